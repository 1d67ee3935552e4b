using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// A small cold figure standing still far off in the dark. It never moves or fights, only turns to watch; one shot
/// and it thins away, the save remembers that it was shot, and a faint cold glow stays where it stood.
/// </summary>
public static class Blue
{
    /// <summary>The name of the glow it leaves, a child of the enemy's holder, shown when it is shot.</summary>
    public const string GoneName = "BlueGone";
    /// <summary>Where the glow hangs above its feet (units): about the height of its head.</summary>
    static readonly Vector3 goneAt = new(0, 1.1f, 0);

    public static readonly EnemyKind Kind = new(Entity.EntityName.Blue, 1, new EnemyBody(false, new Vector2(0.6f, 1.5f), Mass: 5))
    {
        States = [new(Entity.EntityStateName.Idle, 3f, 5f)],
        Flip = EntityFlipper.EnemyFlipX.TowardsTarget,
        Knockback = 0,
        ContactDamage = 0,
        Sound = SoundMana.DamagedSoundMaterial.None,
        Particle = ParticleMane.DamagedParticle.None,
        Xp = 0,
        // One shot and it is gone: there is no health to watch.
        HealthBar = false,
        More = static p =>
        {
            var holder = p.Root.Transform.Parent!.Object;
            var gone = holder.CreateChild(GoneName, goneAt);
            var sr = gone.Add<SpriteRenderer>();
            (sr.Sprite, sr.SortingLayer) = (GameArt.Atlas.Frames("enemy/Blue/Gone").First(), Core.sLayer_entity);
            gone.SetActive(false);
            p.AddToRoot(new OnDamagedAction_BlueShot { blue_go = gone });
        },
    };
}
