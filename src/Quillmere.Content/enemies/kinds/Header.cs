using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>A stooped walker whose big head is its weak spot; near the player it rears back and butts forward.</summary>
public static class Header
{
    const int walk = 0, idle = 1, butt = 2;

    public static readonly EnemyKind Kind = new(Entity.EntityName.Header, 6, new EnemyBody(false, new Vector2(0.7f, 1.1f)))
    {
        Tint = Color.FromBytes(0xb0, 0x6a, 0x5a),
        CriticalHeadY = 0.95f,
        Clips =
        [
            EnemyClips.Idle(),
            EnemyClips.Walk(0.8f),
            EnemyClips.Attack(Entity.EntityStateName.Atk0, 0.7f, 1.2f, new Vector2(0.8f, 1.15f),
                EnemyClips.On<EntityImpulser>(static i => i.AEX_AddImpulseTowardTargetX())),
        ],
        States =
        [
            new(Entity.EntityStateName.Walk, 1.5f, 3f, Walk(1.1f))
            {
                Flip = true,
                Next = [IfPlayerWithin(3.5f, To(butt)), Otherwise(To(idle), To(walk, 2))],
            },
            new(Entity.EntityStateName.Idle, 0.6f, 1.2f) { Next = [IfPlayerWithin(3.5f, To(butt)), Otherwise(To(walk))] },
            new(Entity.EntityStateName.Atk0, 0, 0) { EndsByAnimation = true, MinInterval = 1, Next = [Otherwise(To(idle))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.TowardsTarget,
        More = static p => p.AddToRoot(new EntityImpulser { e = p.Hub, forceX_MM = new Vector2(1.4f, 1.8f), forceY_MM = new Vector2(0.5f, 0.8f) }),
        // The hit reactions and the experience it drops join with them (OnDamagedAction_SetIsRange, OnDamagedAction_DropXp).
    };
}
