using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Jumps, air jumps and the held-jump lift. One plain object for the process, reached through the hub.</summary>
public sealed class CharaImpulser
{
    /// <summary>Upward force while a jump button is held; with gravity scale 3 a held jump rises about 3.7 tiles against 2 tapped.</summary>
    public const float flightForce = 13f;
    public const float inMudJumpMult = 0.9f;
    /// <summary>The jump impulse during the phantom-shooting cut scene.</summary>
    public const float phantomJumpForce = 3;
    public const float jumpSoundVolume = 0.9f;
    public const float jumpSoundPitchRange = 0.34f;

    /// <summary>Air jumps left until the next landing.</summary>
    public int airJumpableCount;

    /// <summary>A press of the jump button: on the ground, climbing or in mud it always jumps; in the air it spends an air jump.</summary>
    public void TryJump()
    {
        var inMud = CharaDataServer.inMud;
        var inAir = !CharaDataServer.isGround && !CharaDataServer.isWallClimbing && !inMud
            && !DebugMane.GetDebugToggle(DebugMane.DebugToggle.SpeedX);
        if (inAir)
        {
            if (airJumpableCount <= 0)
                return;
            airJumpableCount--;
            CharaDataServer.cAnimator.charaScriptAnimator.SAnimBodyOnAirJumped();
        }
        CharaDataServer.cMover.FinishWallClimb();
        // Among Blue's phantoms the player can only hop.
        var force = CutSceneManager.CS_ShootingPhantom ? phantomJumpForce : CharaParamMultStore.I.GetCalcedMult(CharaParamMultStore.MultParam.JumpForce);
        if (inMud)
            force *= inMudJumpMult;
        CharaDataServer.cMovement.AddImpulse(new(0, force));
        if (inMud)
            SoundMana.I.Play(SoundMana.AudioCate.SE, CharaDataServer.onEnterMud_sp);
        else
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.jump, jumpSoundVolume, jumpSoundPitchRange);
    }

    /// <summary>Each physics step while a jump button is held.</summary>
    public void AddFlightForce() => CharaDataServer.cMovement.AddForceY(flightForce);

    public void ResetAirJumpableCount() => airJumpableCount = SkillData.GetNowMaxAirJumpableCount();
}
