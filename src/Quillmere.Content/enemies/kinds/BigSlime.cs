using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// A heavy slime that squats for a long breath and heaves itself at the player; every second leap it swells a
/// bud out of its crown and throws off a young slime.
/// </summary>
public static class BigSlime
{
    const int rest = 0, leap = 1, restAgain = 2, leapAgain = 3, bud = 4;
    /// <summary>Units: how near the player must be for it to leap and bud rather than sit.</summary>
    const float notice = 9;
    static readonly Vector2 leapX = new(2.2f, 3f), leapY = new(9, 11);
    /// <summary>Where the bud leaves it, from its feet (units, facing right): the back of its crown.</summary>
    static readonly Vector2 crown = new(-0.4f, 1.7f);
    /// <summary>Its buds are young: smaller than a grown slime.</summary>
    static readonly Vector2 budScale = new(0.75f, 0.75f);

    static readonly EntitySummonParam slimeBud = new() { _entityList = [Entity.EntityName.Slime], _muzzle_tf_index = 0 };

    public static readonly EnemyKind Kind = new(Entity.EntityName.BigSlime, 14, new EnemyBody(false, new Vector2(1.6f, 1.2f), Mass: 4))
    {
        Rigid = true,
        States =
        [
            new(Entity.EntityStateName.Idle, 1f, 1.6f) { Flip = true, Next = [IfPlayerWithin(notice, To(leap)), Otherwise(To(rest))] },
            new(Entity.EntityStateName.Jump, 0, 0) { EndsByAnimation = true, EndsByLaterClip = true, Next = [Otherwise(To(restAgain))] },
            new(Entity.EntityStateName.Idle, 1f, 1.6f) { Flip = true, Next = [IfPlayerWithin(notice, To(leapAgain)), Otherwise(To(rest))] },
            new(Entity.EntityStateName.Jump, 0, 0) { EndsByAnimation = true, EndsByLaterClip = true, Next = [Otherwise(To(bud))] },
            new(Entity.EntityStateName.Shoot, 0, 0) { EndsByAnimation = true, Next = [Otherwise(To(rest))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.TowardsTarget,
        Knockback = 0.2f,
        More = static p =>
        {
            // A plain physics throw of its whole weight; it stops dead where it lands.
            p.AddToRoot(new EntityForceAdder { e = p.Hub, resetVelocityBeforeImpulse = true, forceX_MM = leapX * 4, forceY_MM = leapY * 4 });
            p.AddToRoot(new EACC_Landed { e = p.Hub });
            var muzzle = p.Walker.Object.CreateChild("Crown", new Vector3(crown, 0));
            p.AddToRoot(new EntitySummoner { muzzle_tfs = [muzzle.Transform], mapWalkerScaleMult = budScale });
        },
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Push"] = EnemyClips.On<EntityForceAdder>(static f => f.AEX_AddForceTowardTargetX()),
            ["CheckLanded"] = EnemyLanding.StartCheck,
            ["Land"] = EnemyClips.On<Movement_Entity>(static m => m.EliminateVelocity()),
            ["Bud"] = EnemyClips.On<EntitySummoner, EntitySummonParam>(static (s, b) => s.AE_SummonEntity(b), slimeBud),
        },
        MarkerSounds = new Dictionary<string, string> { ["Step"] = "slime_squelch" },
        MoreAnimation = EnemyLanding.Machine("BigSlime"),
        Sound = SoundMana.DamagedSoundMaterial.GutLight,
        Xp = 16,
        Materials = MaterialDrops.Tough,
    };
}
