namespace Quillmere.Game;

/// <summary>A hit raises the enemy's "on damaged" trigger, so a state authored to answer hits takes over at once.</summary>
public sealed class OnDamagedAction_TriggerEntityState : AbsOnDamagedAction
{
    public EntityStater entityStater = null!;

    public override void OnDamaged(AttackData a) => entityStater.TryTriggerState(Entity.EntityStateTriggerCondition.OnDamaged);
}
