using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// One decoration for an arrow or a knife: how it looks in the hand, in flight, after a touch and stuck, what it sheds
/// behind it, what bursts out where it lands, how it sounds, spins and ends. Each switch gates the values after it.
/// </summary>
public sealed class Deco : Component
{
    public int decoIndex;
    public string name_jp = "", name_en = "";
    public bool isArrowDeco = true;
    public bool enableOverrideIcon;
    public Sprite? icon_sp;

    /// <summary>Values for the player's animation state machine while this knife decoration is worn.</summary>
    public int settingIntToAni_DecoSlash, settingIntToAni_DecoThrow, settingIntToAni_DecoAim;
    public bool noShoot, flipFeetOnAiming;
    public int muzzleIndex;
    public bool enableFeetForceActive, feetForceActive;

    public bool enableSprite;
    public List<Sprite> sps = [];
    public bool enableSpriteOnShot;
    public List<Sprite> onShot_sps = [];
    public bool enableStartColorOnShot;
    public Color startColorOnShot_min = Color.White, startColorOnShot_max = Color.White;
    public bool enableChangeSpriteAfterCollided;
    public List<Sprite> afterCollided_sps = [];
    public bool enableChangeSpriteOnStick;
    public List<Sprite> onStick_sps = [];
    public bool hideSpriteOnAimingIfStackOne;

    public bool enableTrailParticle;
    public TrailParticle awake_tp = new(), afterShot_tp = new(), afterSticked_tp = new();

    public bool enableParticleOnStick;
    public ParticleSystem? stick_ps;
    public Vector2Int stickPtCount_mm = new(1, 2);
    public bool enableParticleOnStickToMap;
    public ParticleSystem? stickToMap_ps;
    public Vector2Int stickToMapPtCount_mm = new(1, 2);
    public bool enableParticleOnDamaged;
    public ParticleSystem? damaged_ps;
    public Vector2Int damagedPtCount_mm = new(1, 2);

    public bool enableSoundOnStick;
    public SoundPack? onStick_sp;

    public bool enableRotationOnShot, enableRotationOnRicochet;
    /// <summary>Degrees per second of game time.</summary>
    public Vector2 rotationSpeed_mm;
    public bool enableFlipRotation;

    public bool enableDieOnCollided, enableAutoDie;
    /// <summary>Seconds of game time from the shot to the end.</summary>
    public Vector2 autoDieSec_mm;

    public bool enableLightningEffect, enableWaveEffect;

    public string name_ => Core.isJp ? name_jp : name_en;

    /// <summary>What the cards show: the authored icon, else the decoration's first look.</summary>
    public Sprite? Icon => enableOverrideIcon && icon_sp is not null ? icon_sp : sps.Count > 0 ? sps[0] : null;

    public Sprite? Sprite => Pick(sps);
    public Sprite? SpriteOnShot => Pick(onShot_sps);
    public Sprite? SpriteOnCollided => Pick(afterCollided_sps);
    public Sprite? SpriteOnStick => Pick(onStick_sps);

    public Color StartColorOnShot
    {
        get
        {
            var t = GameRandom.Shared.Value;
            var a = startColorOnShot_min;
            var b = startColorOnShot_max;
            return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
        }
    }

    public float RotationSpeed
    {
        get
        {
            var speed = CommonUtility.GetValueFromMM(rotationSpeed_mm);
            return enableFlipRotation && GameRandom.Shared.Value < 0.5f ? -speed : speed;
        }
    }

    static Sprite? Pick(List<Sprite> list) => list.Count == 0 ? null : list[GameRandom.Shared.Range(0, list.Count)];
}
