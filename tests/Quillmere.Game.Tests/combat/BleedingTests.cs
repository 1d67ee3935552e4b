/*
 * Checks the wound a sword hit leaves, by stepping a headless CombatWorld through its ticks. The
 * skill level is set first, because the expected total is read from the skill's current value.
 */
namespace Quillmere.Game.Tests.Combat;

public sealed class BleedingTests
{
    [Fact]
    public void A_cut_bleeds_five_even_ticks_a_tenth_apart_and_stops_when_the_target_dies()
    {
        using var w = new CombatWorld();
        DataMane.gd.skillLvs[(int)SkillData.SkillType.SlashBleeding] = 1;
        var total = SkillData.GetNowSkillValue(SkillData.SkillType.SlashBleeding) * 30;
        Assert.True(total > 0);
        var sword = w.Scene.Create("Sword").Add<Damager_Sword>();
        var d = w.Enemy(1000);
        w.Host.Step();
        var start = d.health_current;

        // The hit itself carries no damage, so whatever health is lost comes from the bleeding.
        sword.OnDealDamageSucceed(CombatWorld.Hit(d, 0));
        var wound = Assert.Single(sword.bleedingDamageables);
        Assert.Equal(5, wound.maxBleedCount);
        w.Host.StepSeconds(0.09);
        Assert.Equal(start, d.health_current);
        w.Host.StepSeconds(0.6);
        Assert.Equal(start - total, d.health_current, 3);
        Assert.Empty(sword.bleedingDamageables);

        // Health for one and a half ticks: the first leaves half a tick's worth and the second
        // kills, so the wound must go before its five ticks are up.
        var weak = w.Enemy(total / 5 * 1.5f);
        sword.OnDealDamageSucceed(CombatWorld.Hit(weak, 0));
        w.Host.StepSeconds(0.6);
        Assert.True(weak.isDead);
        Assert.Empty(sword.bleedingDamageables);
        sword.OnDealDamageSucceed(CombatWorld.Hit(weak, 0));
        Assert.Empty(sword.bleedingDamageables);
    }
}
