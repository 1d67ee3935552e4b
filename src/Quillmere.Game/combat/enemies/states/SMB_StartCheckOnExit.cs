using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>On an animation state: every update once it has played through, starts the enemy's condition check.</summary>
public sealed class SMB_StartCheckOnExit : StateBehaviour
{
    AbsEntityAnimatorConditionChecker? eacc;

    public override void OnStateUpdate(Animator animator, in AnimatorStateInfo state)
    {
        if (state.NormalizedTime >= 1)
            (eacc ??= animator.Get<AbsEntityAnimatorConditionChecker>())?.AEX_StartCheck();
    }
}
