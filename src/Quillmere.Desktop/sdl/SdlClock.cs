using SDL;

namespace Quillmere.Desktop;

/// <summary>SDL's monotonic clock, with its precise sleep (which spins the last fraction of a millisecond).</summary>
sealed class SdlClock : IFrameClock
{
    public long NowNanoseconds => (long)SDL3.SDL_GetTicksNS();

    public void Sleep(long nanoseconds)
    {
        if (nanoseconds > 0)
            SDL3.SDL_DelayPrecise((ulong)nanoseconds);
    }
}
