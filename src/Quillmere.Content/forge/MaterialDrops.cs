using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What the enemy kinds leave behind, by how hard they are to kill. A fully forged sword costs 640 Muscle, 113 Bone
/// and 14 String; one pass through the melee mode's cave (about 200 kills: half small fry, a third middling, the
/// rest tough) gives about 250 Muscle, 24 Bone and 2 String, enough for ten of the fifteen steps. Bone comes only
/// from middling and tough kinds, String only from tough ones. Counts run from the first number up to, not
/// including, the second.
/// </summary>
public static class MaterialDrops
{
    /// <summary>Per kill: about 1 Muscle.</summary>
    public static readonly MaterialDropTable Common = new(Line(MaterialManager.MaterialName.Muscle, 650, 1, 3));

    /// <summary>Per kill: about 1.4 Muscle and 0.1 Bone.</summary>
    public static readonly MaterialDropTable Middling = new(
        Line(MaterialManager.MaterialName.Muscle, 700, 1, 4),
        Line(MaterialManager.MaterialName.Bone, 100, 1, 1));

    /// <summary>Per kill: about 1.65 Muscle, 0.45 Bone and 0.06 String.</summary>
    public static readonly MaterialDropTable Tough = new(
        Line(MaterialManager.MaterialName.Muscle, 550, 2, 4),
        Line(MaterialManager.MaterialName.Bone, 300, 1, 3),
        Line(MaterialManager.MaterialName.String, 60, 1, 1));

    static DroppingMaterial Line(MaterialManager.MaterialName material, int odds_1000, int min, int max) =>
        new(material, odds_1000, new Vector2Int(min, max));
}
