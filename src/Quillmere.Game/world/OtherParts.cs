namespace Quillmere.Game;

/// <summary>
/// The world's calls into parts that are built elsewhere and not in this tree yet. Each call is made here and
/// nowhere else, so wiring the real one is a one-line change.
/// </summary>
internal static class OtherParts
{
    /// <summary>Fades the play screen's controls (the play screen's <c>PlayUIManager.FadePlayUI</c>, not built yet: no effect until then).</summary>
    public static void FadePlayUI(bool visible, float sec)
    {
        _ = visible;
        _ = sec;
    }
}
