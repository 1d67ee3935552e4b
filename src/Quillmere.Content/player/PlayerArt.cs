using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>The player's pictures by name; a missing one shows as white (logged once) so play goes on.</summary>
static class PlayerArt
{
    static readonly HashSet<string> reported = [];

    public static Sprite Get(string name) => Frames(name)[0];

    public static IReadOnlyList<Sprite> Frames(string name)
    {
        var atlas = GameArt.Atlas;
        var frames = atlas.Frames(name);
        if (frames.Count > 0)
            return frames;
        lock (reported)
            if (reported.Add(name))
                Log.Warning($"No picture \"{name}\" yet; the player shows white there");
        return [atlas.White];
    }
}
