using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The notice panel: a framed message in the middle of the screen with its confirm button below.</summary>
static class NoticePanel
{
    static readonly Vector2 Size = new(1040, 500);

    public static Panel_Notice Build(Scene scene)
    {
        var o = scene.Create("Panel_Notice");
        var cv = o.Add<Canvas>();
        cv.SortingLayer = PlayScreen.PanelLayer;
        var cg = o.Add<CanvasGroup>();
        var frame = UiKit.Centred(o.Transform, "Frame", new Vector2(0.5f), Vector2.Zero, Size);
        UiKit.Picture(frame, "ui/panel", sliced: true, raycast: true);
        // The frame's centre is a small pattern: keep it at its own scale rather than stretched across the panel.
        var inside = UiKit.Fill(frame.Transform, "Inside");
        inside.Stretch(24, 24, 24, 24);
        UiKit.Catcher(inside, Palette.PanelInside).RaycastTarget = false;

        var descRect = UiKit.Fill(frame.Transform, "Desc");
        descRect.Stretch(70, 170, 70, 60);
        var desc = UiKit.Label(descRect, "", 40);
        desc.Color = Palette.Text;
        desc.Wrap = true;
        desc.AutoSize = true;
        desc.MinSize = 24;
        desc.MaxSize = 40;

        var adRect = UiKit.Box(frame.Transform, "Ad Line", new Vector2(0.5f, 0), new Vector2(0, 140), new Vector2(800, 40));
        adRect.Pivot = new Vector2(0.5f, 0);
        var ad = UiKit.Label(adRect, "広告が流れます / An advertisement follows", 26);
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
        cg.Alpha = 0;
        cv.Enabled = false;
        return panel;
    }
}
