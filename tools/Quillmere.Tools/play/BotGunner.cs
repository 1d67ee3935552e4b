using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// The bot's gun arm: the ray is instant and straight, so it presses in the open play area, pulls away from the
/// enemy along the straight line to it, holds a moment and lets go. With the magazine empty or reloading it
/// does not stop to wait: the dark is coming, and it walks on.
/// </summary>
sealed class BotGunner(HeadlessHost host, BotHands hands, BotSight sight) : IBotShooter
{
    /// <summary>Cells: how far the bot looks for something to shoot. The ray reaches 30; the bot shoots what is near.</summary>
    const float ReachX = 11, ReachY = 6;
    /// <summary>Real seconds the aim is held before the release (the pad settles), and between shots.</summary>
    const float HoldSec = 0.12f, RestSec = 0.2f;

    readonly BotTrigger trigger = new(host, hands);

    public bool IsShooting => trigger.IsShooting;
    public int Shots => trigger.Shots;

    public bool Think(double now, bool canStart)
    {
        if (IsShooting)
        {
            trigger.Hold(now, false, RestSec);
            return true;
        }
        if (!canStart || trigger.Resting(now) || WeaponEquipper.I.currentWeapon is not Weapon_Gun { isForceReloading: false, ammo: > 0 })
            return false;
        var from = BotSight.Flat(PosOnCharaServer.I.GetPosOnChara(PosOnCharaServer.PosOnChara.MuzzleForRay).Position);
        if (sight.FindTarget(from, new Vector2(ReachX, ReachY)) is not { } target)
            return false;
        trigger.Aim(Vector2.Normalize(target - from), now + HoldSec);
        return true;
    }
}
