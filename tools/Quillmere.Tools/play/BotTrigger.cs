using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary>
/// A finger on the aim pad: presses in the open play area, pulls away from the target on the next frame (the
/// shot flies the other way), and lets go when the weapon says so or its time is up.
/// </summary>
sealed class BotTrigger(HeadlessHost host, BotHands hands)
{
    /// <summary>Window pixels the pointer is pulled from where it pressed: well past the pad's dead zone.</summary>
    const float PullPixels = 150;

    Vector2 pressAt;
    Vector2? pullTo;
    double releaseAt = -1, restUntil;

    public bool IsShooting => releaseAt >= 0;
    public int Shots { get; private set; }
    public bool Resting(double now) => now < restUntil;

    /// <summary>Presses and plans the pull toward <paramref name="dir"/>'s opposite; lets go by <paramref name="latest"/> (real seconds).</summary>
    public void Aim(Vector2 dir, double latest)
    {
        pressAt = new Vector2(host.Options.Width * 0.5f, host.Options.Height * 0.62f);
        hands.Press(pressAt);
        pullTo = pressAt - (dir * PullPixels);
        releaseAt = latest;
    }

    /// <summary>Carries the shot on: the pull, then the release once <paramref name="ready"/> or at its time. Rests after.</summary>
    public void Hold(double now, bool ready, double restSec)
    {
        // The pad centres where the finger lands, so the pull comes on the frame after the press.
        if (pullTo is { } to)
        {
            hands.Drag(to);
            pullTo = null;
            return;
        }
        if (!ready && now < releaseAt)
            return;
        hands.Release(pressAt);
        releaseAt = -1;
        restUntil = now + restSec;
        Shots++;
    }
}
