namespace Quillmere.Game;

/// <summary>A hit wakes the enemy fully, however far the player stands.</summary>
public sealed class OnDamagedAction_SetIsRange : AbsOnDamagedAction
{
    public EntityDistanceActioner entityDistanceActioner = null!;

    public override void OnDamaged(AttackData a) => entityDistanceActioner.OnDamaged();
}
