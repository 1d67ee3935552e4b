using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The share text of the menu's copy button and the hidden commands of its code field.</summary>
public sealed partial class SessionMane
{
    /// <summary>Three lines in the game's language: where the game runs, its name and the official page.</summary>
    public static string shareText
    {
        get
        {
            var page = Platform.HasServices ? Platform.Services.Settings.officialPageAddress ?? "" : "";
            var title = Core.isJp ? "2D弓矢アクション『ミルナヴァ』 - 公式ページ" : "2D Bow Shooting Platformer \"Quillmere\" - Official Site";
            return "【iOS/Android】\n" + title + "\n" + page;
        }
    }

    /// <summary>Checks the code field against every hidden command in turn; the field keeps its text and nothing is shown.</summary>
    public void SubmitCode()
    {
        var typed = inputCode_if?.Text ?? "";
        if (HiddenCodes.Is(typed, HiddenCodes.KillAuraKey) && CharaCon.Exists)
            CharaCon.I.ToggleKillAura();
        if (HiddenCodes.Is(typed, HiddenCodes.DeveloperModeKey))
            GameDataServer.GD_Bool(DataBool.DeveloperMode, !GameDataServer.GD_Bool(DataBool.DeveloperMode));
        if (HiddenCodes.Is(typed, HiddenCodes.FreshRecordKey))
            DataMane.ResetData();
    }
}
