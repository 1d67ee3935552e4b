namespace Quillmere.Engine;

/// <summary>
/// What a routine waits for before it goes on. <c>yield return default</c> waits one frame.
/// Scaled waits follow <see cref="Time.Scale"/>; real waits keep running while the game is paused.
/// </summary>
public readonly struct Wait
{
    internal enum Kind : byte { Frame, Seconds, RealSeconds, Until, While, EndOfFrame, Step, Routine, Nested }

    internal readonly Kind What;
    internal readonly float Amount;
    internal readonly Func<bool>? Condition;
    internal readonly object? Other;

    Wait(Kind what, float amount = 0, Func<bool>? condition = null, object? other = null)
    {
        What = what;
        Amount = amount;
        Condition = condition;
        Other = other;
    }

    public static Wait Frame => default;
    /// <summary>Seconds of scaled game time.</summary>
    public static Wait Seconds(float s) => new(Kind.Seconds, s);
    /// <summary>Seconds of real time; runs on at time scale 0.</summary>
    public static Wait RealSeconds(float s) => new(Kind.RealSeconds, s);
    /// <summary>Until the condition holds, checked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition: condition);
    /// <summary>As long as the condition holds, checked once a frame.</summary>
    public static Wait While(Func<bool> condition) => new(Kind.While, condition: condition);
    /// <summary>After the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);
    /// <summary>After the next physics step.</summary>
    public static Wait Step => new(Kind.Step);
    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, other: routine);
    /// <summary>Runs the given steps inline, as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Nested, other: steps);
}
