using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary>One step of a route: walk to the next cell, drop off a ledge, jump, or ride a lift to its other stop.</summary>
readonly record struct RouteStep(Vector2Int From, Vector2Int To, RouteStep.Kind How)
{
    public enum Kind { Walk, Drop, Jump, Ride }

    public int Dir => Math.Sign(To.X - From.X);
}

/// <summary>
/// Plans the player's way over the cave's cells toward a goal column: cheapest first, walking preferred to
/// dropping, dropping to jumping. Jump reach follows the player's jump: up to 3 cells up with a short run, 2-cell
/// gaps on the level, further when landing lower; out of mud, two cells up onto the next at most. A lift at rest
/// links its two stops, however far apart.
/// </summary>
sealed class RouteFinder(CaveGrid grid, int maxDrop = RouteFinder.ShortDrop)
{
    // Tall enough for a way that turns back on itself a long drop below the start (the Shaft's chain well).
    const int SearchHalfWidth = 80, SearchHalfHeight = 64, MaxNodes = 20000;
    /// <summary>
    /// Cells a drop may fall: the bow modes' cave keeps to short ones (its long falls end among its worst foes);
    /// Part 2's drops down shafts into the next area, as far as the search reaches.
    /// </summary>
    public const int ShortDrop = 14, LongDrop = 60;
    const float RideCost = 8;
    /// <summary>Cells the player climbs out of mud, whose drag swallows a jump but lets every press jump again.</summary>
    const int MudClimb = 2;

    readonly PriorityQueue<Vector2Int, float> open = new();
    readonly Dictionary<Vector2Int, (float Cost, RouteStep Step)> came = [];
    readonly List<RouteStep> route = [];
    readonly List<RouteStep> steps = [];

    /// <summary>The route from a standing cell to the standing cell nearest the goal, or empty when none is better.</summary>
    public IReadOnlyList<RouteStep> Find(Vector2Int start, Vector2Int goal)
    {
        open.Clear();
        came.Clear();
        route.Clear();
        came[start] = (0, default);
        open.Enqueue(start, Heuristic(start, goal));
        var best = start;
        var bestScore = Score(start, goal);
        var expanded = 0;
        while (open.TryDequeue(out var at, out _) && expanded++ < MaxNodes)
        {
            if (at == goal)
            {
                best = at;
                break;
            }
            var score = Score(at, goal);
            if (score < bestScore)
                (best, bestScore) = (at, score);
            var cost = came[at].Cost;
            Steps(at);
            foreach (var step in steps)
            {
                var to = step.To;
                if (step.How != RouteStep.Kind.Ride &&
                    (Math.Abs(to.X - start.X) > SearchHalfWidth || Math.Abs(to.Y - start.Y) > SearchHalfHeight))
                    continue;
                var c = cost + StepCost(step);
                if (came.TryGetValue(to, out var known) && known.Cost <= c)
                    continue;
                came[to] = (c, step);
                open.Enqueue(to, c + Heuristic(to, goal));
            }
        }
        for (var at = best; at != start; at = came[at].Step.From)
            route.Add(came[at].Step);
        route.Reverse();
        return route;
    }

    static float Heuristic(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + (0.5f * Math.Abs(a.Y - b.Y));

    static float Score(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + (2f * Math.Abs(a.Y - b.Y));

    static float StepCost(RouteStep s) => s.How switch
    {
        RouteStep.Kind.Walk => 1,
        RouteStep.Kind.Drop => 1.5f + (0.1f * (s.From.Y - s.To.Y)),
        // A ride takes a few seconds whatever its length: worth a short walk.
        RouteStep.Kind.Ride => RideCost,
        _ => 3 + Math.Abs(s.To.X - s.From.X) + Math.Max(0, s.To.Y - s.From.Y),
    };

    void Steps(Vector2Int at)
    {
        steps.Clear();
        if (grid.LiftTo(at) is { } other)
            steps.Add(new(at, other, RouteStep.Kind.Ride));
        for (var d = 1; d >= -1; d -= 2)
        {
            var side = new Vector2Int(at.X + d, at.Y);
            if (grid.CanStand(side.X, side.Y))
                steps.Add(new(at, side, RouteStep.Kind.Walk));
            else if (grid.Fits(side.X, side.Y))
            {
                for (var y = side.Y - 1; y >= side.Y - maxDrop; y--)
                {
                    if (!grid.Fits(side.X, y))
                        break;
                    if (grid.CanStand(side.X, y))
                    {
                        steps.Add(new(at, new(side.X, y), RouteStep.Kind.Drop));
                        break;
                    }
                }
            }
            // Out of mud, pressing jump again and again, the player climbs two cells at most, and that only onto the
            // cell beside: the drag leaves no speed for the way across.
            for (var dy = grid.IsMud(at) ? MudClimb : 3; dy >= -4; dy--)
                for (var dx = 1; dx <= (grid.IsMud(at) && dy == MudClimb ? 1 : Reach(dy)); dx++)
                {
                    var to = new Vector2Int(at.X + (d * dx), at.Y + dy);
                    if ((dx == 1 && dy <= 0) || !grid.CanStand(to.X, to.Y) || !ArcIsClear(at, to, d))
                        continue;
                    steps.Add(new(at, to, RouteStep.Kind.Jump));
                }
        }
    }

    static int Reach(int dy) => dy switch
    {
        3 => 1,
        2 => 2,
        >= 0 => 3,
        _ => 4,
    };

    /// <summary>Room over the start, the way across and the landing at the height the jump has to clear.</summary>
    bool ArcIsClear(Vector2Int from, Vector2Int to, int d)
    {
        var top = Math.Max(from.Y, to.Y) + (to.Y > from.Y ? 0 : 1);
        for (var y = from.Y; y <= top; y++)
            if (!grid.Fits(from.X, y))
                return false;
        for (var x = from.X + d; x != to.X + d; x += d)
            if (!grid.Fits(x, top))
                return false;
        for (var y = to.Y; y <= top; y++)
            if (!grid.Fits(to.X, y))
                return false;
        return true;
    }
}
