using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

// The wall climb: a slide down a wall the player presses toward. The check is complete but nothing calls it,
// so the player never climbs and every climbing branch stays quiet.
public sealed partial class CharaMover
{
    public const float wallClimbFinishSec = 0.4f;
    public const float wallRayLength = 0.3f;
    static readonly Vector2 wallRayDir = new(0.275f, -0.001f);
    static readonly Vector2 wallSlideParticleIntervalSec = new(0.1f, 1f);

    public float wallClimbSpeedY;
    public float wallSlideSpeedY = -1.5f;
    public float wallClimbFinishCounter;
    public int wallSlideParticleCounter;
    /// <summary>Scaled seconds until the next dust puff of the slide.</summary>
    public float nextWallSlideParticleEmitSec;

    /// <summary>Starts, keeps or ends a climb from what the wall ray and the input say; scaled time.</summary>
    public void CheckWallClimb()
    {
        var start = PosOnCharaServer.I.GetPosOnChara(PosOnCharaServer.PosOnChara.WallRayStart).Position.XY();
        var dir = WallRayDirection();
        var hit = Scene.Physics.Raycast(start, dir, wallRayLength, Core.map_lm, out _);
        if (!hit || CharaDataServer.isGround || CharaDataServer.isMovingUpwards || CharaDataServer.isMotioning
            || CharaDataServer.isSupermanMovementEnabled || isRidingElevator)
        {
            FinishWallClimb();
            return;
        }
        if (CharaDataServer.currentInputDir == CharaDataServer.currentFeetDir)
        {
            wallClimbFinishCounter = 0;
            if (!isWallClimbing)
                StartWallClimb();
            return;
        }
        wallClimbFinishCounter += Time.Delta;
        if (wallClimbFinishCounter > wallClimbFinishSec)
            FinishWallClimb();
    }

    void StartWallClimb()
    {
        isWallClimbing = true;
        CharaDataServer.cMovement.SetForceVelocityY(wallSlideSpeedY);
        CharaDataServer.cImpulser.ResetAirJumpableCount();
        CharaDataServer.cAnimator.UpdateHorizontalAnimation();
        CharaDataServer.cFootstepEffector.AEX_PlaySound(0);
    }

    /// <summary>Ends a running climb: gravity back, and the take-off look of leaving the wall.</summary>
    public void FinishWallClimb()
    {
        if (!isWallClimbing)
            return;
        isWallClimbing = false;
        wallClimbFinishCounter = 0;
        CharaDataServer.cMovement.SetForceVelocityY(null);
        CharaDataServer.cAnimator.OnJumped();
    }

    static Vector2 WallRayDirection() => new(CharaDataServer.currentFeetDir * wallRayDir.X, wallRayDir.Y);

    void EmitWallSlideParticles()
    {
        if (!isWallClimbing)
            return;
        nextWallSlideParticleEmitSec -= Time.Delta;
        if (nextWallSlideParticleEmitSec > 0)
            return;
        nextWallSlideParticleEmitSec = CommonUtility.GetValueFromMM(wallSlideParticleIntervalSec);
        wallSlideParticleCounter = CommonUtility.GetValueFromMM(new Vector2Int(0, 2));
        if (wallSlideParticleCounter > 0)
        {
            var start = PosOnCharaServer.I.GetPosOnChara(PosOnCharaServer.PosOnChara.WallRayStart).Position.XY();
            EnvEffectManager.EmitEnvParticleWithRay(start, WallRayDirection(), wallRayLength, wallSlideParticleCounter);
        }
    }
}
