using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The areas' pictures by name. A picture that is not drawn yet shows as a plain tinted patch, with one warning
/// per name, so an area never fails to build for want of art.
/// </summary>
public static class AreaArt
{
    static readonly ProcessStatic<HashSet<string>> warned = new(() => []);

    public static bool Has(string name) => GameArt.Atlas.Contains(name);

    public static Sprite Picture(string name)
    {
        if (GameArt.Atlas.TryGet(name, out var sprite))
            return sprite;
        Missing(name);
        return GameArt.Atlas.White;
    }

    public static IReadOnlyList<Sprite> Frames(string name)
    {
        var frames = GameArt.Atlas.Frames(name);
        if (frames.Count > 0)
            return frames;
        Missing(name);
        return [GameArt.Atlas.White];
    }

    /// <summary>A terrain rule tile of the set, or of <paramref name="stand_in"/>'s set while this one is not drawn yet.</summary>
    public static SiblingRuleTile Terrain(string set, string stand_in, SiblingRuleTile.SibingGroup group)
    {
        if (!Has($"{set}/fill"))
        {
            Missing($"{set}/fill");
            set = stand_in;
        }
        return SiblingRuleTile.Terrain(set, group, GameArt.Atlas.Variants);
    }

    static void Missing(string name)
    {
        if (warned.Value.Add(name))
            Log.Warning($"The picture \"{name}\" is not drawn yet; a plain patch stands in for it.");
    }
}
