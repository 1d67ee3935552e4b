/*
 * Builds small draw lists by hand and checks the number of draw calls the renderer reports for
 * them, without opening a window or drawing.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Desktop.Tests;

/// <summary>The draws the renderer counts for a list: batches by texture and blend, the light laid over once, empty batches none.</summary>
public sealed class DrawCallCountTests
{
    static void Quad(DrawList list, Texture? texture, BlendMode blend = BlendMode.Alpha) =>
        list.Quad(texture, blend, Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY, Color.White, new Vector4(0, 0, 1, 1));

    [Fact]
    public void ABatchEachChangeOfTextureOrBlendAndOneForTheLight()
    {
        var a = new Texture("a", 4, 4);
        var b = new Texture("b", 4, 4);
        var list = new DrawList();
        list.Begin(64, 64);
        Quad(list, a);
        Quad(list, a);
        Quad(list, b);
        Quad(list, b, BlendMode.Additive);
        list.BeginLight(Color.Black);
        Quad(list, a, BlendMode.Additive);
        list.EndLight();
        Quad(list, a);
        // Three batches before the light (a twice in one, b, b additive), one quad inside it, one
        // for laying the light over, one for the last a.
        Assert.Equal(3 + 1 + 1 + 1, SdlRenderer.DrawCallsFor(list));
    }

    [Fact]
    public void ABatchWithNoTrianglesDrawsNothingAndALightLeftOpenIsStillLaidOver()
    {
        var list = new DrawList();
        list.Begin(64, 64);
        // Space is reserved but no quad follows, so the count stays 0.
        list.Reserve(null, BlendMode.Alpha, 4, 6);
        Assert.Equal(0, SdlRenderer.DrawCallsFor(list));
        list.BeginLight(Color.Black);
        Quad(list, null, BlendMode.Additive);
        // One for the quad and one for the light, though EndLight was not called.
        Assert.Equal(2, SdlRenderer.DrawCallsFor(list));
    }
}
