using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Flies straight at the enemies' trailing copy of the player's position, so a quick step aside dodges it.</summary>
public sealed class ProjectileMover_AccurateChase : AbsProjectileMover
{
    public override void Move(float speed)
    {
        if (rb is not null && EntityTargetManager.Exists)
            rb.Velocity = DirectionTo(Transform.Position.XY(), EntityTargetManager.I.delayedTargetPos) * speed;
    }

    public override void Move_Fixed(float speed) { }
}
