namespace Quillmere.Engine;

/// <summary>One rule of a rule tile: when the neighbours fit the pattern, one of the pictures is shown.</summary>
public sealed record TileRule(NeighbourPattern Pattern, Sprite[] Variants);

/// <summary>
/// A tile that chooses its picture from its neighbours: the first rule whose pattern fits wins, otherwise the
/// default pictures. Among a rule's variants the cell's position picks one, so a map looks the same every time.
/// </summary>
public class RuleTile(string name, Sprite[] defaults) : Tile(name)
{
    /// <summary>The names of the pieces of a terrain set, with the rule that picks each; tried in this order.</summary>
    public static readonly (string Piece, string Pattern)[] TerrainPieces =
    [
        ("top-left", "?!?/!#?/???"),
        ("top-right", "?!?/?#!/???"),
        ("bottom-left", "???/!#?/?!?"),
        ("bottom-right", "???/?#!/?!?"),
        ("top", "?!?/?#?/???"),
        ("bottom", "???/?#?/?!?"),
        ("left", "???/!#?/???"),
        ("right", "???/?#!/???"),
        ("inner-top-left", "!??/?#?/???"),
        ("inner-top-right", "??!/?#?/???"),
        ("inner-bottom-left", "???/?#?/!??"),
        ("inner-bottom-right", "???/?#?/??!"),
    ];

    readonly List<TileRule> rules = [];

    public IReadOnlyList<TileRule> Rules => rules;
    public Sprite[] Defaults { get; } = defaults;

    public RuleTile Rule(string pattern, params Sprite[] variants)
    {
        if (variants.Length == 0)
            throw new ArgumentException("A rule needs at least one picture.", nameof(variants));
        rules.Add(new TileRule(NeighbourPattern.Parse(pattern), variants));
        return this;
    }

    /// <summary>
    /// A terrain tile from pictures named <c>SET/top-left</c> … <c>SET/inner-bottom-right</c> and <c>SET/fill</c>
    /// (each may have variants <c>SET/fill.2</c>, <c>SET/fill.3</c> …). Missing edge pieces fall back to the fill.
    /// </summary>
    public static RuleTile Terrain(string set, Func<string, Sprite[]> variantsOf) =>
        Terrain(set, variantsOf, fill => new RuleTile(set, fill));

    /// <summary>The same terrain rules on a rule tile of a kind of its own, made by <paramref name="create"/> from the fill pictures.</summary>
    public static T Terrain<T>(string set, Func<string, Sprite[]> variantsOf, Func<Sprite[], T> create) where T : RuleTile
    {
        var fill = variantsOf($"{set}/fill");
        if (fill.Length == 0)
            throw new ArgumentException($"The tile set {set} has no {set}/fill picture.", nameof(set));
        var tile = create(fill);
        foreach (var (piece, pattern) in TerrainPieces)
            if (variantsOf($"{set}/{piece}") is { Length: > 0 } v)
                tile.Rule(pattern, v);
        return tile;
    }

    /// <summary>Whether a neighbouring tile counts as this tile's own kind.</summary>
    protected virtual bool IsSameKind(Tile? neighbour) => neighbour == this;

    public override Sprite? SpriteAt(TileMap map, Vector2Int cell)
    {
        foreach (var rule in rules)
            if (Fits(rule.Pattern, map, cell))
                return Pick(rule.Variants, cell);
        return Defaults.Length > 0 ? Pick(Defaults, cell) : null;
    }

    bool Fits(NeighbourPattern pattern, TileMap map, Vector2Int cell)
    {
        for (var i = 0; i < 8; i++)
        {
            var need = pattern[i];
            if (need == NeighbourNeed.Any)
                continue;
            var same = IsSameKind(map.GetTile(cell + NeighbourPattern.Offsets[i]));
            if (same != (need == NeighbourNeed.Same))
                return false;
        }
        return true;
    }

    static Sprite Pick(Sprite[] variants, Vector2Int cell)
    {
        if (variants.Length == 1)
            return variants[0];
        // A small integer hash of the cell: the same cell always shows the same variant.
        var h = (uint)cell.X * 0x8da6b343u ^ (uint)cell.Y * 0xd8163841u;
        h ^= h >> 15;
        h *= 0x2c1b3c6du;
        h ^= h >> 12;
        return variants[h % (uint)variants.Length];
    }
}
