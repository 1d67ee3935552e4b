using System.CommandLine;
using System.Globalization;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary>
/// <c>sheets DIR</c>: every picture of the game on labelled sheets, one sheet per family of names (player, rock,
/// ui, skill, ...), animations with all their frames in a row; and every sound of the game as its own WAV file.
/// </summary>
static class SheetsVerb
{
    const int Margin = 12;
    const int LabelScale = 2;
    const int SheetWidth = 1600;
    /// <summary>Pictures are shown this many times their size, less for large ones.</summary>
    const int MaxZoom = 4;
    const int TargetSize = 96;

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
        var atlas = GameArt.Atlas;
        var families = atlas.Names.Where(n => n != SpriteAtlas.WhiteName).GroupBy(Family).OrderBy(g => g.Key, StringComparer.Ordinal);
        foreach (var family in families)
        {
            var path = Path.Combine(dir.FullName, $"sprites-{family.Key}.png");
            var entries = family.Order(StringComparer.Ordinal).Select(n => (n, atlas.Frames(n))).ToList();
            WriteSheet(path, entries);
            Console.WriteLine($"{path} ({entries.Count} pictures)");
        }
        foreach (var (name, clip) in GameSounds.Clips.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            var path = Path.Combine(dir.FullName, $"sound-{name}.wav");
            WavWriter.Write(path, clip);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{path} ({clip.Length:0.00} s)"));
        }
        return 0;
    }

    /// <summary>A picture's sheet: its first name segment; creatures get a sheet for each kind (and one for shots).</summary>
    static string Family(string name)
    {
        var parts = name.Split('/');
        return parts[0] == "enemy" && parts.Length > 2 ? parts[0] + "-" + parts[1] : parts[0];
    }

    readonly record struct Cell(string Label, IReadOnlyList<Sprite> Frames, int Zoom, int X, int Y, int W, int H);

    /// <summary>Flows the pictures into rows; each shows its frames side by side over a checker that shows transparency.</summary>
    static void WriteSheet(string path, List<(string Name, IReadOnlyList<Sprite> Frames)> entries)
    {
        var labelH = LabelFont.GlyphHeight * LabelScale + 6;
        var cells = new List<Cell>();
        int x = Margin, y = Margin, rowH = 0;
        foreach (var (name, frames) in entries)
        {
            var big = frames.Max(f => Math.Max(f.Width, f.Height));
            var zoom = Math.Clamp(TargetSize / Math.Max(1, big), 1, MaxZoom);
            var label = frames.Count > 1 ? $"{name} x{frames.Count}" : name;
            var w = Math.Max(frames.Sum(f => f.Width * zoom + 2), LabelFont.Measure(label) * LabelScale);
            var h = frames.Max(f => f.Height) * zoom + labelH;
            if (x + w > SheetWidth - Margin && x > Margin)
            {
                x = Margin;
                y += rowH + Margin;
                rowH = 0;
            }
            cells.Add(new Cell(label, frames, zoom, x, y, w, h));
            x += w + Margin;
            rowH = Math.Max(rowH, h);
        }
        var width = SheetWidth;
        var height = y + rowH + Margin;
        var rgba = new byte[width * height * 4];
        Fill(rgba, width, 0, 0, width, height, (_, _) => 0xff2e1f1bu);
        foreach (var c in cells)
        {
            var fx = c.X;
            foreach (var f in c.Frames)
            {
                var t = f.Texture;
                var r = f.Pixels;
                Fill(rgba, width, fx, c.Y, r.Width * c.Zoom, r.Height * c.Zoom, (px, py) =>
                {
                    var under = ((px / 6 + py / 6) & 1) == 0 ? 0xff555555u : 0xff6a6a6au;
                    return Over(t.Pixels[(r.Y + py / c.Zoom) * t.Width + r.X + px / c.Zoom], under);
                });
                fx += r.Width * c.Zoom + 2;
            }
            LabelFont.Draw(rgba, width, height, c.X, c.Y + c.H - LabelFont.GlyphHeight * LabelScale - 2, c.Label, 0xffd8e9f2, LabelScale);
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
