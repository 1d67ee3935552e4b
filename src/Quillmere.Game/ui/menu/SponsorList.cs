using System.Globalization;
using System.Text;

namespace Quillmere.Game;

/// <summary>
/// The menu's list of sponsors as one marked-up text. Names come from other players, so whatever markup they hold
/// is shown as the characters they typed.
/// </summary>
public static class SponsorList
{
    /// <summary>
    /// A name that reads as plain text inside marked-up text: each "&lt;" is followed by an empty space tag, so no
    /// tag can start at it and the bracket is drawn as it stands.
    /// </summary>
    public static string Plain(string name) => name.Replace("<", "<<space=0>", StringComparison.Ordinal);

    /// <summary>Special names each on a starred line, then a blank line, then the numbered names; the saved id is picked out.</summary>
    public static string Build(string[] special, string[] normal, int sponsorId)
    {
        var sb = new StringBuilder();
        var first = true;
        foreach (var name in special)
        {
            if (name.Length == 0)
                continue;
            if (!first)
                sb.Append('\n');
            first = false;
            sb.Append("<color=#70A7FF>*</color> ").Append(Plain(name));
        }
        sb.Append('\n');
        var k = 0;
        foreach (var name in normal)
        {
            if (name.Length == 0)
                continue;
            k++;
            sb.Append('\n');
            sb.Append(string.Format(CultureInfo.InvariantCulture,
                k == sponsorId ? "<color=#6F5544>{0}.</color> <color=#ECA271>{1}</color>" : "<color=#626E91>{0}.</color> {1}",
                k, Plain(name)));
        }
        return sb.ToString();
    }
}
