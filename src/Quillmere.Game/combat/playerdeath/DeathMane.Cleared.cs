using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The ending of Yellow: a blue screen, a few words, the title and the credit, then back to the title, all on real time.</summary>
public sealed partial class DeathMane
{
    public const float clearedBlackFadeSec = 4.7f;

    public void ShowCleared()
    {
        AnalyticsManager.Send_GameProcess("Clear", "");
        dying = true;
        GameDataServer.GD_Bool(DataBool.Cleared_Yellow, true);
        StartRoutine(Cleared());
    }

    IEnumerator<Wait> Cleared()
    {
        Core.I.SetTimeScaleToDic(deathKey, 0);
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.hurt, 1);
        SetAlpha(bluePanelImg, 1);
        SetCanvas(true);
        SetText("", 1);
        CameraManager.SetCmOrthoSize(CameraManager.OrthoSize.Default, 0, 1);
        yield return Wait.RealSeconds(2.6f);
        SetText("Cleared.", 1);
        yield return Wait.RealSeconds(3.3f);
        SetText("", 1);
        yield return Wait.RealSeconds(1.6f);
        SetText("Thanks", 1);
        yield return Wait.RealSeconds(1.75f);
        AppendText(" for");
        yield return Wait.RealSeconds(1.25f);
        AppendText(" being");
        yield return Wait.RealSeconds(1.95f);
        AppendText("\neaten.");
        yield return Wait.RealSeconds(4.15f);
        SetText("", 1);
        yield return Wait.RealSeconds(1);
        (Core.isJp ? quillmere_jp_go : quillmere_en_go)?.SetActive(true);
        yield return Wait.RealSeconds(3);
        quillmere_jp_go?.SetActive(false);
        quillmere_en_go?.SetActive(false);
        by_go?.SetActive(true);
        yield return Wait.RealSeconds(1);
        by_go?.SetActive(false);
        byTorvanel_go?.SetActive(true);
        yield return Wait.RealSeconds(3);
        byTorvanel_go?.SetActive(false);
        var faded = false;
        FadeUnscaled(blackPanelImg, 1, clearedBlackFadeSec, 0, () => faded = true);
        yield return Wait.Until(() => faded);
        Core.I.SetVignette(true);
        dying = false;
        Core.I.ReloadScene(true, null);
        Core.I.SetTimeScaleToDic(deathKey, 1);
    }

    /// <summary>Raises (or takes down) the blue cover with an empty line on it, for a torch scene's words.</summary>
    public void ShowBlueWords(bool shown)
    {
        SetCanvas(shown);
        SetAlpha(bluePanelImg, shown ? 1 : 0);
        SetText("", shown ? 1 : 0);
    }

    /// <summary>The line on the cover, at full opacity.</summary>
    public void SetWords(string text) => SetText(text, 1);

    void AppendText(string more)
    {
        if (eatenTmp is not null)
            eatenTmp.Text += more;
    }
}
