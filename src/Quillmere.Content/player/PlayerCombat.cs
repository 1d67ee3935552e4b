using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The player's side of a fight: its health and the tuning per mode, the blink of invulnerability over every
/// sprite of the look, and its death, handed to the hub.
/// </summary>
public static class PlayerCombat
{
    /// <summary>With the bow the player has hearts: it bleeds, and cries out on each one lost.</summary>
    static DamageableParams BowParams() => new()
    {
        _damagedSoundMaterial = SoundMana.DamagedSoundMaterial.Chara,
        _damagedParticle = ParticleMane.DamagedParticle.Blood,
        _knockbackMult = 1,
        _hitStopMult = 1,
    };

    /// <summary>With the knife, health is an amount that an artery hit drains in gulps.</summary>
    static DamageableParams MeleeParams() => new()
    {
        _damagedSoundMaterial = SoundMana.DamagedSoundMaterial.CharaArtery,
        _damagedParticle = ParticleMane.DamagedParticle.Blood,
        _knockbackMult = 1,
        _hitStopMult = 1,
    };

    public static void Build(SceneObject root, SceneObject look, CharaDataServer hub)
    {
        var dier = root.Add<Dier_Chara>();
        var invulnerabler = root.Add(new Invulnerabler_Chara
        {
            srs = [.. look.GetAllInChildren<SpriteRenderer>(includeInactive: true)],
            colliders = [HitBox(root)],
        });
        var damageable = root.Add(new Damageable_Chara
        {
            dier = dier,
            movement = hub._cMovement,
            invulnerabler = invulnerabler,
            damageableParamss = [BowParams(), MeleeParams()],
        });
        // Until the mode starts and dresses it, the player is in the bow's profile.
        damageable.damageableParams = damageable.damageableParamss[0];
        damageable.healthType = CharaDamageableType.healthTypes[0];
        hub._cDamageable = damageable;
        hub._cInvulnerabler = invulnerabler;
        hub._cDier = dier;
    }

    /// <summary>
    /// What enemies' touches and shots hit: a trigger the shape of the walker, switched off while the player is
    /// invulnerable, so nothing then touches the player at all (nor knocks them about).
    /// </summary>
    static Collider HitBox(SceneObject root)
    {
        var walker = root.Get<CapsuleCollider>()!;
        var box = root.CreateChild("Hit Box");
        box.Layer = Core.layerIndex_charaHitBox;
        return box.Add(new CapsuleCollider { Size = walker.Size, Offset = walker.Offset, IsTrigger = true });
    }

    /// <summary>The hearts of the play screen show the bow modes' health; one slot per heart.</summary>
    // The knife mode's health box (healthBars[1], healthBoxForYellowMelee_rtf) joins with that mode's screen.
    public static void ShowHealthOn(Damageable_Chara damageable, HeartMane hearts)
    {
        var bar = hearts.Object.Add(new UIBar_Discrete
        {
            slot_imgs = hearts.heartImgs,
            iconType = UIBarSpriteServer.UIBarDiscreteIconType.Heart,
        });
        damageable.healthBars[0] = bar;
        damageable.healthBar ??= bar;
    }
}
