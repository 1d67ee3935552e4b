namespace Quillmere.Engine;

/// <summary>
/// The pairs of colliders that touch, step to step: turns what each step finds into enter, stay and exit, and
/// delivers them after the step so that listeners may change anything while they are told.
/// </summary>
internal sealed class ContactTracker
{
    internal enum Kind : byte { Enter, Stay, Exit }

    internal struct Pair
    {
        public Collider A, B;
        public bool Trigger, Announced;
        public int SeenStamp;
        public CollisionInfo Info; // from A's side
    }

    readonly record struct Event(Kind Kind, bool Trigger, long Key, Collider A, Collider B, CollisionInfo Info, float T, float Distance);

    readonly Dictionary<long, int> lookup = new(256);
    Pair[] pairs = new Pair[256];
    int count;
    readonly List<Event> events = new(256);
    readonly List<Event> enters = new(64);

    /// <summary>Called when a body that a contact stopped should be placed where the contact was met.</summary>
    public Action<Collider, float>? StoppedAt;

    public int Count => count;

    static long Key(Collider a, Collider b) =>
        a.id < b.id ? ((long)a.id << 32) | (uint)b.id : ((long)b.id << 32) | (uint)a.id;

    /// <summary>A trigger pair found overlapping this step; <paramref name="t"/> is how far into the step (0 to 1) it began.</summary>
    public void Trigger(Collider mover, Collider other, int stamp, float t, float distance)
    {
        var key = Key(mover, other);
        if (lookup.TryGetValue(key, out var i))
        {
            pairs[i].SeenStamp = stamp;
            return;
        }
        Add(key, mover, other, true, stamp, default);
        enters.Add(new Event(Kind.Enter, true, key, mover, other, default, t, distance));
    }

    /// <summary>A solid pair touching after this step, with the contact seen from <paramref name="a"/>.</summary>
    public void Solid(Collider a, Collider b, int stamp, in CollisionInfo info)
    {
        var key = Key(a, b);
        var fromA = a.id < b.id ? info : info.Flipped();
        if (lookup.TryGetValue(key, out var i))
        {
            if (pairs[i].SeenStamp != stamp)
                pairs[i].Info = fromA;
            pairs[i].SeenStamp = stamp;
            return;
        }
        Add(key, a.id < b.id ? a : b, a.id < b.id ? b : a, false, stamp, fromA);
        enters.Add(new Event(Kind.Enter, false, key, fromA.Collider, fromA.Other, fromA, 1f, 0));
    }

    void Add(long key, Collider a, Collider b, bool trigger, int stamp, in CollisionInfo info)
    {
        if (count == pairs.Length)
            Array.Resize(ref pairs, count * 2);
        pairs[count] = new Pair { A = a, B = b, Trigger = trigger, SeenStamp = stamp, Info = info };
        lookup[key] = count++;
    }

    void RemoveAt(int i)
    {
        ref var p = ref pairs[i];
        lookup.Remove(Key(p.A, p.B));
        if (p.Announced)
            events.Add(new Event(Kind.Exit, p.Trigger, 0, p.A, p.B, p.Info, 1f, 0));
        count--;
        if (i != count)
        {
            pairs[i] = pairs[count];
            lookup[Key(pairs[i].A, pairs[i].B)] = i;
        }
        pairs[count] = default;
    }

    /// <summary>Ends every contact of a collider that left the world.</summary>
    public void RemoveAll(Collider c)
    {
        for (var i = count - 1; i >= 0; i--)
            if (pairs[i].A == c || pairs[i].B == c)
                RemoveAt(i);
    }

    /// <summary>
    /// After a step's search: trigger pairs with a moved member that were not found again end, as do solid pairs
    /// the solver no longer reports; new pairs enter (nearest first), the rest stay.
    /// </summary>
    public void EndPass(int stamp, PhysicsWorld world)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            ref var p = ref pairs[i];
            var ended = p.Trigger
                ? (p.SeenStamp != stamp && (p.A.movedStamp == stamp || p.B.movedStamp == stamp)) || !world.LayersMeet(p.A.Object.Layer, p.B.Object.Layer)
                : p.SeenStamp != stamp;
            if (ended)
                RemoveAt(i);
        }
        SortEnters();
        events.AddRange(enters);
        enters.Clear();
        for (var i = 0; i < count; i++)
        {
            ref var p = ref pairs[i];
            if (p.Announced)
                events.Add(new Event(Kind.Stay, p.Trigger, Key(p.A, p.B), p.A, p.B, p.Info, 1f, 0));
        }
    }

    // Insertion sort: stable, and the list is short and nearly in order.
    void SortEnters()
    {
        for (var i = 1; i < enters.Count; i++)
        {
            var e = enters[i];
            var j = i - 1;
            while (j >= 0 && (enters[j].T > e.T || (enters[j].T == e.T && enters[j].Distance > e.Distance)))
            {
                enters[j + 1] = enters[j];
                j--;
            }
            enters[j + 1] = e;
        }
    }

    /// <summary>Delivers what is pending, including exits that listeners cause on the way.</summary>
    public void Dispatch()
    {
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Kind != Kind.Exit)
            {
                if (!lookup.TryGetValue(e.Key, out var at) || !e.A.inWorld || !e.B.inWorld)
                    continue;
                if (e.Kind == Kind.Enter)
                    pairs[at].Announced = true;
                else if (!pairs[at].Announced)
                    continue;
            }
            var moverBody = e.A.body;
            var wasMoving = e.Trigger && e.T < 1f && moverBody is { inWorld: true };
            Deliver(e.Kind, e.Trigger, e.A, e.B, e.Info);
            Deliver(e.Kind, e.Trigger, e.B, e.A, e.Info.Flipped());
            if (wasMoving && moverBody is { inWorld: false })
                StoppedAt?.Invoke(e.A, e.T);
        }
        events.Clear();
    }

    static void Deliver(Kind kind, bool trigger, Collider self, Collider other, in CollisionInfo info)
    {
        var own = self.Object;
        DeliverTo(own, kind, trigger, other, info);
        if (self.body is { } b && b.Object != own)
            DeliverTo(b.Object, kind, trigger, other, info);
    }

    static void DeliverTo(SceneObject o, Kind kind, bool trigger, Collider other, in CollisionInfo info)
    {
        var list = o.Components;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsActiveAndEnabled)
                continue;
            try
            {
                if (trigger && c is ITriggerListener t)
                {
                    if (kind == Kind.Enter) t.OnTriggerEnter(other);
                    else if (kind == Kind.Stay) t.OnTriggerStay(other);
                    else t.OnTriggerExit(other);
                }
                else if (!trigger && c is ICollisionListener s)
                {
                    if (kind == Kind.Enter) s.OnCollisionEnter(info);
                    else if (kind == Kind.Stay) s.OnCollisionStay(info);
                    else s.OnCollisionExit(info);
                }
            }
            catch (Exception ex)
            {
                Log.Exception(ex, c);
            }
        }
    }

    public void Clear()
    {
        lookup.Clear();
        Array.Clear(pairs, 0, count);
        count = 0;
        events.Clear();
        enters.Clear();
    }
}
