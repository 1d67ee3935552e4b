using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A point light: a soft disc of colour added to the light buffer, which is then multiplied over the world.
/// Without a falloff sprite it fades from full at the middle to nothing at its radius. Flicker dims it by a
/// smooth noise on scaled game time, so a paused game holds its torches still.
/// </summary>
public sealed class Light2D : Component, ISlotted
{
    const int RimSegments = 24;

    int ISlotted.Slot { get; set; } = -1;
    float noiseSeed;

    public Color Color { get; set; } = Color.White;
    /// <summary>Multiplies the colour; the game's lamp animates it.</summary>
    public float Intensity { get; set; } = 1f;
    /// <summary>World units from the middle to where the light ends.</summary>
    public float Radius { get; set; } = 3f;
    /// <summary>A picture of the light's shape, stretched over the radius; none gives a smooth disc.</summary>
    public Sprite? Falloff { get; set; }
    /// <summary>How deep the flicker dims, from 0 (steady) to 1 (down to dark).</summary>
    public float Flicker { get; set; }
    /// <summary>Flicker changes per second.</summary>
    public float FlickerSpeed { get; set; } = 8f;

    /// <summary>The intensity after flicker, at the present game time.</summary>
    public float CurrentIntensity => Intensity * (1f - Mathx.Clamp01(Flicker) * SmoothNoise(Time.Now * FlickerSpeed + noiseSeed));

    protected internal override void OnCreated() => noiseSeed = SceneGraphics.Of(Scene).NextSeed() % 1000;
    protected internal override void OnEnabled() => SceneGraphics.Of(Scene).Lights.Add(this);
    protected internal override void OnDisabled() => SceneGraphics.Of(Scene).Lights.Remove(this);

    internal Rect WorldBounds
    {
        get
        {
            var r = Radius * MathF.Max(MathF.Abs(Transform.LossyScale.X), MathF.Abs(Transform.LossyScale.Y));
            var p = Transform.Position2;
            return new Rect(p.X - r, p.Y - r, 2 * r, 2 * r);
        }
    }

    internal void Draw(in WorldPass pass)
    {
        var k = CurrentIntensity;
        if (k <= 0 || Radius <= 0)
            return;
        var c = new Color(Color.R * k, Color.G * k, Color.B * k, 1f);
        var box = WorldBounds;
        if (Falloff is { } s)
        {
            pass.Quad(s.Texture, BlendMode.Additive, new Vector2(box.X, box.YMax), box.Max, new Vector2(box.XMax, box.Y), box.Min, c, s.Uv);
            return;
        }
        DrawDisc(pass, box.Center, box.Width * 0.5f, c);
    }

    /// <summary>A fan in two rings, bright in the middle, still warm half-way out, and gone at the rim.</summary>
    static void DrawDisc(in WorldPass pass, Vector2 centre, float radius, Color c)
    {
        var list = pass.List;
        var mid = c * 0.55f;
        var start = list.Reserve(null, BlendMode.Additive, 1 + 2 * RimSegments, 9 * RimSegments);
        list.AddVertex(new Vertex(pass.ToPixels(centre), c, default));
        for (var i = 0; i < RimSegments; i++)
        {
            var d = Mathx.FromAngle(i * 360f / RimSegments);
            list.AddVertex(new Vertex(pass.ToPixels(centre + d * radius * 0.5f), mid, default));
            list.AddVertex(new Vertex(pass.ToPixels(centre + d * radius), Color.Black, default));
        }
        for (var i = 0; i < RimSegments; i++)
        {
            int a = start + 1 + 2 * i, b = start + 1 + 2 * ((i + 1) % RimSegments);
            list.AddIndex(start);
            list.AddIndex(a);
            list.AddIndex(b);
            list.AddIndex(a);
            list.AddIndex(a + 1);
            list.AddIndex(b + 1);
            list.AddIndex(a);
            list.AddIndex(b + 1);
            list.AddIndex(b);
        }
    }

    /// <summary>Value noise from 0 to 1, smooth between whole numbers.</summary>
    static float SmoothNoise(float x)
    {
        var i = MathF.Floor(x);
        var f = x - i;
        f = f * f * (3 - 2 * f);
        return Mathx.LerpUnclamped(Hash(i), Hash(i + 1), f);
    }

    static float Hash(float n)
    {
        var h = (uint)(int)n * 0x9E3779B1u;
        h ^= h >> 16;
        h *= 0x85EBCA6Bu;
        h ^= h >> 13;
        return (h & 0xFFFF) / 65535f;
    }
}
