namespace Quillmere.Game;

/// <summary>
/// A hit raises the enemy's "on damaged" trigger, so a state authored to answer hits takes over at once. The final
/// blow raises nothing: a dying enemy starts no answer that would play over its dying.
/// </summary>
public sealed class OnDamagedAction_TriggerEntityState : AbsOnDamagedAction
{
    public EntityStater entityStater = null!;

    public override void OnDamaged(AttackData a)
    {
        if (!a.isFinalBlow)
            entityStater.TryTriggerState(Entity.EntityStateTriggerCondition.OnDamaged);
    }
}
