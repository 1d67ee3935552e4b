/*
 * Aims once, on enabling, and each Move reuses that direction at the speed given, so later player
 * movement does not bend the shot.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Flies straight at where the player's body was when it was fired.</summary>
public sealed class ProjectileMover_TargetLinear : AbsProjectileMover
{
    public Vector2 dir;

    protected override void OnEnabled()
    {
        if (!PosOnCharaServer.Exists)
            return;
        var target = PosOnCharaServer.I.GetPosOnChara(PosOnCharaServer.PosOnChara.Body).Position;
        var d = target - Transform.Position;
        // Depth is ignored; a zero offset normalizes to NaN (0/0), which the check below turns
        // into a standstill.
        dir = Vector2.Normalize(new Vector2(d.X, d.Y));
        if (!float.IsFinite(dir.X))
            dir = Vector2.Zero;
    }

    public override void Move(float speed)
    {
        if (rb is not null)
            rb.Velocity = dir * speed;
    }

    public override void Move_Fixed(float speed) { }
}
