using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Blue's last room, a dead end off the Gullet. Stepping through its doorway in Blue starts the phantom cut scene:
/// the gate drops behind the player, the room's cold light fails, and pale phantoms rise at the room's marks and
/// close in. Being eaten there is Blue's ending. Once Blue is cleared the room is empty and its gate stays open.
/// </summary>
public static class PhantomRoom
{
    /// <summary>What the room's map gives: its flameless torch, the doorway, and where the phantoms rise.</summary>
    public sealed record Places(Vector3 PhantomTorch, Vector3 PhantomTrigger, IReadOnlyList<Vector3> Phantoms);

    /// <summary>What the room holds, for the scene's flags and mode lists, the tests and the tools.</summary>
    public sealed record Parts(
        SceneObject Doorway, Quillmere.Game.CutScenePlayer Player, CockPhantomManager Phantoms, SceneObject Gate,
        Light2D Lamp, Flag_ToggleGO ClearedFlag, GamemodeGO BlueOnly);

    /// <summary>The doorway's trigger, in cells: a column the player cannot jump over.</summary>
    static readonly Vector2 doorwaySize = new(0.6f, 4);
    /// <summary>The gate leaf: a tile wide, three tall; it drops from this high above its foot (cells).</summary>
    static readonly Vector2 gateSize = new(1, 3);
    const float gateRaise = 3;
    /// <summary>The gate stands this far from the doorway (cells), on the way back: the side away from the room's torch.</summary>
    const float gateBehind = 1.5f;
    const float gateDropSec = 0.3f, gateImpulse = 0.6f;
    const float lampIntensity = 1.3f, lampFailedIntensity = 0.12f, lampRadius = 9;
    static readonly Color lampColor = Color.FromBytes(0x9c, 0xc4, 0xf0);
    const float lightFailsAt = 0.7f, lightFailSec = 1.6f;
    /// <summary>When the first phantom starts to rise, how long each takes, and how far apart they start (seconds).</summary>
    const float riseAt = 1.8f, riseSec = 1.3f, riseGap = 0.35f, riseFrom = -1.2f;
    /// <summary>Pale and half seen through.</summary>
    static readonly Color phantomTint = new(0.82f, 0.88f, 1f, 0.72f);
    static readonly Color phantomGlow = Color.FromBytes(0xc8, 0xdc, 0xff);
    const float phantomGlowRadius = 2.2f, phantomGlowIntensity = 1.1f;

    /// <summary>The phantoms: the pale ghosts of the scuttling cock.</summary>
    static EnemyKind PhantomKind => Cock.Phantom;

    /// <summary>The flameless torch the room's map marks, for the torch list (index 46).</summary>
    public static CaveTorches.TorchPlace TorchPlace(Places places) =>
        new(CaveTorches.PhantomRoomTorchIndex, places.PhantomTorch, CaveTorches.TorchKind.Flameless);

    /// <summary>Builds the room's contents and gives the cut scene manager the phantom cut scene.</summary>
    public static Parts Build(Scene scene, Places places, CutSceneManager cutScenes)
    {
        var root = scene.Create("Phantom Room");
        var lamp = root.CreateChild("Lamp", places.PhantomTorch + new Vector3(0, 2.5f, 0)).Add<Light2D>();
        lamp.Color = lampColor;
        lamp.Radius = lampRadius;
        lamp.Intensity = lampIntensity;

        var wayBack = MathF.Sign(places.PhantomTrigger.X - places.PhantomTorch.X);
        var gate = Gate(root, places.PhantomTrigger + new Vector3(wayBack * gateBehind, 0, 0));
        var (parent, risers) = Phantoms(scene, root, places.Phantoms);
        var phantoms = root.Add(new CockPhantomManager { cockPhantomParent_tf = parent.Transform });
        var player = root.Add(new Quillmere.Game.CutScenePlayer());
        player.sequence = () => Sequence(scene, gate, lamp, parent, risers);
        cutScenes.cutScene_pds[(int)CutSceneManager.CutScene.ShootingPhantomOnBlue] = player;

        var doorway = root.CreateChild("Doorway", places.PhantomTrigger);
        doorway.Layer = CollisionLayers.Interaction;
        var box = doorway.Add<BoxCollider>();
        box.IsTrigger = true;
        box.Size = doorwaySize;
        box.Offset = new Vector2(0, doorwaySize.Y / 2);
        doorway.Add<TriggerCon>();

        var flag = root.CreateChild("Cleared Flag").Add(new Flag_ToggleGO
        {
            dataBool = DataBool.Cleared_Blue,
            gamemodeBools = new() { modes = [] },
            skipOnFalse = true,
            inactiveOnTrue_gos = [doorway, parent],
        });
        var blueOnly = new GamemodeGO { nameForList = doorway.Name, go = doorway, gamemodeBools = new() { modes = [false, true, false] } };
        return new Parts(doorway, player, phantoms, gate, lamp, flag, blueOnly);
    }

    /// <summary>The way back: a gate leaf held above the doorway, its bar off until it drops.</summary>
    static SceneObject Gate(SceneObject root, Vector3 foot)
    {
        var o = root.CreateChild("Way Back", foot + new Vector3(0, gateRaise, 0));
        var leaf = o.Add<SpriteRenderer>();
        leaf.Sprite = AreaArt.Picture("thing/gate");
        leaf.SortingLayer = Core.sLayer_map;
        leaf.SortingOrder = -6;
        o.Layer = Core.layerIndex_mapMass;
        var bar = o.Add<BoxCollider>();
        bar.Size = gateSize;
        bar.Offset = new Vector2(0, gateSize.Y / 2);
        bar.Enabled = false;
        o.SetActive(false);
        return o;
    }

    /// <summary>One phantom at each mark, pale, asleep under the manager's parent until the cut scene wakes them.</summary>
    static (SceneObject, List<(Transform look, SpriteRenderer[] renderers)>) Phantoms(Scene scene, SceneObject root, IReadOnlyList<Vector3> marks)
    {
        var parent = root.CreateChild("Phantoms");
        var risers = new List<(Transform, SpriteRenderer[])>();
        foreach (var mark in marks)
        {
            var phantom = EnemyBuilder.Spawn(scene, PhantomKind, mark, parent.Transform);
            var renderers = phantom.GetAllInChildren<SpriteRenderer>(includeInactive: true).ToArray();
            // What rises is the picture; the body stays where physics has it.
            var look = renderers.Length > 0 ? renderers[0].Transform : phantom.Transform;
            // They give off their own cold light, so the dark the room falls into still shows them coming.
            var glow = look.Object.CreateChild("Glow", new Vector3(0, 0.5f, 0)).Add<Light2D>();
            glow.Color = phantomGlow;
            glow.Radius = phantomGlowRadius;
            glow.Intensity = phantomGlowIntensity;
            risers.Add((look, renderers));
        }
        parent.SetActive(false);
        return (parent, risers);
    }

    /// <summary>The cut scene: the gate drops, the light fails, the phantoms rise one after another. Game seconds.</summary>
    static Tween Sequence(Scene scene, SceneObject gate, Light2D lamp, SceneObject phantoms, List<(Transform look, SpriteRenderer[] renderers)> risers)
    {
        var s = scene.Tweens.Sequence(gate);
        gate.SetActive(true);
        gate.Get<BoxCollider>()!.Enabled = true;
        s.Append(gate.Transform.TweenMoveY(gate.Transform.Position.Y - gateRaise, gateDropSec).SetEase(Ease.InQuad));
        s.AppendCallback(() =>
        {
            CameraManager.GenerateCameraImpulse(gateImpulse);
            Play("gate_close");
        });
        s.Insert(lightFailsAt, scene.Tweens.To(lamp, () => lamp.Intensity, v => lamp.Intensity = v, lampFailedIntensity, lightFailSec).SetEase(Ease.InOutSine));
        s.InsertCallback(riseAt, () =>
        {
            foreach (var (look, renderers) in risers)
            {
                look.LocalPosition = look.LocalPosition with { Y = look.LocalPosition.Y + riseFrom };
                foreach (var r in renderers)
                    r.Color = phantomTint with { A = 0 };
            }
            phantoms.SetActive(true);
            Play("phantom_rise");
        });
        for (var i = 0; i < risers.Count; i++)
        {
            var (look, renderers) = risers[i];
            var at = riseAt + (i * riseGap);
            s.Insert(at, look.TweenLocalMoveY(look.LocalPosition.Y, riseSec).SetEase(Ease.OutSine));
            foreach (var r in renderers)
                s.Insert(at, scene.Tweens.To(r, () => r.Color.A, a => r.Color = r.Color.WithAlpha(a), phantomTint.A, riseSec));
        }
        return s;
    }

    static void Play(string clip)
    {
        if (SoundMana.Exists && GameSounds.Clips.GetValueOrDefault(clip) is { } c)
            SoundMana.I.Play(SoundMana.AudioCate.SE, c, 1);
    }
}
