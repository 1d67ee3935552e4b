using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// Part 2's eye for experience: the nearest orb lying a few steps off the way, that the route reaches, while no
/// awake enemy stands near. The bot steps over to it, and passes over one it cannot get to in a few seconds.
/// </summary>
sealed class BotGleaner(HeadlessHost host, RouteFinder finder, BotSight sight)
{
    /// <summary>Cells (across, up and down) from the player within which an orb is worth the detour.</summary>
    const int ReachX = 6, ReachY = 2;
    /// <summary>Cells (across, up) within which an awake enemy makes it no time for gleaning.</summary>
    static readonly Vector2 SafeReach = new(7, 4);
    /// <summary>Real seconds between two looks for an orb, how long one is tried, and how long one not got is passed over.</summary>
    const float LookSec = 0.5f, TrySec = 3, PassOverSec = 30;

    Pickable_Xp? orb;
    double triedSince, nextLook;
    readonly Dictionary<Pickable_Xp, double> passedOver = [];

    /// <summary>The orb to step over to from the standing <paramref name="cell"/>, or none.</summary>
    public Pickable_Xp? Pick(double now, Vector2Int cell)
    {
        var feet = CharaDataServer.cTf.Position;
        if (sight.FindTarget(BotSight.Flat(feet), SafeReach) is not null)
            return orb = null;
        if (orb is { } o && Lying(o) && now - triedSince < TrySec)
            return o;
        if (orb is { } tried && Lying(tried))
            PassOver(now);
        orb = null;
        if (now < nextLook)
            return null;
        nextLook = now + LookSec;
        foreach (var candidate in host.Scene.FindAll<Pickable_Xp>().Where(Lying).OrderBy(x => Vector3.Distance(x.Transform.Position, feet)))
        {
            var at = CaveGrid.CellOf(candidate.Transform.Position);
            if (Math.Abs(at.X - cell.X) > ReachX || Math.Abs(at.Y - cell.Y) > ReachY
                || (passedOver.TryGetValue(candidate, out var until) && now < until))
                continue;
            if (finder.Find(cell, at) is not { Count: > 0 } route || route[^1].To != at)
                continue;
            triedSince = now;
            return orb = candidate;
        }
        return null;
    }

    /// <summary>Gives up the orb under way for a while: the route to it led nowhere.</summary>
    public void PassOver(double now)
    {
        if (orb is not null)
            passedOver[orb] = now + PassOverSec;
        orb = null;
    }

    /// <summary>Out of the pool and lying in the cave, worth something and not yet flying into the player.</summary>
    static bool Lying(Pickable_Xp orb) => orb.Object.ActiveInHierarchy && orb.picking is null && orb.xpValue > 0;
}
