using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// The red header of the deeper cave: a near-black shell with bone spurs and a blood-red head. Tougher and quicker
/// than its pale kin, it butts twice in a row, rearing only briefly before the second.
/// </summary>
public static class HeaderRed
{
    const float buttReach = 2.4f, noticeReach = 5.5f;
    static readonly Vector2 lungeX = new(2.4f, 2.8f), lungeY = Vector2.Zero;

    public static readonly EnemyKind Kind = new(Entity.EntityName.HeaderRed, 11, new EnemyBody(false, new Vector2(0.7f, 1.1f)))
    {
        CriticalHead = EnemyArt.HeaderHead,
        StartingState = StalkIdle,
        States = Stalk(1.4f, 1.5f, buttReach, noticeReach),
        More = static p => p.AddToRoot(new EntityImpulser { e = p.Hub, forceX_MM = lungeX, forceY_MM = lungeY }),
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Push"] = EnemyClips.On<EntityImpulser>(static i => i.AEX_AddImpulseTowardTargetX()),
        },
        MarkerSounds = new Dictionary<string, string> { ["Windup"] = "headerred_wake", ["Push"] = "hopper_jump" },
        Xp = 12,
        Materials = MaterialDrops.Tough,
    };
}
