using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The player's pooled throwing knife: a point trigger on a falling body, a solid circle for the ricochet skill's
/// bounces, the sprite turned along the flight and dressed in the worn knife decoration. It sticks by its damager.
/// </summary>
public static class PlayerKnife
{
    /// <summary>Seconds of game time a knife lives from the throw, stuck or flying.</summary>
    const float LifeSec = 20;
    const float TipRadius = 1.5f * Core.PIXEL, BounceRadius = 2 * Core.PIXEL;
    /// <summary>The throw's base damage, before the knife damage skill, and its knockback ranges.</summary>
    const float Damage = 26;
    static readonly Vector2 ForceX = new(1f, 2f), ForceY = new(0.5f, 1f);

    public static Template Template { get; } = new("ThrowingKnife", Build);

    static void Build(SceneObject root)
    {
        var bounce = new CircleCollider { Radius = BounceRadius, Material = new PhysicsMaterial(0, 0.6f) };
        var parts = PlayerProjectile.Begin(root, TipRadius, "held/knife", ObjectPool.PoolingObject.ThrowingKnife, bounce);
        bounce.Enabled = false;
        var damager = root.Add(new DamagerPiercer_ThrowKnife
        {
            rb = parts.Rb,
            dier = parts.Dier,
            dier_Projectile = parts.Dier,
            coll = bounce,
            sr = parts.Sr,
            damagerType = Damager.DamagerType.Arrow,
            haveAttackId = true,
            baseDamage = Damage,
            baseForceX_mm = ForceX,
            baseForceY_mm = ForceY,
            usingDamageParams_mult = [DamageParamServer.DamageParam_Mult.KnifeDamageBoostSkill],
        });
        PlayerProjectile.Finish(root, parts, damager, LifeSec);
    }
}
