/*
 * Pins the rules of the CommonUtility helpers with plain inputs and expected values. Random
 * helpers are sampled many times through Draws and judged by the set of results, while the angle,
 * tile and text helpers are compared directly. Only the easing test needs a scene, because the
 * helper depends on the frame time.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Game.Tests.Core;

public sealed class CommonUtilityTests
{
    /// <summary>
    /// With 3000 draws, an outcome of probability one third or one half is practically certain to
    /// appear, so the set can be compared with the full range.
    /// </summary>
    static HashSet<int> Draws(Func<int> draw) => Enumerable.Range(0, 3000).Select(_ => draw()).ToHashSet();

    [Fact]
    public void Draws_from_texts_pairs_and_lotteries_keep_their_bounds()
    {
        GameProcess.Restart();
        Assert.Equal([3, 4, 5], Draws(() => CommonUtility.GetIntFromString("3_5")).Order());
        Assert.Equal(7, CommonUtility.GetIntFromString("7"));
        Assert.Equal(0, CommonUtility.GetIntFromString("x"));
        Assert.Equal([2], Draws(() => CommonUtility.GetValueFromMM(new Vector2Int(2, 2))));
        // The upper bound is left out here, unlike the text form "3_5", which can give 5. An equal
        // pair still gives its one value.
        Assert.DoesNotContain(5, Draws(() => CommonUtility.GetValueFromMM(new Vector2Int(2, 5))));
        Assert.Equal([0], Draws(() => CommonUtility.LotteryFromChancePer100(0)));
        Assert.Equal([0], Draws(() => CommonUtility.LotteryFromChancePer100(float.NaN)));
        Assert.Equal([1], Draws(() => CommonUtility.LotteryFromChancePer100(100)));
        // Each full hundred is a sure win and the rest is the chance of one more: 150 gives 1, or
        // 2 half of the time.
        Assert.Equal([1, 2], Draws(() => CommonUtility.LotteryFromChancePer100(150)).Order());
        Assert.Equal([2, 3], Draws(() => CommonUtility.LotteryFromChancePer100(250)).Order());
        // A pick is not repeated: index 1 holds the only weight, so the second pick finds nothing
        // and gives -1.
        Assert.Equal([1, -1], CommonUtility.WeightedPicks([0, 5, 0], 2));
        Assert.Empty(CommonUtility.WeightedPicks([1, 2], 0));
        Assert.Equal(-1, CommonUtility.WeightedPick([0, 0]));
    }

    /// <summary>
    /// Whole turns drop out, so 720 to 45 is 45. An exact half turn keeps a sign that depends on
    /// the direction asked.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(-90, 90, -180)]
    [InlineData(90, -90, 180)]
    [InlineData(720, 45, 45)]
    public void Angle_gap_is_the_signed_shortest_turn(float from, float to, float gap) =>
        Assert.Equal(gap, CommonUtility.GetAngleGap(from, to), 3);

    [Theory]
    [InlineData(0.1f, 0.5f, true, -0.4f, 0.5f)]
    [InlineData(0.1f, 0.5f, false, 0.25f, 0.5f)]
    [InlineData(-0.1f, 3.5f, true, 0.4f, 3.5f)]
    [InlineData(-2.5f, -0.95f, true, -2.5f, -1.45f)]
    public void Tile_snapping_finds_the_nearest_edge_on_both_sides_of_zero(float x, float y, bool toTile, float ex, float ey)
    {
        var p = CommonUtility.AdjustPosToTilePos(new Vector2(x, y), toTile);
        Assert.Equal(ex, p.X, 4);
        Assert.Equal(ey, p.Y, 4);
    }

    [Fact]
    public void Small_helpers_read_as_their_rules_say()
    {
        Assert.False(CommonUtility.IsAnglesSimilar(359, 1, 5));
        Assert.True(CommonUtility.IsAnglesSimilar(-1, 359, 0.5f));
        Assert.Equal(0, CommonUtility.IncrementIntInRange(3, 0, 3));
        Assert.Equal("(-1, 2)", CommonUtility.GetRoughPosStr(new Vector2(-19.7f, 25.2f)));
        Assert.Equal("<color=\"red\">hi</color>", CommonUtility.ColorTag("hi", "red"));
        Assert.Equal(1f, CommonUtility.GetMinValueFromDic(new Dictionary<string, float> { ["a"] = 2 }, 1));
    }

    [Fact]
    public void Easing_toward_zero_never_changes_sign_and_snaps_below_the_threshold()
    {
        GameProcess.Restart();
        var scene = new Scene();
        scene.Load(new SceneDefinition("t", _ => { }));
        // One frame is run first so that the frame time is 1/60 s: easing 4 at speed 3 then leaves
        // about 4 * (1 - 3/60) = 3.8, while speed 1000 would overshoot zero if the step were not
        // limited.
        scene.RunFrame(1 / 60.0);
        var v = 0.05f;
        CommonUtility.LerpToZero(ref v, 3, 0.1f);
        Assert.Equal(0, v);
        var w = -4f;
        CommonUtility.LerpToZero(ref w, 1000, 0.001f);
        Assert.Equal(0, w);
        var u = 4f;
        CommonUtility.LerpToZero(ref u, 3, 0.1f);
        Assert.InRange(u, 3.7f, 3.9f);
    }
}
