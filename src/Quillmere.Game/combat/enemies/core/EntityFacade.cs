using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The hub on an enemy's root: names the enemy's parts so that its other components reach them without searching.
/// The map walker is the child that moves through the map; its position and facing stand for the enemy's.
/// </summary>
public sealed class EntityFacade : Component
{
    public EntityId? entityId;
    public Body rb = null!;
    public Animator? ani;
    public Transform mapWalker_tf = null!;
    public EntityAnimator entityAnimator = null!;
    public EntityStater? entityStater;
    public Movement_Entity movement_Entity = null!;
    public Dier_Entity dier_Entity = null!;

    /// <summary>+1 while the map walker faces right (no turn about the vertical axis), else −1.</summary>
    public float mapWalkerFacingDir => mapWalker_tf.LocalEulerAngles.Y == 0 ? 1 : -1;

    /// <summary>True once the enemy has taken its final blow.</summary>
    public bool isDead => dier_Entity is { isDead: true };
}
