using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The wind-up toy on a shelf in the Village: a little tin walker with a key in its back. Wound up, it wakes
/// every creature felled in this mode again, so the cave can be walked a second time for its materials.
/// </summary>
public static class ReviveToy
{
    /// <summary>The act button offers the toy within this area around it (world units).</summary>
    static readonly Vector2 areaSize = new(2.4f, 2f);
    /// <summary>It rocks on its feet and its key turns a notch now and then (frame, game seconds).</summary>
    static readonly Talkers.Beat[] idle = [new(0, 1.4f), new(1, 0.18f), new(2, 0.18f), new(1, 0.18f), new(0, 2.2f), new(3, 0.3f)];
    static readonly Color glow = Color.FromBytes(0xff, 0xc8, 0x57);

    public static Interactive_Toy Build(Scene scene, Vector3 foot)
    {
        var o = scene.Create("Revive Toy", foot);
        o.Layer = CollisionLayers.Interaction;
        var picture = o.CreateChild("Figure").Add<SpriteRenderer>();
        var frames = AreaArt.Frames("thing/toy");
        picture.Sprite = frames[0];
        picture.SortingLayer = Core.sLayer_map;
        picture.SortingOrder = 4;
        o.Add(new Animator { Controller = Talkers.Idle("Toy", frames, idle) });
        // A glint so it can be told from the shelf's clutter in the dark.
        var light = o.CreateChild("Glint", new Vector3(0, 0.4f, 0)).Add<Light2D>();
        light.Color = glow;
        light.Radius = 1.4f;
        light.Intensity = 0.5f;
        var toy = o.Add(new Interactive_Toy
        {
            interactTextId = TextData.InteractTextId.Revive,
            hideActBtnOnInteract = true,
        });
        ActArea.Add(o, toy, areaSize);
        return toy;
    }
}
