using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Watches for a condition each frame once started, then sets an animation trigger and stops watching.</summary>
public abstract class AbsEntityAnimatorConditionChecker : Component
{
    public EntityFacade e = null!;

    Action? check;

    public abstract string triggerName { get; }

    public abstract bool IsConditionMet();

    /// <summary>Starts watching; started again while watching, a second check runs beside the first.</summary>
    public void AEX_StartCheck() => EntityUnifiedUpdater.I.AddAction(false, this, check ??= Check);

    void Check()
    {
        if (!IsConditionMet())
            return;
        EntityUnifiedUpdater.I.RemoveAction(this);
        e.ani?.SetTrigger(triggerName);
    }
}
