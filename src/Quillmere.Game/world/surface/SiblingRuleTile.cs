using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A rule tile that takes every tile of its sibling group for its own kind when choosing its picture, so stone
/// and mud of one group join without an edge between them, while another group's tiles read as a border.
/// </summary>
public sealed class SiblingRuleTile(string name, Sprite[] defaults, SiblingRuleTile.SibingGroup group) : RuleTile(name, defaults)
{
    public enum SibingGroup
    {
        Platform = 0,
        Building = 1,
    }

    public SibingGroup sibingGroup { get; } = group;

    /// <summary>A terrain set (as <see cref="RuleTile.Terrain"/> names its pieces) that joins its group.</summary>
    public static SiblingRuleTile Terrain(string set, SibingGroup group, Func<string, Sprite[]> variantsOf) =>
        Terrain(set, variantsOf, fill => new SiblingRuleTile(set, fill, group));

    // The same-kind rule matches a sibling of this group; the other-kind rule therefore matches an empty cell,
    // a tile that is no sibling, or a sibling of another group.
    protected override bool IsSameKind(Tile? neighbour) => neighbour is SiblingRuleTile s && s.sibingGroup == sibingGroup;
}
