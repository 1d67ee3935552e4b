/*
 * Turns a marked-up string into a flat list of characters and sprites, each carrying its full
 * style, so that later steps need not know about tags. Parse walks the text once with the current
 * colour, size, bold count and line height. At each '<' it asks TryTag, which reads one tag
 * through TrySprite, TryColor, TrySize or TryLength without touching that state; Parse then
 * applies the tag and jumps past it. When a tag is refused, its '<' is added as a plain character
 * and reading goes on from the next one.
 */
using System.Globalization;

namespace Quillmere.Engine;

/// <summary>
/// Reads the text markup: <c>&lt;color=#hex|name|"name"&gt;</c>, <c>&lt;b&gt;</c>, <c>&lt;size=40|+10|-10|150%&gt;</c>,
/// <c>&lt;space=N&gt;</c>, <c>&lt;line-height=N|N%&gt;</c> and <c>&lt;sprite=N|name&gt;</c> (also <c>name=</c>,
/// <c>index=</c>, <c>tint</c>, <c>color=</c>). Tags may stay open. Anything else in angle brackets, and any tag
/// that cannot be read, is text as it stands.
/// </summary>
public static class RichText
{
    /// <summary>Tags nest this deep at most; deeper ones are read as text, so a hostile string cannot grow the stacks.</summary>
    const int MaxDepth = 32;

    /// <summary>
    /// The comparer ignores case and also supports lookups by span, which TryColor relies on.
    /// </summary>
    static readonly Dictionary<string, Color> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.FromBytes(0xff, 0x40, 0x40),
        ["green"] = Color.FromBytes(0x50, 0xd0, 0x50),
        ["blue"] = Color.FromBytes(0x50, 0x80, 0xff),
        ["yellow"] = Color.FromBytes(0xff, 0xe0, 0x40),
        ["orange"] = Color.FromBytes(0xff, 0xa0, 0x30),
        ["purple"] = Color.FromBytes(0xb0, 0x60, 0xf0),
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
        ["cyan"] = Color.FromBytes(0x40, 0xe0, 0xe0),
        ["brown"] = Color.FromBytes(0x90, 0x60, 0x30),
    };

    /// <summary>Parses <paramref name="text"/> into characters styled from <paramref name="baseColor"/> and <paramref name="baseSize"/>.</summary>
    public static void Parse(string text, Color baseColor, float baseSize, bool baseBold, List<TextChar> output, bool markup = true)
    {
        // The caller's list is reused, so whatever it held is lost.
        output.Clear();
        // These hold the values to return to; the current ones live in color and size.
        Span<Color> colors = stackalloc Color[MaxDepth];
        Span<float> sizes = stackalloc float[MaxDepth];
        int colorDepth = 0, sizeDepth = 0, bold = 0;
        var color = baseColor;
        var size = baseSize;
        // NaN means that no line height is set, which keeps 0 free as a real value.
        var lineHeight = float.NaN;
        var pendingSpace = 0f;
        var fonts = Fonts.Current;
        var i = 0;
        while (i < text.Length)
        {
            if (markup && text[i] == '<' && TryTag(text, i, size, baseSize, out var tag, out var end))
            {
                var ok = true;
                switch (tag.Kind)
                {
                    // With 32 colours open the guard fails, the tag falls to the default case and
                    // is shown as text.
                    case TagKind.Color when colorDepth < MaxDepth:
                        colors[colorDepth++] = color;
                        color = tag.Color;
                        break;
                    case TagKind.ColorEnd:
                        // A closing tag with nothing open is still swallowed and gives the base
                        // colour.
                        color = colorDepth > 0 ? colors[--colorDepth] : baseColor;
                        break;
                    case TagKind.Bold:
                        // Bold needs only a count, as there is no earlier value to restore, and so
                        // has no depth limit. In <b><b>x</b>y</b> the y is still bold.
                        bold++;
                        break;
                    case TagKind.BoldEnd:
                        bold = Math.Max(0, bold - 1);
                        break;
                    case TagKind.Size when sizeDepth < MaxDepth:
                        sizes[sizeDepth++] = size;
                        size = tag.Value;
                        break;
                    case TagKind.SizeEnd:
                        size = sizeDepth > 0 ? sizes[--sizeDepth] : baseSize;
                        break;
                    case TagKind.Space:
                        // Spaces add up until the next character or sprite takes them:
                        // <space=5><space=3>x puts 8 before x. Space at the very end of the text
                        // is dropped.
                        pendingSpace += tag.Value;
                        break;
                    case TagKind.LineHeight:
                        // Line heights do not nest: a second one replaces the first, and the
                        // closing tag clears it altogether.
                        lineHeight = tag.Value;
                        break;
                    case TagKind.LineHeightEnd:
                        lineHeight = float.NaN;
                        break;
                    case TagKind.Sprite:
                        // A number wins over a name when both were given. Without a number
                        // TrySprite guarantees a name, hence the null-forgiving mark.
                        var sprite = tag.Number >= 0 ? fonts.SpriteByNumber?.Invoke(tag.Number) : fonts.SpriteByName?.Invoke(tag.Name!);
                        // An unknown sprite adds nothing, yet its tag is still consumed; pending
                        // space is kept for whatever comes next.
                        if (sprite is not null)
                        {
                            output.Add(new TextChar
                            {
                                Sprite = sprite,
                                Tint = tag.Tint || tag.HasColor,
                                Color = tag.HasColor ? tag.Color : color,
                                Bold = baseBold || bold > 0,
                                Size = size,
                                SpaceBefore = pendingSpace,
                                LineHeight = lineHeight,
                            });
                            pendingSpace = 0;
                        }
                        break;
                    default:
                        ok = false;
                        break;
                }
                if (ok)
                {
                    i = end;
                    continue;
                }
            }
            // A surrogate pair becomes one code point and advances i by 2; a lone surrogate passes
            // through as its own value.
            var cp = char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                ? char.ConvertToUtf32(text[i], text[i + 1])
                : text[i];
            i += cp > 0xffff ? 2 : 1;
            // Dropping the carriage return makes "\r\n" count as a single line break. Pending
            // space survives it.
            if (cp == '\r')
                continue;
            output.Add(new TextChar { CodePoint = cp, Color = color, Bold = baseBold || bold > 0, Size = size, SpaceBefore = pendingSpace, LineHeight = lineHeight });
            pendingSpace = 0;
        }
    }

    enum TagKind { None, Color, ColorEnd, Bold, BoldEnd, Size, SizeEnd, Space, LineHeight, LineHeightEnd, Sprite }

    /// <summary>
    /// Kind tells which fields matter: Value holds a size, space or line height already worked out
    /// in interface units, while Number, Name and Tint belong to sprites.
    /// </summary>
    struct Tag
    {
        public TagKind Kind;
        public Color Color;
        public bool HasColor, Tint;
        public float Value;
        public int Number;
        public string? Name;
    }

    /// <summary>Reads one known tag starting at '&lt;'; false when it is anything else, which then stays text.</summary>
    static bool TryTag(string text, int start, float size, float baseSize, out Tag tag, out int end)
    {
        tag = default;
        // The first '>' ends the tag, even one inside quotes.
        end = text.IndexOf('>', start + 1);
        if (end < 0)
            return false;
        var body = text.AsSpan(start + 1, end - start - 1);
        end++;
        // In "a < b <b>" the first '<' would reach to the final '>'. Refusing it keeps it as text
        // and lets the real tag be read on its own.
        if (body.IndexOf('<') >= 0)
            return false;
        var closing = body.Length > 0 && body[0] == '/';
        if (closing)
            body = body[1..];
        var nameEnd = 0;
        // The hyphen is allowed for the sake of line-height.
        while (nameEnd < body.Length && (char.IsAsciiLetter(body[nameEnd]) || body[nameEnd] == '-'))
            nameEnd++;
        var name = body[..nameEnd];
        var rest = body[nameEnd..];
        if (closing)
        {
            if (rest.Length != 0)
                return false;
            tag.Kind = Eq(name, "color") ? TagKind.ColorEnd : Eq(name, "b") ? TagKind.BoldEnd
                : Eq(name, "size") ? TagKind.SizeEnd : Eq(name, "line-height") ? TagKind.LineHeightEnd : TagKind.None;
            return tag.Kind != TagKind.None;
        }
        if (Eq(name, "b"))
        {
            tag.Kind = TagKind.Bold;
            // Anything after the name, even a space, makes it text: <b > is not bold.
            return rest.Length == 0;
        }
        if (Eq(name, "sprite"))
            return TrySprite(rest, ref tag);
        // At least one character must follow the '=', so <size=> stays text.
        if (rest.Length < 2 || rest[0] != '=')
            return false;
        var value = Unquote(rest[1..]);
        if (Eq(name, "color"))
        {
            tag.Kind = TagKind.Color;
            return TryColor(value, out tag.Color);
        }
        if (Eq(name, "size"))
        {
            tag.Kind = TagKind.Size;
            return TrySize(value, size, baseSize, out tag.Value);
        }
        if (Eq(name, "space"))
        {
            tag.Kind = TagKind.Space;
            return TryLength(value, size, out tag.Value);
        }
        if (Eq(name, "line-height"))
        {
            tag.Kind = TagKind.LineHeight;
            // A negative line height is refused and shown as text, whereas a negative space is
            // accepted.
            return TryLength(value, size, out tag.Value) && tag.Value >= 0;
        }
        return false;
    }

    static bool TrySprite(ReadOnlySpan<char> rest, ref Tag tag)
    {
        tag.Kind = TagKind.Sprite;
        // The default of 0 would be a valid sprite number, so -1 marks that none was given.
        tag.Number = -1;
        var first = true;
        while (true)
        {
            rest = rest.TrimStart(' ');
            // The attributes are used up; the tag counts only if one of them named a sprite.
            if (rest.Length == 0)
                return tag.Number >= 0 || tag.Name is not null;
            // "=value" right after the tag's name, or key=value, or a bare flag.
            var keyEnd = 0;
            while (keyEnd < rest.Length && rest[keyEnd] != '=' && rest[keyEnd] != ' ')
                keyEnd++;
            var key = rest[..keyEnd];
            rest = rest[keyEnd..];
            ReadOnlySpan<char> value = default;
            var hasValue = rest.Length > 0 && rest[0] == '=';
            if (hasValue)
            {
                rest = rest[1..];
                var quoted = rest.Length > 0 && rest[0] == '"';
                // The length of the value with both quotes: for "a b" the closing quote is at 3
                // after the opening one, and 3 + 2 = 5. A missing closing quote gives -1 + 2 = 1,
                // which the next test catches.
                var close = quoted ? rest[1..].IndexOf('"') + 2 : rest.IndexOf(' ');
                if (quoted && close < 2)
                    return false;
                // An unquoted value without a space after it runs to the end of the tag.
                if (close < 0)
                    close = rest.Length;
                value = Unquote(rest[..close]);
                rest = rest[close..];
            }
            // The && binds tighter than the ||, so an empty key is accepted only as the first
            // attribute, while name and index may stand anywhere.
            if (first && key.Length == 0 && hasValue || Eq(key, "name") || Eq(key, "index"))
            {
                // Only plain digits make a number. So =12 is number 12, name=12 is the name "12",
                // =heart is a name, and index=heart is refused.
                if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && !Eq(key, "name"))
                    tag.Number = n;
                else if (value.Length > 0 && !Eq(key, "index"))
                    tag.Name = value.ToString();
                else
                    return false;
            }
            else if (Eq(key, "tint"))
                tag.Tint = !hasValue || value is "1" || Eq(value, "true");
            else if (Eq(key, "color") && hasValue && TryColor(value, out tag.Color))
                tag.HasColor = true;
            else
                return false;
            // From here on, a bare =value no longer counts as the sprite.
            first = false;
        }
    }

    static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#')
            return Color.TryParseHex(value, out color);
        // Looks up by span, so no string is made for each tag.
        var lookup = named.GetAlternateLookup<ReadOnlySpan<char>>();
        return lookup.TryGetValue(value, out color);
    }

    static bool TrySize(ReadOnlySpan<char> value, float size, float baseSize, out float result)
    {
        result = 0;
        if (value.Length == 0)
            return false;
        // Signed sizes count from the base size, percentages and em from the current one. With
        // base 40 and current 60, +10 gives 50 but 150% gives 90. A sign cannot be joined with a
        // unit: +10% is refused.
        if (value[0] is '+' or '-')
        {
            if (!TryNumber(value[1..], out var d))
                return false;
            result = baseSize + (value[0] == '+' ? d : -d);
        }
        else if (!TryLength(value, size, out result))
            return false;
        // A reduction larger than the base size stops at 0: base 20 with -30 gives 0, not -10.
        result = MathF.Max(0, result);
        return true;
    }

    /// <summary>A length in interface units: "12", "1.5em" (of the current size) or "150%" (of it).</summary>
    static bool TryLength(ReadOnlySpan<char> value, float size, out float result)
    {
        result = 0;
        float scale = 1;
        if (value.EndsWith("%"))
        {
            value = value[..^1];
            // The scale turns the bare number into units: at size 20, 150% is 150 * 0.2 = 30, the
            // same as 1.5em.
            scale = size / 100;
        }
        else if (value.EndsWith("em"))
        {
            value = value[..^2];
            scale = size;
        }
        if (!TryNumber(value, out var n))
            return false;
        result = n * scale;
        return true;
    }

    /// <summary>
    /// Exponents, inner spaces and the user's own decimal sign are refused. The 1e5 limit applies
    /// to the number as written, before TryLength scales it.
    /// </summary>
    static bool TryNumber(ReadOnlySpan<char> s, out float n) =>
        float.TryParse(s, NumberStyles.AllowDecimalPoint | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n) && float.IsFinite(n) && MathF.Abs(n) < 1e5f;

    /// <summary>
    /// Strips quotes only as a pair; the length test keeps a single quote from matching as both
    /// ends.
    /// </summary>
    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v) =>
        v.Length >= 2 && v[0] == '"' && v[^1] == '"' ? v[1..^1] : v;

    /// <summary>
    /// Makes tag and attribute names case-blind, so &lt;B&gt; works like &lt;b&gt;.
    /// </summary>
    static bool Eq(ReadOnlySpan<char> a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);
}
