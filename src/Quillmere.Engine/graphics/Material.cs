namespace Quillmere.Engine;

/// <summary>
/// How a renderer is blended and tinted. Shared by many renderers, so that one change (the dark look's brightness)
/// reaches all of them; its colour multiplies each renderer's own.
/// </summary>
public sealed class Material(string name, BlendMode blend = BlendMode.Alpha)
{
    /// <summary>Plain transparency, no tint. Shared: do not change it.</summary>
    public static readonly Material Default = new("Default");

    /// <summary>Adds light, for glows and sparks. Shared: do not change it.</summary>
    public static readonly Material Additive = new("Additive", BlendMode.Additive);

    public string Name { get; } = name;
    public BlendMode Blend { get; set; } = blend;
    public Color Color { get; set; } = Color.White;

    public override string ToString() => Name;
}
