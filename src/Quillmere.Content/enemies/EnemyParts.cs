using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The built parts of one enemy that its states' actions are wired to.</summary>
public sealed record EnemyParts(SceneObject Root, EntityFacade Hub, Movement_Entity Movement, Collider Walker, SceneObject Look)
{
    /// <summary>Adds a state action to the map walker, so that what it measures from its own place moves with the enemy.</summary>
    public T Add<T>(T action) where T : Component => Walker.Object.Add(action);

    /// <summary>Adds a part to the enemy's root, where the clips' events reach it.</summary>
    public T AddToRoot<T>(T part) where T : Component => Root.Add(part);

    /// <summary>The scripted movement that walking and chasing actions drive.</summary>
    public MovementEntity_ScriptPhysics Scripted => (MovementEntity_ScriptPhysics)Movement;
}
