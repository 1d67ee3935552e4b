using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Shows as many move buttons as the player has slots, and carries a held move button's stick angle.</summary>
public sealed class MotionBtnManager : SceneSingleton<MotionBtnManager>
{
    static readonly ProcessStatic<float?> stickAngle = new(() => null);

    /// <summary>In slot order.</summary>
    public List<Btn_MotionBtn> motionBtns = [];

    /// <summary>Degrees, written every frame while a move button is held.</summary>
    public static float? holdingMotionBtnStickAngle
    {
        get => stickAngle.Value;
        private set => stickAngle.Value = value;
    }

    public static void SetMotionBtnsCount(int count)
    {
        if (!Exists)
            return;
        var btns = I.motionBtns;
        for (var i = 0; i < btns.Count; i++)
            btns[i].Object.SetActive(i < count);
    }

    public static void SetMotionBtnStickAngle(float? angle) => holdingMotionBtnStickAngle = angle;
}
