using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// One hit: built by the attacker, read and partly rewritten by the target and its reactions, which also learn from it
/// whether the hit was the final blow and what health is left.
/// </summary>
public sealed class AttackData(
    int? attackId,
    float baseDamage,
    bool isCritical,
    bool isMelee,
    Vector2 baseForceX_mm,
    Vector2 baseForceY_mm,
    Vector2 damagerVelo,
    Collider? hitCollider,
    Vector2 hitPos,
    float hitStopMult,
    DamageableParams damageableParams,
    float xp_mult,
    Vector2 invuSecMM_override,
    bool isFinalBlow,
    Damageable damageable,
    bool effect_visual,
    bool effect_sound,
    float leavingHp,
    Damager? damager)
{
    /// <summary>No value: the hit is never refused as a repeat.</summary>
    public int? attackId { get; set; } = attackId;
    /// <summary>Damage before the target's own factors.</summary>
    public float baseDamage { get; set; } = baseDamage;
    public bool isCritical { get; set; } = isCritical;
    public bool isMelee { get; set; } = isMelee;
    public Vector2 baseForceX_mm { get; set; } = baseForceX_mm;
    public Vector2 baseForceY_mm { get; set; } = baseForceY_mm;
    /// <summary>The attacker's body velocity at the hit, units per second.</summary>
    public Vector2 damagerVelo { get; set; } = damagerVelo;
    public Collider? hitCollider { get; set; } = hitCollider;
    public Vector2 hitPos { get; set; } = hitPos;
    public float hitStopMult { get; set; } = hitStopMult;
    public DamageableParams damageableParams { get; set; } = damageableParams;
    /// <summary>Experience factor for unified experience; 0 counts as 1.</summary>
    public float xp_mult { get; set; } = xp_mult;
    /// <summary>Seconds of invulnerability replacing the target's own range; (0, 0) replaces nothing.</summary>
    public Vector2 invuSecMM_override { get; set; } = invuSecMM_override;
    public Damageable damageable { get; set; } = damageable;
    public Damager? damager { get; set; } = damager;
    public bool effect_visual { get; set; } = effect_visual;
    public bool effect_sound { get; set; } = effect_sound;
    /// <summary>Health this hit may not take the target below.</summary>
    public float leavingHp { get; set; } = leavingHp;
    public bool isFinalBlow { get; set; } = isFinalBlow;
    public float health_current { get; set; }
    public float health_max { get; set; }

    public void SetDataAfterDamaged(bool isFinalBlow, float health_current, float health_max)
    {
        this.isFinalBlow = isFinalBlow;
        this.health_current = health_current;
        this.health_max = health_max;
    }
}
