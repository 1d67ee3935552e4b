/*
 * Draws the cave from the same area builders the game uses, without opening a window. Run builds
 * the areas in a headless scene, finds the rectangle that holds them all, and paints into one byte
 * buffer from back to front: background, rock, areas, marks, then legend. Later paint covers
 * earlier paint, so that order matters. Positions stay in world cells until Pixel turns them into
 * picture coordinates, and Box does the filling and clipping for the shapes.
 */
using System.CommandLine;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary>
/// <c>map FILE</c>: the whole cave as one PNG, a few pixels to a tile: every area's rock, mud and water, props,
/// the player's start, the far ends and the places marked for torches (numbered in cave order), enemies and finds,
/// with a legend underneath.
/// </summary>
static class MapVerb
{
    /// <summary>
    /// Small marks are drawn CellPixels - 4 wide, so at 4 or less they would disappear.
    /// </summary>
    const int CellPixels = 8;
    const int Margin = 16;
    const int LabelScale = 2;

    /// <summary>
    /// Box writes these in the machine's byte order, so on a little-endian machine they read as
    /// alpha, blue, green, red. TorchColour 0xff30a0ff is stored as ff a0 30 ff: red 255, green
    /// 160, blue 48, opaque.
    /// </summary>
    const uint Background = 0xff1b1216u, Air = 0xff33262au, RockFill = 0xff7d6e6au, RockEdge = 0xffb0a49cu,
        DarkRockFill = 0xff4a3f44u, DarkRockEdge = 0xff8a7a80u,
        MudColour = 0xff2f4f6au, TimberColour = 0xff2a5a9au, WaterColour = 0xffc08a3au, PropColour = 0xff6a9a7au, StartColour = 0xff40e0ffu, EndColour = 0xffffffffu,
        TorchColour = 0xff30a0ffu, EnemyColour = 0xff4040e0u, FindColour = 0xffe070d0u, LightColour = 0xff80e8ffu,
        GateColour = 0xff3060c0u, LiftColour = 0xff60ff60u, TalkerColour = 0xffffa0a0u, Ink = 0xffe8e0dcu;

    /// <summary>The marks of the map and how the picture shows them, in legend order.</summary>
    static readonly (string Label, char[] Marks, uint Colour, bool Big)[] legend =
    [
        ("start", ['P'], StartColour, true),
        ("far end", ['>'], EndColour, true),
        ("torch", ['T'], TorchColour, true),
        ("enemy", ['E', 'J'], EnemyColour, true),
        ("find", ['F'], FindColour, true),
        ("gate", ['G'], GateColour, true),
        ("lift", ['U'], LiftColour, true),
        ("talker, thing", ['K', 'A', 'Y', 'N', 'S', 'Q'], TalkerColour, true),
        ("light", ['L', 'D'], LightColour, false),
        ("prop", ['v', 'r', 'm', 's', 'b', 'a', 'h', 'c', 't', 'n', 'l', 'o', 'q', 'g', 'k', 'y', 'H', 'W', 'p', 'f', 'u', 'z'], PropColour, false),
    ];

    public static Command Build()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The PNG to write" };
        var command = new Command("map", "The whole cave with torches, enemies and finds") { file };
        command.SetAction(r => Run(r.GetValue(file)!));
        return command;
    }

    /// <summary>One area as drawn: its map, its solid rock, and what lies in it (mud or water).</summary>
    sealed record Area(TextMap Map, TileMapCollider Solid, TileMap? Mud, TileMap? Water, TileMapCollider? Timber = null,
        TileMapCollider? Dark = null);

    static int Run(FileInfo file)
    {
        // Filled by the scene's build delegate below, which must have run by the time the bounds
        // are taken, because Min and Max throw on an empty list.
        List<Area> areas = [];
        using var host = new HeadlessHost(new SceneDefinition("Cave", s =>
        {
            // The mouth comes first because every other area is built from it.
            var mouth = CaveMouth.Build(s);
            var gallery = DrippingGallery.Build(s, mouth);
            var camp = AbandonedCamp.Build(s, mouth);
            var shaft = TheShaft.Build(s, mouth);
            var gullet = TheGullet.Build(s, mouth);
            var dig = OldDig.Build(s, mouth);
            var village = Village.Build(s, mouth);
            var pens = ThePens.Build(s, mouth);
            var mire = TheMire.Build(s, mouth);
            // Order matters where areas overlap: a later area is painted over an earlier one,
            // while IsEdge asks the first one that covers the cell. The Gullet's flesh goes in the
            // Timber slot and so takes the timber colour.
            areas =
            [
                new(mouth.Map, mouth.Solid, mouth.Mud, null), new(gallery.Map, gallery.Solid, null, gallery.Water),
                new(camp.Map, camp.Solid, null, null, camp.TimberSolid),
                new(shaft.Map, shaft.Solid, null, null, Dark: shaft.DarkSolid),
                new(gullet.Map, gullet.Solid, null, null, gullet.FleshSolid),
                new(dig.Map, dig.Solid, null, null, dig.TimberSolid), new(village.Map, village.Solid, null, null, village.TimberSolid),
                new(pens.Map, pens.Solid, null, null), new(mire.Map, mire.Solid, mire.Mud, mire.Pools),
            ];
        }));
        var x0 = areas.Min(a => a.Map.Origin.X);
        var y0 = areas.Min(a => a.Map.Origin.Y);
        // x1 and y1 are one past the last cell. Areas at x -10 (30 wide) and 20 (40 wide) give x0
        // = -10, x1 = 60 and a width of 70.
        var x1 = areas.Max(a => a.Map.Origin.X + a.Map.Width);
        var y1 = areas.Max(a => a.Map.Origin.Y + a.Map.Height);
        var bounds = new Bounds(x0, y0, x1 - x0, y1 - y0);
        var width = Margin * 2 + bounds.Width * CellPixels;
        var legendHeight = (LabelFont.GlyphHeight * LabelScale + 10) * 2;
        // The three margins lie above the map, between map and legend, and below the legend, which
        // has two text rows.
        var height = Margin * 3 + bounds.Height * CellPixels + legendHeight;
        var rgba = new byte[width * height * 4];
        Box(rgba, width, 0, 0, width, height, Background);

        // Cells no area covers stay rock-coloured, as the cave around the areas is.
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var (px, py) = Pixel(bounds, x, y);
                Box(rgba, width, px, py, CellPixels, CellPixels, RockFill);
            }
        foreach (var area in areas)
            DrawArea(rgba, width, bounds, area, areas);

        // Torches are numbered from 0 by rising world x over all areas together. The sort is
        // stable, so torches in the same column keep the order of the areas list. Moving or adding
        // a torch renumbers those to its right.
        var torch = 0;
        foreach (var (_, marks, colour, big) in legend)
            foreach (var mark in marks)
                foreach (var (x, y) in areas.SelectMany(a => a.Map.Find(mark).Select(p => AreaMap.Cell(a.Map, p.X, p.Y))).OrderBy(p => p.X))
                {
                    var (px, py) = Pixel(bounds, x, y);
                    if (big)
                        Marker(rgba, width, px, py, colour);
                    else
                        Box(rgba, width, px + 2, py + 2, CellPixels - 4, CellPixels - 4, colour);
                    // The number's box ends where the marker's block begins, one cell above the
                    // torch's own cell.
                    if (mark == 'T')
                        LabelFont.Draw(rgba, width, height, px - 1, py - CellPixels - LabelFont.GlyphHeight * LabelScale,
                            (torch++).ToString(System.Globalization.CultureInfo.InvariantCulture), Ink, LabelScale);
                }

        var ly = Margin * 2 + bounds.Height * CellPixels;
        var lx = Margin;
        foreach (var (label, _, colour, _) in legend)
        {
            Box(rgba, width, lx, ly, 10, 10, colour);
            LabelFont.Draw(rgba, width, height, lx + 16, ly, label, Ink, LabelScale);
            lx += 16 + LabelFont.Measure(label) * LabelScale + 28;
        }
        // These come from tile layers and not from map marks, so they are absent from the legend
        // table; lx carries on along the same row.
        foreach (var (label, colour) in (ReadOnlySpan<(string, uint)>)[("mud", MudColour), ("water", WaterColour), ("timber", TimberColour)])
        {
            Box(rgba, width, lx, ly, 10, 10, colour);
            LabelFont.Draw(rgba, width, height, lx + 16, ly, label, Ink, LabelScale);
            lx += 16 + LabelFont.Measure(label) * LabelScale + 28;
        }
        var names = string.Join(", ", areas.Select(a => $"{a.Map.Name.Replace("maps/", "", StringComparison.Ordinal)} at {a.Map.Origin.X} {a.Map.Origin.Y}"));
        LabelFont.Draw(rgba, width, height, Margin, ly + LabelFont.GlyphHeight * LabelScale + 10, $"{names}  {bounds.Width}x{bounds.Height} tiles", Ink, LabelScale);

        file.Directory?.Create();
        PngFile.Write(file.FullName, rgba, width, height);
        Console.WriteLine($"{file.FullName} ({width}x{height})");
        return 0;
    }

    /// <summary>
    /// The rectangle around all areas in world cells; X and Y are its lowest corner and may be
    /// negative.
    /// </summary>
    readonly record struct Bounds(int X, int Y, int Width, int Height);

    /// <summary>
    /// Paints one area cell by cell: rock or air first, then timber, mud and water over it. A layer
    /// the area lacks is null, and the comparison with true then skips it.
    /// </summary>
    static void DrawArea(byte[] rgba, int width, Bounds bounds, Area area, List<Area> all)
    {
        var map = area.Map;
        for (var y = 0; y < map.Height; y++)
            for (var x = 0; x < map.Width; x++)
            {
                var cell = AreaMap.Cell(map, x, y);
                var (px, py) = Pixel(bounds, cell.X, cell.Y);
                var solid = area.Solid.IsSolid(cell.X, cell.Y);
                var dark = area.Dark?.IsSolid(cell.X, cell.Y) == true;
                var edge = IsEdge(all, cell);
                // Dark rock wins over plain rock. The edge flag is used only for rock, since
                // IsEdge does not check the cell itself and can be true for air too.
                Box(rgba, width, px, py, CellPixels, CellPixels,
                    dark ? (edge ? DarkRockEdge : DarkRockFill) : solid ? (edge ? RockEdge : RockFill) : Air);
                if (area.Timber?.IsSolid(cell.X, cell.Y) == true)
                    Box(rgba, width, px, py, CellPixels, CellPixels, TimberColour);
                // Mud fills the lower half of the cell, so what is behind it shows above.
                if (area.Mud?.HasTile(cell) == true)
                    Box(rgba, width, px, py + CellPixels / 2, CellPixels, CellPixels / 2, MudColour);
                // Water leaves the top two pixels of each cell uncovered, so deep water shows as
                // stripes.
                if (area.Water?.HasTile(cell) == true)
                    Box(rgba, width, px, py + 2, CellPixels, CellPixels - 2, WaterColour);
            }
    }

    /// <summary>The top-left pixel of a map cell; rows go down the picture as the map goes up the cave.</summary>
    static (int X, int Y) Pixel(Bounds b, int x, int y) => (Margin + (x - b.X) * CellPixels, Margin + (b.Y + b.Height - 1 - y) * CellPixels);

    /// <summary>Rock with air beside it in any area; cells no area covers count as rock, so borders are not drawn as edges.</summary>
    static bool IsEdge(List<Area> areas, Vector2Int c)
    {
        // The first area whose rectangle holds the cell decides, by its Solid alone; Timber and
        // Dark are not consulted. Looking through all areas keeps a passage between two of them
        // from getting an edge at the join.
        bool Rock(int x, int y)
        {
            foreach (var a in areas)
            {
                var m = a.Map;
                if (x >= m.Origin.X && y >= m.Origin.Y && x < m.Origin.X + m.Width && y < m.Origin.Y + m.Height)
                    return a.Solid.IsSolid(x, y);
            }
            return true;
        }
        return !Rock(c.X, c.Y + 1) || !Rock(c.X - 1, c.Y) || !Rock(c.X + 1, c.Y) || !Rock(c.X, c.Y - 1);
    }

    /// <summary>A mark standing on its cell: a dark-outlined block a cell wide and two tall.</summary>
    static void Marker(byte[] rgba, int width, int px, int py, uint colour)
    {
        // Drawn one pixel larger on every side, so a rim stays visible around the coloured block:
        // 10 by 18 pixels behind 8 by 16.
        Box(rgba, width, px - 1, py - CellPixels - 1, CellPixels + 2, CellPixels * 2 + 2, Background);
        Box(rgba, width, px, py - CellPixels, CellPixels, CellPixels * 2, colour);
    }

    /// <summary>
    /// Fills a rectangle clipped to the picture, whose height is worked out from the buffer's
    /// length. Without the clip in x, pixels past the right side would land at the start of the
    /// next row: in a picture 100 wide, a box at x 98 and 8 wide fills only columns 98 and 99. An
    /// empty or negative size draws nothing.
    /// </summary>
    static void Box(byte[] rgba, int width, int x0, int y0, int w, int h, uint colour)
    {
        var height = rgba.Length / 4 / width;
        for (var y = Math.Max(y0, 0); y < Math.Min(y0 + h, height); y++)
            for (var x = Math.Max(x0, 0); x < Math.Min(x0 + w, width); x++)
                BitConverter.TryWriteBytes(rgba.AsSpan((y * width + x) * 4), colour);
    }
}
