namespace Quillmere.Engine;

/// <summary>
/// The clocks of the running scene, in seconds. Scaled time follows <see cref="Scale"/>; unscaled time is real
/// frame time, capped so a stall cannot throw the world forward. Inside a physics step, <see cref="Delta"/> is the step.
/// </summary>
public static class Time
{
    /// <summary>Length of one physics step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The longest real frame the world will simulate; anything longer is taken as this.</summary>
    public const float MaxFrameDelta = 0.25f;

    static float scale = 1f;

    /// <summary>The global time scale, 0 or more.</summary>
    public static float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) && value > 0 ? value : 0f;
    }

    /// <summary>Scaled seconds of this frame (or of this physics step, while one runs).</summary>
    public static float Delta { get; private set; }
    /// <summary>Real seconds of this frame, capped at <see cref="MaxFrameDelta"/>.</summary>
    public static float UnscaledDelta { get; private set; }
    /// <summary>Scaled seconds since the scene was loaded.</summary>
    public static float Now { get; private set; }
    /// <summary>Unscaled seconds since the scene was loaded.</summary>
    public static float UnscaledNow { get; private set; }
    /// <summary>Real seconds since the process started, as the host reports them (not capped).</summary>
    public static double RealNow { get; private set; }
    /// <summary>Frames run since the process started.</summary>
    public static long Frame { get; private set; }
    /// <summary>True while physics steps and their callbacks run.</summary>
    public static bool InStep { get; private set; }
    /// <summary>How far the world is between the last physics step and the next, from 0 to 1, for drawing.</summary>
    public static float StepFraction { get; internal set; }

    internal static float frameDelta;

    internal static void Reset()
    {
        scale = 1f;
        Delta = UnscaledDelta = Now = UnscaledNow = 0;
        RealNow = 0;
        Frame = 0;
        InStep = false;
        StepFraction = 0;
    }

    internal static void ResetSceneClock()
    {
        Now = 0;
        UnscaledNow = 0;
    }

    internal static void BeginFrame(double realDelta)
    {
        if (!double.IsFinite(realDelta) || realDelta < 0)
            realDelta = 0;
        RealNow += realDelta;
        UnscaledDelta = (float)Math.Min(realDelta, MaxFrameDelta);
        frameDelta = UnscaledDelta * scale;
        Delta = frameDelta;
        Now += frameDelta;
        UnscaledNow += UnscaledDelta;
        Frame++;
    }

    internal static void BeginStep()
    {
        InStep = true;
        Delta = FixedDelta;
    }

    internal static void EndStep()
    {
        InStep = false;
        Delta = frameDelta;
    }
}
