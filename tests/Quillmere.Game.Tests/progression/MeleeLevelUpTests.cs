/*
 * Follows experience from a fallen enemy to a chosen skill card. XpManager holds the bar in units
 * of levels, and whether a full level opens the panels or is banked as a spendable point depends
 * on Setting_AutoLvUp and on a skill being unlocked. When a level is taken, the notice comes first
 * and the cards after it, with the time scale at 0 until a card is picked. The tests walk that
 * path by keys and by clicks, and check both the panels and the saved data in DataMane.gd.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Drops;
using Quillmere.Game.Tests.Player;

namespace Quillmere.Game.Tests.Progression;

/// <summary>Levels in the knife mode, in the game scene: one bar a level, the health and speed notice first, then the cards.</summary>
public sealed class MeleeLevelUpTests
{
    static Panel_LvUp Panel => LevelManager.I.panel_lvup!;
    static Panel_AutoIncrease Notice => Panel.autoIncrease_panel!;

    /// <summary>
    /// A beetle is worth 14 / 50 = 0.28 of a level. After 10 kills of its kind that falls to 0.28 x
    /// 0.7 = 0.196, and after 40 to 0.28 x 0.25 = 0.07.
    /// </summary>
    [Theory]
    [InlineData(0, 14 / 50f)]
    [InlineData(10, 14 / 50f * 0.7f)]
    [InlineData(40, 14 / 50f * 0.25f)]
    public void A_fallen_beetle_leaves_a_share_of_a_level_that_shrinks_as_its_kind_falls(int killedBefore, float share)
    {
        using var w = new MeleeWorld();
        var beetle = Entity.EntityName.Beetle;
        // The kill count is set before the spawn, so it is in place whenever the share is worked
        // out.
        DataMane.gd.entityKillCounts[(int)beetle] = killedBefore;
        var enemy = EnemyBuilder.Spawn(w.Host.Scene, EnemyKinds.Of(beetle)!, CharaDataServer.cTf.Position + new Vector3(6, 0, 0))
            .GetInChildren<Damageable_Entity>()!;
        w.Host.Step();
        // The damage is large enough to fell the beetle in one hit, so the kill count does not
        // depend on its health.
        var hit = DropsWorld.Hit(enemy, 1e6f);
        enemy.TakeDamage(hit);
        var orbs = w.Host.Scene.FindAll<Pickable_Xp>().Where(o => o.Object.ActiveInHierarchy).ToList();
        Assert.NotEmpty(orbs);
        Assert.All(orbs, o => Assert.Equal(share, o.xpValue, 4));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_an_unlocked_skill_a_full_bar_waits_and_nothing_pauses(bool panelSetting)
    {
        using var w = new MeleeWorld();
        GameDataServer.GD_Bool(DataBool.Setting_AutoLvUp, panelSetting);
        // Ten levels' worth goes in and 4 remain, which is the most the bar keeps while no skill
        // can be offered.
        XpManager.AddXp(10, true);
        w.Host.StepSeconds(2);
        Assert.Equal(4, XpManager.currentXp);
        Assert.False(LevelManager.isLvUpShowing);
        Assert.False(Notice.isShown);
        Assert.Equal(0, DataMane.gd.skillPoints[(int)SkillData.SkillPool.YellowMelee]);
        Assert.Equal(1, Time.Scale);

        // An empty offer is refused and holds nothing back: once a skill is found the waiting levels come.
        LevelManager.ShowLvUpPanel([]);
        Assert.Contains(w.Host.LogEntries, e => e.Message.Contains("No skills are trying to be displayed", StringComparison.Ordinal));
        Assert.False(LevelManager.isLvUpShowing);
        DataMane.gd.skillUnlocks[(int)SkillData.SkillType.Drain] = true;
        // Adding 0 changes no amount but makes the manager look at the waiting levels again, now
        // that a skill is unlocked.
        XpManager.AddXp(0, false);
        w.Host.StepSeconds(3);
        // With the setting on, one level is taken for the notice, leaving 3 in the bar. With it
        // off, all 4 move into spendable points and no panel opens.
        Assert.Equal(panelSetting ? 3 : 0, XpManager.currentXp);
        Assert.Equal(panelSetting, Notice.isShown);
        Assert.Equal(panelSetting ? 0 : 4, XpManager.spendablePoints);
    }

    [Fact]
    public void Keys_take_a_level_through_the_notice_and_the_cards()
    {
        using var w = new MeleeWorld();
        GameDataServer.GD_Bool(DataBool.Setting_AutoLvUp, true);
        DataMane.gd.skillUnlocks[(int)SkillData.SkillType.MeleeDamageBoost] = true;
        // One and a half levels pay for a single level-up and leave 0.5 in the bar.
        XpManager.AddXp(1.5f, true);
        w.Host.StepSeconds(1.5);
        // Level 1 to 2 raises health: the notice comes first and pauses the game.
        Assert.True(Notice.isShown);
        Assert.True(Notice.hpIconBox_img!.ActiveSelf);
        Assert.False(Notice.speedIconBox_img!.ActiveSelf);
        Assert.True(LevelManager.isLvUpShowing);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(0.5f, XpManager.currentXp, 3);

        // The host keeps stepping while the time scale is 0, so keys and panel changes must work
        // in a paused game.
        w.Host.Tap(Key.Enter);
        w.Host.StepSeconds(1);
        Assert.False(Notice.isShown);
        Assert.True(Panel.isShown);
        Assert.Equal("Lv.2", Panel.lv_tmp!.Text);
        // Just one skill is unlocked, so the second card has nothing to show.
        Assert.False(Panel.skillCardCons[1]!.isContentActive);
        // The one card offered stands in the middle.
        Assert.Equal(0, Panel.skillCardCons[0]!.Object.Get<UiRect>()!.AnchoredPosition.X);
        w.Host.Tap(Key.Digit1);
        w.Host.StepSeconds(1);
        Assert.False(Panel.isShown);
        Assert.False(LevelManager.isLvUpShowing);
        Assert.Equal(1, DataMane.gd.skillLvs[(int)SkillData.SkillType.MeleeDamageBoost]);
        Assert.Equal(2, GameDataServer.GetLvOn(SkillData.SkillPool.YellowMelee, true));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_banked_level_is_spent_by_clicks_on_the_button_the_notice_and_a_card()
    {
        using var w = new MeleeWorld();
        // Two unlocked skills are needed because the click below goes to the second card.
        DataMane.gd.skillUnlocks[(int)SkillData.SkillType.MeleeDamageBoost] = true;
        DataMane.gd.skillUnlocks[(int)SkillData.SkillType.Drain] = true;
        XpManager.AddXp(1, true);
        w.Host.StepSeconds(2);
        Assert.Equal(1, XpManager.spendablePoints);
        Assert.Equal(1, Time.Scale);

        Click(w, XpManager.I.skillPointBtn_cg!.Object);
        Assert.True(Notice.isShown);
        Click(w, Notice.Object.GetInChildren<Btn_PanelSwitch>()!.Object);
        Assert.True(Panel.isShown);
        // The skill is read off the card before the click, as the test does not assume which of
        // the two lies there.
        var offered = Panel.skillCardCons[1]!.skill!;
        Click(w, Panel.skillCardCons[1]!.content!);
        Assert.False(LevelManager.isLvUpShowing);
        Assert.Equal(1, DataMane.gd.skillLvs[(int)offered.skillType]);
        Assert.Equal(0, DataMane.gd.skillPoints[(int)SkillData.SkillPool.YellowMelee]);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Presses and releases at the centre of the target with a step between, so the two are seen in
    /// separate frames. The second afterwards gives the panels time to switch, and the target must
    /// carry a UiRect.
    /// </summary>
    static void Click(MeleeWorld w, SceneObject target)
    {
        var at = target.Get<UiRect>()!.ScreenRect.Center;
        w.Host.PointerDown(at);
        w.Host.Step();
        w.Host.PointerUp(at);
        w.Host.StepSeconds(1);
    }
}
