/*
 * Builds a world-space canvas with one red image, draws it through SceneRenderer's list and
 * SoftwareRaster, and reads pixels at two world points. The canvas then moves to the second point,
 * and the two expected colours change places.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Graphics;

/// <summary>A world-space canvas is drawn where its world position lies under the main camera, and moves with it.</summary>
public class WorldCanvasDrawTests
{
    static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_world_canvas_image_is_drawn_at_its_world_position_through_the_camera()
    {
        Canvas canvas = null!;
        var scene = GraphicsWorld.Build(scene =>
        {
            GraphicsWorld.AddCamera(scene, Vector2.Zero).Background = Color.Black;
            var o = scene.Create("Sight", new Vector3(2, 1, 0));
            canvas = o.Add<Canvas>();
            canvas.Space = CanvasSpace.World;
            var ring = o.CreateChild("Ring");
            ring.Add(new UiRect { Size = new Vector2(1) });
            ring.Add(new Image { Color = Red });
        });
        var cam = scene.FindFirst<Camera>()!;
        // Captures the camera found above. The row is flipped because WorldToScreen counts from
        // the bottom and the raster from the top.
        Color At(SoftwareRaster raster, Vector3 world)
        {
            var p = cam.WorldToScreen(world);
            return raster[(int)p.X, raster.Height - 1 - (int)p.Y];
        }

        var raster = SoftwareRaster.Render(GraphicsWorld.Draw(scene, 480, 270));
        Assert.Equal(Red, At(raster, new Vector3(2, 1, 0)));
        Assert.Equal(Color.Black, At(raster, new Vector3(-2, -1, 0)));

        canvas.Transform.Position = new Vector3(-2, -1, 0);
        // Runs a frame of zero seconds, so the scene can take up the new position without any time
        // passing.
        scene.RunFrame(0);
        raster = SoftwareRaster.Render(GraphicsWorld.Draw(scene, 480, 270));
        Assert.Equal(Red, At(raster, new Vector3(-2, -1, 0)));
        Assert.Equal(Color.Black, At(raster, new Vector3(2, 1, 0)));
    }
}
