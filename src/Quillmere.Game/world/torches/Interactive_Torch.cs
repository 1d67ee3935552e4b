using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A torch: a save and respawn point. Its state lives in the save record, per mode: unlit, green (lit before) or
/// blue (where the player comes back). Lighting it saves and makes it the blue one.
/// </summary>
// The altar's and Mother's torches (Interactive_Torch_Alter, Interactive_Torch_Mother) derive from it with their areas.
public partial class Interactive_Torch : AbsInteractive
{
    /// <summary>Per mode and torch in the save record; the first <see cref="BlueFire"/> torch is the respawn point.</summary>
    public enum TorchState
    {
        Unlit = 0,
        GreenFire = 1,
        BlueFire = 2,
    }

    public const string torchStateParam = "torchState";

    /// <summary>The looping fire sound; may be empty.</summary>
    public LoopSEPlayer? fire_loopSEPlayer;
    /// <summary>Whether this torch shows flame and fire sound at all.</summary>
    public bool emitFireParticle = true;
    public ParticleSystem? flame_ps;

    /// <summary>True during the normal lighting's wait.</summary>
    public bool isWaitingLit { get; protected set; }

    /// <summary>Its index in the torch list, which is its place in the save record; −1 when it is not listed.</summary>
    public int torchIndex => ItemMane.Exists ? ItemMane.I.GetTorchIndex(this) : -1;

    public TorchState torchState
    {
        get => torchIndex is var i and >= 0 ? GameDataServer.GetTorchStateInCurrentGamemode(i) : TorchState.Unlit;
        set
        {
            if (torchIndex is var i and >= 0)
                GameDataServer.SetTorchStateInCurrentGamemode(i, value);
        }
    }

    protected override TextData.InteractTextId InteractTextIdNow =>
        torchState == TorchState.Unlit ? TextData.InteractTextId.Torch_Light : TextData.InteractTextId.Torch_Fuel;

    public override bool CanInteract() => torchState != TorchState.BlueFire;

    public void SetTorchState(TorchState state)
    {
        torchState = state;
        ApplyTorchState();
    }

    /// <summary>Shows the stored state: animation, healing, fire sound and flame.</summary>
    public void ApplyTorchState() => ShowState(torchState);

    /// <summary>Shows a state without storing it; a torch scene shows its fire before the lighting has counted.</summary>
    protected void ShowState(TorchState state)
    {
        var lit = state != TorchState.Unlit;
        Get<Animator>()?.SetInteger(torchStateParam, (int)state);
        if (Get<HealSpot>() is { } heal)
            heal.Enabled = lit;
        if (fire_loopSEPlayer is not null && emitFireParticle)
            fire_loopSEPlayer.Object.SetActive(lit);
        if (flame_ps is null)
            return;
        if (lit && emitFireParticle)
        {
            flame_ps.Object.SetActive(true);
            if (ItemMane.Exists && ItemMane.I.FlameColorOf(state) is { } colors)
            {
                flame_ps.StartColor = colors.Evaluate(0);
                flame_ps.StartColorOther = colors.Evaluate(1);
            }
        }
        else
            flame_ps.Object.SetActive(false);
    }
}
