using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>A framed one-line text field with a dim hint shown while it is empty.</summary>
static class TextBox
{
    static readonly Color Ground = Color.FromBytes(0x1c, 0x16, 0x22, 0xff);
    const float Inset = 24;

    public static TextField Build(Transform parent, string name, Vector2 anchor, Vector2 pos, Vector2 size, string hint, float fontSize, int limit)
    {
        var r = UiKit.Centred(parent, name, anchor, pos, size);
        UiKit.Picture(r, "ui/button", Ground, sliced: true, raycast: true);
        var textRect = UiKit.Fill(r.Transform, "Text");
        textRect.Stretch(Inset, 4, Inset, 4);
        var label = UiKit.Label(textRect, "", fontSize, TextAlignX.Left);
        label.Color = Palette.Text;
        label.Wrap = false;
        var hintRect = UiKit.Fill(r.Transform, "Hint");
        hintRect.Stretch(Inset, 4, Inset, 4);
        var hintLabel = UiKit.Label(hintRect, hint, fontSize * 0.85f, TextAlignX.Left);
        hintLabel.Color = Palette.TextDim;
        hintLabel.Wrap = false;
        // The field shows its text as soon as it has a label: it must be on its object first.
        var field = r.Object.Add(new TextField { CharacterLimit = limit, CaretColor = Palette.Accent });
        field.Placeholder = hintLabel;
        field.Label = label;
        return field;
    }
}
