/*
 * Keeps the scene's colliders and bodies in step with the library's solver. Register and the two
 * Refresh methods compare whether a collider or body should take part with whether it does, and
 * Enter or Leave moves a collider across that line. A body counts first and its colliders follow,
 * since a collider takes part only while its body does. Each body has a solver body that
 * UpdateNative switches on once a solid shape hangs on it; until then the step code integrates the
 * motion itself. Hierarchy and layer events re-home or refilter colliders between steps.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quillmere.Engine;

/// <summary>
/// The scene's 2D physics. The library solves solid bodies; triggers, contacts and queries are ours, found over
/// its shape tests and a broad-phase tree of every collider. Steps are 0.02 s of scaled time, run by the scene.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Units per second squared.</summary>
    public static readonly Vector2 StandardGravity = new(0, -9.80665f);

    /// <summary>Spin inertia per unit mass for a body that has no solid shape to measure.</summary>
    const float ShapelessInertia = 0.1f;

    readonly World native;
    /// <summary>
    /// Static solver body that carries the fixtures of solid colliders with no body of their own.
    /// </summary>
    readonly ABody ground;
    readonly DynamicTree<Collider> tree = new();
    readonly List<Body> bodies = [];
    readonly List<Collider> colliders = [];
    readonly ContactTracker contacts = new();
    /// <summary>
    /// One bit mask per layer, 0 to 31: bit b of entry a is set when the two layers meet.
    /// SetLayerCollision writes both entries, so the order of the layers in a lookup doesn't
    /// matter.
    /// </summary>
    readonly int[] layerMasks = new int[32];
    readonly List<Collider> hierarchyScratch = [];
    readonly Action<SceneObject> onHierarchy, onLayer;
    Vector2 gravity = StandardGravity;
    /// <summary>
    /// The stamp goes up by one each step and marks what moved or was tested in it.
    /// </summary>
    int stamp, hookedLoad = -1;

    public PhysicsWorld(Scene scene)
    {
        Scene = scene;
        Array.Fill(layerMasks, -1);
        native = new World(gravity.ToA());
        ground = native.CreateBody(default, 0, BodyType.Static);
        onHierarchy = OnHierarchyChanged;
        onLayer = OnLayerChanged;
        contacts.StoppedAt = PlaceAtContact;
        InitQueries();
    }

    public Scene Scene { get; }

    public Vector2 Gravity
    {
        get => gravity;
        set
        {
            // Both copies are needed: the solver applies its own at a gravity scale of 1, while
            // the field serves scaled bodies and those moved without the solver.
            gravity = value;
            native.Gravity = value.ToA();
        }
    }

    /// <summary>Colliders and bodies now taking part (for tools and tests).</summary>
    public int ColliderCount => colliders.Count;
    public int BodyCount => bodies.Count;

    // ---- layers ----

    /// <summary>Whether colliders on two layers touch, trigger each other and are seen by each other's queries.</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        if (collide)
        {
            layerMasks[a] |= 1 << b;
            layerMasks[b] |= 1 << a;
        }
        else
        {
            // For layers 2 and 5 this clears bit 5 of entry 2, and the next line bit 2 of entry 5.
            layerMasks[a] &= ~(1 << b);
            layerMasks[b] &= ~(1 << a);
        }
        // Fixtures hold copies of the masks, and resting colliders aren't tested for trigger
        // overlaps unless asked, so both need telling.
        foreach (var c in colliders)
        {
            ApplyFilter(c);
            Retest(c);
        }
    }

    public bool GetLayerCollision(int a, int b) => LayersMeet(a, b);

    /// <summary>The layers that a collider on <paramref name="layer"/> meets.</summary>
    public LayerMask CollisionMaskOf(int layer) => new(layerMasks[layer]);

    internal bool LayersMeet(int a, int b) => (layerMasks[a] & (1 << b)) != 0;

    // ---- membership ----

    void EnsureHooked()
    {
        if (hookedLoad == Scene.LoadCount)
            return;
        hookedLoad = Scene.LoadCount;
        // Removing before adding keeps a single subscription, even if the scene kept the handler
        // across a load.
        Scene.HierarchyChanged -= onHierarchy;
        Scene.HierarchyChanged += onHierarchy;
        Scene.LayerChanged -= onLayer;
        Scene.LayerChanged += onLayer;
    }

    static Body? FindBody(Collider c) => c.Object.GetInParent<Body>();

    internal void Register(Collider c)
    {
        if (c.registered)
            return;
        EnsureHooked();
        c.registered = true;
        Attach(c, FindBody(c));
        Refresh(c);
    }

    internal void Unregister(Collider c)
    {
        if (!c.registered)
            return;
        c.registered = false;
        // Leaving comes before detaching, because removing the fixtures must still reach the body
        // to update its solver state.
        if (c.inWorld)
            Leave(c);
        Detach(c);
    }

    static void Attach(Collider c, Body? b)
    {
        c.body = b;
        b?.colliders.Add(c);
    }

    static void Detach(Collider c)
    {
        c.body?.colliders.Remove(c);
        c.body = null;
    }

    void Refresh(Collider c)
    {
        var want = c.registered && c.IsActiveAndEnabled && (c.body is null || c.body.inWorld);
        if (want && !c.inWorld)
            Enter(c);
        else if (!want && c.inWorld)
            Leave(c);
    }

    void Enter(Collider c)
    {
        c.inWorld = true;
        c.index = colliders.Count;
        colliders.Add(c);
        Retest(c);
        // Forced, because Leave empties the shapes but not the record of the pose they were built
        // from, which could still match.
        EnsureShapes(c, force: true);
    }

    void Leave(Collider c)
    {
        RemoveFixtures(c);
        if (c.proxy >= 0)
            tree.RemoveProxy(c.proxy);
        c.proxy = -1;
        c.shapes.Clear();
        c.childBoxes.Clear();
        c.childProxies.Clear();
        // The last collider fills the gap, so removal needs no shifting: taking index 1 out of
        // five moves index 4 to 1. The index is reset to -1 only afterwards, as the last collider
        // may be this one.
        var last = colliders[^1];
        colliders[c.index] = last;
        last.index = c.index;
        colliders.RemoveAt(colliders.Count - 1);
        c.index = -1;
        c.inWorld = false;
        contacts.RemoveAll(c);
    }

    internal void Refresh(Body b)
    {
        EnsureHooked();
        var want = b.IsAlive && b.IsActiveAndEnabled && b.Simulated;
        if (want != b.inWorld)
        {
            if (want)
            {
                b.inWorld = true;
                // The pose is read before the solver body is created, since that starts from it.
                ReadPose(b);
                b.index = bodies.Count;
                bodies.Add(b);
                b.native ??= CreateNative(b);
            }
            else
            {
                b.inWorld = false;
                var last = bodies[^1];
                bodies[b.index] = last;
                last.index = b.index;
                bodies.RemoveAt(bodies.Count - 1);
                b.index = -1;
            }
        }
        // Colliders follow once the body's own state is settled, and UpdateNative comes last
        // because it counts their fixtures.
        for (var i = 0; i < b.colliders.Count; i++)
            Refresh(b.colliders[i]);
        UpdateNative(b);
    }

    internal void Forget(Body b)
    {
        Refresh(b);
        // A copy, because detaching edits the body's list. Colliders still registered then look
        // for another body among their parents, or become static without one.
        var orphans = b.colliders.ToArray();
        foreach (var c in orphans)
        {
            if (c.inWorld)
                Leave(c);
            Detach(c);
            if (c.registered)
            {
                Attach(c, FindBody(c));
                Refresh(c);
            }
        }
        if (b.native is { } n)
            native.Remove(n);
        b.native = null;
    }

    ABody CreateNative(Body b)
    {
        var n = native.CreateBody(b.position.ToA(), b.angle, BodyType.Dynamic);
        n.Tag = b;
        // Stays off until UpdateNative finds a solid shape on a body in the world.
        n.Enabled = false;
        ApplySettings(b, n);
        return n;
    }

    internal void OnBodySettingsChanged(Body b)
    {
        if (b.native is { } n)
            ApplySettings(b, n);
    }

    static void ApplySettings(Body b, ABody n)
    {
        n.BodyType = b.Kind switch { BodyKind.Static => BodyType.Static, BodyKind.Kinematic => BodyType.Kinematic, _ => BodyType.Dynamic };
        // At any other scale PreStep adds the scaled gravity as a force, so the solver's own must
        // not be added too.
        n.IgnoreGravity = b.GravityScale != 1f;
        n.LinearDamping = b.LinearDrag;
        n.AngularDamping = b.AngularDrag;
        n.FixedRotation = b.FreezeRotation;
        if (b.Kind == BodyKind.Dynamic)
        {
            // Mass and inertia are first measured from the fixtures, then scaled to the set mass:
            // shapes giving mass 4 and inertia 2 with a set mass of 10 yield inertia 5.
            n.ResetMassData();
            var m0 = n.Mass;
            var i0 = n.Inertia;
            n.Mass = b.Mass;
            if (!b.FreezeRotation)
                n.Inertia = m0 > 0 && i0 > 0 ? i0 * b.Mass / m0 : b.Mass * ShapelessInertia;
        }
    }

    /// <summary>The library solves a body only while it is in the world and has a solid shape.</summary>
    void UpdateNative(Body b)
    {
        if (b.native is not { } n)
            return;
        var solid = false;
        if (b.inWorld)
            foreach (var c in b.colliders)
                solid |= c.inWorld && c.fixtures.Count > 0;
        if (solid == n.Enabled)
            return;
        if (solid)
        {
            // While switched off, the solver body doesn't follow the motion, so pose and
            // velocities are handed over here.
            n.SetTransform(b.position.ToA(), b.angle);
            n.Enabled = true;
            ApplySettings(b, n);
            n.LinearVelocity = b.velocity.ToA();
            n.AngularVelocity = b.angularVelocity;
            n.Awake = true;
        }
        else
            n.Enabled = false;
    }

    internal float InertiaOf(Body b) =>
        b.native is { Enabled: true, Inertia: > 0 } n ? n.Inertia : b.Mass * ShapelessInertia;

    internal void OnColliderKindChanged(Collider c)
    {
        if (!c.inWorld)
            return;
        // Trigger and solid contacts are found in different ways, so the old ones are dropped, and
        // the forced rebuild adds or omits fixtures to suit the new kind.
        contacts.RemoveAll(c);
        Retest(c);
        EnsureShapes(c, force: true);
    }

    void OnHierarchyChanged(SceneObject o)
    {
        hierarchyScratch.Clear();
        o.GetAllInChildren(hierarchyScratch, includeInactive: true);
        foreach (var c in hierarchyScratch)
        {
            if (!c.registered)
                continue;
            var nb = FindBody(c);
            if (nb == c.body)
                continue;
            // A new owner: the shapes move to it, but the contacts carry on (re-parenting alone ends none).
            RemoveFixtures(c);
            // Only after the fixtures are gone, since removing them updates the old owner's solver
            // body.
            Detach(c);
            Attach(c, nb);
            // A collider that stays in the world is rebuilt in place, because going through Leave
            // would drop its contacts.
            if (c.inWorld && (nb is null || nb.inWorld))
                EnsureShapes(c, force: true);
            else
                Refresh(c);
        }
    }

    void OnLayerChanged(SceneObject o)
    {
        foreach (var comp in o.Components)
            if (comp is Collider { inWorld: true } c)
            {
                // The fixtures took their category and mask from the old layer.
                ApplyFilter(c);
                Retest(c);
            }
    }
}
