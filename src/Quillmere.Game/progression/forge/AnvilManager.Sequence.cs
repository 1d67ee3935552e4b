namespace Quillmere.Game;

public sealed partial class AnvilManager
{
    /// <summary>Seconds (scaled) for the camera's way back, and for the play screen to fade in again.</summary>
    const float cameraBackSec = 0.5f, playUiFadeInSec = 1f;

    /// <summary>The forge sequence has ended: camera and play screen come back, and a step taken is announced.</summary>
    public void SG_OnFinishForge()
    {
        CameraManager.SetCmOrthoSize(CameraManager.OrthoSize.Default, cameraBackSec);
        PlayUIManager.FadePlayUI(true, playUiFadeInSec);
        // A refused step has already said why; announcing it as done would be false.
        if (lastForgeSucceeded)
            NoticeReservationManager.AddNotice(GenerateNoticeDescOfAfterForge(), null, null, true);
    }

    public string GenerateNoticeDescOfAfterForge()
    {
        var confirm = panel_ForgeConfirm;
        var prop = confirm?.prop_confirming ?? SwordPropManager.SwordProp.Length;
        var toHigher = confirm?.toHigher_confirming ?? true;
        var dir = toHigher ? SwordPropManager.SwordPropDir.Power : SwordPropManager.SwordPropDir.Speed;
        var lines = new List<string>
        {
            ForgeTexts.Get(ForgeTexts.Completed),
            "・" + TextData.GetDoneForgeText(toHigher, (int)prop),
            "・" + ForgeTexts.Format(ForgeTexts.BecameTimes, ForgeTexts.DirName(dir), ParamText(confirm?.lastForgeDirParam ?? 0)),
        };
        if (confirm?.lastHasGotNewMotion == true)
            lines.Add("・" + ForgeTexts.Get(ForgeTexts.LearnedNewMove));
        return string.Join("\n", lines);
    }

    /// <summary>A parameter as the forge shows it: cut to hundredths, with no trailing zeros.</summary>
    public static string ParamText(float value) => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
}
