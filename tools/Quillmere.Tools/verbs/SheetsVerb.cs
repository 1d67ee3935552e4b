using System.CommandLine;
using System.Globalization;
using Quillmere.Desktop;
using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary>
/// <c>sheets DIR</c>: every picture the game draws from, labelled on a sheet, and its sound as WAV.
/// For now that is what the scene's frames draw and what its mixer plays.
/// </summary>
static class SheetsVerb
{
    const int Cell = 192;
    const int LabelScale = 2;
    const int Margin = 16;
    const int SoundSeconds = 2;

    public static Command Build()
    {
        var dir = new Argument<DirectoryInfo>("DIR") { Description = "Folder for the sheets and sounds" };
        var command = new Command("sheets", "Every sprite and animation labelled on sheets, every sound as WAV") { dir };
        command.SetAction(r => Run(r.GetValue(dir)!));
        return command;
    }

    static int Run(DirectoryInfo dir)
    {
        dir.Create();
        foreach (var view in ToolScenes.All)
        {
            using var host = new HeadlessHost(view.Scene);
            host.Step(view.SettleFrames);
            var list = new DrawList();
            SceneRenderer.Draw(host.Scene, list, host.Options.Width, host.Options.Height);
            var textures = list.Commands.Select(c => c.Texture).OfType<Texture>().DistinctBy(t => t.Id).ToList();
            var sheet = Path.Combine(dir.FullName, view.Name + "-textures.png");
            WriteSheet(sheet, textures);
            Console.WriteLine($"{sheet} ({textures.Count} textures)");

            host.StepSeconds(SoundSeconds);
            var wav = Path.Combine(dir.FullName, view.Name + "-mix.wav");
            WavFile.Write(wav, host.Sound, HeadlessHost.SampleRate, 2);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{wav} ({host.Sound.Count / 2 / (double)HeadlessHost.SampleRate:0.00} s)"));
        }
        return 0;
    }

    /// <summary>Lays the textures out in a grid, each scaled by a whole number to fit its cell, over a checker that shows transparency.</summary>
    static void WriteSheet(string path, IReadOnlyList<Texture> textures)
    {
        var columns = Math.Max(1, Math.Min(4, textures.Count));
        var rows = Math.Max(1, (textures.Count + columns - 1) / columns);
        var cellH = Cell + LabelFont.GlyphHeight * LabelScale + 8;
        var width = Margin + columns * (Cell + Margin);
        var height = Margin + rows * (cellH + Margin);
        var rgba = new byte[width * height * 4];
        Fill(rgba, width, 0, 0, width, height, (_, _) => 0xff2e1f1bu);
        for (var i = 0; i < textures.Count; i++)
        {
            var t = textures[i];
            var x0 = Margin + i % columns * (Cell + Margin);
            var y0 = Margin + i / columns * (cellH + Margin);
            var scale = Math.Max(1, Cell / Math.Max(t.Width, t.Height));
            Fill(rgba, width, x0, y0, Math.Min(Cell, t.Width * scale), Math.Min(Cell, t.Height * scale), (x, y) =>
            {
                var under = ((x / 8 + y / 8) & 1) == 0 ? 0xff555555u : 0xff777777u;
                var px = t.Pixels[Math.Min(t.Height - 1, y / scale) * t.Width + Math.Min(t.Width - 1, x / scale)];
                return Over(px, under);
            });
            LabelFont.Draw(rgba, width, height, x0, y0 + Cell + 4, string.Create(CultureInfo.InvariantCulture, $"{t.Name} {t.Width}×{t.Height}"), 0xffd8e9f2, LabelScale);
        }
        PngFile.Write(path, rgba, width, height);
    }

    static void Fill(byte[] rgba, int width, int x0, int y0, int w, int h, Func<int, int, uint> colour)
    {
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                BitConverter.TryWriteBytes(rgba.AsSpan(((y0 + y) * width + x0 + x) * 4), colour(x, y));
    }

    /// <summary>Straight-alpha "over" for 0xAABBGGRR pixels on an opaque background.</summary>
    static uint Over(uint top, uint under)
    {
        var a = (top >> 24) / 255f;
        uint Mix(int shift) => (uint)Math.Round(((top >> shift) & 0xff) * a + ((under >> shift) & 0xff) * (1 - a));
        return Mix(0) | (Mix(8) << 8) | (Mix(16) << 16) | 0xff000000u;
    }
}
