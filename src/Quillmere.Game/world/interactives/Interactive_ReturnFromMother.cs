namespace Quillmere.Game;

/// <summary>The way home after the boss: the torch by the cave entrance becomes the blue one and the cave reloads.</summary>
public sealed class Interactive_ReturnFromMother : AbsInteractive
{
    public override bool CanInteract() => true;

    public override void Interact()
    {
        ItemMane.I.SetBlueFireToCaveEntranceInvTorch();
        Core.I.ReloadSceneWithOverlay(false, 0, 0, null);
    }
}
