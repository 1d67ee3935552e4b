using Quillmere.Game;

namespace Quillmere.Tools.Tests.Play;

/// <summary>The whole bot in Part 2 with levels waiting: it spends them by the "lvup" button, the notice's key and the cards' keys.</summary>
public sealed class BotLevelUpTests
{
    /// <summary>Three levels' worth of orbs arrive in play, or wait in the save from the last session.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_bot_takes_every_waiting_level_and_plays_on(bool panelSetting, bool fromTheSave)
    {
        const int pool = (int)SkillData.SkillPool.YellowMelee;
        using var w = new Part2Save(gd =>
        {
            gd.skillUnlocks[(int)SkillData.SkillType.MeleeDamageBoost] = true;
            gd.skillUnlocks[(int)SkillData.SkillType.Drain] = true;
            gd.data_bool[(int)DataBool.Setting_AutoLvUp] = panelSetting;
            gd.xps[pool] = fromTheSave ? 3 : 0;
        });
        if (!fromTheSave)
            XpManager.AddXp(3, false);
        var bot = new PlayBot(w.Host, Gamemode.YellowMelee);
        var levelled = w.StepUntil(() =>
        {
            bot.Think(1.0 / 60);
            return GameDataServer.GetLvOn(SkillData.SkillPool.YellowMelee, false) == 4 && !LevelManager.isLvUpShowing;
        }, 40);
        Assert.True(levelled, $"stuck at pool level {GameDataServer.GetLvOn(SkillData.SkillPool.YellowMelee, false)} with {DataMane.gd.skillPoints[pool]} points");
        Assert.Equal(0, DataMane.gd.skillPoints[pool]);
        Assert.Equal(4, GameDataServer.GetLvOn(SkillData.SkillPool.YellowMelee, false));
        Assert.Equal(1, Quillmere.Engine.Time.Scale);
    }
}
