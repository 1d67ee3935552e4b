using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>
/// Finds animation states and parameters that are named and that no machine has. Two sources: the machines
/// themselves (a transition's condition or a state's speed naming a parameter the machine lacks), read from
/// every animator of the scene; and what code asked of the animators while the scene played, which the engine
/// records in <see cref="Animator.Misses"/>. Code builds many names at run time (a door's name with a suffix,
/// a move's clip name with its phase), so asking the animators what they were asked for sees what a table of
/// constants could not.
/// </summary>
static class AnimatorNameCheck
{
    public static List<string> MachineFaults(IEnumerable<Animator> animators)
    {
        var faults = new List<string>();
        var seen = new HashSet<AnimatorController>();
        foreach (var a in animators)
            if (a.Controller is { } c && seen.Add(c))
                faults.AddRange(MachineFaults(c).Select(f => $"{ScenePaths.Of(a)}: {f}"));
        return faults;
    }

    static IEnumerable<string> MachineFaults(AnimatorController c)
    {
        foreach (var layer in c.Layers)
        {
            foreach (var t in layer.AnyStateTransitions)
                foreach (var f in ConditionFaults(c, "any state", t))
                    yield return f;
            foreach (var s in layer.States)
            {
                if (s.SpeedParameter is { } p && c.IndexOf(p) < 0)
                    yield return $"machine {c.Name}, state {s.Name}: its speed parameter {p} is not in the machine";
                foreach (var t in s.Transitions)
                    foreach (var f in ConditionFaults(c, s.Name, t))
                        yield return f;
            }
        }
    }

    static IEnumerable<string> ConditionFaults(AnimatorController c, string from, AnimatorTransition t) =>
        t.Conditions.Where(k => c.IndexOf(k.Parameter) < 0)
            .Select(k => $"machine {c.Name}, transition {from} → {t.Target.Name}: its parameter {k.Parameter} is not in the machine");

    /// <summary>The names asked in vain of the given scene's animators so far.</summary>
    public static List<string> AskedFaults(Scene scene) =>
    [
        .. Animator.Misses.Where(m => m.Animator.Object.Scene == scene)
            .Select(m => $"{ScenePaths.Of(m.Animator)}: code asked machine \"{m.Controller}\" for the {Word(m.Kind)} {m.Name}, which it does not have")
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    static string Word(AnimatorMissKind kind) => kind switch
    {
        AnimatorMissKind.State => "state",
        AnimatorMissKind.Parameter => "parameter",
        _ => "layer",
    };
}
