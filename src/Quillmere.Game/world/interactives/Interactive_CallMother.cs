using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Where the boss is called: the screen goes black for a moment and the fight's objects appear.</summary>
public sealed class Interactive_CallMother : AbsInteractive
{
    /// <summary>Game seconds of black before and after the fight's objects appear.</summary>
    public const float blackSec = 0.4f;
    public const string routineKey = "CallMother";

    /// <summary>The objects of the boss fight.</summary>
    public SceneObject[] mother_gos = [];

    public override bool CanInteract() => true;

    public override void Interact()
    {
        var gos = mother_gos;
        CharaDataServer.cCoroutineStore.AddCoroutine(routineKey, () => CallMother(gos));
        Object.SetActive(false);
    }

    static IEnumerator<Wait> CallMother(SceneObject[] gos)
    {
        OverlayMane.I.FadeOverlay(1, 0, 0, Ease.InOutSine, null);
        yield return Wait.Seconds(blackSec);
        foreach (var o in gos)
            o.SetActive(true);
        yield return Wait.Seconds(blackSec);
        OverlayMane.I.FadeOverlay(0, 0, 0, Ease.InOutSine, null);
    }
}
