using System.Globalization;

namespace Quillmere.Game;

/// <summary>
/// The server's information record: one line of comma-separated fields (no trimming; texts hold no commas and
/// write a line break as "-br-"). A record that is short or whose time or numbers do not read is no record.
/// </summary>
public sealed record InfoRecord(
    DateTime ServerTime,
    InfoRecord.Notice? Info,
    InfoRecord.Sponsors? SponsorLists,
    int[] ServerNumbers)
{
    /// <summary>The notice fields, present when field 1 is not "none".</summary>
    public sealed record Notice(string Jp, string En, int AdSwitch, int CommentSwitch, string CommentJp, string CommentEn, int Number);

    /// <summary>The two name lists, present only when both are given and field 9 asks for them.</summary>
    public sealed record Sponsors(string[] Special, string[] Normal);

    public const int MinFieldCount = 16;
    public const string NoNotice = "none";
    public const string LoadSponsor = "LoadSponsor";
    const string LineBreakMark = "-br-";

    /// <summary>The forms of the server time: its own "2026-01-31 12:00:00" and ISO 8601, read the same on every device.</summary>
    const DateTimeStyles TimeStyles = DateTimeStyles.AllowWhiteSpaces | DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;

    public static InfoRecord? Parse(string body)
    {
        var f = body.Split(',');
        if (f.Length < MinFieldCount || !TryTime(f[0], out var time))
            return null;
        var switches = new int[5];
        for (var i = 0; i < switches.Length; i++)
            if (!TryInt(f[11 + i], out switches[i]))
                return null;
        Notice? notice = null;
        if (f[1] != NoNotice)
        {
            if (!TryInt(f[3], out var ad) || !TryInt(f[4], out var comment) || !TryInt(f[10], out var number))
                return null;
            notice = new Notice(Lines(f[1]), Lines(f[2]), ad, comment, Lines(f[5]), Lines(f[6]), number);
        }
        var sponsors = f[7].Length > 0 && f[8].Length > 0 && f[9] == LoadSponsor
            ? new Sponsors(f[7].Split('/'), f[8].Split('/'))
            : null;
        return new InfoRecord(time, notice, sponsors, switches);
    }

    public static bool TryTime(string s, out DateTime time) =>
        DateTime.TryParse(s, CultureInfo.InvariantCulture, TimeStyles, out time) && time != default;

    static bool TryInt(string s, out int value) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    static string Lines(string s) => s.Replace(LineBreakMark, "\n", StringComparison.Ordinal);
}
