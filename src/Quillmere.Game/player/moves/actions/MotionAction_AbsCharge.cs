namespace Quillmere.Game;

/// <summary>A charge built up while a move's button is held; later actions of the move read its value.</summary>
public abstract class MotionAction_AbsCharge : AbsMotionAction
{
    public abstract float chargedValue { get; }

    /// <summary>
    /// What reaching a charge level shows and plays: the body's "ChargedLv", the sight's values for the level and
    /// its flash, the level's sound and a camera beat as strong as the level.
    /// </summary>
    protected static void EffectChargeLv(int chargedLv, SightParamEffecter_Disc? sightChargeLvEffecter, SoundMana.ChargeLvSound[] sounds)
    {
        SetChargedLvOnBody(chargedLv);
        sightChargeLvEffecter?.SetParams(chargedLv);
        CharaMotioner.cChargeSight?.EffectOnChargeLvUp();
        if ((uint)(chargedLv - 1) < (uint)sounds.Length)
            SoundMana.PlayChargeLvSound(sounds[chargedLv - 1]);
        CameraManager.GenerateCameraBeat(chargedLv);
    }

    protected static void SetChargedLvOnBody(int chargedLv)
    {
        if (CharaDataServer.Exists)
            CharaDataServer.cAnimator.ani.SetInteger("ChargedLv", chargedLv);
    }
}
