using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Runs registered fixed-step actions, one callable per owner in the order owners first registered. Nothing is
/// removed: the lists end with the scene.
/// </summary>
public sealed class LoopUnifiedUpdater : SceneSingleton<LoopUnifiedUpdater>, IStepUpdate
{
    public readonly List<Component> key_fixedUpdate = [];
    public readonly List<Action> fixedUpdateActions = [];

    public static void AddLoopAction(Component owner, Action action)
    {
        if (!Exists)
            return;
        var u = I;
        var at = u.key_fixedUpdate.IndexOf(owner);
        if (at >= 0)
            u.fixedUpdateActions[at] += action;
        else
        {
            u.key_fixedUpdate.Add(owner);
            u.fixedUpdateActions.Add(action);
        }
    }

    public void StepUpdate()
    {
        for (var i = 0; i < fixedUpdateActions.Count; i++)
            fixedUpdateActions[i]();
    }
}
