using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>What the brightness and volume settings turn into.</summary>
public static class SettingEffects
{
    /// <summary>Decibels of the silent end and the span of the rest of the slider.</summary>
    const float silentDb = -100, spanDb = 30;

    /// <summary>The grey of the dark look: value 0.4 at the darkest setting, white at the brightest.</summary>
    public static Color BrightnessColor(float v)
    {
        var g = 0.4f + 0.6f * v;
        return new Color(g, g, g, 1);
    }

    /// <summary>The mixer's "Volume" in decibels: silent at 0, −30 dB just above it, 0 dB at 1.</summary>
    public static float VolumeDb(float v) =>
        MathF.Abs(v) < MathF.Max(1e-6f * MathF.Abs(v), float.Epsilon * 8) ? silentDb : (v - 1) * spanDb;
}

/// <summary>Hides what it is put on while the low-quality setting is on (decoration the game does without).</summary>
public sealed class LowQualityHidden : Component
{
    static readonly ProcessStatic<List<LowQualityHidden>> shown = new(() => []);
    static List<LowQualityHidden> all => shown.Value;

    protected override void OnCreated()
    {
        all.Add(this);
        Apply(DataMane.gd.setting_lowQuality);
    }

    protected override void OnDestroyed() => all.Remove(this);

    void Apply(bool lowQuality) => Object.SetActive(!lowQuality);

    public static void ApplyAll(bool lowQuality)
    {
        foreach (var h in all)
            h.Apply(lowQuality);
    }
}
