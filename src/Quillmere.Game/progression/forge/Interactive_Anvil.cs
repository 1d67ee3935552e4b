namespace Quillmere.Game;

/// <summary>The anvil in the cave: the player steps up to it and the forge panel opens.</summary>
public sealed class Interactive_Anvil : AbsInteractive
{
    /// <summary>The part that jumps under the blows and takes the thrown sword; the object itself when unset.</summary>
    public Engine.Transform? anvil_tf;

    public override bool CanInteract() => true;

    public override void Interact()
    {
        if (CharaAnimator.Exists)
            CharaAnimator.I.SetOpeningAnvil(anvil_tf ?? Transform);
        PanelServer.GetPanel(PanelServer.PanelName.Anvil)?.Show();
    }
}
