/*
 * Checks how the camera maps world units to screen pixels and back, using a bare scene with one
 * camera. Each test gives the camera a window size before asking for conversions, since scale and
 * view both depend on it. The camera may be drawn up to half a pixel per axis away from its
 * transform, so the checks on its centre allow for that much.
 */
using System.Numerics;
using CsCheck;
using Quillmere.Engine;
using Quillmere.Engine.Tests.Graphics;

namespace Quillmere.Engine.Tests.Cameras;

public class CameraTests
{
    [Fact]
    public void WorldAndScreenRoundTripAtAnySizeAndPlace()
    {
        var scene = GraphicsWorld.Build(_ => { });
        var cam = GraphicsWorld.AddCamera(scene, Vector2.Zero);
        Gen.Float[-500, 500].Select(Gen.Float[-500, 500], Gen.Float[0.5f, 170f], Gen.Int[100, 4000], Gen.Int[100, 3000]).Sample((x, y, size, w, h) =>
        {
            cam.Transform.Position = new Vector3(x, y, -10);
            cam.OrthographicSize = size;
            cam.SetPixelSize(w, h);
            var screen = new Vector2(w * 0.3f, h * 0.8f);
            var back = cam.WorldToScreen(cam.ScreenToWorld(screen));
            Assert.True(Vector2.Distance(screen, back) < 0.05f, $"{screen} came back as {back}");
        }, iter: 200, threads: 1);
    }

    [Fact]
    public void TheViewIsCentredOnTheCameraAndAsTallAsTwiceItsSize()
    {
        var scene = GraphicsWorld.Build(_ => { });
        var cam = GraphicsWorld.AddCamera(scene, new Vector2(10, 5));
        cam.SetPixelSize(1920, 1080);
        var view = cam.ViewRect;
        // AddCamera's default size of 4.8 is half the view's height, which gives 9.6, and the 16:9
        // window then gives a width of about 17.07.
        Assert.Equal(9.6f, view.Height, 4);
        Assert.Equal(9.6f * 16 / 9, view.Width, 4);
        // Half a pixel on both axes is a diagonal of about 0.71 pixel, so 0.75 is allowed.
        Assert.True(Vector2.Distance(new Vector2(10, 5), view.Center) <= 0.5f / cam.PixelsPerUnit * 1.5f);
        // The lower left of the window is the lower left of the view.
        Assert.True(cam.WorldToScreen(new Vector3(view.Min, 0)).Length() < 1e-3f);
    }

    [Fact]
    public void TheDrawnViewMovesByWholePixelsSoStillThingsHoldStill()
    {
        var scene = GraphicsWorld.Build(_ => { });
        var cam = GraphicsWorld.AddCamera(scene, Vector2.Zero, 4.37f);
        cam.SetPixelSize(1366, 768);
        // 768 pixels over 8.74 units is about 87.9 pixels per unit, so the positions below fall
        // between whole pixels.
        var ppu = cam.PixelsPerUnit;
        static float Frac(float v) => v - MathF.Floor(v);
        var first = Frac(cam.WorldToScreen(new Vector3(3, 1, 0)).X);
        foreach (var x in new[] { 0.01f, 0.37f, 1.234f, -7.777f })
        {
            cam.Transform.Position = new Vector3(x, 0, -10);
            // A still point keeps the same place within its pixel wherever the camera glides.
            Assert.Equal(first, Frac(cam.WorldToScreen(new Vector3(3, 1, 0)).X), 2);
            Assert.True(MathF.Abs(cam.ViewCenter.X - x) <= 0.5f / ppu + 1e-5f);
        }
    }
}
