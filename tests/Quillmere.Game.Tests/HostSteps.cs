using Quillmere.Engine;

namespace Quillmere.Game.Tests;

/// <summary>Steps shared by the tests that play the game headless.</summary>
static class HostSteps
{
    /// <summary>
    /// Steps past the reveal of the scene: until the black cover, which swallows touches while it is mostly
    /// opaque, has faded out, and a moment more.
    /// </summary>
    public static void StepPastReveal(this HeadlessHost host) =>
        host.StepSeconds(OverlayMane.sec_untilStartingOverlayFadeOut + OverlayMane.sec_startingOverlayFadeOut + 0.1);
}
