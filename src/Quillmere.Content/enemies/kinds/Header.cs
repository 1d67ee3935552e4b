using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// A stooped walker whose big head is its weak spot; it paces its ledge and, when the player comes close, turns,
/// rears back and butts with the head, which is then right in the player's sights.
/// </summary>
public static class Header
{
    /// <summary>How near (units) the player must be for it to rear up for a butt, and for it to come closer first.</summary>
    const float buttReach = 2.2f, noticeReach = 4.5f;
    /// <summary>The butt's lunge: a short shove forward and none upward.</summary>
    static readonly Vector2 lungeX = new(2.2f, 2.6f), lungeY = Vector2.Zero;

    public static readonly EnemyKind Kind = new(Entity.EntityName.Header, 6, new EnemyBody(false, new Vector2(0.7f, 1.1f)))
    {
        CriticalHead = EnemyArt.HeaderHead,
        StartingState = StalkIdle,
        States = Stalk(1.1f, 1.1f, buttReach, noticeReach),
        Flip = EntityFlipper.EnemyFlipX.MoveDir,
        More = static p => p.AddToRoot(new EntityImpulser { e = p.Hub, forceX_MM = lungeX, forceY_MM = lungeY }),
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Push"] = EnemyClips.On<EntityImpulser>(static i => i.AEX_AddImpulseTowardTargetX()),
        },
        MarkerSounds = new Dictionary<string, string> { ["Windup"] = "header_wake", ["Push"] = "hopper_jump" },
        Xp = 7,
        Materials = MaterialDrops.Middling,
    };
}
