namespace Quillmere.Game;

/// <summary>The knife lying in the melee mode's cave. The flag's subscribers hide it once taken.</summary>
public sealed class Interactive_Sword : AbsInteractive
{
    public override bool CanInteract() => Object.ActiveInHierarchy;

    public override void Interact()
    {
        GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife, true);
        TutorialMane.PlayTutorial(TutorialMane.TutorialType.Knife, DataBool.TutorialFinished_Knife);
    }
}
