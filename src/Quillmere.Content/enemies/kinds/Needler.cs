using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// A squat urchin that shuffles along its ledge; when the player is near it turns to them, raises its quills into a
/// tight fan and looses them all at once, a spread of teeth from low and forward to straight up.
/// </summary>
public static class Needler
{
    const int walk = 0, idle = 1, fan = 2;
    const float reach = 7;

    public static readonly EnemyKind Kind = new(Entity.EntityName.Needler, 7, new EnemyBody(false, new Vector2(1f, 0.6f), Mass: 2))
    {
        StartingState = idle,
        States =
        [
            new(Entity.EntityStateName.Walk, 1.6f, 3f, Walk(0.5f)) { Flip = true, Next = [IfPlayerWithin(reach, To(fan), To(idle)), Otherwise(To(idle), To(walk))] },
            new(Entity.EntityStateName.Idle, 0.8f, 1.4f) { Next = [IfPlayerWithin(reach, To(fan, 2), To(walk)), Otherwise(To(walk))] },
            new(Entity.EntityStateName.Shoot, 0, 0, static p => p.Add(new FaceThePlayer { e = p.Hub })) { EndsByAnimation = true, Next = [Otherwise(To(idle))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.MoveDir,
        Knockback = 0.4f,
        Markers = new Dictionary<string, Action<AnimationClip, float>> { ["Shoot"] = EnemyClips.On<EntityShooter, string>(static (s, r) => s.AE_ShootAll(r), "0_4") },
        MarkerSounds = new Dictionary<string, string> { ["Step"] = "needler_step" },
        Shot = ObjectPool.PoolingObject.Tooth,
        // Five quills on its back, each tooth leaving along its quill (up is the flight; negative turns lean forward).
        ShootPoints = [new(0.45f, 0.55f), new(0.38f, 0.7f), new(0.25f, 0.8f), new(0.1f, 0.86f), new(-0.05f, 0.88f)],
        ShootAngles = [-78, -60, -42, -24, -6],
        Xp = 11,
        Materials = MaterialDrops.Tough,
    };
}
