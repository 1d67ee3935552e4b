using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Runs every enemy's per-frame and per-physics-step work from two flat lists instead of a callback per component.
/// Entry i of a key list owns entry i of its action list; a key appears once per pair, its action may chain several.
/// </summary>
public sealed class EntityUnifiedUpdater : SceneSingleton<EntityUnifiedUpdater>, IFrameUpdate, IStepUpdate
{
    public readonly List<Component> key_update = [];
    public readonly List<Action> updateActions = [];
    public readonly List<Component> key_fixedUpdate = [];
    public readonly List<Action> fixedUpdateActions = [];

    /// <summary>Registers an action under a key, per physics step or per frame; a key already there runs its old action first, then this one.</summary>
    public void AddAction(bool perPhysicsStep, Component key, Action action)
    {
        var (keys, actions) = perPhysicsStep ? (key_fixedUpdate, fixedUpdateActions) : (key_update, updateActions);
        var i = keys.IndexOf(key);
        if (i >= 0)
            actions[i] = actions[i] + action;
        else
        {
            keys.Add(key);
            actions.Add(action);
        }
    }

    /// <summary>Drops the key from both pairs; the last entry takes its place, so order is not kept.</summary>
    public void RemoveAction(Component key)
    {
        Remove(key_update, updateActions, key);
        Remove(key_fixedUpdate, fixedUpdateActions, key);
    }

    static void Remove(List<Component> keys, List<Action> actions, Component key)
    {
        var i = keys.IndexOf(key);
        if (i < 0)
            return;
        var last = keys.Count - 1;
        keys[i] = keys[last];
        actions[i] = actions[last];
        keys.RemoveAt(last);
        actions.RemoveAt(last);
    }

    public void FrameUpdate() => Run(updateActions);

    public void StepUpdate() => Run(fixedUpdateActions);

    // The count is read again after every action: work added during a pass runs in that pass.
    static void Run(List<Action> actions)
    {
        for (var i = 0; i < actions.Count; i++)
            actions[i]();
    }
}
