using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>A squat leaper: crouches, springs at the player, and waits until it has landed before the next leap.</summary>
public static class Hopper
{
    const string landed = "Landed";

    public static readonly EnemyKind Kind = new(Entity.EntityName.Hopper, 4, new EnemyBody(false, new Vector2(0.8f, 0.6f)))
    {
        Tint = Color.FromBytes(0x5a, 0x8c, 0xb0),
        Clips =
        [
            EnemyClips.Idle(0.8f, 0.08f),
            new EnemyClip("Jump", 0.9f, false, (0, Vector2.One), (0.45f, new(1.3f, 0.6f)), (0.5f, new(0.75f, 1.3f)), (0.9f, new(0.9f, 1.1f)))
            {
                Events = [(0.5f, EnemyClips.On<EntityImpulser>(static i => i.AEX_AddImpulseTowardTargetX()))],
            },
            new EnemyClip("Land", 0.25f, false, (0, new(1.3f, 0.7f)), (0.25f, Vector2.One)),
        ],
        States =
        [
            new(Entity.EntityStateName.Idle, 0.9f, 1.8f) { Flip = true },
            new(Entity.EntityStateName.Jump, 0, 0) { EndsByAnimation = true },
        ],
        Flip = EntityFlipper.EnemyFlipX.TowardsTarget,
        More = static p =>
        {
            p.AddToRoot(new EntityImpulser { e = p.Hub, forceX_MM = new Vector2(1.2f, 1.6f), forceY_MM = new Vector2(9, 11) });
            p.AddToRoot(new EACC_Landed { e = p.Hub });
        },
        // Once the leap has played through it watches for the landing; landing ends the jump.
        MoreAnimation = static c =>
        {
            var layer = c.Layers[0];
            var land = layer.Find("Hopper_Land")!.AddBehaviour<SMB_FinishEntityStateOnEnter>();
            layer.Find("Hopper_Jump")!.AddBehaviour<SMB_StartCheckOnExit>().To(land).When(landed);
        },
        // The hit reactions and the experience it drops join with them (OnDamagedAction_SetIsRange, OnDamagedAction_DropXp).
    };
}
