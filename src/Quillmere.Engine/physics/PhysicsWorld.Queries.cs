/*
 * Answers ray, circle sweep, nearest-point and overlap questions about the colliders in the
 * physics world. World-wide queries take candidates from the broad-phase tree by box, filter them
 * through Passes, then test the real shapes. Rays do this inside RayVisit while the tree is
 * walked; sweeps and overlaps first gather candidates in queryHits through Collect. Shapes are
 * placed by OwnerPose, so answers follow a body's stepped pose, not the drawn one. The lists,
 * probes and ray state are shared between calls, so one query must finish before another starts,
 * and InitQueries must run before the first.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quillmere.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Stands in for an endless ray.</summary>
    public const float MaxRayLength = 10_000f;

    /// <summary>A cast counts as touching within this gap, in units.</summary>
    const float CastTolerance = 0.001f;
    /// <summary>
    /// Bounds the stepping in CastCircleAt, since a circle that grazes a surface closes its gap in
    /// ever smaller moves.
    /// </summary>
    const int MaxCastIterations = 24;

    readonly List<Collider> queryHits = [];
    readonly List<RaycastHit> rayHits = [];
    readonly CircleShape probe = new(0.5f, 1f);
    readonly CircleShape pointProbe = new(1e-4f, 1f);
    readonly PolygonShape boxProbe = new(nkast.Aether.Physics2D.Common.PolygonTools.CreateRectangle(0.5f, 0.5f), 1f);
    BroadPhaseQueryCallback collectQuery = null!;
    BroadPhaseRayCastCallback rayCallback = null!;
    RayState ray;

    /// <summary>
    /// Carries the filters into RayVisit and the nearest hit back out, because the tree hands its
    /// callback only the ray input and a proxy id.
    /// </summary>
    struct RayState
    {
        public Vector2 Origin;
        public float Length;
        public LayerMask Mask;
        public bool Triggers, All;
        /// <summary>
        /// Best and Found are written only when All is false; otherwise hits go to rayHits.
        /// </summary>
        public RaycastHit Best;
        public bool Found;
    }

    void InitQueries()
    {
        InitTriggerPass();
        collectQuery = id =>
        {
            // Returning true keeps the tree searching; false would stop at the first box.
            queryHits.Add(tree.GetUserData(id));
            return true;
        };
        rayCallback = RayVisit;
    }

    /// <summary>
    /// Solid colliders pass whatever the trigger flag says; it only decides whether triggers pass
    /// too.
    /// </summary>
    bool Passes(Collider c, LayerMask mask, bool triggers) => c.inWorld && mask.Contains(c.Object.Layer) && (triggers || !c.IsTrigger);

    /// <summary>
    /// The nearest collider along a ray. Triggers are seen unless <paramref name="includeTriggers"/> is false;
    /// a collider that the ray starts inside is skipped.
    /// </summary>
    public bool Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, out RaycastHit hit, bool includeTriggers = true)
    {
        hit = default;
        if (!BeginRay(origin, direction, distance, mask, includeTriggers, all: false, out var input))
            return false;
        tree.RayCast(rayCallback, ref input);
        hit = ray.Best;
        return ray.Found;
    }

    /// <summary>Every collider along a ray, nearest first, into <paramref name="results"/> (cleared first). Returns the count.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, LayerMask mask, List<RaycastHit> results, bool includeTriggers = true)
    {
        results.Clear();
        if (!BeginRay(origin, direction, distance, mask, includeTriggers, all: true, out var input))
            return 0;
        rayHits.Clear();
        tree.RayCast(rayCallback, ref input);
        // The tree visits boxes in its own order, so the hits must be sorted. The sort is not
        // stable: hits at equal distances come in no fixed order.
        rayHits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        results.AddRange(rayHits);
        return results.Count;
    }

    /// <summary>
    /// Checks the ray and stores its state; false means there is nothing to cast. The direction is
    /// normalised, so distance is in world units whatever its length: (0, 5) with distance 3
    /// reaches 3 units up. A distance that is not finite becomes MaxRayLength, while zero or less
    /// is refused, as is a direction too short to normalise.
    /// </summary>
    bool BeginRay(Vector2 origin, Vector2 direction, float distance, LayerMask mask, bool triggers, bool all, out RayCastInput input)
    {
        input = default;
        var dir = Mathx.NormalizedOrZero(direction);
        var length = float.IsFinite(distance) ? MathF.Min(distance, MaxRayLength) : MaxRayLength;
        if (dir == Vector2.Zero || !(length > 0) || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y))
            return false;
        ray = new RayState { Origin = origin, Length = length, Mask = mask, Triggers = triggers, All = all };
        input = new RayCastInput { Point1 = origin.ToA(), Point2 = (origin + (dir * length)).ToA(), MaxFraction = 1f };
        return true;
    }

    /// <summary>
    /// The returned fraction tells the tree how much of the ray is still of interest. Returning
    /// MaxFraction unchanged ignores this collider; returning a hit's fraction clips the ray there.
    /// With a length of 10 and a hit at 0.4, the distance is 4 and later colliders are only tested
    /// up to that point, which is why the last hit stored is the nearest.
    /// </summary>
    float RayVisit(ref RayCastInput input, int proxyId)
    {
        var c = tree.GetUserData(proxyId);
        if (!Passes(c, ray.Mask, ray.Triggers) || c.ContainsPoint(ray.Origin))
            return input.MaxFraction;
        var xf = c.OwnerPose;
        var best = float.MaxValue;
        var normal = Vector2.Zero;
        // A collider may hold several shapes, and a shape several children, so the nearest
        // crossing of them all is its hit.
        foreach (var s in c.shapes)
            for (var i = 0; i < s.ChildCount; i++)
                if (s.RayCast(out var output, ref input, ref xf, i) && output.Fraction < best)
                {
                    best = output.Fraction;
                    normal = output.Normal.ToN();
                }
        // The ray crossed the collider's box but none of its shapes.
        if (best == float.MaxValue)
            return input.MaxFraction;
        var p1 = input.Point1.ToN();
        var p2 = input.Point2.ToN();
        var hit = new RaycastHit(c, Vector2.Lerp(p1, p2, best), normal, best * ray.Length, best);
        if (ray.All)
        {
            rayHits.Add(hit);
            // Leaving the ray unclipped lets colliders behind this one be found too.
            return input.MaxFraction;
        }
        ray.Best = hit;
        ray.Found = true;
        return best;
    }

    /// <summary>
    /// Sweeps a circle along a direction and reports the first collider it would touch, with the point on that
    /// collider and its surface normal. Colliders the circle already overlaps at the start are skipped.
    /// </summary>
    public bool CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask mask, out RaycastHit hit, bool includeTriggers = true)
    {
        hit = default;
        var dir = Mathx.NormalizedOrZero(direction);
        var length = float.IsFinite(distance) ? MathF.Min(MathF.Max(distance, 0), MaxRayLength) : MaxRayLength;
        // Written as a negated comparison so that a NaN radius is refused as well.
        if (!(radius > 0) || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y))
            return false;
        var end = origin + (dir * length);
        // Covers the whole sweep: the box around both end centres, widened by the radius on every
        // side.
        var box = new AABB(Vector2.Min(origin, end).ToA() - new nkast.Aether.Physics2D.Common.Vector2(radius), Vector2.Max(origin, end).ToA() + new nkast.Aether.Physics2D.Common.Vector2(radius));
        Collect(ref box);
        var found = false;
        var bestT = float.MaxValue;
        foreach (var c in queryHits)
        {
            if (!Passes(c, mask, includeTriggers))
                continue;
            if (CastCircleAt(c, origin, radius, dir, length, out var t, out var point) && t < bestT)
            {
                bestT = t;
                var center = origin + (dir * t);
                var n = Mathx.NormalizedOrZero(center - point);
                // The normal runs from the touched point to the circle's centre. If the two
                // coincide it has no direction, so the reverse of the sweep is used. A zero-length
                // sweep can still report a gap under CastTolerance, hence the guard on the
                // division.
                hit = new RaycastHit(c, point, n == Vector2.Zero ? -dir : n, t, length > 0 ? t / length : 0);
                found = true;
            }
        }
        return found;
    }

    // Conservative advancement: the circle may always move by its gap to the shape without passing into it.
    bool CastCircleAt(Collider c, Vector2 origin, float radius, Vector2 dir, float length, out float travelled, out Vector2 point)
    {
        travelled = 0;
        point = default;
        var xf = c.OwnerPose;
        var gap = Gap(c, origin, ref xf, out point) - radius;
        // Already touching or overlapping at the start, which counts as no hit.
        if (gap <= 0)
            return false;
        for (var i = 0; i < MaxCastIterations; i++)
        {
            if (gap < CastTolerance)
                return true;
            // For a circle of radius 0.5 heading straight at a wall 3 units from its centre, the
            // gap is 2.5. One move of 2.5 brings it into contact; with a length of 2 that move
            // overshoots and the cast misses.
            travelled += gap;
            if (travelled > length)
                return false;
            gap = Gap(c, origin + (dir * travelled), ref xf, out point) - radius;
            if (gap <= 0)
                return true;
        }
        // Out of rounds: a circle that has come within ten tolerances (0.01) still counts as
        // touching.
        return gap < CastTolerance * 10;
    }

    /// <summary>The distance from a point to a collider's nearest surface (0 inside), and that surface point.</summary>
    float Gap(Collider c, Vector2 p, ref ATransform xf, out Vector2 nearest)
    {
        nearest = p;
        // With no shapes this stays at its maximum, so a sweep sees an unreachable gap and misses.
        var best = float.MaxValue;
        var input = new DistanceInput
        {
            ProxyA = new DistanceProxy(pointProbe, 0),
            TransformA = Aether.Pose(p, 0),
            TransformB = xf,
            UseRadii = false,
        };
        for (var si = 0; si < c.shapes.Count; si++)
        {
            var s = c.shapes[si];
            for (var i = 0; i < s.ChildCount; i++)
            {
                input.ProxyB = new DistanceProxy(s, i);
                var cache = new SimplexCache();
                Distance.ComputeDistance(out var output, out cache, input);
                // With UseRadii off, a circle is measured from its centre, so its radius is taken
                // off here. A point 2 units from the centre of a circle of radius 0.5 gets 1.5,
                // and the nearest point is moved from the centre to the rim.
                var d = output.Distance - (s is CircleShape ? s.Radius : 0);
                if (d < best)
                {
                    best = d;
                    nearest = s is CircleShape
                        ? output.PointB.ToN() + (Mathx.NormalizedOrZero(p - output.PointB.ToN()) * s.Radius)
                        : output.PointB.ToN();
                }
            }
        }
        // Inside a circle the subtraction goes below zero, which is reported as 0.
        return MathF.Max(best, 0);
    }

    internal Vector2 ClosestPoint(Collider c, Vector2 point)
    {
        // The containment test must come before Gap, which would move a point inside a circle out
        // to its rim.
        if (!c.inWorld || c.shapes.Count == 0 || c.ContainsPoint(point))
            return point;
        var xf = c.OwnerPose;
        Gap(c, point, ref xf, out var nearest);
        return nearest;
    }

    /// <summary>The first collider that contains a point.</summary>
    public Collider? OverlapPoint(Vector2 point, LayerMask mask, bool includeTriggers = true)
    {
        var box = new AABB(point.ToA(), 1e-4f, 1e-4f);
        Collect(ref box);
        // First means first in the tree's order, not the nearest centre or the topmost object.
        foreach (var c in queryHits)
            if (Passes(c, mask, includeTriggers) && c.ContainsPoint(point))
                return c;
        return null;
    }

    /// <summary>Colliders that overlap a circle, into <paramref name="results"/> (cleared first). Returns the count.</summary>
    public int OverlapCircle(Vector2 center, float radius, LayerMask mask, List<Collider> results, bool includeTriggers = true)
    {
        results.Clear();
        if (!(radius > 0))
            return 0;
        // The probe stays centred on its own origin; the pose alone puts it at the query's centre.
        probe.Radius = radius;
        probe.Position = default;
        var xf = Aether.Pose(center, 0);
        return OverlapShape(probe, ref xf, mask, results, includeTriggers);
    }

    /// <summary>
    /// Returns whichever match the tree gave first, not the nearest, or null when there is none or
    /// the radius is not positive.
    /// </summary>
    public Collider? OverlapCircle(Vector2 center, float radius, LayerMask mask, bool includeTriggers = true)
    {
        queryFirst.Clear();
        OverlapCircle(center, radius, mask, queryFirst, includeTriggers);
        return queryFirst.Count > 0 ? queryFirst[0] : null;
    }

    /// <summary>Colliders that overlap a box turned by <paramref name="angle"/> degrees. Returns the count.</summary>
    public int OverlapBox(Vector2 center, Vector2 size, float angle, LayerMask mask, List<Collider> results, bool includeTriggers = true)
    {
        results.Clear();
        // Negative sizes count as positive, and a flat box finds nothing. A size of (2, 1) gives
        // half extents (1, 0.5), so the corners lie at ±1 and ±0.5 before the turn.
        var h = Vector2.Abs(size) / 2;
        if (h.X <= 0 || h.Y <= 0)
            return 0;
        // An upright box keeps its normals whatever its size, so its corners are rewritten in place.
        var v = boxProbe.Vertices;
        v[0] = new(-h.X, -h.Y);
        v[1] = new(h.X, -h.Y);
        v[2] = new(h.X, h.Y);
        v[3] = new(-h.X, h.Y);
        var xf = Aether.Pose(center, angle * Mathx.Deg2Rad);
        return OverlapShape(boxProbe, ref xf, mask, results, includeTriggers);
    }

    public Collider? OverlapBox(Vector2 center, Vector2 size, float angle, LayerMask mask, bool includeTriggers = true)
    {
        queryFirst.Clear();
        OverlapBox(center, size, angle, mask, queryFirst, includeTriggers);
        return queryFirst.Count > 0 ? queryFirst[0] : null;
    }

    /// <summary>
    /// Kept apart from queryHits, which OverlapShape is still looping over while it adds results.
    /// </summary>
    readonly List<Collider> queryFirst = [];

    int OverlapShape(Shape shape, ref ATransform xf, LayerMask mask, List<Collider> results, bool triggers)
    {
        // For a turned shape this box is larger than the shape itself, so the candidates still
        // need the exact test below.
        shape.ComputeAABB(out var box, ref xf, 0);
        Collect(ref box);
        foreach (var c in queryHits)
        {
            if (!Passes(c, mask, triggers))
                continue;
            var xc = c.OwnerPose;
            if (ShapeTouches(shape, ref xf, c, ref xc, ref box))
                results.Add(c);
        }
        return results.Count;
    }

    /// <summary>
    /// Stops at the first touching part, so a collider made of many parts is listed once. The
    /// probes are a single circle or box, hence child 0.
    /// </summary>
    static bool ShapeTouches(Shape shape, ref ATransform xf, Collider c, ref ATransform xc, ref AABB box)
    {
        foreach (var s in c.shapes)
            for (var i = 0; i < s.ChildCount; i++)
                if (Collision.TestOverlap(shape, 0, s, i, ref xf, ref xc))
                    return true;
        return false;
    }

    /// <summary>
    /// Replaces the contents of queryHits, so a caller must be done with the previous candidates.
    /// They are matched by box only and unfiltered.
    /// </summary>
    void Collect(ref AABB box)
    {
        queryHits.Clear();
        tree.Query(collectQuery, ref box);
    }
}
