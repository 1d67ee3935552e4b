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
        var parts = PlayerProjectile.Begin(root, TipRadius, "projectile/arrow", ObjectPool.PoolingObject.Arrow);
        var nock = parts.Sprite.CreateChild("Nock", new Vector3(-NockBack, 0, 0));
        var damager = root.Add(new DamagerPiercer_Arrow
        {
            rb = parts.Rb,
            dier = parts.Dier,
            sr = parts.Sr,
            damagerType = Damager.DamagerType.Arrow,
            haveAttackId = true,
            baseForceX_mm = ForceX,
            baseForceY_mm = ForceY,
            usingDamageParams_mult = [DamageParamServer.DamageParam_Mult.ArrowDamageBoostSkill],
        });
        var (destroyer, angler, wearer) = PlayerProjectile.Finish(root, parts, damager, LifeSec);
        var af = root.Add(new ArrowFacade
        {
            rb = parts.Rb,
            sr = parts.Sr,
            damager = damager,
            dier = parts.Dier,
            bowstringPivot_tf = nock.Transform,
            angler = angler,
            destroyer = destroyer,
            decoWearer = wearer,
        });
        wearer.af = af;
    }
}
