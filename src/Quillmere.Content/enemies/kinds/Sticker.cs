using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// A polyp grown onto a wall: it turns its snout after the player, puffs up and spits a gob straight at where
/// the player stood.
/// </summary>
public static class Sticker
{
    const int idle = 0, spit = 1;
    /// <summary>Share of the remaining angle it turns per second, and how near (units) the player must be to be spat at.</summary>
    const float turnRate = 2.2f, spitReach = 8;
    /// <summary>The snout's tip, from the middle of its body, facing right.</summary>
    static readonly Vector2 snout = new(0.7f, -0.06f);

    public static readonly EnemyKind Kind = Make(Entity.EntityName.Sticker, 4, ObjectPool.PoolingObject.Acid_TargetLinear, ["Shoot"]) with
    {
        Xp = 8,
        Materials = MaterialDrops.Common,
    };

    /// <summary>A wall polyp that spits <paramref name="shot"/> once at each of the <paramref name="spits"/> markers of its Shoot clip.</summary>
    internal static EnemyKind Make(Entity.EntityName name, float health, ObjectPool.PoolingObject shot, string[] spits) =>
        new(name, health, new EnemyBody(true, new Vector2(0.75f, 0.75f), Mass: 4, Gravity: 0))
        {
            Centred = true,
            States =
            [
                new(Entity.EntityStateName.Idle, 1.2f, 2f, Aim) { Next = [IfPlayerWithin(spitReach, To(spit)), Otherwise(To(idle))] },
                new(Entity.EntityStateName.Shoot, 0, 0, Aim) { EndsByAnimation = true, Next = [Otherwise(To(idle))] },
            ],
            Markers = spits.ToDictionary(m => m, _ => EnemyClips.On<EntityShooter, int>(static (s, i) => s.AE_Shoot(i), 0)),
            MarkerSounds = spits.ToDictionary(m => m, _ => "sticker_shoot"),
            Flip = EntityFlipper.EnemyFlipX.None,
            Knockback = 0,
            Shot = shot,
            ShootPoints = [snout],
        };

    /// <summary>The whole body turns about its middle, so the snout follows the player.</summary>
    static AbsEntityStateAction Aim(EnemyParts p) => p.Add(new StateAction_Angler { angleSpeed = turnRate });
}
