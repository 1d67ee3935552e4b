using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// The bot's bow arm: picks the nearest awake enemy in sight, presses in the open play area, pulls away from
/// the enemy (the arrow flies the other way) with the lift its arc needs, holds to full charge and lets go.
/// </summary>
sealed class BotArcher(HeadlessHost host, BotHands hands, BotSight sight) : IBotShooter
{
    /// <summary>Cells: how far the bot looks for something to shoot.</summary>
    const float ReachX = 8, ReachY = 5;
    /// <summary>Real seconds of slack on the longest draw, and between shots.</summary>
    const float ChargeSlackSec = 0.5f, RestSec = 0.25f;
    /// <summary>Where the arrow leaves the bow, above the feet.</summary>
    static readonly Vector2 BowHeight = new(0, 0.75f);

    readonly BotTrigger trigger = new(host, hands);
    MotionAction_BowShoot? drawing;

    public bool IsShooting => trigger.IsShooting;
    public int Shots => trigger.Shots;

    /// <summary>Carries on a shot, or starts one when something is in reach. True while the bow is busy.</summary>
    public bool Think(double now, bool canStart)
    {
        if (IsShooting)
        {
            trigger.Hold(now, drawing is { } d && d.chargeCount > d.maxChargeLvAtThisCharge, RestSec);
            return true;
        }
        var from = BotSight.Flat(CharaDataServer.cTf.Position) + BowHeight;
        if (!canStart || trigger.Resting(now) || sight.FindTarget(from, new Vector2(ReachX, ReachY)) is not { } target || FindBow() is not { } bow)
            return false;
        var level = Math.Clamp(bow.ChargeLvFromSkill, 0, bow.chargeShotForces.Length - 1);
        var dir = AimDirection(target - from, bow.chargeShotForces[level], -host.Scene.Physics.Gravity.Y);
        // Full charge is reported by the bow itself; the timeout only covers a press that never became a shot.
        trigger.Aim(dir, now + (2 * bow.chargeShotSecs[level]) + ChargeSlackSec);
        drawing = bow;
        return true;
    }

    MotionAction_BowShoot? FindBow() => host.Scene.FindFirst<MotionAction_BowShoot>(includeInactive: true);

    /// <summary>
    /// The launch direction that lands a shot of the given speed on the gap under gravity g, on the flatter of
    /// the two arcs; straight at it when out of reach.
    /// </summary>
    public static Vector2 AimDirection(Vector2 gap, float speed, float g)
    {
        var x = MathF.Abs(gap.X);
        var v2 = speed * speed;
        var root = (v2 * v2) - (g * ((g * x * x) + (2 * gap.Y * v2)));
        if (x < 0.01f || root < 0 || g <= 0)
            return Vector2.Normalize(gap.LengthSquared() > 0 ? gap : Vector2.UnitX);
        var angle = MathF.Atan((v2 - MathF.Sqrt(root)) / (g * x));
        return new Vector2(MathF.Cos(angle) * MathF.Sign(gap.X == 0 ? 1 : gap.X), MathF.Sin(angle));
    }
}
