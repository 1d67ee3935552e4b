using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// Lips in the flesh of the floor. When the player comes near they swell, a long tongue lashes out along the
/// floor, hangs there a moment, and is drawn back in.
/// </summary>
public static class Tongue
{
    const int idle = 0, lash = 1, drawBack = 2;
    /// <summary>How near (units) the player must be for a lash: a little short of its full reach, which is about three units.</summary>
    const float lashReach = 3.2f;
    /// <summary>Seconds of game time the tongue lies out before it is drawn back: the moment to jump it or shoot the lips.</summary>
    const float holdSec = 0.45f;
    /// <summary>Where the lashed tongue hurts, from the lips (units), facing right.</summary>
    static readonly Vector2 reachCentre = new(1.8f, 0.25f), reachSize = new(3f, 0.45f);

    public static readonly EnemyKind Kind = new(Entity.EntityName.Tongue, 7, new EnemyBody(false, new Vector2(1f, 0.45f), Mass: 6))
    {
        States =
        [
            new(Entity.EntityStateName.Idle, 0.8f, 1.4f) { Next = [IfPlayerWithin(lashReach, To(lash)), Otherwise(To(idle))] },
            new(Entity.EntityStateName.Atk0, 0, 0, static p => p.Add(new FaceThePlayer { e = p.Hub })) { EndsByAnimation = true, Next = [Otherwise(To(drawBack))] },
            // Keeps the lashed pose, then runs the lash backwards.
            new(Entity.EntityStateName.Atk1, 0, 0, static p => p.Add(new StateAction_PlayReversed { e = p.Hub, playingStateName = "Tongue_Atk1", freezingSec = holdSec }))
            {
                Clip = "None",
                EndsByAnimation = true,
                Next = [Otherwise(To(idle))],
            },
        ],
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Lash"] = EnemyClips.On<TongueReach>(static r => r.AE_Out()),
            ["Stow"] = EnemyClips.On<TongueReach>(static r => r.AE_In()),
        },
        Flip = EntityFlipper.EnemyFlipX.None,
        Knockback = 0,
        More = static p => TongueReach.Grow(p, reachCentre, reachSize),
        Xp = 10,
        Materials = MaterialDrops.Middling,
    };
}
