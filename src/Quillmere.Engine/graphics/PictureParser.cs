using System.Runtime.ExceptionServices;

namespace Quillmere.Engine;

/// <summary>
/// Reads the game's picture files: plain text that diffs well. Lines starting with '#' are comments.
/// <code>
/// palette cave                 a palette: one colour per character
/// color . transparent
/// color k #181420 outline      the word after the colour is a note for the artist
///
/// use cave                     the grids below take their colours from this palette
/// picture rock/top pivot 8 0 border 3 3 3 3
///     kkkkkkkk                 grid rows are indented, top row first
///     kaaaaaak
/// frame                        the next frame of the same picture (same size)
///     ...
/// </code>
/// Pivots and borders are in pixels; the pivot is measured from the lower left.
/// </summary>
public static class PictureParser
{
    /// <summary>Reads every file: all palettes first, so a picture may use a palette from another file.</summary>
    public static List<Picture> ParseAll(IEnumerable<(string File, string Text)> files)
    {
        var list = files.ToList();
        var palettes = new Dictionary<string, Palette>(StringComparer.Ordinal);
        foreach (var (file, text) in list)
            ReadPalettes(file, text, palettes);
        // Files read side by side (the palettes are only read from now on); their pictures and mistakes are then
        // taken in file order, so the first mistake reported is the one a reading in order would meet.
        var read = new (List<(Picture, int)>? Pictures, ExceptionDispatchInfo? Mistake)[list.Count];
        Parallel.For(0, list.Count, i =>
        {
            try { read[i] = (ReadPictures(list[i].File, list[i].Text, palettes), null); }
            catch (PictureFormatException e) { read[i] = (null, ExceptionDispatchInfo.Capture(e)); }
        });
        var pictures = new List<Picture>();
        var names = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < list.Count; i++)
        {
            read[i].Mistake?.Throw();
            var file = list[i].File;
            foreach (var (p, line) in read[i].Pictures!)
            {
                if (names.TryGetValue(p.Name, out var first))
                    throw new PictureFormatException(file, line, $"picture \"{p.Name}\" is already drawn at {first}");
                names.Add(p.Name, p.Source);
                pictures.Add(p);
            }
        }
        return pictures;
    }

    /// <summary>The lines that say something, numbered from 1, without their line ends and trailing blanks.</summary>
    static IEnumerable<(int Line, string Text)> Lines(string text)
    {
        var n = 0;
        for (var start = 0; start <= text.Length;)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0)
                end = text.Length;
            n++;
            var last = end;
            while (last > start && text[last - 1] is '\r' or ' ' or '\t')
                last--;
            if (last > start && text[start] != '#')
                yield return (n, text[start..last]);
            start = end + 1;
        }
    }

    static string[] Words(string line) => line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    static void ReadPalettes(string file, string text, Dictionary<string, Palette> palettes)
    {
        Palette? current = null;
        foreach (var (n, line) in Lines(text))
        {
            if (char.IsWhiteSpace(line[0]))
                continue;
            var w = Words(line);
            switch (w[0])
            {
                case "palette":
                    if (w.Length != 2)
                        throw new PictureFormatException(file, n, "write 'palette NAME'");
                    if (palettes.ContainsKey(w[1]))
                        throw new PictureFormatException(file, n, $"palette \"{w[1]}\" is defined twice");
                    current = new Palette(w[1]);
                    palettes.Add(w[1], current);
                    break;
                case "color":
                    if (current is null)
                        throw new PictureFormatException(file, n, "a colour needs a 'palette NAME' line above it");
                    if (w.Length < 3 || w[1].Length != 1)
                        throw new PictureFormatException(file, n, "write 'color CHARACTER #rrggbb' or 'color CHARACTER transparent'");
                    var ch = w[1][0];
                    if (current.Colors.ContainsKey(ch))
                        throw new PictureFormatException(file, n, $"colour '{ch}' is defined twice in palette \"{current.Name}\"");
                    if (w[2] == "transparent")
                        current.Colors.Add(ch, 0);
                    else if (Color.TryParseHex(w[2], out var c))
                        current.Colors.Add(ch, c.ToRgba32());
                    else
                        throw new PictureFormatException(file, n, $"\"{w[2]}\" is not a colour (#rgb, #rrggbb or #rrggbbaa)");
                    break;
                default:
                    current = null;
                    break;
            }
        }
    }

    static List<(Picture, int)> ReadPictures(string file, string text, Dictionary<string, Palette> palettes)
    {
        var result = new List<(Picture, int)>();
        Palette? palette = null;
        PictureDraft? draft = null;
        foreach (var (n, line) in Lines(text))
        {
            if (char.IsWhiteSpace(line[0]))
            {
                if (draft is null)
                    throw new PictureFormatException(file, n, "a grid row needs a 'picture NAME' line above it");
                draft.Row(file, n, line.AsSpan().Trim());
                continue;
            }
            var w = Words(line);
            switch (w[0])
            {
                case "palette" or "color":
                    Finish();
                    break;
                case "use":
                    Finish();
                    if (w.Length != 2 || !palettes.TryGetValue(w[1], out palette))
                        throw new PictureFormatException(file, n, w.Length == 2 ? $"no palette is called \"{w[1]}\"" : "write 'use PALETTE'");
                    break;
                case "picture":
                    Finish();
                    if (palette is null)
                        throw new PictureFormatException(file, n, "a picture needs a 'use PALETTE' line above it");
                    draft = PictureDraft.Header(file, n, w, palette);
                    break;
                case "frame":
                    if (draft is null)
                        throw new PictureFormatException(file, n, "'frame' belongs inside a picture");
                    draft.NextFrame(file, n);
                    break;
                default:
                    throw new PictureFormatException(file, n, $"unknown word \"{w[0]}\" (grid rows must be indented)");
            }
        }
        Finish();
        return result;

        void Finish()
        {
            if (draft is not null)
                result.Add((draft.Build(file), draft.Line));
            draft = null;
        }
    }
}
