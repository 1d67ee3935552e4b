/*
 * Checks that the ground a ray or a hit meets decides which effect pack emits particles and plays
 * a sound. Apart from the sprite test, which uses a bare tile map, the tests build a SurfaceWorld,
 * emit into it and count live particles straight away. No test steps a frame after that, so counts
 * from successive calls in one test add up.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.World;

public sealed class SurfaceEffectTests
{
    /// <summary>
    /// The stone cells fill y 0 to 1, so the ray from y 1.5 hits at y 1, and the effect point is
    /// 0.25 above that, at 1.25. Six particles over stone's two systems make three each, and a
    /// total of 6 shows that no other pack emitted.
    /// </summary>
    [Fact]
    public void A_footstep_on_stone_raises_stone_dust_just_above_the_floor_and_plays_its_sound_there()
    {
        using var w = new SurfaceWorld();
        EnvEffectManager.EmitEnvParticleWithRay(new Vector2(2.5f, 1.5f), -Vector2.UnitY, 1, 6);
        Assert.Equal([3, 3], SurfaceWorld.Counts(w.StoneDust));
        Assert.Equal(6, w.Total);

        Assert.Same(w.StonePack, EnvEffectManager.GetEnvEffectPackWithRay(new Vector2(2.5f, 1.5f), -Vector2.UnitY, 1, out var at));
        Assert.Equal(1.25f, at.Y, 3);
        EnvEffectManager.PlayEnvSoundWithRay(new Vector2(2.5f, 1.5f), -Vector2.UnitY, 1, 0.5f);
        Assert.Equal(new Vector2(2.5f, 1.25f), w.Se.Transform.Position2);
    }

    [Fact]
    public void A_ray_that_meets_nothing_emits_and_plays_nothing()
    {
        using var w = new SurfaceWorld();
        var before = w.Se.Transform.Position;
        EnvEffectManager.EmitEnvParticleWithRay(new Vector2(2.5f, 1.5f), Vector2.UnitY, 3, 6);
        // This ray points at the floor but ends at y 1.2, short of the rock's top at y 1.
        EnvEffectManager.EmitEnvParticleWithRay(new Vector2(2.5f, 1.5f), -Vector2.UnitY, 0.3f, 6);
        EnvEffectManager.PlayEnvSoundWithRay(new Vector2(2.5f, 1.5f), Vector2.UnitY, 3, 1);
        Assert.Equal(0, w.Total);
        Assert.Equal(before, w.Se.Transform.Position);
    }

    /// <summary>
    /// Both hits lie exactly on a cell border. At x 7, rounding down alone would name the empty
    /// cell (7, 1), so the lookup has to lean along the ray to reach (6, 1). The second count is 2
    /// because the first particle is still alive.
    /// </summary>
    [Fact]
    public void A_ray_going_left_into_a_tiles_right_face_finds_that_tile_and_one_going_right_finds_its_left_face()
    {
        using var w = new SurfaceWorld();
        // Stand right of the dirt cell at (6, 1) and slide left into its right face at x 7.
        EnvEffectManager.EmitEnvParticleWithRay(new Vector2(8.5f, 1.5f), -Vector2.UnitX, 3, 1);
        Assert.Equal([1], SurfaceWorld.Counts(w.DirtDust));
        EnvEffectManager.EmitEnvParticleWithRay(new Vector2(4.5f, 1.5f), Vector2.UnitX, 3, 1);
        Assert.Equal([2], SurfaceWorld.Counts(w.DirtDust));
        Assert.Equal(2, w.Total);
    }

    /// <summary>
    /// No tile lies under x 10.5, so the crate's tag must choose the pack. Seven particles over
    /// three systems truncate to two each, and the seventh is dropped.
    /// </summary>
    [Fact]
    public void A_tagged_collider_gives_its_tags_pack()
    {
        using var w = new SurfaceWorld();
        EnvEffectManager.EmitEnvParticleWithRay(new Vector2(10.5f, 3), -Vector2.UnitY, 5, 7);
        Assert.Equal([2, 2, 2], SurfaceWorld.Counts(w.WoodChips));
    }

    /// <summary>
    /// Here 5 / 2 gives 2 and 7 / 3 gives 2, while 1 / 3 and 0 / 2 truncate to 0 and are raised to
    /// 1. A small count can therefore emit more than was asked for: 1 over three systems emits 3.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2)]
    [InlineData(1, 3, 1)]
    [InlineData(0, 2, 1)]
    [InlineData(7, 3, 2)]
    public void A_packs_count_is_shared_between_its_systems_truncated_but_at_least_one_each(int count, int systems, int each)
    {
        using var w = new SurfaceWorld();
        var pss = systems == 2 ? w.StoneDust : w.WoodChips;
        new EnvEffectPack { pss = pss }.EmitParticle(new Vector2(1, 1), count);
        Assert.All(SurfaceWorld.Counts(pss), n => Assert.Equal(each, n));
    }

    /// <summary>
    /// The first argument picks the tile: (3.2, 0.5) lies in stone cell (3, 0), while the second
    /// argument, (3, 1), falls in an empty cell. The failed call must also emit nothing, so the
    /// total stays at 4.
    /// </summary>
    [Fact]
    public void A_hit_finds_the_tile_under_its_position_or_reports_that_there_is_none()
    {
        using var w = new SurfaceWorld();
        Assert.True(EnvEffectManager.EmitEnvParticleWithPos(new Vector2(3.2f, 0.5f), new Vector2(3, 1), 4));
        Assert.Equal([2, 2], SurfaceWorld.Counts(w.StoneDust));
        Assert.False(EnvEffectManager.EmitEnvParticleWithPos(new Vector2(3.2f, 1.5f), new Vector2(3, 2), 4));
        Assert.Equal(4, w.Total);
    }

    [Fact]
    public void Sibling_tiles_join_their_own_group_and_border_another()
    {
        var art = Quillmere.Content.GameArt.Atlas;
        // Only the right-edge and fill variants have art, so a cell shows dust when its right side
        // is a border and white otherwise, even though its other sides are open too.
        Sprite[] Variants(string name) => name.EndsWith("/right", StringComparison.Ordinal) ? [art["fx/dust"]] : name.EndsWith("/fill", StringComparison.Ordinal) ? [art.White] : [];
        var stone = SiblingRuleTile.Terrain("stone", SiblingRuleTile.SibingGroup.Platform, Variants);
        var mud = SiblingRuleTile.Terrain("mud", SiblingRuleTile.SibingGroup.Platform, Variants);
        var planks = SiblingRuleTile.Terrain("planks", SiblingRuleTile.SibingGroup.Building, Variants);
        // Row 1 stays empty so that the two pairs don't touch. Stone beside mud shares the
        // Platform group and shows fill; stone beside planks meets another group and shows its
        // right edge.
        var map = new SceneObjectFreeMap();
        map.Set((0, 0), stone);
        map.Set((1, 0), mud);
        map.Set((0, 2), stone);
        map.Set((1, 2), planks);
        Assert.Same(art.White, map.Sprite((0, 0)));
        Assert.Same(art["fx/dust"], map.Sprite((0, 2)));
        Assert.Same(art["fx/dust"], map.Sprite((1, 2)));
    }

    /// <summary>A tile map on a scene of its own, only to ask what its cells show.</summary>
    sealed class SceneObjectFreeMap
    {
        readonly TileMap map = new Scene().Create("Map").Add<TileMap>();

        public void Set((int X, int Y) cell, Tile tile) => map.SetTile(new Vector2Int(cell.X, cell.Y), tile);
        public Sprite? Sprite((int X, int Y) cell) => map.GetSprite(new Vector2Int(cell.X, cell.Y));
    }
}
