using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A charge in levels and value at once, on real time so slow motion does not slow it. One skill picks the table
/// row, one or two shorten its seconds.
/// </summary>
public sealed class MotionAction_ChargeWithSkill : MotionAction_AbsCharge
{
    public SkillData.SkillType chargeSecShortener_skill, chargeSecShortener2_skill, chargeSecssIndexer_skill;
    public bool enableSecondShortenerSkill;
    public ChargeParam[] chargeParams = [new()];
    public SoundMana.ChargeLvSound[] _chargeLvSounds = [];
    public Ease chargeEase = Ease.Linear;
    public SightParamEffecter_Conti? sightChargeValueEffecter;
    public SightParamEffecter_Disc? sightChargeLvEffecter;

    public ChargeParam usingChargeParam = new();
    public int chargedLv;
    /// <summary>Real seconds since the last level step.</summary>
    public float chargedSec;
    /// <summary>Real seconds since launch.</summary>
    public float totalChargedSec;
    public float maxChargeSecAtThisCharge;
    /// <summary>How far the charge is, in [0, 1].</summary>
    public float totalChargedRate;
    public Tween? charge_tw;
    public float _chargedValue;

    public override float chargedValue => _chargedValue;

    public float ChargeSecMultFromSkill
    {
        get
        {
            var mult = SkillData.GetNowSkillValue(chargeSecShortener_skill);
            if (enableSecondShortenerSkill)
                mult *= SkillData.GetNowSkillValue(chargeSecShortener2_skill);
            return mult;
        }
    }

    public int chargeSecssIndexFromSkill => (int)SkillData.GetNowSkillValue(chargeSecssIndexer_skill);

    public override void OnLaunch()
    {
        chargedSec = totalChargedSec = _chargedValue = 0;
        totalChargedRate = 0;
        chargedLv = 0;
        SetChargedLvOnBody(0);
        // A skill level beyond the table keeps to its last row.
        usingChargeParam = chargeParams.Length == 0 ? usingChargeParam
            : chargeParams[Math.Clamp(chargeSecssIndexFromSkill, 0, chargeParams.Length - 1)];
        maxChargeSecAtThisCharge = usingChargeParam.GetMaxChargeSec() * ChargeSecMultFromSkill;
        charge_tw?.Kill();
        charge_tw = Scene.Tweens.To(this, () => _chargedValue, v => _chargedValue = v, usingChargeParam.maxChargeValue, maxChargeSecAtThisCharge)
            .SetEase(chargeEase).SetUnscaled();
        sightChargeLvEffecter?.SetParams(0);
        sightChargeValueEffecter?.TweenParams(maxChargeSecAtThisCharge, chargeEase);
    }

    public override void OnMotioning()
    {
        var dt = Time.UnscaledDelta;
        chargedSec += dt;
        totalChargedSec += dt;
        var steps = usingChargeParam.chargeSecs;
        if (chargedLv < steps.Length && chargedSec > steps[chargedLv] * ChargeSecMultFromSkill)
        {
            chargedSec = 0;
            chargedLv++;
            EffectChargeLv(chargedLv, sightChargeLvEffecter, _chargeLvSounds);
        }
        totalChargedRate = maxChargeSecAtThisCharge > 0 ? Mathx.Clamp01(totalChargedSec / maxChargeSecAtThisCharge) : 1;
    }
}
