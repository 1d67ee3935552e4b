namespace Quillmere.Engine;

/// <summary>
/// Every picture of the game packed into one texture, so the world draws in few batches. Pictures are found
/// by name; an animated picture's frames and a tile's variants by their names too.
/// </summary>
public sealed class SpriteAtlas
{
    /// <summary>The name of the one-pixel white picture every atlas holds, for lines and plain shapes.</summary>
    public const string WhiteName = "white";

    readonly Dictionary<string, Sprite[]> frames;

    internal SpriteAtlas(Texture texture, Dictionary<string, Sprite[]> frames)
    {
        Texture = texture;
        this.frames = frames;
        White = frames[WhiteName][0];
    }

    public Texture Texture { get; }
    public Sprite White { get; }
    public IEnumerable<string> Names => frames.Keys;

    public bool Contains(string name) => frames.ContainsKey(name);

    /// <summary>The first frame of a picture; an unknown name is a mistake in the content and throws.</summary>
    public Sprite this[string name] => frames.TryGetValue(name, out var f) ? f[0] : throw new KeyNotFoundException($"No picture is called \"{name}\".");

    public bool TryGet(string name, out Sprite sprite)
    {
        sprite = null!;
        if (!frames.TryGetValue(name, out var f))
            return false;
        sprite = f[0];
        return true;
    }

    /// <summary>The frames of an animated picture, in the file's order (one for a still picture).</summary>
    public IReadOnlyList<Sprite> Frames(string name) => frames.TryGetValue(name, out var f) ? f : [];

    /// <summary>A picture and its variants: <c>NAME</c>, then <c>NAME.2</c>, <c>NAME.3</c> … as far as they go.</summary>
    public Sprite[] Variants(string name)
    {
        if (!frames.TryGetValue(name, out var first))
            return [];
        var list = new List<Sprite> { first[0] };
        for (var i = 2; frames.TryGetValue($"{name}.{i}", out var more); i++)
            list.Add(more[0]);
        return [.. list];
    }
}
