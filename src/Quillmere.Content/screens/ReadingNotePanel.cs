using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>A found note: its handwriting on a sheet tinted by whose note it is, in the shared panel frame.</summary>
static class ReadingNotePanel
{
    static readonly Vector2 Size = new(1180, 620);

    /// <summary>Paper and close-mark colours by note set: the mapmaker's pale blue, her friend's parchment, then the melee mode's two.</summary>
    static readonly Color[] paper =
    [
        Color.FromBytes(0xe4, 0xf0, 0xff), Color.FromBytes(0xf4, 0xe8, 0xc4),
        Color.FromBytes(0xdc, 0xee, 0xd4), Color.FromBytes(0xf2, 0xd8, 0xdc),
    ];
    static readonly Color[] ink =
    [
        Color.FromBytes(0x3a, 0x5a, 0x90), Color.FromBytes(0x9a, 0x6a, 0x20),
        Color.FromBytes(0x3d, 0x6a, 0x3a), Color.FromBytes(0x8f, 0x2f, 0x3f),
    ];

    public static Panel_ReadingNote Build(Scene scene)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_ReadingNote", Size);
        var sheet = UiKit.Fill(frame.Transform, "Paper");
        sheet.Stretch(60, 60, 160, 60);
        var paperImg = UiKit.Picture(sheet, "ui/card", sliced: true);
        var textRect = UiKit.Fill(sheet.Transform, "Content");
        textRect.Stretch(56, 40, 56, 40);
        var text = UiKit.Label(textRect, "", 46, TextAlignX.Left, TextAlignY.Middle);
        text.Color = Palette.KeyText;
        UiKit.Wrapped(text, 26, 46);
        text.LineSpacing = 12;
        var x = FindPanels.CloseButton(frame, o, Panel_ReadingNote.closeBtnId);
        return FindPanels.Framed(o, new Panel_ReadingNote
        {
            panel_colors = paper,
            x_colors = ink,
            panel_img = paperImg,
            x_img = x,
            content_tmp = text,
        });
    }
}
