using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.MenuWidgets;

namespace Quillmere.Content;

/// <summary>The developer's stand-in for an advertisement (only under <c>--editor</c>): what kind of ad, a reward button and a close button.</summary>
public static class AdPlaceholderPanel
{
    static readonly Vector2 Size = new(1200, 700), ButtonSize = new(440, 92);

    public static Panel_AdPlaceholder Build(Scene scene)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_AdPlaceholder", Size);
        var kind = Text(frame.Transform, "Kind", new Vector2(0.5f, 1), new Vector2(0, -120), new Vector2(1000, 90), "", 48, TextAlignX.Center);
        kind.Color = Palette.Accent;
        Text(frame.Transform, "Note", new Vector2(0.5f), new Vector2(0, 20), new Vector2(1000, 160),
            T("ここに広告が表示されます。\nこの画面は開発中だけのものです。", "An advertisement would show here.\nThis stand-in is seen only while developing."), 34, TextAlignX.Center).Color = Palette.TextDim;
        var (reward, _, _) = Button(frame.Transform, new Vector2(0.5f, 0), new Vector2(-250, 120), ButtonSize, T("報酬を受け取る", "Earn the reward"), o, Panel_AdPlaceholder.rewardBtnId, 0, Palette.Accent);
        Button(frame.Transform, new Vector2(0.5f, 0), new Vector2(250, 120), ButtonSize, T("閉じる", "Close"), o, Panel_AdPlaceholder.closeBtnId);
        var panel = FindPanels.Framed(o, new Panel_AdPlaceholder { kind_tmp = kind, rewardBtn_go = reward.Object });
        // An ad ends by its own buttons, not by a click beside it.
        panel.canBeClosedByOverlay = false;
        return panel;
    }
}
