namespace Quillmere.Game;

/// <summary>A torch: a save and respawn point.</summary>
public sealed partial class Interactive_Torch
{
    /// <summary>Per mode and torch in the save record; the first <see cref="BlueFire"/> torch is the respawn point.</summary>
    public enum TorchState
    {
        Unlit = 0,
        GreenFire = 1,
        BlueFire = 2,
    }
}
