using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The still things of an area's map: props standing on the floor or hanging from the rock, and the lanterns.</summary>
public static class CaveProps
{
    const int propOrder = -5;
    static readonly Color lanternLight = Color.FromBytes(0xff, 0xc8, 0x57);

    /// <summary>The props a map character stands for, and whether it hangs from the cell above.</summary>
    static readonly (char Mark, string Picture, bool Hangs)[] props =
    [
        ('v', "prop/stalactite", true),
        ('r', "prop/roots", true),
        ('m', "prop/mushroom", false),
        ('s', "prop/sign", false),
        ('b', "prop/beam", false),
        ('a', "prop/stalagmite", false),
        ('h', "prop/strand", true),
    ];

    /// <summary>Places the shared props and lanterns, and an area's own props beside them.</summary>
    public static void Build(Scene scene, TextMap map, IReadOnlyList<(char Mark, string Picture, bool Hangs)>? own = null)
    {
        var root = scene.Create("Props");
        foreach (var (mark, picture, hangs) in own is null ? props : [.. props, .. own])
            foreach (var (x, y) in map.Find(mark))
                Place(root, picture, AreaMap.Foot(map, x, y), hangs, flip: (x * 7 + y) % 3 == 0);
        foreach (var (x, y) in map.Find('L'))
            Lantern(root, AreaMap.Foot(map, x, y + 1));
    }

    /// <summary>A prop with its picture's bottom on the floor point, or its top under the rock's face one cell up.</summary>
    static SpriteRenderer Place(SceneObject root, string picture, Vector3 foot, bool hangs, bool flip)
    {
        var sprite = AreaArt.Picture(picture);
        var size = sprite.WorldSize;
        var y = hangs ? foot.Y + 1 - (1 - sprite.Pivot.Y) * size.Y : foot.Y + sprite.Pivot.Y * size.Y;
        var prop = root.CreateChild(picture, foot with { Y = y });
        var r = prop.Add<SpriteRenderer>();
        r.Sprite = sprite;
        r.FlipX = flip;
        r.SortingLayer = Core.sLayer_map;
        r.SortingOrder = propOrder;
        return r;
    }

    static void Lantern(SceneObject root, Vector3 hook)
    {
        var lantern = root.CreateChild("Lantern", hook);
        var sprite = lantern.Add<SpriteRenderer>();
        sprite.Sprite = AreaArt.Picture("prop/lantern");
        sprite.SortingLayer = Core.sLayer_map;
        sprite.SortingOrder = 5;
        var glass = lantern.CreateChild("Glass", new Vector3(0, -0.55f, 0));
        var light = glass.Add<Light2D>();
        light.Color = lanternLight;
        light.Radius = 7f;
        light.Intensity = 1.3f;
        light.Flicker = 0.2f;
        AreaSound.Loop(glass, "torch_crackle", 2, 14, 0.5f);
    }
}
