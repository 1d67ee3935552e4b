using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The frame every panel shares: a hidden canvas on the panel layer with a nine-sliced frame and its dark inside.</summary>
static class PanelFrame
{
    public static (SceneObject, UiRect) Panel(Scene scene, string name, Vector2 size)
    {
        var o = scene.Create(name);
        var cv = o.Add<Canvas>();
        cv.SortingLayer = PlayScreen.PanelLayer;
        var cg = o.Add<CanvasGroup>();
        var frame = UiKit.Centred(o.Transform, "Frame", new Vector2(0.5f), Vector2.Zero, size);
        UiKit.Picture(frame, "ui/panel", sliced: true, raycast: true);
        var inside = UiKit.Fill(frame.Transform, "Inside");
        inside.Stretch(24, 24, 24, 24);
        UiKit.Catcher(inside, Palette.PanelInside).RaycastTarget = false;
        cg.Alpha = 0;
        cv.Enabled = false;
        return (o, frame);
    }
}
