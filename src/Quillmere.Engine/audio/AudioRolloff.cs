namespace Quillmere.Engine;

/// <summary>How a spatial source fades with distance between its minimum and maximum distance.</summary>
public enum AudioRolloff
{
    /// <summary>Gain falls as min / distance (the natural inverse-distance law), held at its value beyond the maximum.</summary>
    Logarithmic,
    /// <summary>Gain falls in a straight line from 1 at the minimum to 0 at the maximum.</summary>
    Linear,
}

/// <summary>The distance fall-off of spatial sources.</summary>
public static class DistanceFalloff
{
    /// <summary>Gain from 0 to 1 for a source <paramref name="distance"/> units from the listener.</summary>
    public static float Gain(AudioRolloff rolloff, float distance, float minDistance, float maxDistance)
    {
        var min = MathF.Max(minDistance, 1e-3f);
        var max = MathF.Max(maxDistance, min);
        if (!(distance > min))
            return 1f;
        return rolloff switch
        {
            AudioRolloff.Linear => max <= min ? 0f : Mathx.Clamp01((max - distance) / (max - min)),
            _ => min / MathF.Min(distance, max),
        };
    }
}
