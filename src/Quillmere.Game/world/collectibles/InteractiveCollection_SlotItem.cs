namespace Quillmere.Game;

/// <summary>
/// A slot item lying in the cave, a move for the move slots: taken, it goes into the first free storage slot and the
/// game is saved. A move waits until the knife is in hand; once in the pool the item refuses the act button.
/// </summary>
public sealed class InteractiveCollection_SlotItem : AbsInteractiveCollection
{
    public Slot.SlotPoolId slotPoolId;
    public AbsSlotItem? slotItem;
    /// <summary>Shows the item's icon where it lies; hidden once it is taken.</summary>
    public Engine.SpriteRenderer? icon_sr;

    public override bool CanInteract() =>
        slotItem is not null && !HasCollected() && (slotItem is not SlotItem_Motion || GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife));

    public override bool HasCollected() => slotItem is not null && SlotItemServer.IsSlotItemExistInPool(slotItem);

    public override void OnInteract() { }

    public override void OnCollect()
    {
        if (slotItem is not null && !HasCollected())
            SlotItemServer.AddSlotItemToEmptySlot(slotItem);
        ShowTaken();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowTaken();
    }

    void ShowTaken() => icon_sr?.Object.SetActive(!HasCollected());
}
