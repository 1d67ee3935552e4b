using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The player's pooled arrow: a small trigger at the tip on a body that falls under gravity, the sprite behind the
/// tip turned along the flight and dressed in the worn decoration, and the nock the string is drawn to. It passes through or sticks by its damager.
/// </summary>
public static class PlayerArrow
{
    /// <summary>From the tip back to the nock, where the string sits (world units).</summary>
    public const float NockBack = 14 * Core.PIXEL;
    /// <summary>Seconds of game time an arrow lives from the shot, stuck or flying.</summary>
    const float LifeSec = 25;
    const float TipRadius = 1.5f * Core.PIXEL;
    /// <summary>Knockback ranges of a hit, along x and y.</summary>
    static readonly Vector2 ForceX = new(1.5f, 2.5f), ForceY = new(0.5f, 1.5f);

    public static Template Template { get; } = new("Arrow", Build);

    static void Build(SceneObject root)
    {
        root.Layer = Core.layerIndex_cProjMass;
        var rb = root.Add(new Body { GravityScale = 1 });
        var tip = root.Add<CircleCollider>();
        tip.Radius = TipRadius;
        tip.IsTrigger = true;

        var sprite = root.CreateChild("Sprite");
        var sr = sprite.Add<SpriteRenderer>();
        sr.Sprite = GameArt.Get("projectile/arrow");
        sr.SortingLayer = Core.sLayer_charaProjectile;
        sprite.Add<FixedScaleSetter>();
        var nock = sprite.CreateChild("Nock", new Vector3(-NockBack, 0, 0));

        var dier = root.Add(new Dier_Projectile { pool = ObjectPool.PoolingObject.Arrow });
        var damager = root.Add(new DamagerPiercer_Arrow
        {
            rb = rb,
            dier = dier,
            sr = sr,
            damagerType = Damager.DamagerType.Arrow,
            haveAttackId = true,
            baseForceX_mm = ForceX,
            baseForceY_mm = ForceY,
            usingDamageParams_mult = [DamageParamServer.DamageParam_Mult.ArrowDamageBoostSkill],
        });
        var destroyer = root.Add(new ProjectileDestroyer { dier = dier, untilAutoDestroy = LifeSec });
        var angler = root.Add(new ArrowAngler { rb = rb, sprite_tf = sprite.Transform });
        var wearer = sprite.Add(new DecoWearer { sr = sr, damager = damager, forShooting = true });
        var af = root.Add(new ArrowFacade
        {
            rb = rb,
            sr = sr,
            damager = damager,
            dier = dier,
            bowstringPivot_tf = nock.Transform,
            angler = angler,
            destroyer = destroyer,
            decoWearer = wearer,
        });
        wearer.af = af;
    }
}
