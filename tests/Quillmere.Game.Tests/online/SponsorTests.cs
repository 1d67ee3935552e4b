/*
 * Covers registering a sponsor name from the menu, from the text field through the POST to the
 * saved id, name and thanks panel. The delegate answers the sponsor path separately from the
 * start-up record, and each posting test waits to be online before it posts. The last test checks
 * the two text rules without a scene: which characters a name keeps, and how it is shown
 * literally.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Online;

public sealed class SponsorTests
{
    /// <summary>
    /// The panel takes notices out of the queue to show them, so a notice no longer queued is
    /// looked for there.
    /// </summary>
    static NoticeReservationManager.Notice LastNotice() =>
        NoticeReservationManager.reservations_notices.LastOrDefault() ?? NoticeReservationManager.I.notice_panel!.showing_notice!;

    [Fact]
    public void A_first_registration_takes_the_new_id_and_thanks_then_a_change_posts_that_id()
    {
        // Captured by the delegate: "57" is the id handed out at first registration, and "0" is
        // the later answer to a change.
        var reply = "57";
        using var w = new OnlineWorld(r => r.Path == ServerAddress.SponsorPath ? new Answer(reply) : new Answer(OnlineWorld.Record()));
        w.StepUntil(() => SessionMane.isOnline);
        var poster = MenuMane.I.sponsorNameResister!;
        poster.sponsorName_if!.Text = "灯ともし";
        poster.ResisterAsSponsor();
        w.StepUntil(() => GameDataServer.GD_Int(DataInt.SponsorId) == 57);
        // The list also holds the GET for the start-up record, so the last POST is picked. An id
        // of 0 is sent while none has been saved.
        Assert.Equal(("0", "灯ともし"), (w.Server.Requests.Last(r => r.Method == "POST").Form["id"], w.Server.Requests.Last(r => r.Method == "POST").Form["sponsorName"]));
        Assert.Equal("灯ともし", DataMane.gd.sponsorName);
        var thanks = LastNotice();
        Assert.Equal("OK", thanks.confirmWord);
        thanks.OnConfirmed!();
        w.Host.Step(30);
        Assert.True(poster.panel_SponsorThanks!.isShown);
        Assert.Contains("灯ともし", poster.panel_SponsorThanks.sponsorName_tmp!.Text, StringComparison.Ordinal);

        reply = "0";
        poster.sponsorName_if.Text = "Mio";
        poster.ResisterAsSponsor();
        w.StepUntil(() => DataMane.gd.sponsorName == "Mio");
        Assert.Equal("57", w.Server.Requests.Last(r => r.Method == "POST").Form["id"]);
        // The reply of 0 to a change must not overwrite the saved id.
        Assert.Equal(57, GameDataServer.GD_Int(DataInt.SponsorId));
    }

    /// <summary>
    /// One case fails by status; the other succeeds with a body that is not a number. Both must end
    /// in the same notice and leave name and id untouched.
    /// </summary>
    [Theory]
    [InlineData("", 500)]
    [InlineData("thanks", 200)]
    public void A_failed_or_unreadable_post_says_so_and_changes_nothing(string body, int status)
    {
        using var w = new OnlineWorld(r => r.Path == ServerAddress.SponsorPath ? new Answer(body, status) : new Answer(OnlineWorld.Record()));
        w.StepUntil(() => SessionMane.isOnline);
        var poster = MenuMane.I.sponsorNameResister!;
        poster.sponsorName_if!.Text = "Ann";
        poster.ResisterAsSponsor();
        w.StepUntil(() => NoticeReservationManager.reservations_notices.Count > 0 || NoticeReservationManager.I.notice_panel!.showing_notice is not null);
        Assert.Equal("Connection failed.", LastNotice().desc);
        Assert.Equal(("", 0), (DataMane.gd.sponsorName, GameDataServer.GD_Int(DataInt.SponsorId)));
    }

    [Fact]
    public void The_name_field_keeps_letters_digits_kana_and_kanji_only()
    {
        // The space, the "!" and the emoji, which is a surrogate pair in UTF-16, are dropped.
        Assert.Equal("Ab1あア漢", Panel_SponsorResister.ValidateCharacters("Ab 1!あア漢😀"));
        // The name's "<" is followed by a zero-width space tag, so it shows as typed inside the
        // colour tags.
        Assert.Equal("<color=#C88E5C><<space=0>b></color><space=10>!", Panel_SponsorThanks.NameLine("<b>", false));
    }
}
