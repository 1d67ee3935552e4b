using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>On the final blow, leaves a brain, but only while the current pool still has a level to earn.</summary>
public sealed class OnDamagedAction_DropBrain : AbsOnDamagedAction
{
    public Transform? dropPos_tf;

    public override void OnDamaged(AttackData a)
    {
        if (a.isFinalBlow && GameDataServer.IsThereRoomToLvUpOnCurrentSkillPool())
            DroppableItemServer.DropItem(DroppableItemServer.DroppableItem.Brain, (dropPos_tf ?? Transform).Position2);
    }
}
