using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using NVec = System.Numerics.Vector2;

namespace Quillmere.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>A moving trigger is tested at points no further apart than this share of its own smaller side.</summary>
    const float SweepShare = 0.5f;
    const float MinSweepStep = 0.02f;
    const int MaxSweepSteps = 64;

    readonly List<Collider> candidates = [];
    /// <summary>
    /// The colliders that the next trigger pass tests: those that moved in this step or were asked to be tested
    /// again. The rest of the world lies still and cannot start or end an overlap by itself.
    /// </summary>
    readonly List<Collider> toTest = [];
    static readonly Comparison<Collider> byIndex = static (a, b) => a.index.CompareTo(b.index);
    AABB candidateBox;
    BroadPhaseQueryCallback collectCandidate = null!, collectShared = null!;
    List<int> sharedInto = [];

    /// <summary>One physics step: scene changes in, motion, contacts found, then told.</summary>
    internal void Step(float dt)
    {
        EnsureHooked();
        stamp++;
        contacts.Dispatch();
        foreach (var b in bodies)
            SyncFromTransform(b);
        for (var i = 0; i < colliders.Count; i++)
            EnsureShapes(colliders[i]);
        foreach (var b in bodies)
            PreStep(b, dt);
        native.Step(dt);
        foreach (var b in bodies)
            PostStep(b);
        FindTriggerContacts();
        FindSolidContacts();
        foreach (var b in bodies)
            b.teleported = false;
        contacts.EndPass(stamp, this);
        contacts.Dispatch();
    }

    /// <summary>After the frame's steps: late exits are told, then bodies are drawn between their last two steps.</summary>
    internal void AfterSteps()
    {
        contacts.Dispatch();
        var f = Time.StepFraction;
        foreach (var b in bodies)
        {
            if (!b.Interpolate || b.Kind == BodyKind.Static)
                continue;
            if (b.position == b.prevPosition && b.angle == b.prevAngle)
                continue;
            WriteTransform(b, NVec.Lerp(b.prevPosition, b.position, f), b.prevAngle + ((b.angle - b.prevAngle) * f));
        }
    }

    internal void Clear()
    {
        foreach (var c in toTest)
            c.queuedForTest = false;
        toTest.Clear();
        foreach (var c in colliders.ToArray())
            Unregister(c);
        foreach (var b in bodies.ToArray())
            Forget(b);
        contacts.Clear();
        for (var i = native.BodyList.Count - 1; i >= 0; i--)
            if (native.BodyList[i] != ground)
                native.Remove(native.BodyList[i]);
    }

    /// <summary>Someone moved the object itself: the body jumps there, with no sweep.</summary>
    void SyncFromTransform(Body b)
    {
        var t = b.Transform;
        if (t.Position != b.writtenPosition || t.Rotation != b.writtenRotation)
        {
            ReadPose(b);
            b.teleported = true;
            b.nativeDirty = true;
        }
        b.prevPosition = b.position;
        b.prevAngle = b.angle;
    }

    void PreStep(Body b, float dt)
    {
        if (b.Kind == BodyKind.Static)
        {
            b.force = NVec.Zero;
            b.torque = 0;
            return;
        }
        var gs = b.GravityScale;
        if (b.native is { Enabled: true } n)
        {
            if (b.teleported)
                n.SetTransform(b.position.ToA(), b.angle);
            if (b.nativeDirty)
            {
                n.LinearVelocity = b.velocity.ToA();
                n.AngularVelocity = b.angularVelocity;
                n.Awake = true;
            }
            if (b.moveTarget is { } target)
            {
                n.LinearVelocity = ((target - b.position) / dt).ToA();
                n.Awake = true;
            }
            if (b.rotateTarget is { } turn)
                n.AngularVelocity = (turn - b.angle) / dt;
            if (b.Kind == BodyKind.Dynamic)
            {
                var f = b.force;
                if (gs != 1f)
                    f += gravity * gs * b.Mass;
                if (f != NVec.Zero)
                    n.ApplyForce(f.ToA());
                if (b.torque != 0)
                    n.ApplyTorque(b.torque);
            }
        }
        else
            Integrate(b, dt);
        b.force = NVec.Zero;
        b.torque = 0;
        b.nativeDirty = false;
    }

    /// <summary>Motion for bodies without solid shapes, by the same rule the solver uses (drag as 1 / (1 + dt × drag)).</summary>
    void Integrate(Body b, float dt)
    {
        if (b.Kind == BodyKind.Dynamic)
        {
            b.velocity += dt * ((gravity * b.GravityScale) + (b.force / b.Mass));
            b.velocity *= 1f / (1f + (dt * b.LinearDrag));
            if (!b.FreezeRotation)
            {
                b.angularVelocity += dt * b.torque / InertiaOf(b);
                b.angularVelocity *= 1f / (1f + (dt * b.AngularDrag));
            }
        }
        b.position = b.moveTarget ?? b.position + (b.velocity * dt);
        if (!b.FreezeRotation || b.rotateTarget.HasValue)
            b.angle = b.rotateTarget ?? b.angle + (b.angularVelocity * dt);
        b.moveTarget = null;
        b.rotateTarget = null;
    }

    void PostStep(Body b)
    {
        if (b.native is { Enabled: true } n)
        {
            b.position = n.Position.ToN();
            b.angle = n.Rotation;
            if (b.moveTarget is { } target)
            {
                b.position = target;
                n.SetTransform(target.ToA(), b.angle);
                n.LinearVelocity = b.velocity.ToA();
            }
            else
                b.velocity = n.LinearVelocity.ToN();
            if (b.rotateTarget.HasValue)
                n.AngularVelocity = b.angularVelocity;
            else
                b.angularVelocity = n.AngularVelocity;
            b.moveTarget = null;
            b.rotateTarget = null;
        }
        if (!b.teleported && b.position == b.prevPosition && b.angle == b.prevAngle)
            return;
        WriteTransform(b, b.position, b.angle);
        foreach (var c in b.colliders)
            if (c.inWorld)
            {
                UpdateProxy(c);
                c.movedStamp = stamp;
                QueueForTest(c);
            }
    }

    /// <summary>Asks the next trigger pass to test a collider again, wherever it stands.</summary>
    void Retest(Collider c)
    {
        c.retest = true;
        QueueForTest(c);
    }

    void QueueForTest(Collider c)
    {
        if (c.queuedForTest)
            return;
        c.queuedForTest = true;
        toTest.Add(c);
    }

    void FindTriggerContacts()
    {
        // The queued colliders still in the world, visited in the world's own order as a full walk would meet them.
        KeepQueued(static c => c.inWorld);
        CollectionsMarshal.AsSpan(toTest).Sort(byIndex);
        for (var i = 0; i < toTest.Count; i++)
        {
            var c = toTest[i];
            if (c.retest)
                c.movedStamp = stamp;
            if (c.movedStamp != stamp || c.shapes.Count == 0)
                continue;
            var b = c.body;
            var sweep = b is not null && !b.teleported && !c.retest && b.position != b.prevPosition;
            var box = c.aabb;
            if (sweep)
            {
                var back = c.aabb;
                var d = (b!.prevPosition - b.position).ToA();
                back.LowerBound += d;
                back.UpperBound += d;
                box.Combine(ref back);
            }
            candidates.Clear();
            candidateBox = box;
            if (b is not null && b.colliders.Count > 1)
                CollectThroughBody(b, ref box);
            else
                tree.Query(collectCandidate, ref box);
            foreach (var o in candidates)
            {
                if (o == c || !o.inWorld || (!c.IsTrigger && !o.IsTrigger) || o.testedStamp == stamp)
                    continue;
                if (b is not null && b == o.body)
                    continue;
                if (!LayersMeet(c.Object.Layer, o.Object.Layer))
                    continue;
                var t = FirstOverlap(c, o, sweep, ref box);
                if (t >= 0)
                    contacts.Trigger(c, o, stamp, t, NVec.Distance(b?.prevPosition ?? c.aabb.Center.ToN(), o.aabb.Center.ToN()));
            }
            c.testedStamp = stamp;
            c.retest = false;
        }
        // A collider with no shapes yet keeps its request for a later pass.
        KeepQueued(static c => c.retest);
    }

    /// <summary>Drops from the test queue, in place and in order, every collider <paramref name="keep"/> refuses,
    /// clearing its queued mark so that it can be queued again.</summary>
    void KeepQueued(Func<Collider, bool> keep)
    {
        var n = 0;
        for (var i = 0; i < toTest.Count; i++)
        {
            var c = toTest[i];
            if (keep(c))
                toTest[n++] = c;
            else
                c.queuedForTest = false;
        }
        toTest.RemoveRange(n, toTest.Count - n);
    }

    /// <summary>
    /// The candidates of one of a body's colliders, from one query the body makes a step for all of its colliders:
    /// the tree lists a box's proxies in the order it walks them, and a smaller box's walk is the same walk cut
    /// short, so keeping the proxies whose boxes meet the smaller box lists exactly what its own query would.
    /// </summary>
    void CollectThroughBody(Body b, ref AABB box)
    {
        if (b.sharedStamp != stamp || !Holds(b.sharedBox, box))
        {
            var all = box;
            var d = (b.prevPosition - b.position).ToA();
            foreach (var o in b.colliders)
            {
                if (!o.inWorld || o.shapes.Count == 0)
                    continue;
                var back = o.aabb;
                all.Combine(ref back);
                back.LowerBound += d;
                back.UpperBound += d;
                all.Combine(ref back);
            }
            b.sharedStamp = stamp;
            b.sharedBox = all;
            b.sharedProxies.Clear();
            sharedInto = b.sharedProxies;
            tree.Query(collectShared, ref all);
        }
        foreach (var id in b.sharedProxies)
        {
            tree.GetFatAABB(id, out var fat);
            if (AABB.TestOverlap(ref fat, ref box))
                candidates.Add(tree.GetUserData(id));
        }
    }

    static bool Holds(in AABB outer, in AABB inner) =>
        inner.LowerBound.X >= outer.LowerBound.X && inner.LowerBound.Y >= outer.LowerBound.Y
        && inner.UpperBound.X <= outer.UpperBound.X && inner.UpperBound.Y <= outer.UpperBound.Y;

    /// <summary>How far into the step (0 to 1) the two first overlap, or −1. A swept mover is tested along its path.</summary>
    float FirstOverlap(Collider c, Collider o, bool sweep, ref AABB path)
    {
        var xo = o.OwnerPose;
        if (!sweep)
        {
            var xc = c.OwnerPose;
            return Overlaps(c, ref xc, o, ref xo, ref path) ? 1f : -1f;
        }
        var b = c.body!;
        var length = NVec.Distance(b.prevPosition, b.position);
        var side = MathF.Min(c.aabb.Width, c.aabb.Height);
        var n = Math.Clamp((int)MathF.Ceiling(length / MathF.Max(side * SweepShare, MinSweepStep)), 1, MaxSweepSteps);
        for (var k = 1; k <= n; k++)
        {
            var t = (float)k / n;
            var xc = Aether.Pose(NVec.Lerp(b.prevPosition, b.position, t), b.prevAngle + ((b.angle - b.prevAngle) * t));
            if (Overlaps(c, ref xc, o, ref xo, ref path))
                return t;
        }
        return -1f;
    }

    static bool Overlaps(Collider a, ref ATransform xa, Collider b, ref ATransform xb, ref AABB near)
    {
        var bStatic = b.body is null;
        for (var sb = 0; sb < b.shapes.Count; sb++)
        {
            var shapeB = b.shapes[sb];
            var boxes = b.childBoxes[sb];
            for (var ib = 0; ib < shapeB.ChildCount; ib++)
            {
                // Static shapes are built in world space, so their parts can be skipped by box before any shape test.
                if (bStatic && !AABB.TestOverlap(ref boxes[ib], ref near))
                    continue;
                for (var sa = 0; sa < a.shapes.Count; sa++)
                    for (var ia = 0; ia < a.shapes[sa].ChildCount; ia++)
                        if (PartOverlap.Test(a, sa, ia, ref xa, b, sb, ib, ref xb))
                            return true;
            }
        }
        return false;
    }

    void FindSolidContacts()
    {
        var head = native.ContactList;
        for (var k = head.Next; k != null && k != head; k = k.Next)
        {
            if (!k.IsTouching || !k.Enabled)
                continue;
            if (k.FixtureA.Tag is not Collider a || k.FixtureB.Tag is not Collider b || !a.inWorld || !b.inWorld)
                continue;
            k.GetWorldManifold(out var normal, out FixedArray2<Vector2> points);
            var va = a.body?.velocity ?? NVec.Zero;
            var vb = b.body?.velocity ?? NVec.Zero;
            var count = k.Manifold.PointCount;
            // The library's normal points from A to B; seen from A, the other side pushes back along −normal.
            var info = new CollisionInfo(a, b, -normal.ToN(), vb - va, count, points[0].ToN(), count > 1 ? points[1].ToN() : points[0].ToN());
            contacts.Solid(a, b, stamp, info);
        }
    }

    /// <summary>A fast body that a trigger stopped (took out of the world) is put back where it met the trigger.</summary>
    void PlaceAtContact(Collider mover, float t)
    {
        var b = mover.body;
        if (b is null || b.inWorld || b.Transform.Position != b.writtenPosition)
            return;
        var p = NVec.Lerp(b.prevPosition, b.position, t);
        var a = b.prevAngle + ((b.angle - b.prevAngle) * t);
        b.position = b.prevPosition = p;
        b.angle = b.prevAngle = a;
        WriteTransform(b, p, a);
    }

    void InitTriggerPass()
    {
        collectCandidate = id =>
        {
            candidates.Add(tree.GetUserData(id));
            return true;
        };
        collectShared = id =>
        {
            sharedInto.Add(id);
            return true;
        };
    }
}
