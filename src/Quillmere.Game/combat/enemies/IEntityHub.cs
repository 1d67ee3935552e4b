using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// What an enemy's death needs of the enemy it belongs to: its animator, its state machine and its saved identity.
/// The enemy's hub implements it.
/// </summary>
public interface IEntityHub
{
    Animator? ani { get; }
    EntityId? entityId { get; }

    /// <summary>Ends the running state, if the enemy has a state machine.</summary>
    void FinishCurrentState();
}
