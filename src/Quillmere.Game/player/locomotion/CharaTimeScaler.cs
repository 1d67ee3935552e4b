using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Slow motion driven by the player's animation: while a move button is held, clip events may slow the
/// world under the key "Chara" and speed the walk by 2.5 to make up for it.
/// </summary>
public sealed class CharaTimeScaler : Component
{
    public const string timeScaleKey = "Chara";
    public const string speedMultKey = CharaParamMultStore.key_charaTimeScale;
    public const float slowedWalkMult = 2.5f;

    public bool enableMotionTimeScale;

    public void AE_SetCharaTimeScale(float timeScale)
    {
        if (!enableMotionTimeScale)
            return;
        Core.I.SetTimeScaleToDic(timeScaleKey, timeScale);
        CharaParamMultStore.I.SetMult(CharaParamMultStore.MultParam.MoveSpeed, speedMultKey, slowedWalkMult, 0);
    }

    public void AEX_ResetCharaTimeScale()
    {
        Core.I.SetTimeScaleToDic(timeScaleKey, 1);
        CharaParamMultStore.I.SetMult(CharaParamMultStore.MultParam.MoveSpeed, speedMultKey, 1, 0);
    }

    public void SetEnableMotionTimeScale(bool enabled)
    {
        enableMotionTimeScale = enabled;
        if (!enabled)
            AEX_ResetCharaTimeScale();
    }
}
