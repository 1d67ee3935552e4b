namespace Quillmere.Engine;

/// <summary>Called once a frame, after the physics steps, while the component is enabled and its object active.</summary>
public interface IFrameUpdate
{
    void FrameUpdate();
}

/// <summary>Called before every physics step (0.02 s of scaled time); <see cref="Time.Delta"/> is the step.</summary>
public interface IStepUpdate
{
    void StepUpdate();
}

/// <summary>Called once a frame after animation, before drawing.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>The application moving to the background, losing focus and quitting.</summary>
public interface IAppEvents
{
    void OnAppPause(bool paused) { }
    void OnAppFocus(bool focused) { }
    void OnAppQuit() { }
}

/// <summary>Physics layers 0 to 31 as a bit set.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);
    public static readonly LayerMask None = new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var b = 0;
        foreach (var l in layers)
            b |= 1 << l;
        return new(b);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
    public static implicit operator int(LayerMask m) => m.Bits;
}
