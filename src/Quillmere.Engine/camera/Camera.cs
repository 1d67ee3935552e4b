using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// The real camera: an orthographic view of the world centred on its object. Screen positions are window
/// pixels from the lower left, as the game's aiming and cursor code use them.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the view's height in world units (4.8 shows 9.6 tiles top to bottom).</summary>
    public float OrthographicSize { get; set; } = 4.8f;

    /// <summary>What is seen where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The window size of the last frame drawn, in pixels; the conversions use it.</summary>
    public int PixelWidth { get; private set; } = 1920;
    public int PixelHeight { get; private set; } = 1080;

    public float Aspect => PixelHeight > 0 ? PixelWidth / (float)PixelHeight : 1f;

    /// <summary>Window pixels per world unit at the present size.</summary>
    public float PixelsPerUnit => PixelHeight / (2f * MathF.Max(OrthographicSize, 1e-4f));

    /// <summary>The world point drawn at the middle of the window (snapped to whole pixels).</summary>
    public Vector2 ViewCenter => WorldPass.SnapToPixels(Transform.Position2, PixelsPerUnit);

    /// <summary>The world rectangle the camera sees.</summary>
    public Rect ViewRect
    {
        get
        {
            var h = MathF.Max(OrthographicSize, 1e-4f);
            var w = h * Aspect;
            var c = ViewCenter;
            return new Rect(c.X - w, c.Y - h, 2 * w, 2 * h);
        }
    }

    public void SetPixelSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;
        PixelWidth = width;
        PixelHeight = height;
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var c = ViewCenter;
        var ppu = PixelsPerUnit;
        return new((world.X - c.X) * ppu + PixelWidth * 0.5f, (world.Y - c.Y) * ppu + PixelHeight * 0.5f);
    }

    /// <summary>The world point under a screen position, at z 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var c = ViewCenter;
        var ppu = PixelsPerUnit;
        return new((screen.X - PixelWidth * 0.5f) / ppu + c.X, (screen.Y - PixelHeight * 0.5f) / ppu + c.Y, 0);
    }

    /// <summary>The two conversions for world-space canvases, made once so handing them to the interface each frame costs nothing.</summary>
    internal Func<Vector2, Vector2> WorldToScreenMap => worldToScreenMap ??= p => WorldToScreen(new Vector3(p, 0));
    internal Func<Vector2, Vector2> ScreenToWorldMap => screenToWorldMap ??= p => ScreenToWorld(p).XY();
    Func<Vector2, Vector2>? worldToScreenMap, screenToWorldMap;

    /// <summary>The draw pass for a window of the given size through this camera.</summary>
    public WorldPass Pass(DrawList list) => new(list, Transform.Position2, PixelsPerUnit, PixelWidth, PixelHeight);

    protected internal override void OnEnabled() => SceneGraphics.Of(Scene).Cameras.Add(this);
    protected internal override void OnDisabled() => SceneGraphics.Of(Scene).Cameras.Remove(this);
}
