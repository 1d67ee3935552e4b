using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>The bot's detours off the torch route: what it goes for, and what it passes over.</summary>
sealed partial class PlayBot
{
    /// <summary>Cells, across and up: how far off the torch's way the bot goes for an errand.</summary>
    const int ErrandReachX = 40, ErrandReachY = 16;
    /// <summary>Real seconds between two looks for an errand, and how long one that cannot be reached is passed over.</summary>
    const float ErrandLookSec = 1.5f, UnreachableSec = 60;

    AbsInteractive? errandNow;
    double nextErrandLook;
    readonly Dictionary<AbsInteractive, double> unreachable = [];

    /// <summary>
    /// Part 2's detours: the knife and the shield, move items, skill boxes, and the anvil while a forge step can be
    /// paid for, each only when the route finder reaches it from here. The nearest is the errand until it is done.
    /// </summary>
    AbsInteractive? Errand(Vector2Int cell)
    {
        if (mode != Gamemode.YellowMelee)
            return null;
        if (errandNow is { } e && Wanted(e))
            return errandNow;
        errandNow = null;
        if (now < nextErrandLook)
            return null;
        nextErrandLook = now + ErrandLookSec;
        foreach (var thing in host.Scene.FindAll<AbsInteractive>().Where(Wanted).OrderBy(t => Vector3.Distance(t.Transform.Position, CharaDataServer.cTf.Position)))
        {
            var at = CaveGrid.CellOf(thing.Transform.Position);
            if (Math.Abs(at.X - cell.X) > ErrandReachX || Math.Abs(at.Y - cell.Y) > ErrandReachY
                || (unreachable.TryGetValue(thing, out var until) && now < until))
                continue;
            if (Near(cell, at) || (finder.Find(cell, at) is { Count: > 0 } route && Near(route[^1].To, at)))
                return errandNow = thing;
            unreachable[thing] = now + UnreachableSec;
        }
        return null;
    }

    void GiveUp(AbsInteractive errand)
    {
        unreachable[errand] = now + UnreachableSec;
        errandNow = null;
    }

    static bool Near(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) <= 1 && Math.Abs(a.Y - b.Y) <= 1;

    /// <summary>Openings of an anvil beyond the forge steps they gave before the bot stops going to anvils for a while.</summary>
    const int AnvilSlack = 3;
    /// <summary>Cells (across, up) within which an awake enemy keeps the bot from opening the move editor.</summary>
    static readonly Vector2 CalmReach = new(7, 4);

    /// <summary>On the ground, out of a move, nothing awake near, and a move waiting for a button: time for the move editor.</summary>
    bool CalmMoment() =>
        mode == Gamemode.YellowMelee && CharaDataServer.isGround && !CharaDataServer.isMotioning && !CharaMover.isRidingElevator
        && BotSlotter.Unplaced() is not null && sight.FindTarget(BotSight.Flat(CharaDataServer.cTf.Position), CalmReach) is null;

    static bool Wanted(AbsInteractive thing) => thing.Object.ActiveInHierarchy && thing switch
    {
        Interactive_Anvil => BotForger.CanForge(),
        Interactive_Sword or Interactive_Shield => thing.CanInteract(),
        InteractiveCollection_SlotItem item => item.CanInteract(),
        InteractiveCollection_SkillBox box => !box.isMotherBox && box.CanInteract(),
        _ => false,
    };
}
