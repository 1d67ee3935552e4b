using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// A golden bulb full of the light that is experience. It never fights: it edges toward a player out of curiosity,
/// and when they come near it turns tail and flees through the air, so catching it is the prize.
/// </summary>
public static class XpBomb
{
    const int curious = 0, flee = 1;
    /// <summary>Units: how near the player may come before it bolts.</summary>
    const float nerve = 4.5f;

    public static readonly EnemyKind Kind = new(Entity.EntityName.XpBomb, 4, new EnemyBody(true, new Vector2(0.7f, 0.7f), Mass: 0.5f, Gravity: 0))
    {
        States =
        [
            // It faces the player while idle, so its slow forward drift is toward them.
            new(Entity.EntityStateName.Idle, 1f, 1.8f, static p => p.Add(new StateAction_NoGracityMove { e = p.Hub, movement = p.Scripted, moveSpeed = new Vector2(0.35f, 0) }))
            {
                Next = [IfPlayerWithin(nerve, To(flee)), Otherwise(To(curious))],
            },
            // Running away: the chase turned round.
            new(Entity.EntityStateName.Walk, 1.2f, 2f, Drift(-2.6f)) { Next = [IfPlayerWithin(nerve, To(flee)), Otherwise(To(curious))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.TowardsTarget,
        Knockback = 1.5f,
        ContactDamage = 0,
        Sound = SoundMana.DamagedSoundMaterial.GutLight,
        Xp = 45,
        Materials = MaterialDrops.Tough,
    };
}
