using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>Turns Mother's snout toward the player while her laser winds up, and holds it from the lock on, so the beam goes down the line she showed.</summary>
public sealed class MotherLaserAim : Component, IFrameUpdate
{
    public Transform snout = null!;
    public bool aiming;

    public void AE_Aim() => aiming = true;

    public void AE_Lock() => aiming = false;

    public void FrameUpdate()
    {
        if (!aiming || Core.targetTf is not { } target)
            return;
        var d = target.Position.XY() - snout.Position.XY();
        if (d.LengthSquared() > 0)
            snout.EulerAngles = new Vector3(0, 0, MathF.Atan2(d.Y, d.X) * 180 / MathF.PI);
    }
}
