/*
 * Checks how a rule tile picks its sprite from the cells around it, and how a tile map keeps those
 * choices current as cells change. Terrain builds a tile whose sprites are named after their
 * pieces, so a test can compare names instead of images. Tests lay the tile in a map, ask for a
 * sprite, change cells and ask again. The first request matters: it makes the map choose before
 * the change, so a choice that was not renewed would show.
 */
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Graphics;

public class RuleTileTests
{
    static readonly Texture Tex = new("t", 64, 64);

    static Sprite S(string name) => new(name, Tex, new RectInt(0, 0, 16, 16), new(0.5f, 0.5f));

    /// <summary>
    /// The keys carry the set/ prefix but the sprites do not, so tests can expect plain names such
    /// as top. Fill is added separately because the terrain pieces do not list it; a repeated key
    /// would throw here.
    /// </summary>
    static readonly Dictionary<string, Sprite[]> Pieces = RuleTile.TerrainPieces.Select(p => p.Piece)
        .Append("fill").ToDictionary(n => $"set/{n}", n => new[] { S(n) });

    static RuleTile Terrain(params string[] fillVariants)
    {
        // The variants go into a copy, because Pieces is shared by all tests in the class.
        var pieces = new Dictionary<string, Sprite[]>(Pieces);
        if (fillVariants.Length > 0)
            pieces["set/fill"] = fillVariants.Select(S).ToArray();
        return RuleTile.Terrain("set", n => pieces.GetValueOrDefault(n, []));
    }

    // A block of rock with a notch cut out of its top-right corner:
    //   ###.
    //   ####
    //   ####
    static TileMap Map(Tile tile)
    {
        var map = new TileMap();
        // Both corners are included, so this lays 4 by 3 cells, and y grows upwards.
        map.Fill(new(0, 0), new(3, 2), tile);
        map.SetTile(new(3, 2), null);
        return map;
    }

    /// <summary>
    /// Cell (2, 1) has rock on all four sides and only its diagonal neighbour (3, 2) is missing,
    /// which calls for an inner corner. Cell (3, 1) has nothing above or to its right, so it is an
    /// ordinary top-right corner.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "top-left")]
    [InlineData(1, 2, "top")]
    [InlineData(2, 2, "top-right")]
    [InlineData(0, 1, "left")]
    [InlineData(1, 1, "fill")]
    [InlineData(2, 1, "inner-top-right")]
    [InlineData(3, 1, "top-right")]
    [InlineData(0, 0, "bottom-left")]
    [InlineData(1, 0, "bottom")]
    [InlineData(3, 0, "bottom-right")]
    public void EachCellShowsThePieceItsNeighboursCallFor(int x, int y, string piece)
    {
        var map = Map(Terrain());
        Assert.Equal(piece, map.GetSprite(new(x, y))?.Name);
    }

    [Fact]
    public void ChangingACellMakesItsNeighboursChooseAgain()
    {
        var tile = Terrain();
        var map = Map(tile);
        Assert.Equal("fill", map.GetSprite(new(1, 1))?.Name);
        map.SetTile(new(1, 2), null);
        Assert.Equal("top", map.GetSprite(new(1, 1))?.Name);
        map.SetTile(new(1, 2), tile);
        Assert.Equal("fill", map.GetSprite(new(1, 1))?.Name);
    }

    // A cell on a chunk's edge, or its corner, and its neighbour in the chunk next door (chunks are 16 cells square).
    [Theory]
    [InlineData(15, 5, 16, 5, "left")]
    [InlineData(16, 5, 15, 5, "right")]
    [InlineData(5, -1, 5, 0, "bottom")]
    [InlineData(15, 15, 16, 16, "inner-bottom-left")]
    [InlineData(0, 0, -1, -1, "inner-top-right")]
    public void ANeighbourInTheNextChunkChoosesAgain(int x, int y, int nx, int ny, string pieceOnceCut)
    {
        var tile = Terrain();
        var map = new TileMap();
        // The block reaches well past the tested cells, so the single cut is the only gap any of
        // them can see. Negative cells are included because -1 belongs to a different chunk from
        // 0.
        map.Fill(new(-8, -8), new(24, 24), tile);
        Assert.Equal("fill", map.GetSprite(new(nx, ny))?.Name);
        map.SetTile(new(x, y), null);
        Assert.Equal(pieceOnceCut, map.GetSprite(new(nx, ny))?.Name);
        map.SetTile(new(x, y), tile);
        Assert.Equal("fill", map.GetSprite(new(nx, ny))?.Name);
    }

    [Fact]
    public void ARowLaidAtOnceIsTheRowLaidCellByCell()
    {
        // Three fill variants make the comparison stricter, since the choice among them must match
        // cell by cell too.
        var tile = Terrain("a", "b", "c");
        var byRow = new TileMap();
        var byCell = new TileMap();
        foreach (var map in new[] { byRow, byCell })
        {
            map.Fill(new(-30, 0), new(30, 2), tile);
            // Chosen once, so that only what the row marks is chosen again.
            for (var x = -32; x <= 32; x++)
                map.GetSprite(new(x, 2));
        }
        // Across three chunk borders, then a gap cleared across one.
        byRow.SetRow(new(-20, 3), 50, tile);
        // Twelve cells from x = 10 end at 21, crossing the chunk border at 16.
        byRow.SetRow(new(10, 1), 12, null);
        for (var x = -20; x < 30; x++)
            byCell.SetTile(new(x, 3), tile);
        for (var x = 10; x < 22; x++)
            byCell.SetTile(new(x, 1), null);
        Assert.Equal(byCell.TileCount, byRow.TileCount);
        // The range takes in the rows around both changes, along with empty cells beyond the rock,
        // where both maps must give no sprite.
        for (var y = -1; y <= 5; y++)
            for (var x = -32; x <= 32; x++)
                Assert.Equal(byCell.GetSprite(new(x, y))?.Name, byRow.GetSprite(new(x, y))?.Name);
    }

    [Fact]
    public void VariantsAreSpreadButFixedByCell()
    {
        var tile = Terrain("a", "b", "c");
        var map = new TileMap();
        map.Fill(new(-20, -20), new(20, 20), tile);
        var chosen = new List<string>();
        // Staying two cells inside the block keeps edge pieces out, so the 37 × 37 = 1369 names
        // are all fill variants.
        for (var y = -18; y <= 18; y++)
            for (var x = -18; x <= 18; x++)
                chosen.Add(tile.SpriteAt(map, new(x, y))!.Name);
        var counts = chosen.GroupBy(n => n).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(3, counts.Count);
        // An even split would be about 456 each; 273 to 684 is accepted.
        Assert.All(counts.Values, c => Assert.InRange(c, chosen.Count / 5, chosen.Count / 2));
        // Index 100 is column 26 of row 2, cell (8, -16); asking again must give the same variant.
        Assert.Equal(chosen[100], tile.SpriteAt(map, new(-18 + 100 % 37, -18 + 100 / 37))!.Name);
    }

    sealed class GroupTile(string name, int group, Sprite[] defaults) : RuleTile(name, defaults)
    {
        public int Group { get; } = group;
        /// <summary>
        /// An empty neighbour is null and fails the type test, so it never counts as the same kind.
        /// </summary>
        protected override bool IsSameKind(Tile? neighbour) => neighbour is GroupTile g && g.Group == Group;
    }

    [Fact]
    public void ATileMayCountOthersAsItsOwnKind()
    {
        // The rows read from top to bottom, with the tile itself as # in the middle. The ! asks
        // for a right-hand neighbour of another kind, so b, in the same group, leaves the default
        // fill, while c triggers the rule.
        var a = new GroupTile("a", 0, [S("fill")]).Rule("???/?#!/???", S("right"));
        var b = new GroupTile("b", 0, [S("fill")]).Rule("???/?#!/???", S("right"));
        var c = new GroupTile("c", 1, [S("fill")]);
        var map = new TileMap();
        map.SetTile(new(0, 0), a);
        map.SetTile(new(1, 0), b);
        Assert.Equal("fill", map.GetSprite(new(0, 0))!.Name);
        map.SetTile(new(1, 0), c);
        Assert.Equal("right", map.GetSprite(new(0, 0))!.Name);
    }

    /// <summary>
    /// The cases are a row with only two cells, a centre that is not #, and an unknown character.
    /// </summary>
    [Theory]
    [InlineData("??/?#?/???")]
    [InlineData("???/?=?/???")]
    [InlineData("???/?#?/??x")]
    public void BadPatternsAreRefused(string pattern) =>
        Assert.Throws<FormatException>(() => NeighbourPattern.Parse(pattern));
}
