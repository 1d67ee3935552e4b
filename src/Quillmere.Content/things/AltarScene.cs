using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The altar torch and what the cave does when it is lit. The torch stands on the altar stone under a carved face;
/// two dark covers hide the face's glowing carvings until the scene lifts them. While the scene plays the altar's
/// great flame climbs out of the bowl and the ground shakes; once the flag is set the camera looks down the last
/// passage while the gate of flesh draws back into the roof, and the place's breathing gives way to a cold
/// draught from the open way. After a reload the flag alone keeps the gate open and the draught blowing.
/// </summary>
public sealed class AltarScene : Component, IFrameUpdate
{
    /// <summary>Real seconds the great flame takes to climb; the first step of the torch's scene lasts 2.35.</summary>
    const float flameClimbSec = 2.2f;
    /// <summary>Real seconds between jolts of the ground while the flame climbs, and their force.</summary>
    const float quakeIntervalSec = 0.45f, quakeForce = 0.35f, gateQuakeForce = 0.6f;
    /// <summary>Real seconds of the gate's opening: the camera's pan there, the drawing back, the look, the pan home.</summary>
    const float panSec = 1.4f, drawBackSec = 1.8f, lookSec = 1.1f, panHomeSec = 1.2f;
    /// <summary>Camera damping during the look at the gate, for a slow pan over the distance.</summary>
    const float panDamping = 0.6f;

    public Interactive_Torch_Alter torch = null!;
    /// <summary>The great flame's root; its scale Y climbs from 0 to 1.</summary>
    public SceneObject greatFlame = null!;
    /// <summary>The picture of the gate's flesh that draws back while the tiles are already gone; hidden otherwise.</summary>
    public SpriteRenderer gateCurtain = null!;
    public Vector2 gateCentre;
    public AudioSource? gateSound;

    bool climbing, opening;

    void IFrameUpdate.FrameUpdate()
    {
        if (torch.breathPlayer is not { mute: true })
            return;
        // The torch mutes its breath as its scene begins, and sets the flag as it ends: the two cues of the staging.
        if (!climbing)
        {
            climbing = true;
            StartRoutine(Climb());
        }
        if (!opening && GameDataServer.GD_Bool(DataBool.AlterTorchLit))
        {
            opening = true;
            StartRoutine(OpenGate());
        }
    }

    IEnumerator<Wait> Climb()
    {
        greatFlame.SetActive(true);
        greatFlame.Transform.LocalScale = new Vector3(1, 0, 1);
        Scene.Tweens.To(greatFlame, () => greatFlame.Transform.LocalScale.Y,
            v => greatFlame.Transform.LocalScale = new Vector3(1, v, 1), 1f, flameClimbSec).SetUnscaled();
        for (var t = 0f; t < flameClimbSec; t += quakeIntervalSec)
        {
            CameraManager.GenerateCameraImpulse(quakeForce);
            yield return Wait.RealSeconds(quakeIntervalSec);
        }
    }

    IEnumerator<Wait> OpenGate()
    {
        GameInteractive.SetGameInteractable(false);
        CharaDataServer.cInvulnerabler?.SetInvulnerable(true, false, true);
        CameraManager.SetCameraDamping(panDamping);
        CameraManager.SetCameraFollowOffset(gateCentre - CharaDataServer.cTf.Position2);
        yield return Wait.RealSeconds(panSec);

        var curtain = gateCurtain.Object;
        curtain.SetActive(true);
        gateSound?.Play();
        Scene.Tweens.To(curtain, () => curtain.Transform.LocalScale.Y,
            v => curtain.Transform.LocalScale = new Vector3(1, v, 1), 0f, drawBackSec).SetUnscaled();
        for (var t = 0f; t < drawBackSec; t += quakeIntervalSec)
        {
            CameraManager.GenerateCameraImpulse(gateQuakeForce);
            yield return Wait.RealSeconds(quakeIntervalSec);
        }
        curtain.SetActive(false);
        yield return Wait.RealSeconds(lookSec);

        CameraManager.SetCameraFollowOffset(Vector2.Zero);
        yield return Wait.RealSeconds(panHomeSec);
        CameraManager.SetCameraDamping(CameraManager.cameraDamping_default);
        CharaDataServer.cInvulnerabler?.SetInvulnerable(false, false, true);
        GameInteractive.SetGameInteractable(true);
    }

    /// <summary>Behind the map's rock, in front of the far backdrop; the covers over the carvings.</summary>
    const int carvingOrder = 10, flameOrder = -3;
    /// <summary>The unlit carvings' colour, multiplied into their own pictures: dead stone, not ember.</summary>
    static readonly Color coverTint = new(0.25f, 0.21f, 0.28f);
    /// <summary>The carved face above the altar, in picture pixels from the torch's foot.</summary>
    static readonly Vector2 faceAt = new(-14, 40);
    /// <summary>Height of the bowl cut in the stone's top above the torch's foot, world units.</summary>
    const float bowlY = 29 * Core.PIXEL;

    /// <summary>Builds the altar torch at <paramref name="foot"/> (its list index <paramref name="index"/>) with its stone, face, covers, breath and flame.</summary>
    public static Interactive_Torch_Alter BuildTorch(SceneObject root, int index, Vector3 foot)
    {
        var o = root.CreateChild($"Torch {index} (altar)", foot);
        Picture(o, "Altar Stone", "altar/stone", Vector2.Zero, Core.sLayer_map, -6);
        var face = Picture(o, "Carved Face", "altar/face", faceAt * Core.PIXEL, "Default", carvingOrder);
        var faceCover = Cover(o, "Face Cover", face);
        var glyphs = Picture(o, "Glyphs", "altar/glyphs", Vector2.Zero, Core.sLayer_map, -5);
        var glyphCover = Cover(o, "Glyph Cover", glyphs);

        var breath = o.CreateChild("Breath").Add(new SEPlayer
        {
            sps = [new SoundPack { acs = [GameSounds.Get("altar_sigh")], vol = 0.8f, pitchRange = 0.1f }],
            playLoopOnEnabled = true,
            loopInterval_mm = new Vector2(3.5f, 6f),
        });
        var torch = CaveTorches.Dress(o, new Interactive_Torch_Alter
        {
            alterBlackOverlay1_sr = faceCover,
            alterBlackOverlay2_sr = glyphCover,
            breathPlayer = breath,
        });

        // The torch stands in the bowl on the stone's top, not on the floor before it.
        foreach (var part in (string[])["Post", "Flame"])
            o.Transform.Find(part)!.LocalPosition += new Vector3(0, bowlY, 0);
        var great = o.CreateChild("Great Flame", new Vector3(-0.85f, bowlY, 0));
        Picture(great, "Fire", "altar/flame", Vector2.Zero, Core.sLayer_map, flameOrder);
        var light = great.CreateChild("Light", new Vector3(0, 2, 0)).Add<Light2D>();
        light.Color = Color.FromBytes(0xff, 0xa0, 0x50);
        light.Radius = 11;
        light.Intensity = 1.6f;
        light.Flicker = 0.25f;
        great.SetActive(false);
        return torch;
    }

    /// <summary>
    /// The staging of the altar's scene and the way on: the gate (already switched by the flag) gets a curtain of
    /// flesh that draws back once, and the place's sound turns from breath to draught with the flag.
    /// </summary>
    public static (AltarScene Stage, Flag_ToggleGO Flag) Build(Interactive_Torch_Alter torch, TheAltarParts altar)
    {
        var gateObject = altar.Gate.Object;
        var curtainObject = torch.Object.Scene.Create("Gate Curtain", new Vector3(altar.GateCentre.X, GateTop(altar), 0));
        var curtain = curtainObject.Add<SpriteRenderer>();
        curtain.Sprite = AreaArt.Picture("altar/gate");
        curtain.SortingLayer = Core.sLayer_map;
        curtain.SortingOrder = 2;
        curtainObject.SetActive(false);
        var gateSound = curtainObject.Add<AudioSource>();
        gateSound.Clip = GameSounds.Get("altar_gate");
        gateSound.Volume = 1;

        var draught = new List<SceneObject>();
        var draughts = altar.MeleeOnly.CreateChild("Altar Draught");
        foreach (var breath in altar.Breaths)
        {
            var o = draughts.CreateChild("Draught", breath.Transform.Position);
            AreaSound.Loop(o, "altar_draught", 6, 34, 0.6f);
            o.SetActive(false);
            draught.Add(o);
        }

        var stage = torch.Object.Add(new AltarScene
        {
            torch = torch,
            greatFlame = torch.Object.Transform.Find("Great Flame")!.Object,
            gateCurtain = curtain,
            gateCentre = altar.GateCentre,
            gateSound = gateSound,
        });
        var flag = torch.Object.CreateChild("Lit Flag").Add(new Flag_ToggleGO
        {
            memo = "The altar torch opens the way to the Heart",
            dataBool = DataBool.AlterTorchLit,
            gamemodeBools = new GamemodeBools(Gamemode.YellowMelee),
            inactiveOnTrue_gos = [gateObject, .. altar.Breaths],
            activeOnTrue_gos = [.. draught],
        });
        return (stage, flag);
    }

    /// <summary>The world y of the gate's top edge, where the curtain hangs from.</summary>
    static float GateTop(TheAltarParts altar) =>
        altar.Map.Origin.Y + altar.Map.Find(TheAltar.GateMark).Max(c => c.Y) + 1;

    static SpriteRenderer Picture(SceneObject on, string name, string picture, Vector2 at, string layer, int order)
    {
        var r = on.CreateChild(name, new Vector3(at, 0)).Add<SpriteRenderer>();
        r.Sprite = AreaArt.Picture(picture);
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// A dark copy of <paramref name="over"/>'s own picture drawn just above it: the carvings read as cold, unlit
    /// grooves until the scene lifts the copy, and the stone around them stays in sight.
    /// </summary>
    static SpriteRenderer Cover(SceneObject torch, string name, SpriteRenderer over)
    {
        var o = torch.CreateChild(name, over.Transform.LocalPosition);
        var r = o.Add<SpriteRenderer>();
        r.Sprite = over.Sprite;
        r.Color = coverTint;
        r.SortingLayer = over.SortingLayer;
        r.SortingOrder = over.SortingOrder + 1;
        return r;
    }
}
