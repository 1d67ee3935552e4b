using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The string from the player's body to the thrown sword: shown while a throw is aimed and while the sword is out.</summary>
public sealed class PullingStringCon : Component, ILateUpdate
{
    public LineRenderer? string_lr;
    public bool isSettingString;
    public Transform? swordPivotForString_tf;

    public void StartString(Transform farEnd)
    {
        isSettingString = true;
        string_lr?.Object.SetActive(true);
        swordPivotForString_tf = farEnd;
        PlaceString();
    }

    public void EndString()
    {
        isSettingString = false;
        string_lr?.Object.SetActive(false);
    }

    // After the frame's movement and clips, so the string meets the body and the sword where they are drawn.
    public void LateUpdate()
    {
        if (isSettingString)
            PlaceString();
    }

    void PlaceString()
    {
        if (string_lr is not { } lr || swordPivotForString_tf is not { } far || !PosOnCharaServer.Exists)
            return;
        lr.PositionCount = 2;
        lr.SetPosition(0, PosOnCharaServer.I.GetPosOnChara(PosOnCharaServer.PosOnChara.Body).Position);
        lr.SetPosition(1, far.Position);
    }
}
