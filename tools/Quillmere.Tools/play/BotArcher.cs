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
    /// <summary>Window pixels the pointer is pulled from where it pressed: well past the pad's dead zone.</summary>
    const float PullPixels = 150;
    /// <summary>Real seconds of slack on the longest draw, and between shots.</summary>
    const float ChargeSlackSec = 0.5f, RestSec = 0.25f;
    /// <summary>Where the arrow leaves the bow, above the feet.</summary>
    static readonly Vector2 BowHeight = new(0, 0.75f);

    Vector2 pressAt;
    Vector2? pullTo;
    double releaseAt = -1, restUntil;
    MotionAction_BowShoot? drawing;

    public bool IsShooting => releaseAt >= 0;
    public int Shots { get; private set; }

    /// <summary>Carries on a shot, or starts one when something is in reach. True while the bow is busy.</summary>
    public bool Think(double now, bool canStart)
    {
        if (IsShooting)
        {
            // The pad centres where the finger lands, so the pull comes on the frames after the press.
            if (pullTo is { } to)
            {
                hands.Drag(to);
                pullTo = null;
                return true;
            }
            var charged = drawing is { } d && d.chargeCount > d.maxChargeLvAtThisCharge;
            if (charged || now >= releaseAt)
            {
                hands.Release(pressAt);
                releaseAt = -1;
                restUntil = now + RestSec;
                Shots++;
            }
            return true;
        }
        var from = BotSight.Flat(CharaDataServer.cTf.Position) + BowHeight;
        if (!canStart || now < restUntil || sight.FindTarget(from, new Vector2(ReachX, ReachY)) is not { } target || FindBow() is not { } bow)
            return false;
        var level = Math.Clamp(bow.ChargeLvFromSkill, 0, bow.chargeShotForces.Length - 1);
        var dir = AimDirection(target - from, bow.chargeShotForces[level], -host.Scene.Physics.Gravity.Y);
        pressAt = new Vector2(host.Options.Width * 0.5f, host.Options.Height * 0.62f);
        hands.Press(pressAt);
        pullTo = pressAt - (dir * PullPixels);
        // Full charge is reported by the bow itself; the timeout only covers a press that never became a shot.
        releaseAt = now + (2 * bow.chargeShotSecs[level]) + ChargeSlackSec;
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
