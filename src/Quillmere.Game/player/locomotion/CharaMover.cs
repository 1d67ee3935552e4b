/*
 * Turns the input direction into a walking speed each frame, using the current MoveSpeed product
 * from the multiplier store. The speed is only handed to Movement_Chara, which adds pushes and mud
 * before it writes the body's velocity.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Walks the player from the move buttons each frame and keeps the (unwired) wall climb.</summary>
public sealed partial class CharaMover : SceneSingleton<CharaMover>, IFrameUpdate
{
    static readonly ProcessStatic<bool> ridingElevator = new(() => false);

    public float prevVelocityX;
    public bool isWallClimbing;
    public bool isClimbMode;

    public static bool isRidingElevator
    {
        get => ridingElevator.Value;
        private set => ridingElevator.Value = value;
    }

    public void FrameUpdate()
    {
        var d = CharaDataServer.currentInputDir;
        // During a climb, input away from the wall counts as none, so the player does not walk off
        // it until the climb ends.
        if (isWallClimbing && d == -CharaDataServer.currentFeetDir)
            d = 0;
        // The final cut scene holds the player still.
        var vx = CutSceneManager.CS_KillRed ? 0 : d * CharaParamMultStore.I.GetCalcedMult(CharaParamMultStore.MultParam.MoveSpeed);
        prevVelocityX = vx;
        var animator = CharaDataServer.cAnimator;
        // Tests d rather than vx, so a held button still sets the flag while the cut scene forces
        // the speed to 0.
        animator.ani_feet.SetBool("isGettingInputX", d != 0);
        CharaDataServer.cMovement.SetVelocityX(vx);
        animator.UpdateHorizontalAnimation();
        EmitWallSlideParticles();
    }

    public void SetRidingElevator(bool riding) => isRidingElevator = riding;

    public void SetClimbMode(bool climbMode) => isClimbMode = climbMode;
}
