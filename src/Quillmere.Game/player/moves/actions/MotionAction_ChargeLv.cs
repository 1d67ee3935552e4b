using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A charge in levels on game time: slow motion slows it too.</summary>
public sealed class MotionAction_ChargeLv : MotionAction_AbsCharge
{
    /// <summary>Game seconds of each level step; the count is the top level.</summary>
    public float[] _chargeLv_secs = [];
    /// <summary>The charged value at each level, one more entry than the steps.</summary>
    public float[] _chargedLv_values = [0];
    public SoundMana.ChargeLvSound[] _chargeLvSounds = [];
    public SightParamEffecter_Disc? sightChargeLvEffecter;

    public int chargedLv;
    /// <summary>Game seconds since the last level step.</summary>
    public float chargedSec;

    public override float chargedValue => (uint)chargedLv < (uint)_chargedLv_values.Length ? _chargedLv_values[chargedLv] : 0;

    public override void OnLaunch()
    {
        chargedLv = 0;
        SetChargedLvOnBody(0);
        sightChargeLvEffecter?.SetParams(0);
        chargedSec = 0;
    }

    public override void OnMotioning()
    {
        chargedSec += Time.Delta;
        if (chargedLv >= _chargeLv_secs.Length || chargedSec <= _chargeLv_secs[chargedLv])
            return;
        chargedSec = 0;
        chargedLv++;
        EffectChargeLv(chargedLv, sightChargeLvEffecter, _chargeLvSounds);
    }
}
