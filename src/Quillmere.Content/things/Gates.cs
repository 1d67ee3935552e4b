using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Sliding gates: a timber-and-iron leaf one tile wide and three tall that bars the way until opened. Opening
/// slides it up into the rock behind a lintel; closing drops it back with a thud. Its clips say when the way is
/// barred, when it counts as open and when it is moving.
/// </summary>
public static class Gates
{
    /// <summary>The leaf's size in world units: one tile by three.</summary>
    static readonly Vector2 leafSize = new(1, 3);
    /// <summary>How far the leaf rises when open (world units): all but a hand's breadth of it goes into the rock.</summary>
    const float riseHeight = 2.75f;
    /// <summary>Game seconds to slide up and to drop shut.</summary>
    const float openSec = 1.1f, closeSec = 0.55f;
    /// <summary>The act button answers within this area around the gate (world units), from either side.</summary>
    static readonly Vector2 areaSize = new(3.4f, 2.6f);
    /// <summary>The leaf hides in the rock above: it is drawn behind the rock tiles, the lintel in front of both.</summary>
    const int leafOrder = -6, lintelOrder = 2;

    /// <summary>A shut gate standing on <paramref name="foot"/>, the bottom middle of its tile; <paramref name="behind"/> appear the first time it is used.</summary>
    public static Interactive_Door Build(Scene scene, Vector3 foot, params SceneObject[] behind)
    {
        var o = scene.Create("Sliding Gate", foot);
        o.Layer = CollisionLayers.Interaction;
        var leaf = o.CreateChild("Leaf").Add<SpriteRenderer>();
        leaf.Sprite = AreaArt.Picture("thing/gate");
        leaf.SortingLayer = Core.sLayer_map;
        leaf.SortingOrder = leafOrder;
        var lintel = o.CreateChild("Lintel", new Vector3(0, leafSize.Y, 0)).Add<SpriteRenderer>();
        lintel.Sprite = AreaArt.Picture("thing/gate/lintel");
        lintel.SortingLayer = Core.sLayer_map;
        lintel.SortingOrder = lintelOrder;

        // The bar across the way: a still collider the clips switch, so the walker is held exactly while they say.
        var bar = o.CreateChild("Bar");
        bar.Layer = Core.layerIndex_mapMass;
        var block = bar.Add<BoxCollider>();
        block.Size = leafSize;
        block.Offset = new Vector2(0, leafSize.Y / 2);

        var sound = o.Add<AudioSource>();
        sound.SpatialBlend = 1;
        sound.MinDistance = 3;
        sound.MaxDistance = 16;
        o.Add(new Animator { Controller = Clips(sound) });
        var door = o.Add(new Interactive_Door
        {
            interactTextId = TextData.InteractTextId.Open,
            // The button stays up, so the gate can be shut again from where it was opened.
            hideActBtnOnInteract = false,
            doorName = Interactive_Door.DoorName.SlidingGate,
            contentColliders = [block],
            content_gos = behind,
            door_sr = leaf,
        });
        door.ani = o.Get<Animator>();

        ActArea.Add(o, door, areaSize);
        return door;
    }

    /// <summary>
    /// Shut (the start: barred, verb "Open"), Open (slides up; the way clears once the leaf is above a head) and
    /// Close (drops; barred again as it lands).
    /// </summary>
    static AnimatorController Clips(AudioSource sound)
    {
        var name = nameof(Interactive_Door.DoorName.SlidingGate);
        var c = new AnimatorController("Sliding Gate");
        var down = Vector3.Zero;
        var up = new Vector3(0, riseHeight, 0);
        c.State(name + "_Shut", new AnimationClip(name + "_Shut", 0.1f)
            .LocalPosition("Leaf", new Keyframe<Vector3>(0, down))
            .Event<Interactive_Door>(0, static d => d.AE_ContentColliderToTrue())
            .Event<Interactive_Door>(0, static d => d.AE_SetIsOpenedToFalse()));
        var openClip = new AnimationClip(name + Interactive_Door.openSuffix, openSec)
            .LocalPosition("Leaf", new Keyframe<Vector3>(0, down), new Keyframe<Vector3>(openSec * 0.15f, down + new Vector3(0, 0.06f, 0)), new Keyframe<Vector3>(openSec, up))
            .Event<Interactive_Door>(0, static d => d.AE_SetAnimatingToTrue())
            .Event<Interactive_Door>(openSec * 0.7f, static d => d.AE_ContentColliderToFalse())
            .Event<Interactive_Door>(openSec, static d => d.AE_SetIsOpenedToTrue())
            .Event<Interactive_Door>(openSec, static d => d.AE_SetAnimatingToFalse());
        openClip.Event(0, () => Play(sound, "gate_open"));
        c.State(name + Interactive_Door.openSuffix, openClip);
        var closeClip = new AnimationClip(name + Interactive_Door.closeSuffix, closeSec)
            .LocalPosition("Leaf", new Keyframe<Vector3>(0, up), new Keyframe<Vector3>(closeSec * 0.8f, down), new Keyframe<Vector3>(closeSec, down))
            .Event<Interactive_Door>(0, static d => d.AE_SetAnimatingToTrue())
            .Event<Interactive_Door>(closeSec * 0.6f, static d => d.AE_ContentColliderToTrue())
            .Event<Interactive_Door>(closeSec, static d => d.AE_SetIsOpenedToFalse())
            .Event<Interactive_Door>(closeSec, static d => d.AE_SetAnimatingToFalse());
        closeClip.Event(0, () => Play(sound, "gate_close"));
        c.State(name + Interactive_Door.closeSuffix, closeClip);
        return c;
    }

    static void Play(AudioSource source, string clip)
    {
        if (SoundMana.Exists)
            SoundMana.I.Play(source, GameSounds.Get(clip));
    }
}
