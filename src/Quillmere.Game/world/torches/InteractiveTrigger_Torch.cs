/*
 * Decides, when something leaves a torch's trigger in Blue mode, whether the darkness countdown
 * starts for that torch or the torch is only noted as next.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A torch's area. In Blue, stepping out of the blue torch's light starts the darkness timer for it.</summary>
public sealed class InteractiveTrigger_Torch : InteractiveTrigger
{
    public Interactive_Torch? torch => interactive as Interactive_Torch;

    public override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (!CharaDataServer.isMode_Blue || GameDataServer.GD_Bool(DataBool.Cleared_Blue) || torch is not { } t || !DeathMane.Exists)
            return;
        var death = DeathMane.I;
        var index = t.torchIndex;
        var blue = t.torchState == Interactive_Torch.TorchState.BlueFire;
        // Tested first, because the stored state turns blue only after the lighting's wait.
        // Leaving the torch already being counted changes nothing.
        if (t.isWaitingLit)
            death.nextTorchIndex = index;
        else if (blue && death.countingTorchIndex is { } counting && counting != index)
            death.nextTorchIndex = index;
        else if (blue && death.countingTorchIndex is null)
            death.SetDeathTimer(index);
    }
}
