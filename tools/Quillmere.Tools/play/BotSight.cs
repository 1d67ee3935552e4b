using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>What the bot can see to shoot: the nearest awake, harmful enemy within reach with no rock in between.</summary>
sealed class BotSight(HeadlessHost host, CaveGrid grid)
{
    /// <summary>Where enemies are struck, above their feet.</summary>
    public static readonly Vector2 AimHeight = new(0, 0.35f);
    /// <summary>
    /// Cells of rock next to the aim point that still leave an enemy in sight: a polyp grown into a floor or a
    /// climber on a wall has its middle inside the rock, and the rest of its body out in the open.
    /// </summary>
    const float BodySlack = 0.5f;

    /// <summary>The nearest target within <paramref name="reach"/> cells (across, up) of <paramref name="from"/>.</summary>
    public Vector2? FindTarget(Vector2 from, Vector2 reach) => FindEnemy(from, reach)?.At;

    /// <summary>The nearest enemy within reach and where to strike it, passing over those <paramref name="skip"/> names.</summary>
    public (EntityFacade Enemy, Vector2 At)? FindEnemy(Vector2 from, Vector2 reach, Func<EntityFacade, bool>? skip = null)
    {
        (EntityFacade, Vector2)? best = null;
        var bestDistance = float.MaxValue;
        foreach (var e in host.Scene.FindAll<EntityFacade>())
        {
            if (e.isDead || !e.mapWalker_tf.Object.ActiveInHierarchy || IsHarmless(e) || ShieldedFrom(e, from) || skip?.Invoke(e) == true)
                continue;
            var at = Flat(e.mapWalker_tf.Position) + AimHeight;
            var gap = at - from;
            if (Math.Abs(gap.X) > reach.X || Math.Abs(gap.Y) > reach.Y || !InSight(from, at, BodySlack))
                continue;
            if (gap.Length() < bestDistance)
                (best, bestDistance) = ((e, at), gap.Length());
        }
        return best;
    }

    /// <summary>A sandbag is there to practise on; it never breaks and never hurts.</summary>
    static bool IsHarmless(EntityFacade e) =>
        e.GetInChildren<Damageable>() is { } d && d.damageableParams.entityName == Entity.EntityName.Sandbag;

    /// <summary>
    /// A guarder with its plate shut toward the bot: arrows only stick in the plate, so the bot waits for it to open
    /// (it does, to strike) rather than spend its quiver on it.
    /// </summary>
    static bool ShieldedFrom(EntityFacade e, Vector2 from)
    {
        if (e.GetInChildren<Content.GuardShield>() is not { isOpen: false } shield)
            return false;
        var walker = e.mapWalker_tf.Position.X;
        return MathF.Sign(shield.plate.Transform.Position.X - walker) == MathF.Sign(from.X - walker);
    }

    /// <summary>
    /// No rock on the straight line between two points, sampled every quarter cell, but for the last
    /// <paramref name="slack"/> cells before <paramref name="b"/>.
    /// </summary>
    public bool InSight(Vector2 a, Vector2 b, float slack = 0)
    {
        var length = Vector2.Distance(a, b);
        var steps = (int)MathF.Ceiling(length * 4);
        for (var i = 1; i < steps; i++)
        {
            if (length * (1 - (i / (float)steps)) < slack)
                break;
            var p = Vector2.Lerp(a, b, i / (float)steps);
            if (grid.IsSolid((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y)))
                return false;
        }
        return true;
    }

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
