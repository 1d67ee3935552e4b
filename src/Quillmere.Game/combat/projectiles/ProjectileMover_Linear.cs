using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Flies straight along the object's up direction.</summary>
public sealed class ProjectileMover_Linear : AbsProjectileMover
{
    public override void Move(float speed)
    {
        if (rb is not null)
            rb.Velocity = Transform.Up.XY() * speed;
    }

    public override void Move_Fixed(float speed) { }
}
