using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// An enemy shot that lands a blow is spent: it dies at the end of that frame, as it does on rock. The player's
/// walking body is the collider a shot hurts, and that body is not the one the shot's destroyer watches for.
/// </summary>
public sealed class ShotSpentOnHit : Component
{
    public Damager damager = null!;
    public Dier_Projectile dier = null!;
    IDisposable? watch;

    protected override void OnCreated() => watch = damager._OnDamaged.Subscribe(_ => StartRoutine(SpendAtEndOfFrame(dier.poolGeneration)));

    protected override void OnDestroyed() => watch?.Dispose();

    IEnumerator<Wait> SpendAtEndOfFrame(int generation)
    {
        yield return Wait.EndOfFrame;
        // Already home (on rock in the same frame) and perhaps out again on a new flight: not this one's to end.
        if (dier.poolGeneration == generation && Object.ActiveSelf)
            dier.Destroy();
    }
}
