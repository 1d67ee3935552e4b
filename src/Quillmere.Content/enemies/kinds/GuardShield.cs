using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The bone plate a guarder carries on its front. Arrows that meet it stop there and hurt nothing: it is a target
/// of its own that never breaks. Its clips swing it open to strike ("Open") and shut again ("Close").
/// </summary>
public sealed class GuardShield : Component
{
    public SceneObject plate = null!;

    public bool isOpen => !plate.ActiveSelf;

    public void AE_Open() => plate.SetActive(false);

    public void AE_Close() => plate.SetActive(true);

    /// <summary>The plate on the walker's front: centre and size in units from the feet, facing right.</summary>
    public static GuardShield Build(EnemyParts p, Entity.EntityName kind, Vector2 centre, Vector2 size)
    {
        var plate = p.Walker.Object.CreateChild("Shield", new Vector3(centre, 0));
        plate.Layer = Core.layerIndex_entityMass;
        plate.Tag = Core.tag_shield;
        plate.Add(new BoxCollider { Size = size, IsTrigger = true });
        var damageable = plate.Add(new Damageable
        {
            dier = plate.Add<Dier_Shield>(),
            invulnerabler = plate.Add<Invulnerabler>(),
            damageableParams = new DamageableParams
            {
                _entityName = kind,
                _health_max = 1,
                _knockbackMult = 0,
                _damagedSoundMaterial = SoundMana.DamagedSoundMaterial.Shield,
                _damagedParticle = ParticleMane.DamagedParticle.None,
            },
        });
        plate.Add(new ShieldHolds { invulnerabler = damageable.invulnerabler! });
        return p.AddToRoot(new GuardShield { plate = plate });
    }

    /// <summary>Keeps the plate untouchable for good: a hit on it counts (the arrow stops) but deals nothing.</summary>
    sealed class ShieldHolds : Component
    {
        public Invulnerabler invulnerabler = null!;

        protected override void OnEnabled() => invulnerabler.SetInvulnerable(true, false, true);
    }
}
