using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Makes its owner untouchable for a while: some colliders and objects switch off, others on, and the sprites show it.
/// One timed spell at a time; the latest call wins.
/// </summary>
public class Invulnerabler : Component
{
    public List<Collider> enableOnInvu_colliders = [];
    public Collider[] colliders = [];
    public List<SceneObject> collider_gos = [];
    public SpriteRenderer[] srs = [];
    /// <summary>Seconds of invulnerability after damage, as a min-max pair; (0, 0) means none.</summary>
    public Vector2 invuSecOnDamaged_mm;

    public bool isInvulnerable { get; private set; }

    Routine? timed;

    public void SetInvulnerable(bool isInvulnerable, bool setMaterial, bool breakCoroutine)
    {
        if (breakCoroutine)
            StopTimed();
        this.isInvulnerable = isInvulnerable;
        foreach (var go in collider_gos)
            go.SetActive(!isInvulnerable);
        foreach (var c in colliders)
            c.Enabled = !isInvulnerable;
        foreach (var c in enableOnInvu_colliders)
            c.Enabled = isInvulnerable;
        var mate = isInvulnerable && setMaterial ? Core.alphaMate : Core.darkMate;
        foreach (var sr in srs)
            sr.Material = mate;
    }

    /// <summary>Invulnerable for that many seconds of game time; replaces a running spell, even a longer one.</summary>
    public void SetInvulnerableInSec(float sec, bool setMaterial)
    {
        StopTimed();
        timed = StartRoutine(InvulnerableFor(sec, setMaterial));
    }

    IEnumerator<Wait> InvulnerableFor(float sec, bool setMaterial)
    {
        SetInvulnerable(true, setMaterial, false);
        yield return Wait.Seconds(sec);
        SetInvulnerable(false, setMaterial, false);
        timed = null;
    }

    void StopTimed()
    {
        if (timed is not null)
            StopRoutine(timed);
        timed = null;
    }

    public void BeInvulnerableOnDamaged(AttackData a)
    {
        if (invuSecOnDamaged_mm == Vector2.Zero)
            return;
        var range = a.invuSecMM_override != Vector2.Zero ? a.invuSecMM_override : invuSecOnDamaged_mm;
        SetInvulnerableInSec(CommonUtility.GetValueFromMM(range), true);
    }
}
