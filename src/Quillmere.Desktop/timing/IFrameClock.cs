namespace Quillmere.Desktop;

/// <summary>A monotonic clock in nanoseconds that can also wait, so the frame limiter can be driven by a fake one.</summary>
interface IFrameClock
{
    long NowNanoseconds { get; }
    void Sleep(long nanoseconds);
}
