/*
 * Checks light flicker, when the light pass is drawn, and that objects outside the view add no
 * vertices. Flicker is read from the light after each scene frame, while the other tests draw a
 * scene into a command list and inspect its commands and vertex count.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Graphics;

public class LightTests
{
    [Fact]
    public void FlickerDimsSmoothlyWithinItsDepthOnGameTime()
    {
        Light2D light = null!;
        var scene = GraphicsWorld.Build(s =>
        {
            light = s.Create("Torch").Add<Light2D>();
            light.Intensity = 2;
            light.Flicker = 0.25f;
        });
        var seen = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            scene.RunFrame(1 / 60.0);
            seen.Add(light.CurrentIntensity);
        }
        // Flicker only dims: a depth of 0.25 on an intensity of 2 reaches down to 2 × 0.75 = 1.5
        // and never rises above 2.
        Assert.All(seen, v => Assert.InRange(v, 1.5f, 2f));
        Assert.True(seen.Max() - seen.Min() > 0.1f);
        Assert.All(seen.Zip(seen.Skip(1)), p => Assert.True(MathF.Abs(p.First - p.Second) < 0.1f));
        Time.Scale = 0;
        var held = light.CurrentIntensity;
        // Half a second passes here, but none of it is game time, so the intensity must stay
        // exactly equal.
        scene.RunFrame(0.5);
        Assert.Equal(held, light.CurrentIntensity);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void TheLightPassIsDrawnOnlyWhenSomethingIsDarkOrLit(bool darkAmbient, bool enabled, bool expected)
    {
        // No case holds a light, so only the ambient colour and the switch decide the outcome.
        var scene = GraphicsWorld.Build(s =>
        {
            GraphicsWorld.AddCamera(s, Vector2.Zero);
            var g = SceneGraphics.Of(s);
            if (darkAmbient)
                g.Ambient = new Color(0.2f, 0.2f, 0.2f);
            g.LightingEnabled = enabled;
        });
        var list = GraphicsWorld.Draw(scene, 64, 64);
        Assert.Equal(expected, list.Commands.Any(c => c.Kind == DrawCommandKind.BeginLight));
    }

    [Fact]
    public void LightsAndSpritesOutOfViewCostNothing()
    {
        var tex = new Texture("t", 4, 4);
        var scene = GraphicsWorld.Build(s =>
        {
            // With size 4.8 and a square window the view spans -4.8 to 4.8, so both objects at 40
            // units are far outside.
            GraphicsWorld.AddCamera(s, Vector2.Zero);
            SceneGraphics.Of(s).Ambient = Color.Black;
            s.Create("Far light", new Vector3(40, 0, 0)).Add<Light2D>();
            s.Create("Far sprite", new Vector3(-40, 0, 0)).Add<SpriteRenderer>().Sprite = new Sprite("s", tex, new RectInt(0, 0, 4, 4), new(0.5f, 0.5f));
        });
        var list = GraphicsWorld.Draw(scene, 64, 64);
        Assert.Equal(0, list.VertexCount);
        // Near enough, the light's disc is drawn into the light buffer.
        scene.FindByName("Far light")!.Transform.Position = new Vector3(6, 0, 0);
        // The light's centre at x = 6 is still outside the view; its disc reaching past the edge
        // at 4.8 is what gets it drawn.
        list = GraphicsWorld.Draw(scene, 64, 64);
        Assert.True(list.VertexCount > 0);
        var k = list.Commands.Select(c => c.Kind).ToList();
        Assert.Equal([DrawCommandKind.BeginLight, DrawCommandKind.Triangles, DrawCommandKind.EndLight], k);
        Assert.Equal(BlendMode.Additive, list.Commands[1].Blend);
    }
}
