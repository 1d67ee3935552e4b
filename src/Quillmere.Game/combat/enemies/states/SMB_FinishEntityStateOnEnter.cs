using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>On an animation state: entering it ends the enemy's current state and starts the next.</summary>
public sealed class SMB_FinishEntityStateOnEnter : StateBehaviour
{
    EntityStater? entityStater;

    public override void OnStateEnter(Animator animator, in AnimatorStateInfo state) =>
        (entityStater ??= animator.Get<EntityStater>())?.AEX_TransToNextState();
}
