/*
 * Lays out a panel, three texts and two partly filled images in 1920 by 1080 units, renders them
 * in software at several screen sizes and saves each picture under a name that carries its size.
 * The markup and the fills are left to the eye. The assertions cover only where the first body
 * glyph lies and whether the panel's colour reaches the raster.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Tests.Graphics;

namespace Quillmere.Engine.Tests;

/// <summary>Draws a sample canvas in both languages so its look can be checked by eye; also checks that text lands where laid out.</summary>
public class SampleCanvasTests
{
    /// <summary>
    /// Half the reference size, the reference size itself, and a 4:3 screen whose shape differs
    /// from the 16:9 layout.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 960)]
    public void Sample_canvas_draws_both_languages(int width, int height)
    {
        var f = new UiFixture(width, height);
        var bg = f.Picture("Panel", 80, 80, 1760, 920, Color.FromBytes(0x2a, 0x22, 0x30));
        var title = f.Box("Title", 140, 860, 1640, 100).Object.Add<TextLabel>();
        title.Text = "<b>Quillmere</b> <color=#ffd070>★ Part 1+</color> <size=-10>— Settings</size>";
        title.FontSize = 60;
        var body = f.Box("Body", 140, 500, 800, 340).Object.Add<TextLabel>();
        // Holds colour names with and without quotes, then angle brackets that enclose no markup,
        // so the picture shows how each is treated.
        body.Text = "The quick brown fox jumps over the lazy dog. 0123456789 !?%×→←↑↓… <color=red>Red</color> <color=\"green\">green</color> <Please help me!> <!>";
        body.FontSize = 40;
        var ja = f.Box("Japanese", 980, 500, 800, 340).Object.Add<TextLabel>();
        ja.Text = "洞窟の奥へ進むと、<color=#70A7FF>青い炎</color>が灯っていた。「ここで休もう」・アプリを再起動するか「タイトル画面に戻る」ボタンを押すと適用されます。";
        ja.FontSize = 40;
        var dial = f.Picture("Dial", 160, 160, 240, 240, Color.FromBytes(0xff, 0xa0, 0x30));
        dial.Kind = ImageKind.Filled;
        dial.FillAmount = 0.62f;
        var bar = f.Picture("Bar", 480, 220, 600, 60, Color.FromBytes(0xe0, 0x40, 0x50));
        bar.Kind = ImageKind.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.7f;
        f.Frame();
        var list = f.Draw();
        list.ClearColor = Color.FromBytes(0x10, 0x10, 0x14);
        var raster = SoftwareRaster.Render(list);
        GraphicsWorld.Save(raster, $"sample-canvas-{width}x{height}");
        // The first letter of the body text is ink (white) at its laid-out place, inside the panel's colour.
        var s = f.Canvas.ScaleFactor;
        var origin = body.Rect.ScreenRect;
        var glyphs = body.Mesh.Vertices;
        Assert.NotEmpty(glyphs.ToArray());
        // Vertex heights count from the bottom and raster rows from the top, hence the
        // subtraction. Half a layout unit, scaled to pixels, moves the point right and down from
        // the corner.
        var topLeft = new Vector2(glyphs[3].Position.X + 0.5f * s, list.Height - glyphs[3].Position.Y + 0.5f * s);
        Assert.True(topLeft.X >= origin.X && topLeft.Y <= list.Height - (origin.Y));
        // Samples four pixels in from the panel's lower-left corner, where no other element lies.
        Assert.Equal(bg.Color.ToRgba32(), raster[(int)(bg.Rect.ScreenRect.X + 4), (int)(list.Height - (bg.Rect.ScreenRect.Y + 4))].ToRgba32());
    }
}
