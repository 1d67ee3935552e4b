namespace Quillmere.Engine;

/// <summary>A value drawn between two ends, both included; a single value when they are equal.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public FloatRange(float value) : this(value, value) { }

    public float Pick(GameRandom random) => Min == Max ? Min : random.Range(Min, Max);

    public static implicit operator FloatRange(float value) => new(value);
    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);
}
