using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>Small builders for the interface: rectangles, pictures by name, labels and keycaps.</summary>
static class UiKit
{
    /// <summary>Reference pixels per picture pixel for the interface's art.</summary>
    public const float PixelScale = 4;

    static readonly HashSet<string> missing = [];

    /// <summary>A picture by name, or the plain white one (logged once) while the art has not landed.</summary>
    public static Sprite Pic(string name)
    {
        if (GameArt.Atlas.TryGet(name, out var s))
            return s;
        if (missing.Add(name))
            Log.Warning($"picture \"{name}\" is missing; drawing a plain rectangle");
        return GameArt.Atlas.White;
    }

    public static bool HasPic(string name) => GameArt.Atlas.Contains(name);

    public static UiRect Box(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var r = parent.Object.Scene.Create(name, parent).Add<UiRect>();
        r.Anchor(anchor);
        r.Pivot = anchor;
        r.Size = size;
        r.AnchoredPosition = position;
        return r;
    }

    /// <summary>A rectangle centred on a point of its parent.</summary>
    public static UiRect Centred(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var r = Box(parent, name, anchor, position, size);
        r.Pivot = new Vector2(0.5f);
        return r;
    }

    public static UiRect Fill(Transform parent, string name)
    {
        var r = parent.Object.Scene.Create(name, parent).Add<UiRect>();
        r.Stretch();
        return r;
    }

    public static Image Picture(UiRect r, string name, Color? tint = null, bool sliced = false, bool raycast = false)
    {
        var img = r.Object.Add<Image>();
        img.Sprite = Pic(name);
        img.PixelScale = PixelScale;
        img.Kind = sliced ? ImageKind.Sliced : ImageKind.Simple;
        img.PreserveAspect = !sliced;
        img.Color = tint ?? Color.White;
        img.RaycastTarget = raycast;
        return img;
    }

    /// <summary>A plain rectangle that only catches pointers (or dims, with a colour).</summary>
    public static Image Catcher(UiRect r, Color color)
    {
        var img = r.Object.Add<Image>();
        img.Color = color;
        return img;
    }

    public static TextLabel Label(UiRect r, string text, float size, TextAlignX x = TextAlignX.Center, TextAlignY y = TextAlignY.Middle)
    {
        var label = r.Object.Add<TextLabel>();
        label.Text = text;
        label.FontSize = size;
        label.AlignX = x;
        label.AlignY = y;
        return label;
    }

    /// <summary>Lets a label break into lines and shrink (down to <paramref name="min"/>) until its text fits its box.</summary>
    public static TextLabel Wrapped(TextLabel label, float min, float max)
    {
        label.Wrap = true;
        label.AutoSize = true;
        label.MinSize = min;
        label.MaxSize = max;
        return label;
    }

    /// <summary>A small keycap naming the button's key, at a corner of the button.</summary>
    public static void KeyCap(AbsBtn btn, UiRect on, Vector2 corner)
    {
        var hint = KeyNames.Hint(btn.keyCode);
        if (hint.Length == 0)
            return;
        var width = MathF.Max(56, 26 + 22 * hint.Length);
        var cap = Centred(on.Transform, "Key " + hint, corner, Vector2.Zero, new Vector2(width, 52));
        var cg = cap.Object.Add<CanvasGroup>();
        cg.BlocksPointers = false;
        Picture(cap, "ui/keycap", sliced: true);
        var text = Fill(cap.Transform, "Text");
        text.Stretch(0, 6, 0, 0);
        Label(text, hint, 30).Color = Palette.KeyText;
        cap.Object.Add(new KeyHint { btn = btn, cg = cg });
    }
}

/// <summary>The interface's colours.</summary>
static class Palette
{
    public static readonly Color Text = Color.FromBytes(0xf4, 0xe9, 0xd2);
    public static readonly Color TextDim = Color.FromBytes(0xb8, 0xa8, 0x98);
    public static readonly Color Accent = Color.FromBytes(0xff, 0xc8, 0x57);
    public static readonly Color KeyText = Color.FromBytes(0x2a, 0x21, 0x2e);
    public static readonly Color Dim = Color.FromBytes(0x05, 0x04, 0x08, 0xff);
    public static readonly Color Clear = Color.FromBytes(0, 0, 0, 0);
    public static readonly Color PanelInside = Color.FromBytes(0x0c, 0x0a, 0x10, 0xf4);
    public static readonly Color Control = Color.FromBytes(0xff, 0xff, 0xff, 0xb8);
}
