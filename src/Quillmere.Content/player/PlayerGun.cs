using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The gun of Blue: held in the hand like the bow, its two muzzles, its magazine and its aiming move.</summary>
static class PlayerGun
{
    /// <summary>
    /// The muzzle, relative to the grip at the hand: 10.5 pixels ahead and a pixel below. The ray starts back at
    /// the hand, so a gun poked into rock shoots the rock.
    /// </summary>
    static readonly Vector3 MuzzleAt = new(10.5f * Core.PIXEL, -1 * Core.PIXEL, 0), RayAt = new(1 * Core.PIXEL, -1 * Core.PIXEL, 0);
    /// <summary>The sight floats a little past the muzzle.</summary>
    public static readonly Vector3 SightAt = new(0.9f, -1 * Core.PIXEL, 0);
    /// <summary>Damage of one bullet to each target on its ray, before the damage skills.</summary>
    const float Damage = 30;
    static readonly Vector2 ForceX = new(1f, 2f), ForceY = new(0.5f, 1f);

    public static (Weapon_Gun Gun, Transform Muzzle, Transform RayStart) Build(SceneObject box)
    {
        var o = PlayerMoves.Held(box, "Gun", Vector3.Zero, "held/gun");
        var muzzle = o.CreateChild("MuzzleForGraphic", MuzzleAt);
        var rayStart = o.CreateChild("MuzzleForRay", RayAt);
        return (o.Add<Weapon_Gun>(), muzzle.Transform, rayStart.Transform);
    }

    /// <summary>
    /// The gun's aim: the sight closes in ahead of the muzzle while the world slows, and the release fires one
    /// piercing ray through a single damager.
    /// </summary>
    public static Motion Motion(SceneObject parent, Weapon_Gun gun)
    {
        var o = parent.CreateChild("Motion_Gun");
        var damager = o.Add(new Damager
        {
            damagerType = Damager.DamagerType.Arrow,
            baseDamage = Damage,
            baseForceX_mm = ForceX,
            baseForceY_mm = ForceY,
            usingDamageParams_mult = [DamageParamServer.DamageParam_Mult.ArrowDamageBoostSkill],
        });
        return PlayerMoves.AimMove(o, ChargeSight.SightPos.Gun, (12, 7), new MotionAction_GunShoot { weapon_gun = gun, damager = damager },
            PlayerClips.GunMotion, Game.Motion.WordHowFast.Fast);
    }
}
