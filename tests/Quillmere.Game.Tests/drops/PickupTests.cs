/*
 * Follows drops from a killed target to the player's record: experience orbs, materials and the
 * odds table behind them. Some tests let the host run the whole path, while others advance a
 * single flight or call FinishPicking themselves to check exact values. Picked objects return to a
 * pool, so a finished pickup is recognised by being inactive and by having its scale and physics
 * restored.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Drops;

public sealed class PickupTests
{
    [Fact]
    public void A_kill_beside_the_player_throws_orbs_that_fly_into_the_mouth_and_fill_the_bar()
    {
        using var w = new DropsWorld();
        // Offset zero puts the target on the player, so the orb is in reach as soon as it drops.
        var target = w.Dummy(new Vector2(0, 0), 10, new OnDamagedAction_DropXp { enabledLegacyXp = true, legacyXp = 5 });
        var before = DataMane.gd.xps[0];
        target.TakeDamage(DropsWorld.Hit(target, 10));
        Assert.Single(w.Active<Pickable_Xp>());
        w.Host.StepSeconds(1);
        Assert.Empty(w.Active<Pickable_Xp>());
        Assert.Equal(before + 5, DataMane.gd.xps[0]);
        var bar = w.Parts.Screen.XpBar.scaling_rtf!;
        // 5 of the first requirement of 39 is about 13 %, so the bar must have grown but stay
        // under half its width.
        Assert.InRange(bar.Size.X, 1, w.Parts.Screen.XpBar.referringMaxSizeDelta_rtf!.Size.X * 0.5f);
    }

    [Fact]
    public void A_touched_orb_reaches_the_point_after_exactly_its_flight_and_shrinks_to_its_end_scale()
    {
        using var w = new DropsWorld();
        XpDropper.I.DropXp(1, new Vector2(w.PlayerAt.X + 3, w.PlayerAt.Y + 2), false);
        var orb = w.Active<Pickable_Xp>().Single();
        // With physics off and no frame stepped, only the flight advanced below can move the orb.
        orb.mapWalker_rb!.Simulated = false;
        orb.Transform.LocalScale = new Vector3(2, 2, 0);
        orb.StartPicking();
        var mouth = PosOnCharaServer.I.GetPosOnChara(PosOnCharaServer.PosOnChara.Mouth);
        var origin = orb.Transform.Position2;
        orb.picking!.Advance(AbsPickable.pickingSec * 0.5f);
        // The end scale is relative to the scale at the start: from 2 towards 2 * endScaleMult,
        // and halfway there at half the time.
        Assert.Equal(2 + (2 * orb.endScaleMult - 2) * 0.5f, orb.Transform.LocalScale.X, 4);
        Assert.True(Vector2.Distance(origin + (mouth.Position2 - origin) * 0.5f, orb.Transform.Position2) < 1e-4f);
        Assert.True(orb.Object.ActiveSelf);
        orb.picking!.Advance(AbsPickable.pickingSec * 0.5f);
        Assert.False(orb.Object.ActiveSelf);
        // The orb will be reused, so the scale of 2 set above must not stick to it; physics has to
        // be back on as well.
        Assert.Equal(Vector3.One, orb.Transform.LocalScale);
        Assert.True(orb.mapWalker_rb.Simulated);
    }

    [Fact]
    public void A_material_drop_spawns_its_material_and_count_and_taking_it_fills_the_bag()
    {
        using var w = new DropsWorld();
        // Odds are out of 1000, so this line always drops, and the range 3 to 3 fixes the count.
        var table = new MaterialDropTable(new DroppingMaterial(MaterialManager.MaterialName.Bone, 1000, new Vector2Int(3, 3)));
        var target = w.Dummy(new Vector2(4, 0), 1, new OnDamagedAction_DropMaterial { onDead = table });
        target.TakeDamage(DropsWorld.Hit(target, 5));
        var drop = w.Active<Pickable_Material>().Single();
        Assert.Equal((MaterialManager.MaterialName.Bone, 3), (drop.material, drop.count));
        Assert.Same(MaterialManager.GetMaterialSprite(MaterialManager.MaterialName.Bone), drop.sr!.Sprite);

        // Ends the pickup directly, without waiting for the flight.
        drop.FinishPicking();
        Assert.Equal(3, GameDataServer.GD_GetMaterialCount(MaterialManager.MaterialName.Bone));
        Assert.True(GameDataServer.GD_GetIfHaveObtainedMaterial(MaterialManager.MaterialName.Bone));
        Assert.Empty(w.Active<Pickable_Material>());
    }

    [Fact]
    public void The_drop_table_covers_draws_by_its_odds_and_adds_its_mean_to_the_expectation()
    {
        var table = new MaterialDropTable(
            new DroppingMaterial(MaterialManager.MaterialName.Muscle, 300, new Vector2Int(2, 4)),
            new DroppingMaterial(MaterialManager.MaterialName.String, 100, new Vector2Int(1, 1)));
        var expectation = new float[3];
        table.AddExpectationTo(expectation);
        // Each entry is odds times mean count: 300/1000 * 3 = 0.9 for Muscle and 100/1000 * 1 =
        // 0.1 for String. Bone, at index 1, is not in the table and stays 0.
        Assert.Equal(new[] { 0.9f, 0, 0.1f }, expectation);

        // A fixed seed makes the counts below the same on each run.
        GameRandom.Shared.Reseed(7);
        var counts = new int[4];
        for (var i = 0; i < 4000; i++)
        {
            var (m, n) = table.Lottery();
            // Slot 3 collects the draws that gave nothing; the materials use their enum value as
            // the slot.
            counts[m is { } x ? (int)x : 3]++;
            if (m == MaterialManager.MaterialName.Muscle)
                Assert.InRange(n, 2, 3);
            if (m == MaterialManager.MaterialName.String)
                Assert.Equal(1, n);
        }
        // 301 of 1000 draws land on the first line, the next 100 on the second, the rest on nothing.
        Assert.InRange(counts[0], 1080, 1330);
        // 4000 draws should give about 1204 on the first line and 400 on the second; the ranges
        // allow for chance on either side.
        Assert.InRange(counts[2], 320, 480);
        Assert.Equal(0, counts[1]);
    }
}
