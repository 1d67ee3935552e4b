using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The shield lying in the melee mode's cave. The flag's subscribers hide it once taken.</summary>
public sealed class Interactive_Shield : AbsInteractive
{
    public override bool CanInteract() => Object.ActiveInHierarchy;

    public override void Interact()
    {
        Log.Info("get", this);
        GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedShield, true);
        TutorialMane.PlayTutorial(TutorialMane.TutorialType.Shield, DataBool.TutorialFinished_Shield);
    }
}
