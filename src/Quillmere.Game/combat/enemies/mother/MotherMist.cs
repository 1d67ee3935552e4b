using System.Reactive.Linq;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Mother's mist: it rises as a harmless warning for two seconds, then hurts everything inside it for four to ten
/// seconds. The sequence runs on the root, so it goes on while the mist's own object sleeps.
/// </summary>
public sealed class MotherMist : Component
{
    /// <summary>Seconds of game time.</summary>
    public const float warningSec = 2, damagingMinSec = 4, damagingMaxSec = 10;

    public Damageable? mother_damageable;
    public Collider? mistDamager_coll;
    public ParticleSystem? mist_ps;

    IDisposable? death_sub;

    protected override void OnStarted() =>
        death_sub = mother_damageable?.OnDied.Take(1).Subscribe(_ => OnMotherDied());

    protected override void OnDestroyed() => death_sub?.Dispose();

    void OnMotherDied()
    {
        StopRunning();
        mist_ps?.Stop();
        if (mistDamager_coll is not null)
            mistDamager_coll.Enabled = false;
    }

    /// <summary>Starts the mist anew: a mist still running is cut and the warning starts again at once.</summary>
    public void AE_EnableMist()
    {
        if (!Core.Exists)
            return;
        StopRunning();
        // A cut mist may have been hurting: the new one starts as the harmless warning.
        if (mistDamager_coll is not null)
            mistDamager_coll.Enabled = false;
        Core.I.motherMist_coro = Core.I.StartRoutine(Mist());
    }

    static void StopRunning()
    {
        if (Core.Exists && Core.I.motherMist_coro is { } running)
        {
            running.Stop();
            Core.I.motherMist_coro = null;
        }
    }

    IEnumerator<Wait> Mist()
    {
        mist_ps?.Play();
        yield return Wait.Seconds(warningSec);
        if (mistDamager_coll is not null)
            mistDamager_coll.Enabled = true;
        yield return Wait.Seconds(GameRandom.Shared.Range(damagingMinSec, damagingMaxSec));
        mist_ps?.Stop();
        if (mistDamager_coll is not null)
            mistDamager_coll.Enabled = false;
    }
}
