using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Experience, held per skill pool in the save record. When the current pool's experience reaches the maximum a
/// level is earned: the level-up panel offers three skills at once, or (by the player's setting) a point is banked
/// for the "lvup" button. A level that cannot be shown now waits; none is ever lost.
/// </summary>
public sealed class XpManager : SceneSingleton<XpManager>, IParentOfChildBtn
{
    /// <summary>An amount that stands for 40% of the current requirement.</summary>
    public const float reservedXp_partOfMax = -123;
    const float reservedShare = 0.4f;
    /// <summary>Experience never piles up beyond this many requirements.</summary>
    const float xpCapMult = 4;
    const float firstLevelXp = 23, xpPerLevel = 16;
    /// <summary>Seconds (game time) from a bite to the gulp.</summary>
    const float gulpSec = 2;
    const float biteVolume = 1, bitePitch = 0.15f, popVolume = 0.7f, popPitch = 0.1f;
    /// <summary>Seconds (real time) of the "lvup" button's fade; its alpha while points wait.</summary>
    const float pointBtnFadeSec = 0.45f, pointBtnAlpha = 0.6f;
    const int pointParticles = 9;

    /// <summary>The experience bar of each pool, by <see cref="SkillData.SkillPool"/>.</summary>
    public AbsUIBar?[] xpBars = new AbsUIBar?[2];
    public TextLabel?[] skillPoint_tmps = [];
    /// <summary>The banked points of the current pool.</summary>
    public TextLabel? skillPoint_tmp;
    /// <summary>The "lvup" button, faded in while points are banked.</summary>
    public CanvasGroup? skillPointBtn_cg;
    public ParticleSystem? onSkillPointAdded_ps;

    static SkillData.SkillPool pool => GamemodeManager.GetCurrentSkillPool();

    public static float currentXp
    {
        get => DataMane.gd.xps[(int)pool];
        private set => DataMane.gd.xps[(int)pool] = value;
    }

    /// <summary>1 in the melee mode; else 23 + 16 per pool level, banked points included.</summary>
    public static float currentMaxXp => GamemodeManager.currentGamemode == Gamemode.YellowMelee
        ? 1
        : firstLevelXp + xpPerLevel * GameDataServer.GetLvOn(pool, true);

    public static void AddXp(float value, bool withBite)
    {
        if (value == reservedXp_partOfMax)
            value = reservedShare * currentMaxXp;
        currentXp = MathF.Min(currentXp + value, xpCapMult * currentMaxXp);
        UpdateXpBarAndCheckLvUp();
        if (value > 0 && withBite && SoundMana.Exists)
        {
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.bites, biteVolume, bitePitch);
            if (CharaCoroutineStore.Exists)
                CharaCoroutineStore.I.AddCoroutine("Gulp", Gulp);
        }
    }

    static IEnumerator<Wait> Gulp()
    {
        yield return Wait.Seconds(gulpSec);
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.gulp, biteVolume, bitePitch);
    }

    static AbsUIBar? currentBar => Exists && (int)pool < I.xpBars.Length ? I.xpBars[(int)pool] : null;

    /// <summary>Shows the experience on the pool's bar and checks for a level once the bar has moved.</summary>
    public static void UpdateXpBarAndCheckLvUp()
    {
        if (currentBar is { } bar)
            bar.SetValue(currentXp, currentMaxXp, CheckLvUp);
        else
            CheckLvUp();
    }

    public static void CheckLvUp()
    {
        if (currentXp < currentMaxXp)
            return;
        // One level at a time: while a level is on screen the next one waits, and comes when that panel has closed.
        if (LevelManager.isLvUpShowing)
            return;
        var skills = LevelManager.PickSkills();
        if (skills.Count == 0)
            return;
        // A level's panel waits for the panel open now (the title as a mode starts, a notice): opened in front of
        // it, it would keep that panel from ever closing.
        if (GameDataServer.GD_Bool(DataBool.Setting_AutoLvUp) && PanelOrderManager.AnyShown)
        {
            CheckOncePanelsClose();
            return;
        }
        currentXp -= currentMaxXp;
        if (DebugMane.GetDebugToggle(DebugMane.DebugToggle.SuperAutoLvUp))
        {
            LevelManager.LvUpSkill(skills[0]);
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.lvup, 1);
            Log.Info("Super Auto LvUp: " + skills[0].SkillName);
            return;
        }
        if (GameDataServer.GD_Bool(DataBool.Setting_AutoLvUp))
        {
            LevelManager.ShowLvUpPanel(skills);
            return;
        }
        AddSkillPointOfCurrentSkillPool(1);
        currentBar?.SetValueInstantly(0, 1);
        UpdateXpBarAndCheckLvUp();
    }

    Routine? waitingForPanels;

    static void CheckOncePanelsClose()
    {
        if (Exists && I.waitingForPanels is null)
            I.waitingForPanels = I.StartRoutine(I.CheckWhenNoPanel());
    }

    IEnumerator<Wait> CheckWhenNoPanel()
    {
        yield return Wait.Until(static () => !PanelOrderManager.AnyShown);
        waitingForPanels = null;
        CheckLvUp();
    }

    public static void AddSkillPointOfCurrentSkillPool(int adding)
    {
        DataMane.gd.skillPoints[(int)pool] += adding;
        UpdateSkillPointTmp();
        if (adding <= 0 || !Exists)
            return;
        I.onSkillPointAdded_ps?.Emit(pointParticles);
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.pop, popVolume, popPitch);
    }

    /// <summary>The points a player can spend now: a level held by an open panel is not one of them.</summary>
    public static int spendablePoints => DataMane.gd.skillPoints[(int)pool] - (LevelManager.isLevelHeld ? 1 : 0);

    public static void UpdateSkillPointTmp()
    {
        if (!Exists)
            return;
        var points = spendablePoints;
        if (I.skillPoint_tmp is { } tmp)
            tmp.Text = points.ToString(System.Globalization.CultureInfo.InvariantCulture);
        CommonUtility.Fade(I.skillPointBtn_cg, points > 0, pointBtnFadeSec, pointBtnAlpha, setActive: true);
    }

    /// <summary>Spends a banked point on the level-up panel; experience is not touched.</summary>
    public static void TryLvUpWithSkillPoint()
    {
        if (spendablePoints <= 0 || LevelManager.isLvUpShowing)
            return;
        var skills = LevelManager.PickSkills();
        if (skills.Count == 0)
            return;
        AddSkillPointOfCurrentSkillPool(-1);
        LevelManager.ShowLvUpPanel(skills);
    }

    /// <summary>The level-up panel has closed: the bar starts again from empty and may bring the next level.</summary>
    public static void OnEndedLvUp()
    {
        currentBar?.SetValueInstantly(0, 1);
        UpdateXpBarAndCheckLvUp();
    }

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == "lvup")
            TryLvUpWithSkillPoint();
    }
}
