using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// Four bone arms round a cold eye, floating and turning slowly; it heats up, spins faster and looses a tooth
/// from the end of every arm at once, so each volley flies four ways at a new slant.
/// </summary>
public static class Cross
{
    const int drift = 0, volley = 1;
    /// <summary>Degrees per second: its steady turn, and the extra turn while it winds up and fires.</summary>
    const float turn = 35, spinUp = 140;
    /// <summary>How far out (units) the teeth leave from, at the arms' ends.</summary>
    const float armReach = 0.56f;

    public static readonly EnemyKind Kind = new(Entity.EntityName.Cross, 6, new EnemyBody(true, new Vector2(0.9f, 0.9f), Gravity: 0))
    {
        Markers = new Dictionary<string, Action<AnimationClip, float>> { ["Shoot"] = EnemyClips.On<EntityShooter, string>(static (s, r) => s.AE_ShootAll(r), "0_3") },
        States =
        [
            new(Entity.EntityStateName.Idle, 1.6f, 2.6f, Drift(0.35f)) { Next = [IfPlayerWithin(8, To(volley)), Otherwise(To(drift))] },
            new(Entity.EntityStateName.Shoot, 0, 0, static p => p.Add(new StateAction_Rotater { rotating_tf = p.Look.Transform, rotationSpeed = spinUp }))
            {
                EndsByAnimation = true,
                Next = [Otherwise(To(drift))],
            },
        ],
        Flip = EntityFlipper.EnemyFlipX.None,
        Flinches = true,
        Sound = SoundMana.DamagedSoundMaterial.GutLight,
        Shot = ObjectPool.PoolingObject.Tooth,
        // Each arm's tooth leaves point first along the arm: up is the flight.
        ShootPoints = [new(armReach, 0), new(0, armReach), new(-armReach, 0), new(0, -armReach)],
        ShootAngles = [-90, 0, 90, 180],
        Xp = 10,
        Materials = MaterialDrops.Tough,
        More = static p =>
        {
            // The arms turn, and the teeth with them: the points ride on the drawing.
            var look = p.Look.Transform;
            foreach (var point in p.Root.Get<EntityShooter>()!.shootPoint_tfs)
                point.SetParent(look, keepWorld: false);
            p.Look.Add(new EntityRotater { e = p.Hub, rotationSpeed = turn });
        },
    };
}
