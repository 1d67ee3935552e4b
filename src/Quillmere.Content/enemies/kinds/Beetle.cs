using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// An armoured beetle: arrows barely move it. It ambles about until it sees the player, lowers its horn and scrapes
/// the ground, then charges; a charge that ends against rock leaves it dazed for a good while.
/// </summary>
public static class Beetle
{
    const int amble = 0, idle = 1, scrape = 2, charge = 3, skid = 4, dazed = 5;
    /// <summary>Units: how near the player must be for it to charge.</summary>
    const float sight = 7;
    /// <summary>Charging speed, units per second.</summary>
    const float chargeSpeed = 5.5f;

    public static readonly EnemyKind Kind = new(Entity.EntityName.Beetle, 16, new EnemyBody(false, new Vector2(1.3f, 0.85f), Mass: 4))
    {
        StartingState = idle,
        States =
        [
            new(Entity.EntityStateName.Walk, 1.2f, 2f, Walk(0.8f)) { Flip = true, Next = [IfPlayerWithin(sight, To(scrape)), Otherwise(To(amble), To(idle))] },
            new(Entity.EntityStateName.Idle, 0.8f, 1.4f) { Next = [IfPlayerWithin(sight, To(scrape)), Otherwise(To(amble))] },
            // The scrape is the warning: it faces the player and paws the ground before it goes.
            new(Entity.EntityStateName.Atk0, 0, 0, static p => p.Add(new FaceThePlayer { e = p.Hub })) { EndsByAnimation = true, Next = [Otherwise(To(charge))] },
            new(Entity.EntityStateName.Dash, 0.8f, 1f,
                static p => p.Add(new StateAction_ChaseX { movement = p.Scripted, moveSpeed = new Vector2(chargeSpeed, 0) }),
                static p => p.Add(new StateAction_CheckWall { e = p.Hub, mapWalker_col = p.Walker, triggerOnDetectedWall = true }))
            {
                Flip = true,
                Next = [Otherwise(To(skid))],
                Triggers = [new(Entity.EntityStateTriggerCondition.OnDetectedWall, [To(dazed)])],
            },
            // A charge run out shakes it a moment; one into rock, much longer. Then it ambles a while before the next.
            new(Entity.EntityStateName.Atk1, 0.5f, 0.7f) { Next = [Otherwise(To(amble))] },
            new(Entity.EntityStateName.Atk1, 1.8f, 2.2f) { Next = [Otherwise(To(amble))] },
        ],
        Knockback = 0.15f,
        ContactDamage = 2,
        Sound = SoundMana.DamagedSoundMaterial.Guarder,
        Particle = ParticleMane.DamagedParticle.None,
        Xp = 14,
        Materials = MaterialDrops.Tough,
    };
}
