using System.CommandLine;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary>
/// <c>map FILE</c>: the whole cave as one PNG, a few pixels to a tile: rock, mud, props, the player's start,
/// the far end and the places marked for torches (numbered), enemies and finds, with a legend underneath.
/// </summary>
static class MapVerb
{
    const int CellPixels = 8;
    const int Margin = 16;
    const int LabelScale = 2;

    const uint Background = 0xff1b1216u, Air = 0xff33262au, RockFill = 0xff7d6e6au, RockEdge = 0xffb0a49cu,
        MudColour = 0xff2f4f6au, PropColour = 0xff6a9a7au, StartColour = 0xff40e0ffu, EndColour = 0xffffffffu,
        TorchColour = 0xff30a0ffu, EnemyColour = 0xff4040e0u, FindColour = 0xffe070d0u, LightColour = 0xff80e8ffu,
        Ink = 0xffe8e0dcu;

    /// <summary>The marks of the map and how the picture shows them, in legend order.</summary>
    static readonly (string Label, char[] Marks, uint Colour, bool Big)[] legend =
    [
        ("start", ['P'], StartColour, true),
        ("far end", ['>'], EndColour, true),
        ("torch", ['T'], TorchColour, true),
        ("enemy", ['E'], EnemyColour, true),
        ("find", ['F'], FindColour, true),
        ("light", ['L', 'D'], LightColour, false),
        ("prop", ['v', 'r', 'm', 's', 'b'], PropColour, false),
    ];

    public static Command Build()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The PNG to write" };
        var command = new Command("map", "The whole cave with torches, enemies and finds") { file };
        command.SetAction(r => Run(r.GetValue(file)!));
        return command;
    }

    static int Run(FileInfo file)
    {
        CaveMouthParts? parts = null;
        using var host = new HeadlessHost(new SceneDefinition("Cave", s => parts = CaveMouth.Build(s)));
        var map = parts!.Map;
        var width = Margin * 2 + map.Width * CellPixels;
        var legendHeight = (LabelFont.GlyphHeight * LabelScale + 10) * 2;
        var height = Margin * 3 + map.Height * CellPixels + legendHeight;
        var rgba = new byte[width * height * 4];
        Box(rgba, width, 0, 0, width, height, Background);

        for (var y = 0; y < map.Height; y++)
            for (var x = 0; x < map.Width; x++)
            {
                var cell = AreaMap.Cell(map, x, y);
                var (px, py) = Pixel(map, x, y);
                var solid = parts.Solid.IsSolid(cell.X, cell.Y);
                Box(rgba, width, px, py, CellPixels, CellPixels, solid ? (IsEdge(parts, cell) ? RockEdge : RockFill) : Air);
                if (parts.Mud.HasTile(cell))
                    Box(rgba, width, px, py + CellPixels / 2, CellPixels, CellPixels / 2, MudColour);
            }

        var torch = 0;
        foreach (var (_, marks, colour, big) in legend)
            foreach (var mark in marks)
                foreach (var (x, y) in map.Find(mark).OrderBy(p => p.X))
                {
                    var (px, py) = Pixel(map, x, y);
                    if (big)
                        Marker(rgba, width, px, py, colour);
                    else
                        Box(rgba, width, px + 2, py + 2, CellPixels - 4, CellPixels - 4, colour);
                    if (mark == 'T')
                        LabelFont.Draw(rgba, width, height, px - 1, py - CellPixels - LabelFont.GlyphHeight * LabelScale,
                            (torch++).ToString(System.Globalization.CultureInfo.InvariantCulture), Ink, LabelScale);
                }

        var ly = Margin * 2 + map.Height * CellPixels;
        var lx = Margin;
        foreach (var (label, _, colour, _) in legend)
        {
            Box(rgba, width, lx, ly, 10, 10, colour);
            LabelFont.Draw(rgba, width, height, lx + 16, ly, label, Ink, LabelScale);
            lx += 16 + LabelFont.Measure(label) * LabelScale + 28;
        }
        Box(rgba, width, lx, ly, 10, 10, MudColour);
        LabelFont.Draw(rgba, width, height, lx + 16, ly, "mud", Ink, LabelScale);
        var origin = $"{map.Name.Replace("maps/", "", StringComparison.Ordinal)}  origin {map.Origin.X} {map.Origin.Y}  {map.Width}x{map.Height} tiles";
        LabelFont.Draw(rgba, width, height, Margin, ly + LabelFont.GlyphHeight * LabelScale + 10, origin, Ink, LabelScale);

        file.Directory?.Create();
        PngFile.Write(file.FullName, rgba, width, height);
        Console.WriteLine($"{file.FullName} ({width}x{height})");
        return 0;
    }

    /// <summary>The top-left pixel of a map cell; rows go down the picture as the map goes up the cave.</summary>
    static (int X, int Y) Pixel(TextMap map, int x, int y) => (Margin + x * CellPixels, Margin + (map.Height - 1 - y) * CellPixels);

    /// <summary>Rock with air beside it; beyond the map counts as rock, so the border is not drawn as an edge.</summary>
    static bool IsEdge(CaveMouthParts parts, Vector2Int c)
    {
        var map = parts.Map;
        bool Rock(int x, int y) =>
            x < map.Origin.X || y < map.Origin.Y || x >= map.Origin.X + map.Width || y >= map.Origin.Y + map.Height || parts.Solid.IsSolid(x, y);
        return !Rock(c.X, c.Y + 1) || !Rock(c.X - 1, c.Y) || !Rock(c.X + 1, c.Y) || !Rock(c.X, c.Y - 1);
    }

    /// <summary>A mark standing on its cell: a dark-outlined block a cell wide and two tall.</summary>
    static void Marker(byte[] rgba, int width, int px, int py, uint colour)
    {
        Box(rgba, width, px - 1, py - CellPixels - 1, CellPixels + 2, CellPixels * 2 + 2, Background);
        Box(rgba, width, px, py - CellPixels, CellPixels, CellPixels * 2, colour);
    }

    static void Box(byte[] rgba, int width, int x0, int y0, int w, int h, uint colour)
    {
        var height = rgba.Length / 4 / width;
        for (var y = Math.Max(y0, 0); y < Math.Min(y0 + h, height); y++)
            for (var x = Math.Max(x0, 0); x < Math.Min(x0 + w, width); x++)
                BitConverter.TryWriteBytes(rgba.AsSpan((y * width + x) * 4), colour);
    }
}
