namespace Quillmere.Engine;

/// <summary>A number over a particle's life, such as its size factor.</summary>
public sealed class ValueCurve(params (float T, float Value)[] keys) : Keyframes<float>(keys)
{
    public static ValueCurve Constant(float v) => new((0, v));
    public static ValueCurve Line(float from, float to) => new((0, from), (1, to));

    protected override float Blend(float a, float b, float f) => a + (b - a) * f;
}
