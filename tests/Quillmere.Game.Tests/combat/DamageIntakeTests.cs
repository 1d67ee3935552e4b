/*
 * Checks what a Damageable makes of a hit: whether it counts, how much health it costs, and what
 * follows, from recoil and hit stop to death and a spell of invulnerability. Each test takes
 * targets from a CombatWorld and passes hits built by CombatWorld.Hit straight to TakeDamage, with
 * no weapon or collision involved. The returned bool says whether the hit was accepted, not
 * whether it hurt: an invulnerable target returns true and loses nothing.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Combat;

public sealed class DamageIntakeTests
{
    [Fact]
    public void A_repeated_attack_id_is_refused_until_eight_others_have_pushed_it_out_and_hits_without_an_id_always_count()
    {
        using var w = new CombatWorld();
        var d = w.Enemy(1000);
        var first = AttackIdManager.IssueAttackId();
        Assert.True(d.TakeDamage(CombatWorld.Hit(d, 1, first)));
        Assert.False(d.TakeDamage(CombatWorld.Hit(d, 1, first)));
        for (var i = 0; i < 7; i++)
            Assert.True(d.TakeDamage(CombatWorld.Hit(d, 1, AttackIdManager.IssueAttackId())));
        // Seven other ids have come in since, so the first is still remembered. The eighth, on the
        // next line, pushes it out, and the same id then counts again.
        Assert.False(d.TakeDamage(CombatWorld.Hit(d, 1, first)));
        Assert.True(d.TakeDamage(CombatWorld.Hit(d, 1, AttackIdManager.IssueAttackId())));
        Assert.True(d.TakeDamage(CombatWorld.Hit(d, 1, first)));
        Assert.True(d.TakeDamage(CombatWorld.Hit(d, 1)));
        Assert.True(d.TakeDamage(CombatWorld.Hit(d, 1)));
        // Accepted hits of 1 each: the first id, seven others, the eighth, the first again and two
        // without an id make 12. The two refused ones cost nothing.
        Assert.Equal(1000 - 12, d.health_current);
    }

    [Fact]
    public void A_shared_ring_refuses_the_swing_on_the_second_part_but_only_one_way()
    {
        using var w = new CombatWorld();
        var head = w.Enemy(100);
        var body = w.Enemy(100);
        // Only the head holds the link, yet the order of the parts does not matter: a swing that
        // hit the head is refused by the body, and one that hit the body first is refused by the
        // head.
        head.atkIdSharedDamageable = body;
        var swing = AttackIdManager.IssueAttackId();
        Assert.True(head.TakeDamage(CombatWorld.Hit(head, 1, swing)));
        Assert.False(body.TakeDamage(CombatWorld.Hit(body, 1, swing)));

        var other = AttackIdManager.IssueAttackId();
        Assert.True(body.TakeDamage(CombatWorld.Hit(body, 1, other)));
        Assert.False(head.TakeDamage(CombatWorld.Hit(head, 1, other)));
    }

    [Fact]
    public void An_invulnerable_target_takes_nothing_yet_recoils_and_stops_time()
    {
        using var w = new CombatWorld();
        var d = w.Enemy(10, x: 0.5f);
        var inv = d.Object.Add<Invulnerabler>();
        d.invulnerabler = inv;
        inv.SetInvulnerable(true, true, true);
        var reaction = d.Get<RecordingReaction>()!;

        Assert.True(d.TakeDamage(CombatWorld.Hit(d, 60)));
        Assert.Equal(10, d.health_current);
        // The reactions are skipped along with the damage, while the push and the time stop below
        // still happen.
        Assert.Empty(reaction.seen);
        var push = Assert.Single(d.Get<RecordingMovement>()!.impulses);
        Assert.Equal(new Vector2(2, 1), push);
        Assert.Equal(0, Quillmere.Game.Core.I.TimeScales["HitStop"]);
        Assert.Equal(0, Time.Scale);
        // Hit stop lasts at most 0.05 seconds, so a tenth of a second outlasts it. The host's
        // steps go on counting while the time scale is zero.
        w.Host.StepSeconds(0.1);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The growth is not linear: 15 is a quarter of 60 but gives half its stop. At 60 the cap of
    /// 0.05 is reached, so 90 adds nothing, and a zero multiplier on either side cancels the stop.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 1, 0.05f)]
    [InlineData(15, 1, 1, 0.025f)]
    [InlineData(90, 1, 1, 0.05f)]
    [InlineData(60, 0, 1, 0)]
    [InlineData(60, 1, 0, 0)]
    public void Hit_stop_grows_with_damage_up_to_a_twentieth_of_a_second(float damage, float attacker, float target, float expected) =>
        Assert.Equal(expected, Damageable.GetHitStopSec(damage, attacker, target), 5);

    [Fact]
    public void Hearts_move_by_one_whatever_the_amount_and_leaving_health_is_never_a_final_blow()
    {
        using var w = new CombatWorld();
        var hearts = w.Enemy(3, type: Damageable.HealthType.Discrete);
        hearts.TakeDamage(CombatWorld.Hit(hearts, 0.1f));
        Assert.Equal(2, hearts.health_current);
        // A hit of zero takes no heart, whereas the 0.1 above took a whole one.
        hearts.TakeDamage(CombatWorld.Hit(hearts, 0));
        Assert.Equal(2, hearts.health_current);
        hearts.AddHealth(0.1f, 0);
        Assert.Equal(3, hearts.health_current);
        // Health is already at its maximum of 3, so healing adds nothing.
        hearts.AddHealth(5, 0);
        Assert.Equal(3, hearts.health_current);

        var amount = w.Enemy(10);
        // Starts below the floor of 1 that the hit must leave, so the hit of 50 ends by raising
        // health from 0.5 to 1.
        amount.health_current = 0.5f;
        amount.TakeDamage(CombatWorld.Hit(amount, 50, leavingHp: 1));
        Assert.Equal(1, amount.health_current);
        Assert.False(amount.isDead);
    }

    [Fact]
    public void The_final_blow_tells_the_reactions_fires_the_death_stream_once_and_refuses_later_hits()
    {
        using var w = new CombatWorld();
        var d = w.Enemy(10);
        var deaths = new List<AttackData?>();
        using var _ = d.OnDied.Subscribe(deaths.Add);
        d.TakeDamage(CombatWorld.Hit(d, 4));
        // Kept in a variable because TakeDamage writes the resulting health, the maximum and the
        // final-blow flag back into the attack data, which is read below.
        var blow = CombatWorld.Hit(d, 20);
        Assert.True(d.TakeDamage(blow));
        Assert.True(blow.isFinalBlow);
        Assert.Equal((0f, 10f), (blow.health_current, blow.health_max));
        // The first hit takes 10 to 6; the second would reach -14 but is reported as 0.
        Assert.Equal([(6f, false), (0f, true)], d.Get<RecordingReaction>()!.seen);
        Assert.Same(blow, Assert.Single(deaths));
        Assert.True(d.isDead);
        Assert.False(d.haveAttacked);
        Assert.False(d.TakeDamage(CombatWorld.Hit(d, 1)));
        // Killing a dead target again must not fire the stream a second time.
        d.ForceKill();
        Assert.Single(deaths);
    }

    [Fact]
    public void Moxibility_saves_a_target_once_and_criticals_multiply_only_on_enemies()
    {
        using var w = new CombatWorld();
        var d = w.Enemy(10, moxibility: 100);
        d.TakeDamage(CombatWorld.Hit(d, 50));
        // The first lethal hit leaves exactly 1 health; the same hit again kills.
        Assert.Equal(1, d.health_current);
        Assert.False(d.isDead);
        d.TakeDamage(CombatWorld.Hit(d, 50));
        Assert.True(d.isDead);

        var e = w.Enemy(100);
        e.TakeDamage(CombatWorld.Hit(e, 10, critical: true));
        // A critical doubles by default, 100 - 2 × 10 = 80; with the override of 3 the next one
        // gives 80 - 30 = 50.
        Assert.Equal(80, e.health_current);
        e.criticalDamageMult_override = 3;
        e.TakeDamage(CombatWorld.Hit(e, 10, critical: true));
        Assert.Equal(50, e.health_current);
    }

    [Theory]
    [InlineData(Gamemode.Yellow, 0)]
    [InlineData(Gamemode.YellowMelee, 1)]
    public void Kills_are_counted_only_in_the_melee_mode(Gamemode mode, int expected)
    {
        using var w = new CombatWorld();
        GamemodeManager.SetCurrentGamemodeForTests(mode);
        var d = w.Enemy(1);
        d.TakeDamage(CombatWorld.Hit(d, 5));
        Assert.Equal(expected, GameDataServer.GetEntityKillCount(3));
    }

    [Fact]
    public void Invulnerability_after_a_hit_lasts_its_drawn_seconds_and_the_attack_can_shorten_it_but_not_grant_it()
    {
        using var w = new CombatWorld();
        var d = w.Enemy(100);
        var inv = d.Object.Add<Invulnerabler>();
        d.invulnerabler = inv;
        var none = CombatWorld.Hit(d, 1);
        // The target's own range is still untouched here and gives no invulnerability, so the
        // attack's five seconds have nothing to shorten.
        none.invuSecMM_override = new Vector2(5, 5);
        d.TakeDamage(none);
        Assert.False(inv.isInvulnerable);

        // Equal ends make the random draw a fixed 2.5 seconds.
        inv.invuSecOnDamaged_mm = new Vector2(2.5f, 2.5f);
        var shortened = CombatWorld.Hit(d, 1);
        shortened.invuSecMM_override = new Vector2(0.5f, 0.5f);
        d.TakeDamage(shortened);
        Assert.True(inv.isInvulnerable);
        w.Host.StepSeconds(0.7);
        Assert.False(inv.isInvulnerable);
        // Without an override the full 2.5 seconds apply: still on after 2.3, off after 2.7.
        d.TakeDamage(CombatWorld.Hit(d, 1));
        w.Host.StepSeconds(2.3);
        Assert.True(inv.isInvulnerable);
        w.Host.StepSeconds(0.4);
        Assert.False(inv.isInvulnerable);
    }
}
