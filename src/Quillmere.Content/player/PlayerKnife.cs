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
        root.Layer = Core.layerIndex_cProjMass;
        var rb = root.Add(new Body { GravityScale = 1 });
        root.Add(new CircleCollider { Radius = TipRadius, IsTrigger = true });
        var bounce = root.Add(new CircleCollider { Radius = BounceRadius });
        bounce.Material = new PhysicsMaterial(0, 0.6f);
        bounce.Enabled = false;

        var sprite = root.CreateChild("Sprite");
        var sr = sprite.Add<SpriteRenderer>();
        sr.Sprite = GameArt.Get("held/knife");
        sr.SortingLayer = Core.sLayer_charaProjectile;
        sprite.Add<FixedScaleSetter>();

        var dier = root.Add(new Dier_Projectile { pool = ObjectPool.PoolingObject.ThrowingKnife });
        var damager = root.Add(new DamagerPiercer_ThrowKnife
        {
            rb = rb,
            dier = dier,
            dier_Projectile = dier,
            coll = bounce,
            sr = sr,
            damagerType = Damager.DamagerType.Arrow,
            haveAttackId = true,
            baseDamage = Damage,
            baseForceX_mm = ForceX,
            baseForceY_mm = ForceY,
            usingDamageParams_mult = [DamageParamServer.DamageParam_Mult.KnifeDamageBoostSkill],
        });
        root.Add(new ProjectileDestroyer { dier = dier, untilAutoDestroy = LifeSec, destroyOnCollide = false });
        root.Add(new ArrowAngler { rb = rb, sprite_tf = sprite.Transform });
        sprite.Add(new DecoWearer { sr = sr, damager = damager, forShooting = true });
    }
}
