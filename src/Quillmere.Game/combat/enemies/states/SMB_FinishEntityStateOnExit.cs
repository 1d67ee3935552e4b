using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>On an animation state: leaving it ends the enemy's current state and starts the next.</summary>
public sealed class SMB_FinishEntityStateOnExit : StateBehaviour
{
    EntityStater? entityStater;

    public override void OnStateExit(Animator animator, in AnimatorStateInfo state) =>
        (entityStater ??= animator.Get<EntityStater>())?.AEX_TransToNextState();
}
