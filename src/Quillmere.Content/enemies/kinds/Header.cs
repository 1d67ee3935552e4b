using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>A stooped walker whose big head is its weak spot; it paces its ledge and hurts on touch.</summary>
public static class Header
{
    const int walk = 0, idle = 1;

    public static readonly EnemyKind Kind = new(Entity.EntityName.Header, 6, new EnemyBody(false, new Vector2(0.7f, 1.1f)))
    {
        CriticalHead = EnemyArt.HeaderHead,
        States =
        [
            new(Entity.EntityStateName.Walk, 1.5f, 3f, Walk(1.1f))
            {
                Flip = true,
                Next = [Otherwise(To(idle), To(walk, 2))],
            },
            new(Entity.EntityStateName.Idle, 0.6f, 1.2f) { Next = [Otherwise(To(walk))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.MoveDir,
    };
}
