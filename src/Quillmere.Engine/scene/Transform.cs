using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Where an object is: position, rotation and scale relative to its parent. Rotations follow the usual
/// z-then-x-then-y Euler order, so 180° about y mirrors a 2D object just as a negative x scale does.
/// World values are cached and recomputed only after something above them changed.
/// </summary>
public sealed class Transform
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Vector3? localEuler = Vector3.Zero;
    Transform? parent;
    readonly List<Transform> children = [];

    Matrix4x4 world = Matrix4x4.Identity;
    Quaternion worldRotation = Quaternion.Identity;
    Vector3 lossyScale = Vector3.One;
    bool dirty;
    int worldVersion;
    /// <summary>Sprites of this object filed as still, to be told before its world values change.</summary>
    internal int filedSprites;

    internal Transform(SceneObject obj) => Object = obj;

    public SceneObject Object { get; }
    public Transform? Parent => parent;
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform GetChild(int i) => children[i];
    public int SiblingIndex => parent?.children.IndexOf(this) ?? Object.Scene.RootIndexOf(Object);

    /// <summary>Raised after any local value of this transform changes; not raised for changes above it.</summary>
    internal int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = Finite(value, localPosition);
            Touch();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            if (!float.IsFinite(localRotation.W))
                localRotation = Quaternion.Identity;
            localEuler = null;
            Touch();
        }
    }

    /// <summary>Degrees about x, y and z. Reads back what was written, when it was written as angles.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEuler ?? ToEuler(localRotation);
        set
        {
            value = Finite(value, Vector3.Zero);
            localRotation = FromEuler(value);
            localEuler = value;
            Touch();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = Finite(value, localScale);
            Touch();
        }
    }

    public Vector3 Position
    {
        get => parent is null ? localPosition : World.Translation;
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Vector2 Position2
    {
        get => Position.XY();
        set => Position = new Vector3(value, Position.Z);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => parent is null ? LocalEulerAngles : ToEuler(Rotation);
        set => Rotation = FromEuler(value);
    }

    /// <summary>The product of the scales down to here; its x sign tells the facing that scales give.</summary>
    public Vector3 LossyScale
    {
        get
        {
            Refresh();
            return lossyScale;
        }
    }

    /// <summary>The world's x axis of this object, turned by rotation (not by scale).</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The 2D angle of <see cref="Right"/> in degrees, as drawn.</summary>
    public float Angle2 => MathF.Atan2(Right.Y, Right.X) * Mathx.Rad2Deg;

    /// <summary>
    /// Counts the times this transform's world values were worked out again: equal counts mean the same world
    /// place, rotation and scale as before.
    /// </summary>
    internal int WorldVersion
    {
        get
        {
            Refresh();
            return worldVersion;
        }
    }

    public Matrix4x4 World
    {
        get
        {
            Refresh();
            return world;
        }
    }

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, World);
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, Rotation);
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, World);

    /// <summary>From world space into this transform's space. A zero scale is treated as 1, so nothing turns NaN.</summary>
    public Vector3 InverseTransformPoint(Vector3 p)
    {
        var q = parent?.InverseTransformPoint(p) ?? p;
        q = Vector3.Transform(q - localPosition, Quaternion.Inverse(localRotation));
        return q / SafeScale(localScale);
    }

    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(Rotation));

    /// <summary>Moves this object under another (or to the root). With <paramref name="keepWorld"/> it stays where it is seen.</summary>
    public void SetParent(Transform? newParent, bool keepWorld = true)
    {
        if (newParent == parent)
            return;
        for (var p = newParent; p is not null; p = p.parent)
            if (p == this)
            {
                Log.Error($"Cannot put {Object.Name} under its own child", Object);
                return;
            }
        Vector3 pos = default, scale = default;
        Quaternion rot = default;
        if (keepWorld)
        {
            pos = Position;
            rot = Rotation;
            scale = LossyScale;
        }
        var wasActive = Object.ActiveInHierarchy;
        if (parent is not null)
            parent.children.Remove(this);
        else
            Object.Scene.RemoveRoot(Object);
        parent = newParent;
        if (parent is not null)
            parent.children.Add(this);
        else
            Object.Scene.AddRoot(Object);
        if (keepWorld)
        {
            localPosition = parent is null ? pos : parent.InverseTransformPoint(pos);
            localRotation = parent is null ? rot : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * rot);
            localEuler = null;
            localScale = parent is null ? scale : scale / SafeScale(parent.LossyScale);
        }
        Touch();
        Object.OnParentChanged(wasActive);
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        localPosition = Finite(position, localPosition);
        localRotation = Quaternion.Normalize(rotation);
        localEuler = null;
        Touch();
    }

    /// <summary>Moves this transform behind its siblings, so that it is visited (and drawn) after them.</summary>
    public void SetAsLastSibling()
    {
        if (parent is not null)
        {
            parent.children.Remove(this);
            parent.children.Add(this);
        }
        else
        {
            Object.Scene.RemoveRoot(Object);
            Object.Scene.AddRoot(Object);
        }
        Object.Scene.NotifyHierarchyChanged(Object);
    }

    public Transform? Find(string childName)
    {
        foreach (var c in children)
            if (c.Object.Name == childName)
                return c;
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
            if (t == other)
                return true;
        return false;
    }

    void Touch()
    {
        Version++;
        MarkDirty();
    }

    void MarkDirty()
    {
        if (dirty)
            return;
        dirty = true;
        // A clean transform has clean parents, so any change above a filed still sprite passes here first.
        if (filedSprites > 0)
            SpriteRenderer.UnfileAll(Object);
        foreach (var c in children)
            c.MarkDirty();
    }

    void Refresh()
    {
        if (!dirty)
            return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
        if (parent is null)
        {
            world = local;
            worldRotation = localRotation;
            lossyScale = localScale;
        }
        else
        {
            world = local * parent.World;
            worldRotation = Quaternion.Normalize(parent.Rotation * localRotation);
            lossyScale = localScale * parent.LossyScale;
        }
        dirty = false;
        worldVersion++;
    }

    internal void DetachForDestroy()
    {
        parent?.children.Remove(this);
        parent = null;
    }

    static Vector3 SafeScale(Vector3 s) =>
        new(MathF.Abs(s.X) < 1e-6f ? 1 : s.X, MathF.Abs(s.Y) < 1e-6f ? 1 : s.Y, MathF.Abs(s.Z) < 1e-6f ? 1 : s.Z);

    static Vector3 Finite(Vector3 v, Vector3 fallback)
    {
        if (float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z))
            return v;
        Log.Error($"Non-finite transform value {v} ignored");
        return fallback;
    }

    /// <summary>Degrees about x, y, z applied z first, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * Mathx.Deg2Rad);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * Mathx.Deg2Rad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * Mathx.Deg2Rad);
        return qy * qx * qz;
    }

    public static Vector3 ToEuler(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        // m is the transpose of the column-vector rotation matrix R: R[i][j] = m[j][i].
        float r12 = m.M32, r02 = m.M31, r22 = m.M33, r10 = m.M12, r11 = m.M22, r20 = m.M13, r00 = m.M11;
        var x = MathF.Asin(Math.Clamp(-r12, -1f, 1f));
        float y, z;
        if (MathF.Cos(x) > 1e-4f)
        {
            y = MathF.Atan2(r02, r22);
            z = MathF.Atan2(r10, r11);
        }
        else
        {
            y = MathF.Atan2(-r20, r00);
            z = 0;
        }
        return new Vector3(Mathx.Repeat360(x * Mathx.Rad2Deg), Mathx.Repeat360(y * Mathx.Rad2Deg), Mathx.Repeat360(z * Mathx.Rad2Deg));
    }
}
