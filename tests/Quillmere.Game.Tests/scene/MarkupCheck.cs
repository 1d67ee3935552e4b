using System.Text.RegularExpressions;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>
/// Finds markup the text renderer cannot show: anything written like a tag (a name in angle brackets, with or without
/// a value) that the renderer does not read and so would print as it stands, and inline sprites it cannot find.
/// Angle brackets around words with spaces, or around signs, are text as the author meant them; a tag holding a
/// fill-in ("&amp;1") is whole only once the code fills it, and is not judged here.
/// </summary>
static partial class MarkupCheck
{
    [GeneratedRegex(@"</?[A-Za-z][A-Za-z-]*(=[^<>]*)?>")]
    private static partial Regex TagLike();

    [GeneratedRegex("&[0-9]")]
    private static partial Regex FillIn();

    public static IEnumerable<string> Unshown(string text)
    {
        var chars = new List<TextChar>();
        foreach (Match m in TagLike().Matches(text))
        {
            if (FillIn().IsMatch(m.Value))
                continue;
            RichText.Parse(m.Value, Color.White, 10, false, chars);
            var sprite = m.Value.StartsWith("<sprite", StringComparison.OrdinalIgnoreCase);
            if (chars.Any(c => c.Sprite is null && c.CodePoint == '<') || (sprite && !chars.Any(c => c.Sprite is not null)))
                yield return $"\"{m.Value}\"";
        }
    }
}
