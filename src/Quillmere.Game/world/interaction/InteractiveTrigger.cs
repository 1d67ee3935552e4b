using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The area of an interactive: entering it offers the interactive on the act button when it allows it, leaving it
/// takes the button away again if the button still serves this interactive. Which bodies can enter is the area's
/// physics layer; the collider that entered is not looked at.
/// </summary>
public class InteractiveTrigger : Component, ITriggerListener
{
    public AbsInteractive? interactive;

    public virtual void OnTriggerEnter(Collider other)
    {
        if (interactive is not null && interactive.CanInteract())
            ItemMane.I.ShowInteractBtn(interactive);
    }

    public virtual void OnTriggerExit(Collider other) => HideIfServing();

    // A thing switched off with the player inside (a called boss's point, a taken pick-up) sends no exit:
    // its offer goes with it.
    protected override void OnDisabled() => HideIfServing();

    void HideIfServing()
    {
        if (interactive is not null && ItemMane.Exists && ItemMane.I.showingInteractive == interactive)
            ItemMane.I.HideInteractBtn();
    }
}
