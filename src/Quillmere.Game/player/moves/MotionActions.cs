namespace Quillmere.Game;

/// <summary>A move's actions in order; each hook is passed to every action in that order.</summary>
public sealed class MotionActions
{
    public List<AbsMotionAction> motionActions = [];

    public void OnLaunch()
    {
        foreach (var a in motionActions)
            a.OnLaunch();
    }

    public void OnFinish()
    {
        foreach (var a in motionActions)
            a.OnFinish();
    }

    public void OnBreak()
    {
        foreach (var a in motionActions)
            a.OnBreak();
    }

    public void OnMotioning()
    {
        foreach (var a in motionActions)
            a.OnMotioning();
    }

    /// <summary>Whether the move is aimed: it lists a directional action.</summary>
    public bool IsDirectional
    {
        get
        {
            foreach (var a in motionActions)
                if (a is MotionAction_Directional)
                    return true;
            return false;
        }
    }
}
