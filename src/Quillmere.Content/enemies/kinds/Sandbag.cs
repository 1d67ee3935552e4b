using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// A training sandbag the miners hung from a beam in their camp: it sways on its rope, swings and puffs sand when
/// hit, never fights back, and teaches nothing worth experience.
/// </summary>
public static class Sandbag
{
    /// <summary>More than a player ever puts into it: the bag is for practice, not for breaking.</summary>
    const float health = 9999;

    /// <summary>The pale dust of its sand.</summary>
    static readonly Color sand = Color.FromBytes(0xc9, 0xa5, 0x6b);

    public static readonly EnemyKind Kind = new(Entity.EntityName.Sandbag, health, new EnemyBody(false, new Vector2(0.8f, 1.6f), Mass: 3, Gravity: 0))
    {
        HangsFromCeiling = true,
        // Nothing a player does brings its health down far enough for a bar to show it.
        HealthBar = false,
        Flinches = true,
        // Its only state is hanging there; a short one, so a swing's last frame gives way to the sway again soon.
        States = [new(Entity.EntityStateName.Idle, 0.8f, 1.2f)],
        Flip = EntityFlipper.EnemyFlipX.None,
        Knockback = 0,
        ContactDamage = 0,
        Sound = SoundMana.DamagedSoundMaterial.None,
        Particle = ParticleMane.DamagedParticle.None,
        Xp = 0,
        More = parts =>
        {
            parts.Root.Add(new SandPuff { puff = ParticleSet.Puff(parts.Root, "Sand", sand, up: true) });
            // The first blow it ever takes is answered by a shot far off in the cave.
            parts.Root.Add<OnDamagedAction_SandBag>();
        },
    };
}
