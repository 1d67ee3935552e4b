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
        // Hurt, the player turns toward the blow, the heart jumps and the view's rim flares red.
        root.Add<OnDamagedAction_SetCharaDir>();
        root.Add(new OnDamagedAction_CharaDamagedEffect { redVignette_img = HurtScreen.Build(root.Scene) });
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

    /// <summary>The health box: its height, the frame's inset around the fill, and the fill's blood red.</summary>
    const float HealthBoxHeight = 48, HealthBoxInset = 8;
    /// <summary>The box's width until the mode starts and sizes it to the real maximum.</summary>
    const float StartingHealth = 100;
    static readonly Color HealthFill = Color.FromBytes(0xd8, 0x3a, 0x4a);

    /// <summary>
    /// Health on the play screen: the bow modes' hearts, one slot per heart, and in the knife mode a box in their
    /// place, as wide as the maximum health allows, with a red fill that drains leaving a pale trail.
    /// </summary>
    public static void ShowHealthOn(Damageable_Chara damageable, HeartMane hearts, GamemodeManager modes)
    {
        var bar = hearts.Object.Add(new UIBar_Discrete
        {
            slot_imgs = hearts.heartImgs,
            iconType = UIBarSpriteServer.UIBarDiscreteIconType.Heart,
        });
        damageable.healthBars[0] = bar;
        damageable.healthBar ??= bar;

        var heartsRect = hearts.Object.Get<UiRect>()!;
        var box = UiKit.Box(heartsRect.Transform.Parent!, "Health Box", new Vector2(0, 1), heartsRect.AnchoredPosition + new Vector2(0, -(heartsRect.Size.Y - HealthBoxHeight) / 2),
            new Vector2(StartingHealth * Damageable_Chara.healthBoxWidthPerHealth, HealthBoxHeight));
        damageable.healthBars[1] = DrainingBar.Build(box.Object, box, "ui/bar", HealthBoxInset, UiKit.PixelScale, HealthFill, Palette.Text, 0.25f);
        damageable.healthBoxForYellowMelee_rtf = box;
        modes.gamemodeGOss.Add(new GamemodeGOs { name = "Hearts", gos = [hearts.Object], gamemodeBools = new GamemodeBools(Gamemode.Yellow, Gamemode.Blue) });
        modes.gamemodeGOss.Add(new GamemodeGOs { name = "Health box", gos = [box.Object], gamemodeBools = new GamemodeBools(Gamemode.YellowMelee) });
    }
}
