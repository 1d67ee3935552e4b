/*
 * Checks what follows when damage reaches a target: experience orbs, a brain, damage handed on to
 * a linked body, or a part breaking loose. Each test builds its own DropsWorld, makes dummies that
 * mostly carry one reaction, strikes them through TakeDamage or DealDamaged, then counts the
 * active pickups or reads the changed state. The game mode, save flags, kill counts and skill
 * points live in static game data, so a test must set them before the blow whose result depends on
 * them.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Drops;

public sealed class ReactionTests
{
    [Theory]
    [InlineData(Gamemode.Blue, false, 0, 0f)]
    [InlineData(Gamemode.Yellow, false, 1, 6f)]
    [InlineData(Gamemode.Yellow, true, 1, 300f)]
    public void Orbs_follow_the_mode_none_in_blue_and_300_after_the_first_clear(Gamemode mode, bool cleared, int orbs, float value)
    {
        using var w = new DropsWorld();
        GamemodeManager.SetCurrentGamemodeForTests(mode);
        GameDataServer.GD_Bool(DataBool.Cleared_Yellow, cleared);
        var target = w.Dummy(new Vector2(5, 1), 4, new OnDamagedAction_DropXp { enabledLegacyXp = true, legacyXp = 6 });
        target.TakeDamage(DropsWorld.Hit(target, 4));
        var dropped = w.Active<Pickable_Xp>();
        // The count is checked before any orb is read, because Blue leaves the list empty and
        // dropped[0] would then throw.
        Assert.Equal(orbs, dropped.Count);
        if (orbs > 0)
            Assert.Equal(value, dropped[0].xpValue);
    }

    /// <summary>
    /// The value runs in a straight line from the default 8 down to the minimum 2 over 10 kills.
    /// Five kills give 8 - 6 * 5 / 10 = 5, ten give 2, and forty still give 2 because the fall
    /// stops at the minimum.
    /// </summary>
    [Theory]
    [InlineData(0, 8f)]
    [InlineData(5, 5f)]
    [InlineData(10, 2f)]
    [InlineData(40, 2f)]
    public void Melee_experience_falls_off_with_the_kinds_kills(int kills, float each)
    {
        using var w = new DropsWorld();
        GamemodeManager.SetCurrentGamemodeForTests(Gamemode.YellowMelee);
        var target = w.Dummy(new Vector2(5, 1), 4, new OnDamagedAction_DropXp());
        target.damageableParams = new DamageableParams { _health_max = 4, _entityName = Entity.EntityName.Header, _unifiedXp_default = 8, _unifiedXp_min = 2, _fallOffCountOfUnifiedXp = 10 };
        // The index must be the slot that belongs to the entity name given just above, otherwise
        // the kills would not count for this target and every row would give 8.
        DataMane.gd.entityKillCounts[5] = kills;
        target.TakeDamage(DropsWorld.Hit(target, 4));
        Assert.Equal(each, w.Active<Pickable_Xp>().Single().xpValue, 4);
    }

    [Fact]
    public void A_kind_that_drops_at_half_gives_two_orbs_to_one_blow_from_full_and_only_once_at_half()
    {
        using var w = new DropsWorld();
        var reaction = new OnDamagedAction_DropXp { enabledLegacyXp = true, legacyXp = 1 };
        var a = w.Dummy(new Vector2(5, 1), 10, reaction);
        a.damageableParams._dropXpAtHalf = true;
        // This one blow takes the health from 10 to 0, so it passes the half mark and kills at
        // once, and each of the two pays an orb.
        a.TakeDamage(DropsWorld.Hit(a, 10));
        Assert.Equal(2, w.Active<Pickable_Xp>().Count);

        var b = w.Dummy(new Vector2(-5, 1), 10, new OnDamagedAction_DropXp { enabledLegacyXp = true, legacyXp = 1 });
        b.damageableParams = new DamageableParams { _health_max = 10, _entityName = Entity.EntityName.Header, _dropXpAtHalf = true };
        // The first hit leaves 4 of 10, below half, and pays one orb. The second leaves 3, still
        // below half and alive, and pays nothing, so the total goes from 2 to 3.
        b.DealDamaged(DropsWorld.Hit(b, 6));
        b.DealDamaged(DropsWorld.Hit(b, 1));
        Assert.Equal(3, w.Active<Pickable_Xp>().Count);
    }

    [Fact]
    public void A_brain_drops_only_while_a_level_can_still_be_earned()
    {
        using var w = new DropsWorld();
        var a = w.Dummy(new Vector2(5, 1), 1, new OnDamagedAction_DropBrain());
        a.TakeDamage(DropsWorld.Hit(a, 1));
        Assert.Single(w.Active<Pickable_Brain>());
        // With the skill points at the highest level, nothing is left to earn. The single brain
        // found afterwards is still the one from the first dummy.
        DataMane.gd.skillPoints[0] = GameDataServer.GetMaxLvOnCurrentSkillPool();
        var b = w.Dummy(new Vector2(-5, 1), 1, new OnDamagedAction_DropBrain());
        b.TakeDamage(DropsWorld.Hit(b, 1));
        Assert.Single(w.Active<Pickable_Brain>());
    }

    [Fact]
    public void Damage_passed_on_with_a_floor_never_kills_the_linked_target()
    {
        using var w = new DropsWorld();
        var body = w.Dummy(new Vector2(-5, 1), 5);
        var shield = w.Dummy(new Vector2(5, 1), 100, new OnDamagedAction_DamageToOther { healthLinked_damageable = body, damageLink_mult = 2, leavingHp = 1 });
        // Each hit of 2 is doubled to 4 on the body. The first takes it from 5 to 1, and the other
        // two would go below zero if leavingHp did not hold it at 1.
        for (var i = 0; i < 3; i++)
            shield.DealDamaged(DropsWorld.Hit(shield, 2));
        Assert.Equal(1, body.health_current);
        Assert.False(body.isDead);
    }

    [Fact]
    public void A_part_breaks_off_at_the_first_damaging_hit_on_its_collider_and_never_again()
    {
        using var w = new DropsWorld();
        var part = w.Scene.Create("Part");
        var rb = part.Add(new Body { Kind = BodyKind.Kinematic });
        var coll = part.Add(new BoxCollider { IsTrigger = true });
        var reaction = new OnDamagedAction_BreakPart { trigger_coll = coll, detaching_rb = rb, detaching_coll = coll };
        var target = w.Dummy(new Vector2(5, 1), 100, reaction);
        part.Transform.SetParent(target.Transform);
        w.Host.Step();
        // A hit of zero damage on the right collider comes first, to show that touching the part
        // is not enough to break it.
        var hit = DropsWorld.Hit(target, 0);
        hit.hitCollider = coll;
        target.DealDamaged(hit);
        Assert.False(reaction.isBroken);
        hit = DropsWorld.Hit(target, 3);
        hit.hitCollider = coll;
        target.DealDamaged(hit);
        Assert.True(reaction.isBroken);
        // Once broken, the part must move on its own: a dynamic body, a solid collider, no parent
        // to carry it along, and a layer of its own. The same collider serves as trigger and as
        // detaching collider here, so the one that was struck is the one that turns solid.
        Assert.Equal(BodyKind.Dynamic, rb.Kind);
        Assert.False(coll.IsTrigger);
        Assert.Null(part.Transform.Parent);
        Assert.Equal(Quillmere.Game.Core.layerIndex_mapWalkerNoCollide, part.Layer);
    }
}
