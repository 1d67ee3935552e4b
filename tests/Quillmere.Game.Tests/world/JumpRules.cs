using Quillmere.Content;

namespace Quillmere.Game.Tests.World;

/// <summary>
/// Where a walker two cells tall can get to in a text map under the cave's jump rules: it walks, drops off
/// ledges, climbs steps of at most <see cref="MaxStep"/> and jumps gaps of at most <see cref="MaxGap"/> columns.
/// A tapped jump rises 2 tiles and a held one 3.7 while crossing under 3, so a high step allows a shorter reach.
/// What is solid is the map's rock, unless <paramref name="isSolid"/> says otherwise (walls that stand in one mode).
/// Given the map's lifts (<see cref="AreaMap.LiftStop"/> pairs in one column), it rides them both ways, and
/// their upper landings are floors across the shaft, as they are while the cars rest.
/// </summary>
sealed class JumpRules(TextMap map, int maxStep = 3, int maxGap = 2, Func<char, bool>? isSolid = null, bool rideLifts = false)
{
    readonly Func<char, bool> solid = isSolid ?? AreaMap.IsSolid;
    readonly Dictionary<(int X, int Y), (int X, int Y)> lifts = rideLifts ? Lifts(map) : [];

    static Dictionary<(int X, int Y), (int X, int Y)> Lifts(TextMap map)
    {
        var pairs = new Dictionary<(int, int), (int, int)>();
        foreach (var column in map.Find(AreaMap.LiftStop).GroupBy(s => s.X))
        {
            var stops = column.OrderBy(s => s.Y).ToArray();
            if (stops.Length != 2)
                throw new InvalidDataException($"the lift at column {column.Key} has {stops.Length} stops");
            pairs[stops[0]] = stops[1];
            pairs[stops[1]] = stops[0];
        }
        return pairs;
    }

    bool Landing(int x, int y)
    {
        foreach (var stop in lifts.Keys)
            if (y == stop.Y - 1 && Math.Abs(x - stop.X) <= 1)
                return true;
        return false;
    }

    public int MaxStep { get; } = maxStep;
    public int MaxGap { get; } = maxGap;

    /// <summary>Rock, and the map's sides and floor; the sky above is open.</summary>
    public bool Solid(int x, int y) => x < 0 || x >= map.Width || y < 0 || (y < map.Height && solid(map[x, y])) || (lifts.Count > 0 && Landing(x, y));

    bool Free(int x, int y0, int y1)
    {
        for (var y = y0; y <= y1; y++)
            if (Solid(x, y))
                return false;
        return true;
    }

    /// <summary>A cell the walker can stand in: rock below, room for its body.</summary>
    public bool Stands(int x, int y) => y < map.Height && Free(x, y, y + 1) && Solid(x, y - 1);

    /// <summary>Every standing cell reachable in one move from a standing cell.</summary>
    public IEnumerable<(int X, int Y)> Moves(int x, int y)
    {
        if (lifts.TryGetValue((x, y), out var other))
            yield return other;
        foreach (var dx in (int[])[-1, 1])
            if (Free(x + dx, y, y + 1))
                yield return Fall(x + dx, y);
        for (var dx = -(MaxGap + 1); dx <= MaxGap + 1; dx++)
        {
            if (dx == 0)
                continue;
            var x2 = x + dx;
            for (var y2 = y + MaxStep; y2 >= 0; y2--)
                if (Stands(x2, y2) && Reach(y2 - y) >= Math.Abs(dx) && Clear(x, y, x2, y2))
                    yield return (x2, y2);
        }
    }

    /// <summary>Columns crossed at a rise: the full gap on the level and below, less on a high step.</summary>
    int Reach(int rise) => rise > MaxStep ? 0 : rise >= MaxStep - 1 ? MaxGap : MaxGap + 1;

    /// <summary>Room to rise in its own column, cross at the top and come down in the landing column.</summary>
    bool Clear(int x, int y, int x2, int y2)
    {
        var top = Math.Max(y, y2);
        if (!Free(x, y, top + 1) || !Free(x2, y2, top + 1))
            return false;
        for (var cx = Math.Min(x, x2) + 1; cx < Math.Max(x, x2); cx++)
            if (!Free(cx, top, top + 1))
                return false;
        return true;
    }

    (int X, int Y) Fall(int x, int y)
    {
        while (!Solid(x, y - 1))
            y--;
        return (x, y);
    }

    /// <summary>
    /// Of the cells in <paramref name="reached"/>, those from which <paramref name="goal"/> can still be reached: one
    /// search back along the moves, where asking each cell in turn would take a search from every one.
    /// </summary>
    public HashSet<(int X, int Y)> ThatReach((int X, int Y) goal, HashSet<(int X, int Y)> reached)
    {
        var back = new Dictionary<(int, int), List<(int X, int Y)>>();
        foreach (var c in reached)
            foreach (var next in Moves(c.X, c.Y))
                (back.TryGetValue(next, out var from) ? from : back[next] = []).Add(c);
        var good = new HashSet<(int X, int Y)> { goal };
        var queue = new Queue<(int X, int Y)>([goal]);
        while (queue.TryDequeue(out var c))
            if (back.TryGetValue(c, out var from))
                foreach (var p in from)
                    if (good.Add(p))
                        queue.Enqueue(p);
        return good;
    }

    /// <summary>Every standing cell reachable from <paramref name="from"/>.</summary>
    public HashSet<(int X, int Y)> ReachableFrom((int X, int Y) from)
    {
        var seen = new HashSet<(int, int)> { from };
        var queue = new Queue<(int X, int Y)>([from]);
        while (queue.TryDequeue(out var c))
            foreach (var next in Moves(c.X, c.Y))
                if (seen.Add(next))
                    queue.Enqueue(next);
        return seen;
    }
}
