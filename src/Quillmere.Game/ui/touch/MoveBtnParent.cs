using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Turns the move and jump buttons into the player's input: the walking direction, jumps, the held-jump lift, and
/// in free flight a forced climb, dive or hover.
/// </summary>
public sealed class MoveBtnParent : SceneSingleton<MoveBtnParent>, IParentOfChildBtn, IStepUpdate
{
    /// <summary>Vertical speed (units per second) of a climb or dive in free flight.</summary>
    const float FlightSpeed = 15;

    public AbsBtn? jump1_btn, jump2_btn;
    public Btn_HorizontalMove? moveL_btn, moveR_btn;

    /// <summary>−1, 0 or +1: left alone, both or neither, right alone.</summary>
    public float GetInputDir()
    {
        var l = moveL_btn is { downed: true };
        var r = moveR_btn is { downed: true };
        return l == r ? 0 : l ? -1 : 1;
    }

    public bool IsJumpHeld => jump1_btn is { downed: true } || jump2_btn is { downed: true };

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (!CharaDataServer.Exists)
            return;
        var flight = CharaDataServer.isSupermanMovementEnabled;
        switch (action, btnId)
        {
            case (CommonUtility.BtnAction.Down, "JUMP"):
                if (flight)
                    CharaDataServer.cMovement.SetForceVelocityY(FlightSpeed);
                else
                    CharaDataServer.cImpulser.TryJump();
                break;
            case (CommonUtility.BtnAction.Down, "FALLDOWN"):
                if (flight)
                    CharaDataServer.cMovement.SetForceVelocityY(-FlightSpeed);
                break;
            case (CommonUtility.BtnAction.Up, "JUMP" or "FALLDOWN"):
                if (flight)
                    CharaDataServer.cMovement.SetForceVelocityY(0);
                break;
        }
    }

    public void StepUpdate()
    {
        if (IsJumpHeld && CharaDataServer.Exists)
            CharaDataServer.cImpulser.AddFlightForce();
    }
}
