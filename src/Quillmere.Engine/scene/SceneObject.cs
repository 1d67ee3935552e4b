/*
 * Ties a node of the scene tree to its components and answers searches for them by type, on the
 * object itself, down through its children or up through its parents. The tree links live in
 * Transform; this class keeps the component list and two active flags, the object's own switch and
 * that switch combined with the parent's state. SetActive and a change of parent both end in
 * RefreshActive, which stores the combined flag, refreshes the components, then the children, and
 * tells the Scene last.
 */
using System.Buffers;
using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A thing in the scene: a name, a tag, a physics layer, a transform and components.
/// Inactive objects take no part in anything; a destroyed one reads as none through <see cref="Liveness"/>.
/// </summary>
public sealed class SceneObject
{
    readonly List<Component> components = [];
    bool activeSelf = true;
    int layer;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            // A value outside 0 to 31 is dropped silently: setting 32 on layer 5 leaves 5, and the
            // scene hears nothing.
            if (layer == value || value is < 0 or > 31)
                return;
            layer = value;
            Scene.NotifyLayerChanged(this);
        }
    }

    public bool IsDestroyed { get; internal set; }
    internal bool destroyQueued;
    public bool ActiveSelf => activeSelf;
    /// <summary>
    /// Cached result of ComputeActive, written by RefreshActive, so a child needs to read only its
    /// parent and not walk up to the root.
    /// </summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    public bool CompareTag(string tag) => Tag == tag;

    public T Add<T>() where T : Component, new()
    {
        var c = new T();
        Add(c);
        return c;
    }

    /// <summary>Adds a component built by the caller (content code sets its fields first).</summary>
    public T Add<T>(T component) where T : Component
    {
        // The owner and the list entry are set before the scene is told, so whatever the scene
        // runs can already use Object and find the component through Get.
        component.Object = this;
        components.Add(component);
        Scene.OnComponentAdded(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        // The list can still hold components marked destroyed, so they are passed over; among the
        // rest, the one added first wins.
        foreach (var c in components)
            if (c is T t && !c.destroyed)
                return t;
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component is not null;
    }

    public void GetAll<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed)
                into.Add(t);
    }

    /// <summary>The first match on this object, then its children depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole branch, since nothing below it can be
        // active.
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
            if (child.Object.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetAllInChildren(list, includeInactive);
        return list;
    }

    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        GetAll(into);
        foreach (var child in Transform.Children)
            child.Object.GetAllInChildren(into, includeInactive);
    }

    public T? GetInParent<T>() where T : class
    {
        // Starts at this object itself and ignores active state, unlike the searches downwards.
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.Object.Get<T>() is { } found)
                return found;
        return null;
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;
        activeSelf = active;
        RefreshActive();
    }

    internal void OnParentChanged(bool wasActive)
    {
        // The caller passes the flag from before the move, while ComputeActive already reads the
        // new parent. The hierarchy notice below goes out even when the active state stays the
        // same.
        if (wasActive != ComputeActive())
            RefreshActive();
        Scene.NotifyHierarchyChanged(this);
    }

    /// <summary>
    /// A root counts as having an active parent. An object switched on under an inactive parent
    /// gives true &amp;&amp; false, so false.
    /// </summary>
    bool ComputeActive() => activeSelf && (Transform.Parent?.Object.ActiveInHierarchy ?? true);

    void RefreshActive()
    {
        var now = ComputeActive();
        // Stopping here spares the branch below: switching a child on under an inactive parent
        // changes activeSelf alone.
        if (now == ActiveInHierarchy)
            return;
        // Must be stored before the children are refreshed, because their ComputeActive reads it.
        ActiveInHierarchy = now;
        if (!now)
            Scene.Routines.StopAllOn(this);
        // Hooks may add or remove components and children: visit those present now, from a borrowed copy.
        var count = components.Count;
        // Rent may hand back a longer array than asked for, so the loops run to count and not to
        // the array's length.
        var own = ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(own);
        for (var i = 0; i < count; i++)
            Scene.RefreshLive(own[i]);
        // Cleared so that the shared pool does not keep these components alive.
        Array.Clear(own, 0, count);
        ArrayPool<Component>.Shared.Return(own);
        // Read after the component hooks have run, so children they added or removed are already
        // accounted for.
        var children = Transform.Children;
        count = children.Count;
        var under = ArrayPool<Transform>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            under[i] = children[i];
        for (var i = 0; i < count; i++)
            under[i].Object.RefreshActive();
        Array.Clear(under, 0, count);
        ArrayPool<Transform>.Shared.Return(under);
        Scene.NotifyActiveChanged(this);
    }

    /// <summary>Destroys this object and everything under it at the end of the frame.</summary>
    public void Destroy() => Scene.Destroy(this);

    /// <summary>Makes a child object.</summary>
    public SceneObject CreateChild(string name, Vector3 localPosition = default)
    {
        var o = Scene.Create(name, Transform);
        o.Transform.LocalPosition = localPosition;
        return o;
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    public override string ToString() => Name;
}
