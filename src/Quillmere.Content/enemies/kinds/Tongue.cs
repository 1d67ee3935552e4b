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
        States = LashStates("Tongue", 0.8f, 1.4f, lashReach, holdSec),
        Markers = LashMarkers,
        Flip = EntityFlipper.EnemyFlipX.None,
        Knockback = 0,
        More = static p => TongueReach.Grow(p, reachCentre, reachSize),
        Xp = 10,
        Materials = MaterialDrops.Middling,
    };

    /// <summary>
    /// A lasher's states: it rests while the player is out of <paramref name="reach"/>, lashes toward them, keeps the
    /// lashed pose for <paramref name="holdSec"/> and runs the lash backwards. The Tongue and Mother's whips share it.
    /// </summary>
    internal static EnemyState[] LashStates(string kindName, float restMin, float restMax, float reach, float holdSec) =>
    [
        new(Entity.EntityStateName.Idle, restMin, restMax) { Next = [IfPlayerWithin(reach, To(lash)), Otherwise(To(idle))] },
        new(Entity.EntityStateName.Atk0, 0, 0, static p => p.Add(new FaceThePlayer { e = p.Hub })) { EndsByAnimation = true, Next = [Otherwise(To(drawBack))] },
        // Keeps the lashed pose, then runs the lash backwards.
        new(Entity.EntityStateName.Atk1, 0, 0, p => p.Add(new StateAction_PlayReversed { e = p.Hub, playingStateName = kindName + "_Atk1", freezingSec = holdSec }))
        {
            Clip = "None",
            EndsByAnimation = true,
            Next = [Otherwise(To(idle))],
        },
    ];

    /// <summary>The lash's clip marks: the reach comes out on "Lash" and goes in on "Stow" (made for each kind that asks).</summary>
    internal static Dictionary<string, Action<AnimationClip, float>> LashMarkers => new()
    {
        ["Lash"] = EnemyClips.On<TongueReach>(static r => r.AE_Out()),
        ["Stow"] = EnemyClips.On<TongueReach>(static r => r.AE_In()),
    };
}
