using System.Numerics;
using Quillmere.Engine;
using static Quillmere.Content.MenuWidgets;

namespace Quillmere.Content;

/// <summary>The word in the corner while the cave is built again after a reload, over the black of the load.</summary>
static class LoadingText
{
    static readonly Vector2 Size = new(520, 70), FromCorner = new(-300, 70);

    public static SceneObject Build(Transform fade)
    {
        var label = Text(fade, "Loading", new Vector2(1, 0), FromCorner, Size, T("読み込み中...", "Loading..."), 40, TextAlignX.Right);
        label.Color = Palette.TextDim;
        var o = label.Object;
        o.SetActive(false);
        return o;
    }
}
