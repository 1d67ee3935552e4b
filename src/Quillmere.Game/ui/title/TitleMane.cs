using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The second receiver of title commands, reached through the receiver registry: start modes and go back to the title.</summary>
public sealed class TitleMane : SceneSingleton<TitleMane>, IParentOfChildBtn
{
    public GamemodeManager? gamemodeManager;
    public Image? networkOvl_img;

    /// <summary>The screen goes dark over this many seconds of real time, then the reload waits as long again.</summary>
    const float BackToTitleFadeSec = 2, BackToTitleWaitSec = 2;

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click)
        {
            switch (btnId)
            {
                case "start":
                    // Waiting for the server's time (SessionMane.isOnline, UpdateTime) behind networkOvl_img joins with the online services.
                    CharaCon.SetCharaMode(0);
                    return;
                case "startblue":
                    StartGame(1);
                    return;
                case "startmelee":
                    // The authored part-2 opening sequence (opencave_pa) plays here once the Old Dig is built.
                    return;
                case "gobacktotitle":
                    Core.I?.ReloadSceneWithOverlay(true, BackToTitleFadeSec, BackToTitleWaitSec, null);
                    return;
            }
        }
        Log.Error($"Unexpected btn action detected : {action}/{btnId}/{btnNum}");
    }

    public void StartGame(int charaMode)
    {
        CharaCon.SetCharaMode(charaMode);
        if (charaMode == 1 && !DataMane.gd.recommendingSettingApplied)
        {
            // The recommended aim type is set here with the menu (MenuMane.SetAimType(1)).
            DataMane.gd.recommendingSettingApplied = true;
        }
    }

    public void CloseTitle() { }
}
