namespace Quillmere.Engine;

/// <summary>
/// Code that rides on a state. One instance per animator and state. A state's exit always runs before the
/// next state's enter; <see cref="AnimatorStateInfo.PlayId"/> tells which entry into the state a hook belongs to.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, in AnimatorStateInfo state) { }

    /// <summary>Each update of the animator while the state plays, after its time has moved on.</summary>
    public virtual void OnStateUpdate(Animator animator, in AnimatorStateInfo state) { }

    public virtual void OnStateExit(Animator animator, in AnimatorStateInfo state) { }
}
