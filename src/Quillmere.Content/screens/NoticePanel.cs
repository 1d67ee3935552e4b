using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The notice panel: a framed message in the middle of the screen with its confirm button below, and a close
/// button (Esc) in its corner, so a notice that asks nothing can be closed from the keyboard too.
/// </summary>
static class NoticePanel
{
    static readonly Vector2 Size = new(1040, 500);
    /// <summary>The message's margin at left and right, in canvas pixels: past the close button's left edge.</summary>
    const float SideInset = 140;

    public static Panel_Notice Build(Scene scene)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_Notice", Size);
        var (cv, cg) = (o.Get<Canvas>()!, o.Get<CanvasGroup>()!);

        var descRect = UiKit.Fill(frame.Transform, "Desc");
        // Clear of the close button in the top right corner on both sides, so the text stays centred.
        descRect.Stretch(SideInset, 170, SideInset, 60);
        var desc = UiKit.Label(descRect, "", 40);
        desc.Color = Palette.Text;
        UiKit.Wrapped(desc, 24, 40);

        var adRect = UiKit.Box(frame.Transform, "Ad Line", new Vector2(0.5f, 0), new Vector2(0, 140), new Vector2(800, 40));
        adRect.Pivot = new Vector2(0.5f, 0);
        var ad = TitleScreen.InBoth(UiKit.Label(adRect, "このあと広告が流れます", 26), "An advertisement follows");
        ad.Color = Palette.TextDim;

        var btnRect = UiKit.Centred(frame.Transform, "Confirm", new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(360, 104));
        UiKit.Picture(btnRect, "ui/button", sliced: true, raycast: true);
        var labelRect = UiKit.Fill(btnRect.Transform, "Label");
        labelRect.Stretch(20, 8, 20, 0);
        var confirmLabel = UiKit.Label(labelRect, "OK", 40);
        confirmLabel.Color = Palette.Text;
        confirmLabel.Bold = true;

        var panel = o.Add(new Panel_Notice
        {
            cv = cv,
            cg = cg,
            fadeInSec = 0.25f,
            fadeOutSec = 0.2f,
            useOverlay = true,
            canBeClosedByOverlay = true,
            desc_tmp = desc,
            confirmBtn_go = btnRect.Object,
            confirmBtn_tmp = confirmLabel,
            playAd_tmp = ad,
        });
        var confirm = btnRect.Object.Add(new ChildBtn { parent_go = o, btnId = "CONFIRM", keyCode = Key.Enter, sendDownAndUp = false });
        UiKit.KeyCap(confirm, btnRect, new Vector2(0.04f, 0.9f));
        FindPanels.CloseButton(frame, o, Panel_Notice.closeBtnId);
        return panel;
    }
}
