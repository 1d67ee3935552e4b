using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The world's calls into parts that are built elsewhere and not in this tree yet. Each call is made here and
/// nowhere else, so wiring the real one is a one-line change.
/// </summary>
internal static class OtherParts
{
    /// <summary>Fades the play screen's controls: the play screen's <c>PlayUIManager.FadePlayUI(visible, sec)</c>, not in this tree yet.</summary>
    public static void FadePlayUI(bool visible, float sec)
    {
        _ = visible;
        _ = sec;
    }

    /// <summary>
    /// Tells a body it entered or left mud, through its <c>AbsMudEnterer.SetInMud(inMud, sp)</c> (the player's
    /// locomotion, not in this tree yet); false when the object has no mud state, so nothing splashes.
    /// </summary>
    public static bool SetInMud(SceneObject target, bool inMud, SoundPack? sp)
    {
        _ = target;
        _ = inMud;
        _ = sp;
        return false;
    }
}
