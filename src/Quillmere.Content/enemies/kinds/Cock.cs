using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// A flat, glossy scuttler that runs straight at the player, rears up on its hind legs and throws itself forward.
/// Its ghost, the phantom, is the same creature gone pale and see-through, and fades away when it dies.
/// </summary>
public static class Cock
{
    const int scuttle = 0, pause = 1, lunge = 2;
    /// <summary>Units: how near it rears up to lunge.</summary>
    const float lungeReach = 2f;
    /// <summary>Running speed, units per second: quicker than the player walks, slower than a run.</summary>
    const float scuttleSpeed = 2.6f;
    static readonly Vector2 lungeX = new(2.4f, 2.8f), lungeY = new(0.5f, 1f);

    public static readonly EnemyKind Kind = new(Entity.EntityName.Cock, 2, new EnemyBody(false, new Vector2(0.8f, 0.45f)))
    {
        States =
        [
            new(Entity.EntityStateName.Walk, 0.8f, 1.4f, static p => p.Add(new StateAction_ChaseX { movement = p.Scripted, moveSpeed = new Vector2(scuttleSpeed, 0) }))
            {
                Flip = true,
                Next = [IfPlayerWithin(lungeReach, To(lunge)), IfPlayerWithin(9, To(scuttle, 3), To(pause)), Otherwise(To(pause))],
            },
            new(Entity.EntityStateName.Idle, 0.3f, 0.7f) { Next = [IfPlayerWithin(lungeReach, To(lunge)), IfPlayerWithin(9, To(scuttle)), Otherwise(To(pause))] },
            new(Entity.EntityStateName.Atk0, 0, 0, static p => p.Add(new FaceThePlayer { e = p.Hub })) { EndsByAnimation = true, Next = [Otherwise(To(pause))] },
        ],
        More = static p => p.AddToRoot(new EntityImpulser { e = p.Hub, forceX_MM = lungeX, forceY_MM = lungeY }),
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Push"] = EnemyClips.On<EntityImpulser>(static i => i.AEX_AddImpulseTowardTargetX()),
        },
        Sound = SoundMana.DamagedSoundMaterial.GutLight,
        Xp = 4,
        Materials = MaterialDrops.Common,
    };

    /// <summary>The ghost of a cock: drawn in cold, pale light and see-through, it leaves nothing behind and fades away when it dies.</summary>
    public static readonly EnemyKind Phantom = Kind with
    {
        Art = "CockPhantom",
        FadesAway = true,
        Tint = new Color(1, 1, 1, 0.75f),
        Xp = 0,
        Materials = null,
        Particle = ParticleMane.DamagedParticle.None,
    };
}
