/*
 * Looks up a projectile's parts among its children on each enable, then writes the shooter's
 * settings for one shot into them, skipping any part that is missing.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Gathers a pooled projectile's parts and applies what the shooter asks of this shot.</summary>
public sealed class ProjectileFacade : Component
{
    public AbsProjectileMover? pMover { get; private set; }
    public Impulser? impulser { get; private set; }
    public ProjectileDestroyer? pDestroyer { get; private set; }
    public Damager? damager { get; private set; }
    public Dier_Projectile? dier { get; private set; }

    protected override void OnEnabled() => FindParts();

    void FindParts()
    {
        pMover = GetInChildren<AbsProjectileMover>(includeInactive: true);
        impulser = GetInChildren<Impulser>(includeInactive: true);
        pDestroyer = GetInChildren<ProjectileDestroyer>(includeInactive: true);
        damager = GetInChildren<Damager>(includeInactive: true);
        dier = GetInChildren<Dier_Projectile>(includeInactive: true);
    }

    /// <summary>Called by the shooter right after it takes the projectile from the pool and places it.</summary>
    public void Initialize(ProjectileInitData d)
    {
        FindParts();
        if (d.enableOverrideProjSpeed && pMover is not null)
            pMover.SetSpeed(CommonUtility.GetValueFromMM(d.speed_mm));
        // With any other mover the top speed is ignored; a drawn value of 0 or less leaves the
        // chase uncapped.
        if (d.enableOverrideProjMaxSpeedOnChase && pMover is ProjectileMover_Chase chase)
            chase.SetMaxSpeed(CommonUtility.GetValueFromMM(d.maxSpeed_mm));
        // Needed without an override too: null makes the destroyer take its own lifetime, and the
        // call zeroes its counter, so a reused projectile drops the last shot's limit.
        pDestroyer?.SetUntilAutoDestroy(d.enableOverrideUntilAutoDestroy ? d.untilAutoDestroy : null);
        // The push follows the object's current rotation and X scale, so placement must come
        // first.
        if (d.enableInitialImpulse)
            impulser?.AddImpulse(d.initialImpulseX_mm, d.initialImpulseY_mm);
        if (d.enableOverrideDamage && damager is not null)
            damager.baseDamage = d.damage;
    }
}
