using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class CharaMotioner
{
    /// <summary>Pitch spread of the attack sounds.</summary>
    const float attackSoundPitchRange = 0.12f;
    /// <summary>World units per second a move may lift a falling player to.</summary>
    const float resetVeloYMin = 3;

    /// <summary>Ends the running move: from its clip, from leaving its state, or at once when it ends instantly.</summary>
    public void AEX_EndMotion()
    {
        PlayUIManager.SetInventoryBtnsActive(true);
        motioningState = MotioningState.None;
        currentMotion = null;
        canInputDirSetCharaBodyDir = true;
        if (BodyAni is { } ani)
            ani.Speed = 1;
        CharaParamMultStore.I.SetMult(CharaParamMultStore.MultParam.MoveSpeed, CharaParamMultStore.key_motion, 1, 0);
        // The body's walking clips take over again from the next walking update.
        if (CharaDataServer.Exists)
            CharaDataServer.cAnimator.playingBodyClip = null;
    }

    public void AE_SetCanGoNextMotionNow() => motioningState = MotioningState.isEndingMotion;

    public void AE_SetCanFinishNow() => motioningState = MotioningState.isWaitingToBeFinished;

    public void AE_SetMotionPower(float mult) => currentMotionPower = mult;

    /// <summary>A clip's second cut: what the last cut hit may be hit again.</summary>
    public void AEX_SetSwordNewAttackId() => sword_damager?.AEX_SetNewAttackId();

    public void AE_PlayAttackSound(int index)
    {
        var clips = SoundMana.I.attack_acs;
        if ((uint)index < (uint)clips.Length)
            SoundMana.I.Play(SoundMana.AudioCate.SE, clips[index], 1, attackSoundPitchRange);
    }

    public void AE_ResetWalkSpeedMult() =>
        CharaParamMultStore.I.SetMult(CharaParamMultStore.MultParam.MoveSpeed, CharaParamMultStore.key_motion, 1, 0);

    public void AE_SetCanInputDirSetCharaBodyDirToTrue() => canInputDirSetCharaBodyDir = true;

    public void AE_ResetRotation() { }

    public void PlayAnim(string stateName) => BodyAni?.Play(stateName, 0, 0);

    public void ResetVeloY()
    {
        if (CharaDataServer.isGround)
            return;
        var rb = CharaDataServer.cRb;
        if (rb.Velocity.Y < resetVeloYMin)
            rb.Velocity = rb.Velocity with { Y = resetVeloYMin };
    }

    public void StartGuard() => isGuarding = true;

    public void EndGuard() => isGuarding = false;

    public float GetWalkSpeedMult() => currentMotion?.walkSpeedMult ?? 1;

    /// <summary>Nothing breaks a running move: a new one waits for the clip to let it in.</summary>
    public void BreakCurrentMotion() { }
}
