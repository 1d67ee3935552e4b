using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// The bot's bow arm: picks the nearest awake enemy in sight, presses in the open play area, pulls away from
/// the enemy (the arrow flies the other way) with the lift its arc needs, holds to full charge and lets go.
/// </summary>
sealed class BotArcher(HeadlessHost host, BotHands hands, CaveGrid grid)
{
    /// <summary>Cells: how far the bot looks for something to shoot.</summary>
    const float ReachX = 8, ReachY = 5;
    /// <summary>Window pixels the pointer is pulled from where it pressed: well past the pad's dead zone.</summary>
    const float PullPixels = 150;
    /// <summary>Real seconds of slack on the longest draw, and between shots.</summary>
    const float ChargeSlackSec = 0.5f, RestSec = 0.25f;
    /// <summary>Where the arrow leaves the bow, above the feet, and where enemies are struck, above theirs.</summary>
    static readonly Vector2 BowHeight = new(0, 0.75f), AimHeight = new(0, 0.35f);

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
        if (!canStart || now < restUntil || FindTarget() is not { } target || FindBow() is not { } bow)
            return false;
        var from = Flat(CharaDataServer.cTf.Position) + BowHeight;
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

    Vector2? FindTarget()
    {
        var me = Flat(CharaDataServer.cTf.Position) + BowHeight;
        Vector2? best = null;
        var bestDistance = float.MaxValue;
        foreach (var e in host.Scene.FindAll<EntityFacade>())
        {
            if (e.isDead || !e.mapWalker_tf.Object.ActiveInHierarchy || IsHarmless(e))
                continue;
            var at = Flat(e.mapWalker_tf.Position) + AimHeight;
            var gap = at - me;
            if (Math.Abs(gap.X) > ReachX || Math.Abs(gap.Y) > ReachY || !InSight(me, at))
                continue;
            if (gap.Length() < bestDistance)
                (best, bestDistance) = (at, gap.Length());
        }
        return best;
    }

    /// <summary>A sandbag is there to practise on; it never breaks and never hurts.</summary>
    static bool IsHarmless(EntityFacade e) =>
        e.GetInChildren<Damageable>() is { } d && d.damageableParams.entityName == Entity.EntityName.Sandbag;

    MotionAction_BowShoot? FindBow() => host.Scene.FindFirst<MotionAction_BowShoot>(includeInactive: true);

    /// <summary>No rock on the straight line between two points, sampled every quarter cell.</summary>
    bool InSight(Vector2 a, Vector2 b)
    {
        var steps = (int)MathF.Ceiling(Vector2.Distance(a, b) * 4);
        for (var i = 1; i < steps; i++)
        {
            var p = Vector2.Lerp(a, b, i / (float)steps);
            if (grid.IsSolid((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y)))
                return false;
        }
        return true;
    }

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

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
