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
    /// <summary>Window pixels the pointer is pulled from where it pressed: well past the pad's dead zone.</summary>
    const float PullPixels = 150;
    /// <summary>Real seconds the aim is held before the release (the pad settles), and between shots.</summary>
    const float HoldSec = 0.12f, RestSec = 0.2f;

    Vector2 pressAt;
    Vector2? pullTo;
    double releaseAt = -1, restUntil;

    public bool IsShooting => releaseAt >= 0;
    public int Shots { get; private set; }

    public bool Think(double now, bool canStart)
    {
        if (IsShooting)
        {
            if (pullTo is { } to)
            {
                hands.Drag(to);
                pullTo = null;
                return true;
            }
            if (now >= releaseAt)
            {
                hands.Release(pressAt);
                releaseAt = -1;
                restUntil = now + RestSec;
                Shots++;
            }
            return true;
        }
        if (!canStart || now < restUntil || WeaponEquipper.I.currentWeapon is not Weapon_Gun { isForceReloading: false, ammo: > 0 })
            return false;
        var from = BotSight.Flat(PosOnCharaServer.I.GetPosOnChara(PosOnCharaServer.PosOnChara.MuzzleForRay).Position);
        if (sight.FindTarget(from, new Vector2(ReachX, ReachY)) is not { } target)
            return false;
        var dir = Vector2.Normalize(target - from);
        pressAt = new Vector2(host.Options.Width * 0.5f, host.Options.Height * 0.62f);
        hands.Press(pressAt);
        pullTo = pressAt - (dir * PullPixels);
        releaseAt = now + HoldSec;
        return true;
    }
}
