using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The pooled dimmer behind a panel: its own canvas, a full-screen dark image, and a button that closes the panel.</summary>
static class PanelOverlay
{
    public static void Build(SceneObject o)
    {
        var cv = o.Add<Canvas>();
        cv.SortingLayer = PlayScreen.PanelLayer;
        var dim = UiKit.Fill(o.Transform, "Dim");
        var image = UiKit.Catcher(dim, Palette.Dim with { A = 0 });
        var btn = dim.Object.Add(new Btn_PanelSwitch
        {
            switchType = Btn_PanelSwitch.SwitchType.Close,
            effectDownAndUp = false,
            effectClick = false,
        });
        o.Add(new Overlay { cv = cv, image = image, btn = btn });
    }
}
