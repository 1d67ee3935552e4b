using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The menu's small builders: texts in the game's language, buttons that report to a receiver, headings.</summary>
static class MenuWidgets
{
    public static readonly Color On = Palette.Accent, Off = Color.FromBytes(0x6a, 0x60, 0x70);

    /// <summary>The text of the game's language.</summary>
    /// <remarks>Read from the platform: the menu is built before the root object takes the language.</remarks>
    public static string T(string jp, string en) => IsJapanese ? jp : en;

    static bool IsJapanese => Platform.HasServices
        ? Core.LanguageFromCode(Platform.Services.LanguageCode) == Core.SystemLanguage.Japanese
        : Core.isJp;

    /// <summary>A framed button with a centred label that fits its text, sending its id and number to the receiver.</summary>
    public static (ChildBtn, Image, TextLabel) Button(Transform parent, Vector2 anchor, Vector2 pos, Vector2 size, string text,
        SceneObject receiver, string btnId, int btnNum = 0, Color? tint = null)
    {
        var r = UiKit.Centred(parent, "Button " + btnId + " " + btnNum, anchor, pos, size);
        var img = UiKit.Picture(r, "ui/button", tint ?? Palette.Control, sliced: true, raycast: true);
        var label = FitLabel(UiKit.Fill(r.Transform, "Text"), text, 34, 16);
        label.Color = Palette.Text;
        var btn = r.Object.Add(new ChildBtn { parent_go = receiver, btnId = btnId, btnNum = btnNum, sendDownAndUp = false });
        return (btn, img, label);
    }

    /// <summary>A line of text that shrinks to fit, inset from its rectangle's sides; it never breaks into two.</summary>
    public static TextLabel FitLabel(UiRect r, string text, float size, float inset, TextAlignX x = TextAlignX.Center)
    {
        r.Stretch(inset, 4, inset, 4);
        var label = UiKit.Label(r, text, size, x);
        label.Wrap = false;
        label.AutoSize = true;
        label.MinSize = 16;
        label.MaxSize = size;
        return label;
    }

    /// <summary>A line of text at a fixed place of a page.</summary>
    public static TextLabel Text(Transform parent, string name, Vector2 anchor, Vector2 pos, Vector2 size, string text, float fontSize,
        TextAlignX x = TextAlignX.Left, TextAlignY y = TextAlignY.Middle)
    {
        var label = UiKit.Label(UiKit.Box(parent, name, anchor, pos, size), text, fontSize, x, y);
        label.Color = Palette.Text;
        label.AutoSize = true;
        label.MinSize = 16;
        label.MaxSize = fontSize;
        return label;
    }

    /// <summary>A page of a tab: a nested canvas over the panel's inside, hidden until its tab is chosen.</summary>
    public static (Tab, UiRect) Page(Transform inside, string name)
    {
        var r = UiKit.Fill(inside, name);
        var cv = r.Object.Add<Canvas>();
        cv.Enabled = false;
        return (new Tab { cv = cv }, r);
    }

    /// <summary>A list that scrolls inside a rectangle; returns the content to fill and its scroll bar.</summary>
    public static (UiRect content, Scrollbar bar) Scroller(UiRect viewport, float contentHeight)
    {
        viewport.Object.Add<Mask>();
        UiKit.Catcher(viewport, Palette.Clear);
        var content = UiKit.Box(viewport.Transform, "Content", new Vector2(0, 1), Vector2.Zero, new Vector2(viewport.Size.X, contentHeight));
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.Size = new Vector2(0, contentHeight);
        var track = UiKit.Box(viewport.Transform.Parent!, "Scrollbar", new Vector2(1, 0.5f), Vector2.Zero, new Vector2(18, 0));
        track.AnchorMin = new Vector2(1, 0);
        track.AnchorMax = new Vector2(1, 1);
        track.Pivot = new Vector2(1, 0.5f);
        track.Size = new Vector2(18, 0);
        UiKit.Catcher(track, Color.FromBytes(0xff, 0xff, 0xff, 0x20));
        var handle = UiKit.Fill(track.Transform, "Handle");
        UiKit.Catcher(handle, Palette.TextDim);
        var bar = track.Object.Add(new Scrollbar { HandleRect = handle });
        viewport.Object.Add(new ScrollView { Content = content, Viewport = viewport, VerticalScrollbar = bar });
        return (content, bar);
    }
}
