using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The second receiver of title commands, reached through the receiver registry: start modes and go back to the title.</summary>
public sealed class TitleMane : SceneSingleton<TitleMane>, IParentOfChildBtn
{
    public GamemodeManager? gamemodeManager;
    public Image? networkOvl_img;
    /// <summary>The player of the melee mode's authored opening: the digger breaking the old dig open.</summary>
    public CutScenePlayer? opencave_pd;

    /// <summary>The screen goes dark over this many seconds of real time, then the reload waits as long again.</summary>
    const float BackToTitleFadeSec = 2, BackToTitleWaitSec = 2;

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click)
        {
            switch (btnId)
            {
                case "start":
                    StartYellow();
                    return;
                case "startblue":
                    StartGame(1);
                    return;
                case "startmelee":
                    opencave_pd?.Play();
                    return;
                case "gobacktotitle":
                    Core.I?.ReloadSceneWithOverlay(true, BackToTitleFadeSec, BackToTitleWaitSec, null);
                    return;
            }
        }
        Log.Error($"Unexpected btn action detected : {action}/{btnId}/{btnNum}");
    }

    /// <summary>Part 1 starts at once when online; offline, behind the waiting overlay until the server has been asked once more.</summary>
    void StartYellow()
    {
        if (SessionMane.isOnline || !SessionMane.Exists)
        {
            CharaCon.SetCharaMode(0);
            return;
        }
        networkOvl_img?.Object.SetActive(true);
        SessionMane.I.UpdateTime(true, () =>
        {
            CharaCon.SetCharaMode(0);
            networkOvl_img?.Object.SetActive(false);
        });
    }

    public void StartGame(int charaMode)
    {
        CharaCon.SetCharaMode(charaMode);
        if (charaMode == 1 && !DataMane.gd.recommendingSettingApplied)
        {
            // The gun aims best from a pad that stays put: suggest it once, the player may change it back.
            if (MenuMane.Exists)
                MenuMane.I.SetAimType(1);
            DataMane.gd.recommendingSettingApplied = true;
        }
    }

    public void CloseTitle() { }
}
