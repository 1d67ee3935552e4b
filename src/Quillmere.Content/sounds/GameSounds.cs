using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>
/// Every sound of the game, synthesised once from the recipe files embedded with the content (<c>*.sounds.txt</c>).
/// A mistake in a recipe fails the load with its file and line.
/// </summary>
public static class GameSounds
{
    const string RecipeSuffix = ".sounds.txt";

    /// <summary>Rendered once, by whichever thread asks first; any other waits for it (see <see cref="Scenes.PrepareInBackground"/>).</summary>
    static readonly Lazy<IReadOnlyDictionary<string, AudioClip>> clips = new(Load);

    /// <summary>All clips by name, in the order their recipes appear.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Clips => clips.Value;

    /// <summary>The clip of that name; a missing name is a content mistake.</summary>
    public static AudioClip Get(string name) =>
        Clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"No sound is named '{name}'.");

    /// <summary>The recipes, parsed but not rendered, for tools that list them.</summary>
    public static List<SoundRecipe> Recipes()
    {
        var recipes = new List<SoundRecipe>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (path, text) in ContentFiles.Read("sounds"))
        {
            if (!path.EndsWith(RecipeSuffix, StringComparison.Ordinal))
                continue;
            foreach (var recipe in SoundRecipeParser.Parse(path, text))
            {
                if (!seen.Add(recipe.Name))
                    throw new SoundRecipeException(recipe.File, recipe.Line, $"the sound '{recipe.Name}' is defined in another file too");
                recipes.Add(recipe);
            }
        }
        return recipes;
    }

    static Dictionary<string, AudioClip> Load()
    {
        // Each recipe renders alone from its own seed, so they render side by side and are kept in recipe order.
        var recipes = Recipes();
        var rendered = new AudioClip[recipes.Count];
        // Each worker renders in one buffer of its own, dropped when all are done.
        Parallel.For(0, recipes.Count, () => (float[]?)null, (i, _, scratch) =>
        {
            rendered[i] = SoundSynth.Render(recipes[i], ref scratch);
            return scratch;
        }, _ => { });
        var result = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        for (var i = 0; i < recipes.Count; i++)
            result.Add(recipes[i].Name, rendered[i]);
        return result;
    }
}
