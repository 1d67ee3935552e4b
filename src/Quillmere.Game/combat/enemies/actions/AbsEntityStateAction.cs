using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Something an enemy does while one of its states runs: started with the state, run every frame, ended with it.</summary>
public abstract class AbsEntityStateAction : Component
{
    public virtual void OnStateStarted() { }
    public virtual void OnStateEnded() { }
    public virtual void InState() { }
}
