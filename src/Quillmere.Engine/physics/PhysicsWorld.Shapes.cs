using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quillmere.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Rebuilds a collider's shapes when its place relative to its body changed (or when asked), so moving a child,
    /// mirroring a parent or changing a size reaches the physics. Returns whether anything was rebuilt.
    /// </summary>
    bool EnsureShapes(Collider c, bool force = false)
    {
        // Where neither the collider nor its body has moved since the last check, the answer is the same as then.
        var version = c.Transform.WorldVersion;
        var bodyVersion = c.body?.Transform.WorldVersion ?? -1;
        if (!force && !c.shapesDirty && version == c.checkedVersion && bodyVersion == c.checkedBodyVersion && c.body == c.checkedBody)
            return false;
        c.checkedVersion = version;
        c.checkedBodyVersion = bodyVersion;
        c.checkedBody = c.body;
        var world = Affine2.FromWorld(c.Transform.World);
        var rel = world;
        if (c.body is { } b)
        {
            var bt = b.Transform;
            rel = world.RelativeTo(bt.Position.XY(), AngleOf(bt.Rotation));
        }
        if (!force && !c.shapesDirty && rel.NearlyEquals(c.builtFrom))
            return false;
        RemoveFixtures(c);
        c.shapes.Clear();
        c.childBoxes.Clear();
        c.childProxies.Clear();
        c.BuildShapes(rel, c.shapes);
        c.builtFrom = rel;
        c.shapesDirty = false;
        var identity = ATransform.Identity;
        foreach (var s in c.shapes)
        {
            var boxes = new AABB[s.ChildCount];
            for (var i = 0; i < boxes.Length; i++)
                s.ComputeAABB(out boxes[i], ref identity, i);
            c.childBoxes.Add(boxes);
        }
        if (!c.IsTrigger && c.shapes.Count > 0)
        {
            var owner = c.body is { } body ? body.native ??= CreateNative(body) : ground;
            foreach (var s in c.shapes)
            {
                var f = owner.CreateFixture(s);
                f.Tag = c;
                f.Friction = c.Material.Friction;
                f.Restitution = c.Material.Bounciness;
                c.fixtures.Add(f);
            }
            ApplyFilter(c);
        }
        if (c.body is { } ob)
        {
            UpdateNative(ob);
            OnBodySettingsChanged(ob);
        }
        UpdateProxy(c);
        Retest(c);
        return true;
    }

    void RemoveFixtures(Collider c)
    {
        if (c.fixtures.Count == 0)
            return;
        foreach (var f in c.fixtures)
            f.Body?.Remove(f);
        c.fixtures.Clear();
        if (c.body is { } b)
            UpdateNative(b);
    }

    void ApplyFilter(Collider c)
    {
        var layer = c.Object.Layer;
        foreach (var f in c.fixtures)
        {
            f.CollisionCategories = (Category)(1 << layer);
            f.CollidesWith = (Category)layerMasks[layer];
        }
    }

    void UpdateProxy(Collider c)
    {
        if (c.shapes.Count == 0)
        {
            if (c.proxy >= 0)
                tree.RemoveProxy(c.proxy);
            c.proxy = -1;
            return;
        }
        var xf = c.OwnerPose;
        var old = c.aabb;
        c.aabb = ComputeBounds(c, ref xf);
        if (c.proxy < 0)
        {
            c.proxy = tree.AddProxy(ref c.aabb);
            tree.SetUserData(c.proxy, c);
        }
        else
            tree.MoveProxy(c.proxy, ref c.aabb, c.aabb.Center - old.Center);
    }

    static AABB ComputeBounds(Collider c, ref ATransform xf)
    {
        var first = true;
        AABB total = default;
        foreach (var s in c.shapes)
            for (var i = 0; i < s.ChildCount; i++)
            {
                s.ComputeAABB(out var box, ref xf, i);
                if (first)
                    total = box;
                else
                    total.Combine(ref box);
                first = false;
            }
        return total;
    }

    /// <summary>The 2D angle in radians that a rotation gives, read from its up axis so that mirroring is not mistaken for a half turn.</summary>
    internal static float AngleOf(Quaternion q)
    {
        var up = Vector3.Transform(Vector3.UnitY, q);
        return MathF.Atan2(-up.X, up.Y);
    }

    static void ReadPose(Body b)
    {
        var t = b.Transform;
        b.position = b.prevPosition = t.Position.XY();
        b.angle = b.prevAngle = AngleOf(t.Rotation);
        b.writtenPosition = t.Position;
        b.writtenRotation = t.Rotation;
    }

    /// <summary>Places a body's object; the turn is added about the world z axis, so a mirrored object stays mirrored.</summary>
    internal void WriteTransform(Body b, Vector2 position, float radians)
    {
        var t = b.Transform;
        var current = t.Position;
        var p = new Vector3(position, current.Z);
        if (p != current)
            t.Position = p;
        var turn = radians - AngleOf(t.Rotation);
        if (MathF.Abs(turn) > 1e-6f)
            t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn) * t.Rotation;
        b.writtenPosition = t.Position;
        b.writtenRotation = t.Rotation;
    }
}
