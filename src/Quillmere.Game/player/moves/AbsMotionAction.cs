using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One step of a move: its hooks run, in the move's list order, at launch, every frame while it runs, at finish and at break.</summary>
public abstract class AbsMotionAction : Component
{
    public virtual void OnLaunch() { }

    public virtual void OnFinish() { }

    public virtual void OnBreak() { }

    /// <summary>Every frame from launch to finish.</summary>
    public virtual void OnMotioning() { }
}
