using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Turns one of its transforms to a random whole angle when an animation event asks.</summary>
public sealed class Rotater : Component
{
    public Transform[] tfs = [];

    public void AE_RotateRandom(int tfIndex)
    {
        if (tfIndex >= 0 && tfIndex < tfs.Length)
            tfs[tfIndex].LocalEulerAngles = new(0, 0, GameRandom.Shared.Range(0, 360));
    }
}
