using System.Numerics;

namespace Quillmere.Engine;

public enum TextAlignX { Left, Center, Right }
public enum TextAlignY { Top, Middle, Bottom }

/// <summary>What text does when it is taller than its box.</summary>
public enum TextOverflow
{
    /// <summary>It runs on past the box.</summary>
    Overflow,
    /// <summary>It is split into pages of the box's height; one page shows at a time.</summary>
    Page,
}

/// <summary>How to lay text out: the box (interface units), wrapping, alignment and spacing.</summary>
public struct TextLayoutSettings
{
    public float Width, Height;
    public bool Wrap;
    public TextAlignX AlignX;
    public TextAlignY AlignY;
    public TextOverflow Overflow;
    /// <summary>Added after every character, in interface units.</summary>
    public float CharacterSpacing;
    /// <summary>Added between lines, in interface units.</summary>
    public float LineSpacing;
}

/// <summary>Where one character sits: its pen position from the box's left and its baseline from the page's top.</summary>
public struct PlacedChar
{
    public float X, Baseline, Advance;
    public int Line, Page;
}

public struct TextLine
{
    public int First, End;
    public float Width, Top, Ascent, Height;
    public int Page;
}

/// <summary>
/// Lays rich-text characters out in lines and pages: wraps at spaces (and between Japanese characters, with the
/// no-break rules), aligns each line and each page, and counts the pages.
/// </summary>
public sealed class TextLayout
{
    /// <summary>The baseline sits this far (in ems) below a line's top; the line is 1.2 ems tall unless told otherwise.</summary>
    public const float Ascent = 0.9f, LineHeight = 1.2f;

    readonly List<PlacedChar> placed = [];
    readonly List<TextLine> lines = [];

    public IReadOnlyList<PlacedChar> Placed => placed;
    public IReadOnlyList<TextLine> Lines => lines;
    public int PageCount { get; private set; } = 1;
    /// <summary>The widest line and the height of all lines (of the tallest page when paged).</summary>
    public Vector2 Size { get; private set; }

    public static float AdvanceOf(in TextChar c, float spacing)
    {
        if (c.IsBreak)
            return 0;
        var core = c.Sprite is { } s ? c.Size * s.Width / Math.Max(1, s.Height) : Fonts.Current.FontFor(c.CodePoint).Measure(c.CodePoint, c.Bold).Advance * c.Size;
        return c.SpaceBefore + core + spacing;
    }

    static int BreakClass(in TextChar c) => c.IsSprite ? 0xFFFC : c.CodePoint;

    public void Run(List<TextChar> chars, in TextLayoutSettings s)
    {
        placed.Clear();
        lines.Clear();
        var n = chars.Count;
        var lineStart = 0;
        var x = 0f;
        var nextBreak = -1;
        for (var i = 0; i < n; i++)
            placed.Add(default);
        for (var i = 0; i < n; i++)
        {
            var c = chars[i];
            if (c.IsBreak)
            {
                SetX(i, x, 0);
                EndLine(chars, lineStart, i + 1, s);
                lineStart = i + 1;
                x = 0;
                nextBreak = -1;
                continue;
            }
            var adv = AdvanceOf(c, s.CharacterSpacing);
            if (s.Wrap && x + adv > s.Width + 1e-3f && i > lineStart && !c.IsSpace)
            {
                var at = nextBreak > lineStart ? nextBreak : i;
                if (at == i && LineBreaking.CannotStartLine(BreakClass(c)) && i - 1 > lineStart)
                    at = i - 1;
                EndLine(chars, lineStart, at, s);
                lineStart = at;
                x = 0;
                for (var k = at; k < i; k++)
                {
                    var a = AdvanceOf(chars[k], s.CharacterSpacing);
                    SetX(k, x, a);
                    x += a;
                }
                nextBreak = -1;
            }
            SetX(i, x, adv);
            x += adv;
            if (i + 1 < n)
            {
                var next = chars[i + 1];
                if (c.IsSpace && !next.IsSpace)
                    nextBreak = i + 1;
                else if (!c.IsSpace && !next.IsSpace && !next.IsBreak && LineBreaking.CanBreakBetween(BreakClass(c), BreakClass(next)))
                    nextBreak = i + 1;
            }
        }
        if (lineStart < n || n == 0 || chars[n - 1].IsBreak)
            EndLine(chars, lineStart, n, s);
        Arrange(s);
    }

    void SetX(int i, float x, float advance)
    {
        var p = placed[i];
        p.X = x;
        p.Advance = advance;
        placed[i] = p;
    }

    void EndLine(List<TextChar> chars, int first, int end, in TextLayoutSettings s)
    {
        float maxSize = 0, width = 0, lineHeight = float.NaN;
        var visibleEnd = end;
        while (visibleEnd > first && (chars[visibleEnd - 1].IsSpace || chars[visibleEnd - 1].IsBreak))
            visibleEnd--;
        for (var i = first; i < end; i++)
        {
            maxSize = MathF.Max(maxSize, chars[i].Size);
            if (!float.IsNaN(chars[i].LineHeight))
                lineHeight = chars[i].LineHeight;
        }
        if (visibleEnd > first)
            width = placed[visibleEnd - 1].X + placed[visibleEnd - 1].Advance - s.CharacterSpacing;
        if (maxSize == 0)
            maxSize = end > first ? chars[first].Size : first > 0 ? chars[first - 1].Size : 0;
        var height = (float.IsNaN(lineHeight) ? maxSize * LineHeight : lineHeight) + s.LineSpacing;
        lines.Add(new TextLine { First = first, End = end, Width = width, Ascent = maxSize * Ascent, Height = height });
    }

    void Arrange(in TextLayoutSettings s)
    {
        var page = 0;
        float pageTop = 0, y = 0, widest = 0, tallest = 0;
        var paged = s.Overflow == TextOverflow.Page && s.Height > 0;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            if (paged && y - pageTop > 0 && y - pageTop + line.Height - s.LineSpacing > s.Height + 1e-3f)
            {
                page++;
                pageTop = y;
            }
            line.Top = y - pageTop;
            line.Page = page;
            lines[l] = line;
            y += line.Height;
            widest = MathF.Max(widest, line.Width);
            tallest = MathF.Max(tallest, y - pageTop - s.LineSpacing);
        }
        PageCount = page + 1;
        Size = new Vector2(widest, tallest);
        var firstOfPage = 0;
        for (var l = 0; l <= lines.Count; l++)
        {
            if (l < lines.Count && lines[l].Page == lines[firstOfPage].Page)
                continue;
            var last = lines[l - 1];
            var pageHeight = last.Top + last.Height - s.LineSpacing;
            var dy = s.AlignY switch
            {
                TextAlignY.Middle => (s.Height - pageHeight) / 2,
                TextAlignY.Bottom => s.Height - pageHeight,
                _ => 0,
            };
            for (var k = firstOfPage; k < l; k++)
                Place(k, dy, s);
            firstOfPage = l;
        }
    }

    void Place(int l, float dy, in TextLayoutSettings s)
    {
        var line = lines[l];
        var dx = s.AlignX switch
        {
            TextAlignX.Center => (s.Width - line.Width) / 2,
            TextAlignX.Right => s.Width - line.Width,
            _ => 0,
        };
        for (var i = line.First; i < line.End; i++)
        {
            var p = placed[i];
            p.X += dx;
            p.Baseline = dy + line.Top + line.Ascent;
            p.Line = l;
            p.Page = line.Page;
            placed[i] = p;
        }
    }
}
