using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Rides on a move's body state: leaving the state ends the move, so a clip cut short still lets the next one run.
/// It ends only the launch that was running when the state was entered: a move launched while this state was
/// ending plays its own clip, which leaves this state, and must not be ended by it.
/// </summary>
public sealed class SMB_EndMotionOnExit : StateBehaviour
{
    int launchOnEnter = -1;

    public override void OnStateEnter(Animator animator, in AnimatorStateInfo state) =>
        launchOnEnter = CharaMotioner.Exists ? CharaMotioner.I.launchCount : -1;

    public override void OnStateExit(Animator animator, in AnimatorStateInfo state)
    {
        if (CharaMotioner.Exists && CharaMotioner.I.launchCount == launchOnEnter)
            CharaMotioner.I.AEX_EndMotion();
    }
}
