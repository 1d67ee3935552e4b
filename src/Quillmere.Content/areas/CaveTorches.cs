using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The cave's torches and the hub that serves the act button: a torch on every place the maps mark, in cave order,
/// each with its post, its flame (green for lit before, blue for the one the player returns to), warm light,
/// crackle, a healing warmth and an area that offers "Light" or "Fuel" on the act button.
/// </summary>
public static class CaveTorches
{
    /// <summary>The physics layer of interaction areas; it meets only the bodies that walk the map, the player's among them.</summary>
    /// <summary>World size of the area around a torch where the act button offers it.</summary>
    static readonly Vector2 areaSize = new(2.6f, 2.4f);
    /// <summary>Height of the flame's foot above the torch's foot: the top of the bowl (21 pixels).</summary>
    const float flameY = 21 * Core.PIXEL;
    /// <summary>The post stands a little left of the torch's place, which is where the player comes back, so the two never hide each other.</summary>
    const float postX = -0.85f;
    const float flameFrameSec = 0.12f;
    /// <summary>Hearts given back while standing by a lit torch, and game seconds between them.</summary>
    static readonly Vector2 healing = new(1, 1), healInterval = new(1.6f, 1.6f);
    /// <summary>
    /// Seconds of darkness allowed after leaving torches 0–8 in Blue: one and a half of the play bot's cleanest run
    /// to the next torch (game seconds: 27.9, 17.3, 17.7, 19.5, 30.6, 17.4, 24.0, 18.3 for 0–7), and never under 12.
    /// Torch 8: 19.9 into the Shaft.
    /// </summary>
    static readonly float[] CaveMouthToCampDarknessSeconds = [42, 26, 27, 29, 46, 26, 36, 28, 32];
    /// <summary>
    /// Torches 9–15, the Shaft, the Gullet and Mother's Mouth, from the bot's clean runs: the Shaft's long lifts and
    /// the pillared gallery (10 to 11) ask the most; 14 leads only to the phantom room; Part 1+ never leaves 15.
    /// </summary>
    static readonly float[] ShaftToMouthDarknessSeconds = [54, 93, 70, 90, 36, 30, DefaultDarknessSeconds];
    /// <summary>For a torch whose run is not measured yet: generous, so an unmeasured stretch never kills unfairly.</summary>
    public const float DefaultDarknessSeconds = 60;
    /// <summary>Seconds of darkness allowed after leaving each torch in Blue, by torch index along the route.</summary>
    public static readonly float[] DarknessSeconds = [.. CaveMouthToCampDarknessSeconds, .. ShaftToMouthDarknessSeconds];

    /// <summary>The allowance for every torch of a list of <paramref name="torchCount"/>, the unmeasured ones at the default.</summary>
    public static float[] DarknessSecondsFor(int torchCount) =>
        [.. Enumerable.Range(0, torchCount).Select(i => i < DarknessSeconds.Length ? DarknessSeconds[i] : DefaultDarknessSeconds)];

    const float warmIntensity = 2f, glowIntensity = 1.4f;
    static readonly Color warmLight = Color.FromBytes(0xff, 0xb8, 0x5a);
    static readonly Color greenTint = Color.FromBytes(0x9c, 0xe0, 0x6a), blueTint = Color.FromBytes(0x6a, 0xb0, 0xff);

    /// <summary>The flame's sparks by state: none unlit, green embers, blue embers.</summary>
    static readonly ColorGradient[] flameColors =
    [
        ColorGradient.Line(Color.FromBytes(0x72, 0x65, 0x77), Color.FromBytes(0x55, 0x4a, 0x5c)),
        ColorGradient.Line(Color.FromBytes(0xf4, 0xef, 0xe6), Color.FromBytes(0x9c, 0xbf, 0x6a)),
        ColorGradient.Line(Color.FromBytes(0xf4, 0xef, 0xe6), Color.FromBytes(0x5a, 0x86, 0xc0)),
    ];

    /// <summary>The fixed places in the torch list: the route's, the melee mode's, and the two that only scripts light.</summary>
    public const int MotherTorchIndex = 15, FirstMeleeTorchIndex = 16, CaveEntranceTorchIndex = 45, PhantomRoomTorchIndex = 46;
    public const int TorchCount = 47;

    /// <summary>How a torch is built: a normal one, Mother's or the altar's (each with its scene), or a flameless respawn point no one lights.</summary>
    public enum TorchKind { Normal, Mother, Flameless, Altar }

    /// <summary>One torch's place in the list and in the world.</summary>
    public readonly record struct TorchPlace(int Index, Vector3 Foot, TorchKind Kind = TorchKind.Normal);

    /// <summary>Places for a run of normal torches, numbered from <paramref name="first"/>.</summary>
    public static IEnumerable<TorchPlace> Route(int first, IEnumerable<Vector3> feet) =>
        feet.Select((foot, i) => new TorchPlace(first + i, foot));

    /// <summary>
    /// Builds the hub and a torch on each place, each at its fixed index; indexes nobody places stay empty. Torch 0
    /// is where Yellow and Blue begin; the melee mode's first torch (16) comes with its areas.
    /// </summary>
    public static ItemMane Build(Scene scene, IEnumerable<TorchPlace> places)
    {
        var root = scene.Create("Torches");
        var torches = new Interactive_Torch?[TorchCount];
        foreach (var place in places)
        {
            if (torches[place.Index] is not null)
                throw new InvalidOperationException($"Two torches claim index {place.Index}");
            torches[place.Index] = place.Kind switch
            {
                TorchKind.Mother => MotherTorch.Build(root, place.Index, place.Foot),
                TorchKind.Flameless => Flameless(root, place.Index, place.Foot),
                TorchKind.Altar => AltarScene.BuildTorch(root, place.Index, place.Foot),
                _ => Torch(root, place.Index, place.Foot),
            };
        }
        var first = torches[0];
        return root.Add(new ItemMane
        {
            torches = torches,
            torchFlame_colors = flameColors,
            caveEntrance_torch = torches[CaveEntranceTorchIndex],
            phantomRoom_torch = torches[PhantomRoomTorchIndex],
            _startingSpawnTorches = [first, first, torches[FirstMeleeTorchIndex]],
        });
    }

    /// <summary>A respawn point without post, flame or area: scripted events make it blue, no one lights it.</summary>
    internal static Interactive_Torch Flameless(SceneObject root, int index, Vector3 foot) =>
        root.CreateChild($"Torch {index} (flameless)", foot).Add(new Interactive_Torch { emitFireParticle = false });

    /// <summary>Hands the act button on the play screen to the hub.</summary>
    public static void ServeActButton(ItemMane items, UiRect slot) =>
        (items.actBtnCg, items.actBtnTmp) = PlayControls.ActButtonOf(slot);


    static Interactive_Torch Torch(SceneObject root, int index, Vector3 foot) =>
        Dress(root.CreateChild($"Torch {index}", foot), new Interactive_Torch());

    /// <summary>Gives a torch its post, flame, sound, warmth and area; <paramref name="torch"/> is the kind of torch it is.</summary>
    internal static T Dress<T>(SceneObject o, T torch) where T : Interactive_Torch
    {
        o.Layer = CollisionLayers.Interaction;
        var stand = o.CreateChild("Post", new Vector3(postX, 0, 0)).Add<SpriteRenderer>();
        stand.Sprite = AreaArt.Picture("torch/stand");
        stand.SortingLayer = Core.sLayer_map;
        stand.SortingOrder = -4;

        var flame = Flame(o);
        var sound = FireSound(o);
        o.Add(new Animator { Controller = FlameClips() });

        var warmth = o.Add<BoxCollider>();
        warmth.IsTrigger = true;
        warmth.Size = areaSize;
        warmth.Offset = new Vector2(postX / 2, areaSize.Y / 2);
        o.Add(new HealSpot { healing_mm = healing, intervalSec_mm = healInterval });

        torch.interactTextId = TextData.InteractTextId.Torch_Light;
        torch.hideActBtnOnInteract = true;
        torch.fire_loopSEPlayer = sound;
        torch.flame_ps = flame;
        o.Add(torch);
        var area = o.CreateChild("Area");
        area.Layer = CollisionLayers.Interaction;
        var box = area.Add<BoxCollider>();
        box.IsTrigger = true;
        box.Size = areaSize;
        box.Offset = new Vector2(postX / 2, areaSize.Y / 2);
        area.Add(new InteractiveTrigger_Torch { interactive = torch });
        return torch;
    }

    /// <summary>The flame: its picture, rising sparks, and two lights, a wide warm pool and a small glow in the fire's colour.</summary>
    static ParticleSystem Flame(SceneObject torch)
    {
        var o = torch.CreateChild("Flame", new Vector3(postX, flameY, 0));
        var fire = o.CreateChild("Fire").Add<SpriteRenderer>();
        fire.Sprite = AreaArt.Frames("torch/flame/green")[0];
        fire.SortingLayer = Core.sLayer_map;
        fire.SortingOrder = -3;

        var sparks = o.Add<ParticleSystem>();
        sparks.Sprite = AreaArt.Picture("fx/spark");
        sparks.SortingLayer = Core.sLayer_map;
        sparks.SortingOrder = -2;
        sparks.Lifetime = new FloatRange(0.5f, 1.1f);
        sparks.Speed = new FloatRange(0.4f, 1.1f);
        sparks.Size = new FloatRange(0.05f, 0.11f);
        sparks.Angle = 18;
        sparks.Rotation = 90;
        sparks.Shape = ParticleShape.Cone;
        sparks.Radius = 0.12f;
        sparks.Gravity = -0.05f;
        sparks.RateOverTime = 5;
        sparks.MaxParticles = 24;
        sparks.ColorOverLife = ColorGradient.FadeOut(Color.White, 0.4f);
        // A shower as the flame catches.
        sparks.Bursts.Add(new ParticleBurst(0, 14));

        Light(o, "Warm Light", 0.2f, warmLight, 7.5f, warmIntensity, 0.22f, 7);
        Light(o, "Glow", 0.3f, greenTint, 3f, glowIntensity, 0.35f, 11);
        return sparks;
    }

    static void Light(SceneObject flame, string name, float y, Color color, float radius, float intensity, float flicker, float speed)
    {
        var light = flame.CreateChild(name, new Vector3(0, y, 0)).Add<Light2D>();
        light.Color = color;
        light.Radius = radius;
        light.Intensity = intensity;
        light.Flicker = flicker;
        light.FlickerSpeed = speed;
    }

    static LoopSEPlayer FireSound(SceneObject torch)
    {
        var o = torch.CreateChild("Fire Sound", new Vector3(postX, flameY, 0));
        var source = AreaSound.Loop(o, "torch_crackle", 2, 12, play: false);
        o.SetActive(false);
        return o.Add(new LoopSEPlayer { aus = source, fadeInSec = 0.8f, goalVolume = 0.45f });
    }

    /// <summary>
    /// "torchState" picks the flame: none, the green frames or the blue ones, with the glow's colour. A torch
    /// catching fire (from unlit, or green turning blue) first flares: its light swells past full and settles.
    /// </summary>
    static AnimatorController FlameClips()
    {
        const string p = Interactive_Torch.torchStateParam;
        var c = new AnimatorController("Torch").Int(p);
        var layer = c.Layers[0];
        var unlit = c.State("Unlit", null);
        layer.DefaultState = unlit;
        var green = c.State("GreenFire", Burning("GreenFire", "torch/flame/green", greenTint));
        var blue = c.State("BlueFire", Burning("BlueFire", "torch/flame/blue", blueTint));
        var greenCatch = c.State("GreenCatch", Catching("GreenCatch", "torch/flame/green", greenTint));
        var blueCatch = c.State("BlueCatch", Catching("BlueCatch", "torch/flame/blue", blueTint));
        layer.FromAnyState(unlit).WhenEquals(p, (int)Interactive_Torch.TorchState.Unlit);
        unlit.To(greenCatch).WhenEquals(p, (int)Interactive_Torch.TorchState.GreenFire);
        unlit.To(blueCatch).WhenEquals(p, (int)Interactive_Torch.TorchState.BlueFire);
        green.To(blueCatch).WhenEquals(p, (int)Interactive_Torch.TorchState.BlueFire);
        blue.To(green).WhenEquals(p, (int)Interactive_Torch.TorchState.GreenFire);
        greenCatch.To(green).AfterExitTime();
        blueCatch.To(blue).AfterExitTime();
        return c;
    }

    static Keyframe<Sprite>[] FlameFrames(string picture, int passes)
    {
        var frames = AreaArt.Frames(picture);
        var keys = new Keyframe<Sprite>[frames.Count * passes];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = new Keyframe<Sprite>(i * flameFrameSec, frames[i % frames.Count]);
        return keys;
    }

    /// <summary>The flare of a torch catching: the pool and glow swell from dark past full and settle, over two passes of the flame.</summary>
    static AnimationClip Catching(string name, string picture, Color glow)
    {
        var keys = FlameFrames(picture, 2);
        var length = keys.Length * flameFrameSec;
        return new AnimationClip(name, length)
            .Step<SpriteRenderer, Sprite>("Flame/Fire", static (r, s) => r.Sprite = s, keys)
            .Step<Light2D, Color>("Flame/Glow", static (l, c) => l.Color = c, new Keyframe<Color>(0, glow))
            .Linear<Light2D>("Flame/Warm Light", static (l, v) => l.Intensity = v,
                new(0, 0), new(length * 0.35f, warmIntensity * 1.5f), new(length, warmIntensity))
            .Linear<Light2D>("Flame/Glow", static (l, v) => l.Intensity = v,
                new(0, 0), new(length * 0.3f, glowIntensity * 2f), new(length, glowIntensity));
    }

    static AnimationClip Burning(string name, string picture, Color glow)
    {
        var keys = FlameFrames(picture, 1);
        return new AnimationClip(name, keys.Length * flameFrameSec, loop: true)
            .Step<SpriteRenderer, Sprite>("Flame/Fire", static (r, s) => r.Sprite = s, keys)
            .Step<Light2D, Color>("Flame/Glow", static (l, c) => l.Color = c, new Keyframe<Color>(0, glow));
    }
}
