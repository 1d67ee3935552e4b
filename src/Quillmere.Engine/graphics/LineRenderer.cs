/*
 * Stores points in a growable array and draws them as a strip of two triangles per segment.
 * Collect measures the points' world bounds and queues the line only when they overlap the view;
 * with fewer than two points it queues nothing, and Draw relies on that. Draw walks the points
 * twice: first to fill the scratch array with world positions and sum the length, then to emit two
 * vertices per point, since width, colour and texture position all depend on the share of length
 * covered.
 */
using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A strip through a list of points, its width and colour running from the start to the end by length.
/// Points are in world space, or in the object's space when <see cref="UseWorldSpace"/> is off.
/// </summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] points = new Vector3[4];
    int count;
    Vector2[] scratch = new Vector2[4];

    public bool UseWorldSpace { get; set; } = true;
    /// <summary>World units across at the first and the last point.</summary>
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    /// <summary>Stretched along the whole line; none draws plain colour.</summary>
    public Sprite? Sprite { get; set; }

    public int PositionCount
    {
        get => count;
        set
        {
            // Existing points survive growth, and a slot counted again after shrinking still holds
            // its old value. Going from 4 to 5 points enlarges the array to 8.
            value = Math.Max(0, value);
            if (value > points.Length)
                Array.Resize(ref points, Math.Max(value, points.Length * 2));
            count = value;
        }
    }

    public Vector3 GetPosition(int i) => points[i];

    public void SetPosition(int i, Vector3 p)
    {
        // The unsigned cast turns a negative index into a huge one, so one comparison rejects both
        // ends.
        if ((uint)i >= (uint)count)
            throw new ArgumentOutOfRangeException(nameof(i));
        points[i] = p;
    }

    public void SetPositions(ReadOnlySpan<Vector3> ps)
    {
        // Sizing comes first, so the array has room for the copy.
        PositionCount = ps.Length;
        ps.CopyTo(points);
    }

    Vector2 WorldPoint(int i, in Matrix4x4 world) => UseWorldSpace ? points[i].XY() : Vector2.Transform(points[i].XY(), world);

    internal override void Collect(RenderQueue queue, Rect view)
    {
        if (count < 2)
            return;
        var world = Transform.World;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < count; i++)
        {
            var p = WorldPoint(i, world);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        // The strip reaches only half its width to either side, so a full width of padding is
        // ample.
        var pad = new Vector2(MathF.Max(StartWidth, EndWidth));
        if (Rect.FromMinMax(min - pad, max + pad).Overlaps(view))
            queue.Add(this, 0, SortZ);
    }

    internal override void Draw(int part, in WorldPass pass)
    {
        if (scratch.Length < count)
            scratch = new Vector2[points.Length];
        var world = Transform.World;
        var total = 0f;
        for (var i = 0; i < count; i++)
        {
            scratch[i] = WorldPoint(i, world);
            if (i > 0)
                total += Vector2.Distance(scratch[i - 1], scratch[i]);
        }
        var list = pass.List;
        var texture = Sprite?.Texture;
        var uv = Sprite?.Uv ?? new Vector4(0, 0, 1, 1);
        var tint = DrawColor;
        // Must precede the vertices and indices: AddVertex does not grow the array, and AddIndex
        // counts toward the last command.
        var start = list.Reserve(texture, Material.Blend, 2 * count, 6 * (count - 1));
        var run = 0f;
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
                run += Vector2.Distance(scratch[i - 1], scratch[i]);
            // When all points coincide the length is 0, and the start values apply throughout.
            var t = total > 0 ? run / total : 0;
            // The side direction at a joint halves the turn, so the strip neither gaps nor overlaps much.
            var dirIn = i > 0 ? Mathx.NormalizedOrZero(scratch[i] - scratch[i - 1]) : Vector2.Zero;
            var dirOut = i < count - 1 ? Mathx.NormalizedOrZero(scratch[i + 1] - scratch[i]) : Vector2.Zero;
            var dir = Mathx.NormalizedOrZero(dirIn + dirOut);
            // A hairpin's opposite directions cancel to zero, so the incoming one is used; a point
            // with no direction at all takes the X axis.
            if (dir == Vector2.Zero)
                dir = dirIn != Vector2.Zero ? dirIn : Vector2.UnitX;
            var side = new Vector2(-dir.Y, dir.X) * (0.5f * Mathx.LerpUnclamped(StartWidth, EndWidth, t));
            var color = Color.LerpUnclamped(StartColor, EndColor, t) * tint;
            var u = Mathx.LerpUnclamped(uv.X, uv.Z, t);
            list.AddVertex(new Vertex(pass.ToPixels(scratch[i] + side), color, new Vector2(u, uv.Y)));
            list.AddVertex(new Vertex(pass.ToPixels(scratch[i] - side), color, new Vector2(u, uv.W)));
        }
        for (var i = 0; i < count - 1; i++)
        {
            // Point i owns vertices 2i and 2i + 1, one per side. Three points give 6 vertices and
            // 12 indices, as reserved.
            var a = start + 2 * i;
            list.AddIndex(a);
            list.AddIndex(a + 2);
            list.AddIndex(a + 3);
            list.AddIndex(a);
            list.AddIndex(a + 3);
            list.AddIndex(a + 1);
        }
    }
}
