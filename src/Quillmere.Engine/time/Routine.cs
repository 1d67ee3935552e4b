namespace Quillmere.Engine;

/// <summary>
/// A handle to a running routine. Stopping it twice, or after it ended, does nothing; a handle never
/// stops any other routine.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = new();
    internal Wait waiting;
    internal double resumeAt;

    internal Routine(Component? owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    public Component? Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        foreach (var e in stack)
            try { e.Dispose(); }
            catch (Exception ex) { Log.Exception(ex, Owner); }
        stack.Clear();
    }

    /// <summary>Steps until the next wait that is not already over; false once the routine has ended.</summary>
    internal bool Advance()
    {
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception ex)
            {
                Log.Exception(ex, Owner);
                Stop();
                return false;
            }
            if (!IsRunning)
                return false;
            if (!more)
            {
                stack.Pop();
                continue;
            }
            var w = top.Current;
            if (w.What == Wait.Kind.Nested)
            {
                if (w.Other is IEnumerator<Wait> nested)
                    stack.Push(nested);
                continue;
            }
            waiting = w;
            resumeAt = w.What switch
            {
                Wait.Kind.Seconds => Time.Now + w.Amount,
                Wait.Kind.RealSeconds => Time.UnscaledNow + w.Amount,
                _ => 0,
            };
            return true;
        }
        IsRunning = false;
        return false;
    }
}

/// <summary>Runs the routines of one scene in the phases of the frame.</summary>
public sealed class RoutineRunner
{
    readonly List<Routine> running = [];
    int clears;

    public int Count => running.Count;

    public Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var r = new Routine(owner, steps);
        if (owner is not null && !owner.Object.ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive object {owner.Object.Name}", owner);
            r.Stop();
            return r;
        }
        if (r.Advance())
        {
            running.Add(r);
            if (owner is not null)
                (owner.routines ??= []).Add(r);
        }
        return r;
    }

    internal void StopAll(Component owner)
    {
        if (owner.routines is null)
            return;
        foreach (var r in owner.routines)
            r.Stop();
        owner.routines.Clear();
    }

    internal void StopAllOn(SceneObject obj)
    {
        foreach (var c in obj.Components)
            StopAll(c);
    }

    internal void Clear()
    {
        clears++;
        foreach (var r in running)
            r.Stop();
        running.Clear();
    }

    internal void RunFrame() => Run(static w => w.What is not (Wait.Kind.EndOfFrame or Wait.Kind.Step));
    internal void RunEndOfFrame() => Run(static w => w.What == Wait.Kind.EndOfFrame);
    internal void RunStep() => Run(static w => w.What == Wait.Kind.Step);

    void Run(Func<Wait, bool> phase)
    {
        // Routines started during the pass wait for the next one: they join the list's end, past the count taken
        // here, and nothing leaves the list until the pass is over. A clear on the way (a reload) ends the pass.
        var clears = this.clears;
        var n = running.Count;
        for (var i = 0; i < n && clears == this.clears; i++)
        {
            var r = running[i];
            if (!r.IsRunning || !phase(r.waiting) || !Due(r))
                continue;
            r.Advance();
        }
        running.RemoveAll(static r =>
        {
            if (r.IsRunning)
                return false;
            r.Owner?.routines?.Remove(r);
            return true;
        });
    }

    static bool Due(Routine r) => r.waiting.What switch
    {
        Wait.Kind.Seconds => Time.Now >= r.resumeAt,
        Wait.Kind.RealSeconds => Time.UnscaledNow >= r.resumeAt,
        Wait.Kind.Until => Check(r, true),
        Wait.Kind.While => Check(r, false),
        Wait.Kind.Routine => r.waiting.Other is not Routine other || !other.IsRunning,
        _ => true,
    };

    static bool Check(Routine r, bool want)
    {
        try { return r.waiting.Condition!() == want; }
        catch (Exception ex)
        {
            Log.Exception(ex, r.Owner);
            r.Stop();
            return false;
        }
    }
}
