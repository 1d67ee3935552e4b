/*
 * Pins down how the server's comma-separated record is read and which server addresses may be
 * used. InfoRecord.Parse returns null for a record it rejects, and ServerAddress.For returns null
 * for an address it refuses. Well-formed records come from OnlineWorld.Record, so each theory
 * varies just the fields it is about.
 */
namespace Quillmere.Game.Tests.Online;

public sealed class InfoRecordTests
{
    /// <summary>
    /// The three inputs are one instant: the form without a zone counts as UTC, and 21:00 at +09:00
    /// is 12:00 UTC.
    /// </summary>
    [Theory]
    [InlineData("2026-01-31 12:00:00")]
    [InlineData("2026-01-31T12:00:00Z")]
    [InlineData("2026-01-31T21:00:00+09:00")]
    public void The_server_time_reads_in_its_own_form_and_iso_8601(string time)
    {
        var r = InfoRecord.Parse(OnlineWorld.Record(time: time))!;
        Assert.Equal(new DateTime(2026, 1, 31, 12, 0, 0, DateTimeKind.Utc), r.ServerTime);
        // The English text was sent as "News-br-today", so "-br-" turns into a line break.
        Assert.Equal(("お知らせ", "News\ntoday", 3), (r.Info!.Jp, r.Info.En, r.Info.Number));
        Assert.Equal([0, 1, 0, 0, 0], r.ServerNumbers);
    }

    /// <summary>
    /// A record needs 16 fields; the second case has 15. When the notice field is "none", the x
    /// values in fields 4, 5 and 11 do no harm, but with a notice of "hi" an x in field 4 rejects
    /// the record. The five closing fields must be numbers either way, so "on" fails.
    /// </summary>
    [Theory]
    [InlineData("2026-01-31 12:00:00,none,,x,x,,,,,,x,0,0,0,0,0", true)]
    [InlineData("2026-01-31 12:00:00,none,,0,0,,,,,,0,0,0,0,0", false)]
    [InlineData("yesterday,none,,0,0,,,,,,0,0,0,0,0,0", false)]
    [InlineData("2026-01-31 12:00:00,none,,0,0,,,,,,0,0,0,0,0,on", false)]
    [InlineData("2026-01-31 12:00:00,hi,,x,0,,,,,,0,0,0,0,0,0", false)]
    public void A_short_record_or_one_whose_time_or_numbers_do_not_read_is_none(string body, bool reads) =>
        Assert.Equal(reads, InfoRecord.Parse(body) is not null);

    /// <summary>
    /// Names are split at "/". When a list is empty or the word differs, the record still parses
    /// and just its SponsorLists is null.
    /// </summary>
    [Theory]
    [InlineData("Gold", "Ann/Bob", InfoRecord.LoadSponsor, true)]
    [InlineData("", "Ann/Bob", InfoRecord.LoadSponsor, false)]
    [InlineData("Gold", "", InfoRecord.LoadSponsor, false)]
    [InlineData("Gold", "Ann/Bob", "Later", false)]
    public void Sponsor_lists_come_only_with_both_lists_and_the_load_word(string special, string normal, string word, bool given)
    {
        var r = InfoRecord.Parse(OnlineWorld.Record(special: special, normal: normal, sponsorSwitch: word))!;
        Assert.Equal(given, r.SponsorLists is not null);
        if (given)
            Assert.Equal(["Ann", "Bob"], r.SponsorLists!.Normal);
    }

    [Theory]
    [InlineData("https://example.com", true)]
    [InlineData("http://127.0.0.1:8080/", true)]
    [InlineData("http://localhost:9000", true)]
    [InlineData("http://example.com", false)]
    [InlineData("ftp://127.0.0.1", false)]
    [InlineData("", false)]
    public void Only_https_or_http_to_this_machine_is_used(string address, bool used) =>
        Assert.Equal(used, ServerAddress.For(address, ServerAddress.InfoPath) is not null);
}
