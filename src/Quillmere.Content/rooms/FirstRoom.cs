/*
 * Builds a playable cave scene in code from a text map. Build runs the steps in order: BuildStage
 * lays the rock, lanterns and ambience and returns the start point, the bearer is set down there,
 * and the camera and greeting then take the bearer's transform. The stage and camera steps are
 * public and take what they need as arguments, so either can be called without the bearer or
 * greeting. Map cells are one world unit, and the same cell coordinates place tiles, collision,
 * lanterns and the start.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>
/// A small lit pocket of the cave, built from its text map: rule-tiled rock, two hanging lanterns with sparks
/// and crackle, a lamp-bearer to roll about, and a greeting in both languages with a button.
/// </summary>
public static class FirstRoom
{
    /// <summary>
    /// Must stay equal to the layer LampBearer's downward ray is masked to, which is written there
    /// as a plain 10. If the two differ, the bearer never counts as grounded on the rock and can't
    /// hop.
    /// </summary>
    const int MapLayer = 10;
    const int BodyLayer = 15;
    static readonly Color Ambient = new(0.2f, 0.17f, 0.25f);
    static readonly Color LanternLight = Color.FromBytes(0xff, 0xc8, 0x57);

    /// <summary>The room with its own lamp-bearer, camera and greeting.</summary>
    public static void Build(Scene scene)
    {
        var start = BuildStage(scene);
        // The start point is at floor level, while the bearer's position is the centre of a circle
        // of radius 0.35. Lifting it by 0.5 leaves a 0.15 gap under the circle, so it drops onto
        // the rock instead of starting inside it.
        var bearer = BuildBearer(scene, GameArt.Atlas, start + new Vector3(0, 0.5f, 0));
        BuildCamera(scene, bearer.Transform);
        // These sparks hang on an object of their own and stay silent until DemoButton emits 24 of
        // them at the bearer's position at the moment of the click.
        BuildGreeting(scene, GameArt.Atlas, SparkSystem(scene.Create("Sparks"), GameArt.Atlas, burst: true), bearer.Transform);
    }

    /// <summary>Rock, lanterns and the cave's murmur; returns where a walker's soles start.</summary>
    public static Vector3 BuildStage(Scene scene)
    {
        var atlas = GameArt.Atlas;
        var map = TextMap.Load("first-room");
        SceneGraphics.Of(scene).Ambient = Ambient;
        BuildRock(scene, map, atlas);
        // Each 'L' hangs a lantern from the middle of its cell's top edge: a mark at (4, 6) gives
        // a hook at (4.5, 7). A map with no 'L' simply gets no lanterns.
        foreach (var (x, y) in map.Find('L'))
            BuildLantern(scene, atlas, new Vector3(x + 0.5f, y + 1f, 0));
        var ambience = scene.Create("Ambience").Add<AudioSource>();
        ambience.Clip = GameSounds.Get("cave_ambience");
        ambience.Loop = true;
        ambience.Volume = 0.5f;
        ambience.Play();
        // The map needs at least one 'P', since First throws on an empty sequence; further ones
        // are ignored. A mark at (3, 2) returns (3.5, 2), the middle of that cell's bottom edge.
        var (px, py) = map.Find('P').First();
        return new Vector3(px + 0.5f, py, 0);
    }

    static void BuildRock(Scene scene, TextMap map, SpriteAtlas atlas)
    {
        var rock = scene.Create("Rock");
        rock.Layer = MapLayer;
        rock.Tag = "MapTile";
        var tiles = rock.Add<TileMap>();
        var stone = RuleTile.Terrain("rock", atlas.Variants);
        // Flat grid stored row by row, the index being y * Width + x: in a map 10 wide, cell (3,
        // 2) is entry 23. Tiles and collision are filled in the same pass, so what is drawn as
        // rock is also what blocks. Every character but '#' leaves its cell open, the 'L' and 'P'
        // marks included.
        var solid = new bool[map.Width * map.Height];
        for (var y = 0; y < map.Height; y++)
            for (var x = 0; x < map.Width; x++)
                if (map[x, y] == '#')
                {
                    tiles.SetTile(new Vector2Int(x, y), stone);
                    solid[y * map.Width + x] = true;
                }
        rock.Add<TileMapCollider>().SetCells(new Vector2Int(0, 0), map.Width, map.Height, solid);
    }

    static ParticleSystem SparkSystem(SceneObject at, SpriteAtlas atlas, bool burst)
    {
        var ps = at.Add<ParticleSystem>();
        ps.Sprite = atlas["fx/spark"];
        ps.Material = Material.Additive;
        ps.SortingLayer = "Chara Projectile";
        ps.Lifetime = new FloatRange(0.5f, 1.3f);
        ps.Speed = burst ? new FloatRange(1.5f, 4f) : new FloatRange(0.3f, 0.9f);
        ps.Size = new FloatRange(0.12f, 0.25f);
        ps.Angle = burst ? 180 : 20;
        ps.Gravity = burst ? 0.35f : -0.04f;
        ps.StartColor = Color.FromBytes(0xff, 0xf3, 0xc4);
        ps.ColorOverLife = ColorGradient.FadeOut(Color.FromBytes(0xff, 0xc8, 0x57), 0.4f);
        // With a rate of 0 and no play on enable, the burst kind shows only what Emit asks for.
        // The lantern kind starts itself and, at 5 a second living at most 1.3 seconds, keeps
        // about six alive, well below its cap of 40.
        ps.RateOverTime = burst ? 0 : 5;
        ps.MaxParticles = burst ? 200 : 40;
        ps.PlayOnEnable = !burst;
        return ps;
    }

    static void BuildLantern(Scene scene, SpriteAtlas atlas, Vector3 hook)
    {
        var lantern = scene.Create("Lantern", hook);
        var sprite = lantern.Add<SpriteRenderer>();
        sprite.Sprite = atlas["prop/lantern"];
        sprite.SortingLayer = "Map";
        sprite.SortingOrder = 5;
        var glass = lantern.CreateChild("Glass", new Vector3(0, -0.55f, 0));
        var light = glass.Add<Light2D>();
        light.Color = LanternLight;
        light.Radius = 7f;
        light.Intensity = 1.4f;
        light.Flicker = 0.18f;
        SparkSystem(glass, atlas, burst: false);
        var crackle = glass.Add<AudioSource>();
        crackle.Clip = GameSounds.Get("torch_crackle");
        crackle.Loop = true;
        crackle.SpatialBlend = 1;
        crackle.MinDistance = 2;
        crackle.MaxDistance = 16;
        crackle.Volume = 0.7f;
        crackle.Play();
    }

    static LampBearer BuildBearer(Scene scene, SpriteAtlas atlas, Vector3 start)
    {
        var o = scene.Create("LampBearer", start);
        o.Layer = BodyLayer;
        var body = o.Add<Body>();
        body.GravityScale = 2f;
        // LampBearer moves the body by setting its velocity, so it needs no spin. Without the
        // freeze, the round collider would turn on contact and swing the lantern sprite and lamp
        // around with it.
        body.FreezeRotation = true;
        o.Add<CircleCollider>().Radius = 0.35f;
        var look = o.CreateChild("Look", new Vector3(0, 0.62f, 0));
        var sprite = look.Add<SpriteRenderer>();
        sprite.Sprite = atlas["prop/lantern"];
        sprite.SortingLayer = "Mob";
        var lamp = o.CreateChild("Lamp", new Vector3(0, 0.1f, 0)).Add<Light2D>();
        lamp.Color = Color.FromBytes(0xff, 0xe0, 0xa0);
        lamp.Radius = 5f;
        lamp.Intensity = 1.2f;
        lamp.Flicker = 0.08f;
        var dust = o.CreateChild("Dust").Add<ParticleSystem>();
        dust.Sprite = atlas["fx/dust"];
        dust.SortingLayer = "Mob";
        dust.Lifetime = new FloatRange(0.35f, 0.7f);
        dust.Speed = new FloatRange(0.4f, 1.2f);
        dust.Size = new FloatRange(0.2f, 0.35f);
        dust.Angle = 70;
        dust.Gravity = 0.1f;
        dust.StartColor = Color.FromBytes(0x94, 0x85, 0x97);
        dust.ColorOverLife = ColorGradient.FadeOut(Color.FromBytes(0x94, 0x85, 0x97), 0.3f);
        dust.PlayOnEnable = false;
        // Nothing streams from here; LampBearer emits six puffs on each landing, the first drop at
        // the start included.
        dust.RateOverTime = 0;
        // The initializer runs before Add attaches the component, so its references are all set by
        // the time FrameUpdate first uses them.
        var bearer = o.Add(new LampBearer
        {
            Body = body,
            Feet = o.Add<AudioSource>(),
            Step = GameSounds.Get("step_stone"),
            Dust = dust,
        });
        return bearer;
    }

    public static void BuildCamera(Scene scene, Transform follow)
    {
        // Starts over the target, so the view need not travel from the origin, and at z -10, back
        // from the room's objects at z 0.
        var cam = scene.Create("Camera", new Vector3(follow.Position.X, follow.Position.Y, -10));
        var camera = cam.Add<Camera>();
        camera.OrthographicSize = 4.8f;
        camera.Background = Color.FromBytes(0x0c, 0x0a, 0x10);
        cam.Add<CameraBrain>();
        cam.Add<AudioListener>();
        var follower = scene.Create("Follow Camera").Add<VirtualCamera>();
        follower.Follow = follow;
        follower.Damping = new Vector2(0.35f, 0.45f);
        follower.TrackedObjectOffset = new Vector3(0, 0.8f, 0);
        // Kept the same as the size on the camera itself; change both together, or the view may
        // zoom when the follower takes over.
        follower.OrthographicSize = 4.8f;
    }

    static void BuildGreeting(Scene scene, SpriteAtlas atlas, ParticleSystem sparks, Transform sparkAt)
    {
        var canvas = scene.Create("Canvas").Add<Canvas>();
        var title = Box(scene, canvas.Transform, "Greeting", new Vector2(0, 1), new Vector2(60, -50), new Vector2(1300, 220));
        var label = title.Object.Add<TextLabel>();
        label.FontSize = 44;
        label.Text =
            "<b>Quillmere</b>  <color=#ffc857>洞窟の入口</color> · <color=#a8d0f0>the Cave Mouth</color>\n" +
            "<size=-12>A と D で転がり、Space で跳ねる。 — Roll with A and D, hop with Space.</size>";

        var button = Box(scene, canvas.Transform, "Ring", new Vector2(1, 0), new Vector2(-60, 60), new Vector2(420, 120));
        button.Pivot = new Vector2(1, 0);
        var face = button.Object.Add<Image>();
        face.Color = Color.FromBytes(0x3d, 0x33, 0x44, 0xf0);
        var caption = Box(scene, button.Transform, "Caption", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 100));
        caption.Pivot = new Vector2(0.5f, 0.5f);
        var text = caption.Object.Add<TextLabel>();
        text.FontSize = 40;
        text.AlignX = TextAlignX.Center;
        text.AlignY = TextAlignY.Middle;
        text.Text = "<color=#ffc857>★</color> 火花 · Sparks";
        button.Object.Add(new DemoButton
        {
            Speaker = button.Object.Add<AudioSource>(),
            Click = GameSounds.Get("ui_click"),
            Sparks = sparks,
            SparkAt = sparkAt,
            Face = face,
        });
    }

    /// <summary>
    /// The anchor doubles as the pivot, so position is the offset from a point of the parent to the
    /// same point of the box. Anchor (1, 0) with (-60, 60) puts the box's bottom right corner 60 in
    /// and 60 up from the parent's.
    /// </summary>
    static UiRect Box(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var r = scene.Create(name, parent).Add<UiRect>();
        r.Anchor(anchor);
        r.Pivot = anchor;
        r.Size = size;
        r.AnchoredPosition = position;
        return r;
    }
}
