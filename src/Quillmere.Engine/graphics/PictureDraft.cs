/*
 * Gathers one picture while its file is read line by line, checking as it goes so that a mistake
 * carries a line number. Header starts the draft, Row adds pixels to the newest frame, NextFrame
 * closes that frame and opens another, and Build closes the last one and packs the rows into flat
 * arrays. The first row sets the width and the first closed frame the height; the rest must match.
 */
using System.Globalization;
using System.Numerics;

namespace Quillmere.Engine;

/// <summary>A picture being read, row by row.</summary>
internal sealed class PictureDraft
{
    readonly Palette palette;
    /// <summary>
    /// Begins with one empty frame, so rows can follow the header without a 'frame' line.
    /// </summary>
    readonly List<List<uint[]>> frames = [[]];
    string name = "";
    int line, frameLine, width = -1, height = -1;
    /// <summary>
    /// Null until the header gives a pivot; Build then leaves the picture's own default, its
    /// middle.
    /// </summary>
    float? pivotX, pivotY;
    Vector4 border;

    PictureDraft(Palette palette) => this.palette = palette;

    /// <summary>The line of the picture's header.</summary>
    public int Line => line;

    public static PictureDraft Header(string file, int n, string[] w, Palette palette)
    {
        if (w.Length < 2)
            throw new PictureFormatException(file, n, "write 'picture NAME [pivot X Y] [border L B R T]'");
        var d = new PictureDraft(palette) { name = w[1], line = n, frameLine = n };
        for (var i = 2; i < w.Length;)
        {
            var key = w[i];
            var want = key switch { "pivot" => 2, "border" => 4, _ => throw new PictureFormatException(file, n, $"unknown setting \"{key}\" (pivot or border)") };
            // The last number sits at i + want: "pivot 8 0" at i = 2 reads up to w[4], so w needs
            // five words.
            if (i + want >= w.Length)
                throw new PictureFormatException(file, n, $"'{key}' needs {want} numbers");
            var v = new float[4];
            for (var k = 0; k < want; k++)
                if (!float.TryParse(w[i + 1 + k], NumberStyles.Float, CultureInfo.InvariantCulture, out v[k]) || v[k] < 0)
                    throw new PictureFormatException(file, n, $"\"{w[i + 1 + k]}\" is not a number of pixels");
            if (key == "pivot")
                (d.pivotX, d.pivotY) = (v[0], v[1]);
            else
                d.border = new Vector4(v[0], v[1], v[2], v[3]);
            // Steps over the key and its numbers to the next key; a key given twice keeps its
            // later values.
            i += want + 1;
        }
        return d;
    }

    public void Row(string file, int n, ReadOnlySpan<char> row)
    {
        if (width < 0)
            width = row.Length;
        else if (row.Length != width)
            throw new PictureFormatException(file, n, $"row is {row.Length} wide, but \"{name}\" is {width} wide");
        var pixels = new uint[row.Length];
        for (var i = 0; i < row.Length; i++)
            if (!palette.Colors.TryGetValue(row[i], out pixels[i]))
                throw new PictureFormatException(file, n, $"'{row[i]}' is not a colour of palette \"{palette.Name}\"");
        frames[^1].Add(pixels);
    }

    public void NextFrame(string file, int n)
    {
        // Must run before the new frame is added and frameLine moves, as it checks the last frame
        // and reports that frame's line.
        CheckHeight(file);
        frames.Add([]);
        frameLine = n;
    }

    // A frame's mistakes are reported at the line where it starts.
    void CheckHeight(string file)
    {
        var n = frameLine;
        var rows = frames[^1].Count;
        if (rows == 0)
            throw new PictureFormatException(file, n, $"a frame of \"{name}\" has no rows");
        if (height < 0)
            height = rows;
        else if (rows != height)
            throw new PictureFormatException(file, n, $"a frame of \"{name}\" is {rows} high, but the first is {height}");
    }

    public Picture Build(string file)
    {
        CheckHeight(file);
        // X and Z are left and right, Y and W bottom and top. Borders may meet exactly: 4 + 4 fits
        // a width of 8.
        if (border.X + border.Z > width || border.Y + border.W > height)
            throw new PictureFormatException(file, line, $"the borders of \"{name}\" are wider than the picture");
        var p = new Picture(name, width, height, $"{file}:{line}") { Border = border };
        if (pivotX is { } px && pivotY is { } py)
            p.Pivot = new Vector2(px, py);
        foreach (var rows in frames)
        {
            var pixels = new uint[width * height];
            // Row y starts at y * width, so in an 8-wide picture row 2 fills pixels 16 to 23.
            for (var y = 0; y < height; y++)
                rows[y].CopyTo(pixels, y * width);
            p.Frames.Add(pixels);
        }
        return p;
    }
}
