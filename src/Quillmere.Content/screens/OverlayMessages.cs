using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The short messages' three places: under the top bar, the middle, and above the controls, each on a dim band.</summary>
static class OverlayMessages
{
    static readonly Vector2 BandSize = new(1200, 96);
    /// <summary>Heights of the three places from the screen's centre, by <see cref="OverlayMsgManager.OverlayMsg"/>.</summary>
    static readonly (Vector2 anchor, float y)[] Places = [(new(0.5f, 1), -230), (new(0.5f), 0), (new(0.5f, 0), 200)];

    public static OverlayMsgManager Build(Scene scene)
    {
        var cv = DialogLayer.Canvas(scene, "Overlay Messages");
        var cgs = new CanvasGroup?[Places.Length];
        var tmps = new TextLabel?[Places.Length];
        for (var i = 0; i < Places.Length; i++)
        {
            var (anchor, y) = Places[i];
            var r = UiKit.Centred(cv.Transform, "Message " + (OverlayMsgManager.OverlayMsg)i, anchor, new Vector2(0, y), BandSize);
            var cg = r.Object.Add<CanvasGroup>();
            cg.BlocksPointers = false;
            UiKit.Catcher(r, Palette.PanelInside with { A = 0.8f }).RaycastTarget = false;
            var textRect = UiKit.Fill(r.Transform, "Text");
            textRect.Stretch(40, 6, 40, 6);
            var text = UiKit.Label(textRect, "", 38);
            text.Color = Palette.Text;
            text.AutoSize = true;
            text.MinSize = 22;
            text.MaxSize = 38;
            cg.Alpha = 0;
            cgs[i] = cg;
            tmps[i] = text;
        }
        return cv.Object.Add(new OverlayMsgManager { overlayMsg_cgs = cgs, overlayMsg_tmps = tmps });
    }
}
