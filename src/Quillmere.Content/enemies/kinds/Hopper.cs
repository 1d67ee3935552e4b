using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>A squat leaper: crouches, springs at the player, and waits until it has landed before the next leap.</summary>
public static class Hopper
{
    public static readonly EnemyKind Kind = new(Entity.EntityName.Hopper, 4, new EnemyBody(false, new Vector2(0.8f, 0.6f)))
    {
        States =
        [
            new(Entity.EntityStateName.Idle, 0.9f, 1.8f) { Flip = true },
            new(Entity.EntityStateName.Jump, 0, 0) { EndsByAnimation = true, EndsByLaterClip = true },
        ],
        Flip = EntityFlipper.EnemyFlipX.TowardsTarget,
        More = static p =>
        {
            p.AddToRoot(new EntityImpulser { e = p.Hub, forceX_MM = new Vector2(1.2f, 1.6f), forceY_MM = new Vector2(9, 11) });
            p.AddToRoot(new EACC_Landed { e = p.Hub });
        },
        // Once the leap has played through it watches for the landing; landing ends the jump.
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Push"] = EnemyClips.On<EntityImpulser>(static i => i.AEX_AddImpulseTowardTargetX()),
            ["CheckLanded"] = EnemyLanding.StartCheck,
        },
        MarkerSounds = new Dictionary<string, string> { ["Push"] = "hopper_jump" },
        MoreAnimation = EnemyLanding.Machine("Hopper"),
        Xp = 7,
        Materials = MaterialDrops.Common,
    };
}
