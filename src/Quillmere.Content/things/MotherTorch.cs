using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The boss torch at the end of Part 1: a torch deep in a dark chamber which, once lit, shows itself as Mother's
/// mouth around the player (lips, a ring of teeth, a throat narrowing to the gullet, an eye above). Until then two
/// black covers hide the picture; once Part 1 is cleared the mouth stays in sight.
/// </summary>
public static class MotherTorch
{
    /// <summary>Behind the map's rock and things, in front of the far backdrop.</summary>
    const int MouthOrder = 10, CoverOrder = 11;
    /// <summary>The eye's cover, over the top of the picture, in picture pixels from the torch's foot.</summary>
    static readonly Vector2 eyeCoverAt = new(0, 139), eyeCoverSize = new(110, 48);

    /// <summary>Builds Mother's torch at <paramref name="foot"/> (the place the chamber marks), at list index <paramref name="index"/>.</summary>
    public static Interactive_Torch_Mother Build(SceneObject root, int index, Vector3 foot)
    {
        var o = root.CreateChild($"Torch {index} (Mother)", foot);
        var mouth = o.CreateChild("Mother");
        var picture = mouth.Add<SpriteRenderer>();
        picture.Sprite = AreaArt.Picture("mother/mouth");
        picture.SortingLayer = "Default";
        picture.SortingOrder = MouthOrder;
        mouth.SetActive(false);

        var size = picture.Sprite.WorldSize;
        // The mouth's whole box (the pivot is a fraction of it), and the eye above it.
        var centre = (new Vector2(0.5f) - picture.Sprite.Pivot) * size;
        var mouthCover = Cover(o, "Cover", centre, size);
        var eyeCover = Cover(o, "Eye Cover", eyeCoverAt * Core.PIXEL, eyeCoverSize * Core.PIXEL);
        return CaveTorches.Dress(o, new Interactive_Torch_Mother
        {
            mother_go = mouth,
            motherBlackOverlay1_sr = mouthCover,
            motherBlackOverlay2_sr = eyeCover,
        });
    }

    static SpriteRenderer Cover(SceneObject torch, string name, Vector2 centre, Vector2 size)
    {
        var o = torch.CreateChild(name, new Vector3(centre, 0));
        var r = o.Add<SpriteRenderer>();
        r.Sprite = AreaArt.Picture("mother/cover");
        r.SortingLayer = "Default";
        r.SortingOrder = CoverOrder;
        var cell = r.Sprite.WorldSize;
        o.Transform.LocalScale = new Vector3(size.X / cell.X, size.Y / cell.Y, 1);
        return r;
    }

    /// <summary>Once Part 1 is cleared the chamber is known for what it is: the mouth shows and the covers are gone, in every mode.</summary>
    public static Flag_ToggleGO ClearedFlag(Interactive_Torch_Mother torch) =>
        torch.Object.CreateChild("Cleared Flag").Add(new Flag_ToggleGO
        {
            dataBool = DataBool.Cleared_Yellow,
            gamemodeBools = new() { modes = [] },
            skipOnFalse = true,
            activeOnTrue_gos = [.. new[] { torch.mother_go }.OfType<SceneObject>()],
            inactiveOnTrue_gos = [.. new SpriteRenderer?[] { torch.motherBlackOverlay1_sr, torch.motherBlackOverlay2_sr }.OfType<SpriteRenderer>().Select(r => r.Object)],
        });
}
