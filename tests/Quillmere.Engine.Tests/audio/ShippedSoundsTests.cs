/*
 * Finds the recipe files in the source tree, then parses and renders each sound to check its peak
 * and edges. A file that does not parse fails the test through the parser's exception.
 */
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Audio;

/// <summary>The game's own recipe files, read from the source tree: they must parse and render cleanly.</summary>
public class ShippedSoundsTests
{
    static IEnumerable<string> RecipeFiles()
    {
        // Climbs from the test binaries to the folder that holds Quillmere.slnx; at the root,
        // Parent is null and the assert fails.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Quillmere.slnx")))
            dir = dir.Parent;
        Assert.NotNull(dir);
        return Directory.GetFiles(Path.Combine(dir.FullName, "src", "Quillmere.Content", "sounds"), "*.sounds.txt");
    }

    [Fact]
    public void Every_shipped_sound_renders_audible_under_full_scale_and_without_a_click_at_its_edges()
    {
        var files = RecipeFiles().ToList();
        Assert.NotEmpty(files);
        foreach (var file in files)
            foreach (var recipe in SoundRecipeParser.Parse(Path.GetFileName(file), File.ReadAllText(file)))
            {
                var s = SoundSynth.Render(recipe).Samples;
                var peak = AudioTestKit.Peak(s);
                Assert.True(peak is > 0.05f and <= SoundSynth.PeakCeiling, $"{recipe.Name}: peak {peak}");
                // A loop needs its last sample to meet its first, while a one-shot must begin and
                // end at exactly zero.
                if (recipe.Loop)
                    Assert.True(MathF.Abs(s[0] - s[^1]) < 0.05f, $"{recipe.Name}: loop seam");
                else
                    Assert.True(s[0] == 0 && s[^1] == 0, $"{recipe.Name}: edges");
            }
    }
}
