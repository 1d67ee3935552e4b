namespace Quillmere.Game;

/// <summary>On the final blow, leaves a pick-up of the item's kind where the target was.</summary>
public sealed class OnDamagedAction_DropItem : AbsOnDamagedAction
{
    public DroppableItemServer.DroppableItem droppableItem;

    public override void OnDamaged(AttackData a)
    {
        if (a.isFinalBlow)
            DroppableItemServer.DropItem(droppableItem, Transform.Position2);
    }
}
