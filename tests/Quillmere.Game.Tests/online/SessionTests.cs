/*
 * Follows the game's requests to its server from start-up through success, failure, throttling and
 * a scene reload. SessionMane asks by itself when the scene starts; UpdateTime asks again, with a
 * flag that forces the request and a callback for when it is done. Replies are chosen by local
 * variables captured in the server's delegate, so a test changes the server's behaviour by
 * assigning them before the next ask. Outcomes are read from SessionMane's statics and the
 * server's request list.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Online;

public sealed class SessionTests
{
    [Fact]
    public void The_start_up_ask_brings_the_notice_once_the_comment_the_sponsors_and_the_recovery_tab()
    {
        using var w = new OnlineWorld(_ => new Answer(OnlineWorld.Record()));
        w.StepUntil(() => SessionMane.isOnline);
        Assert.Equal("/Game/getInfo.php", w.Server.Requests[0].Path);
        Assert.Equal("A comment", MenuMane.I.comment_tmp!.Text);
        Assert.Contains("Bob", SessionMane.I.panel_Menu!.sponsors_tmp!.Text, StringComparison.Ordinal);
        Assert.True(SessionMane.I.dataRestore_go!.ActiveSelf);
        // Showing the notice stores its number, 3, as the latest seen, which is why the second
        // attempt returns false.
        Assert.True(SessionMane.I.TryShowNoticeFromServer());
        Assert.Equal(3, GameDataServer.GD_Int(DataInt.LatestInfoNumber));
        Assert.False(SessionMane.I.TryShowNoticeFromServer());
    }

    [Fact]
    public void A_notice_numbered_minus_one_shows_every_time_and_a_later_none_keeps_it()
    {
        // The delegate reads this at each request, so setting it to 0 later switches the server to
        // the "none" reply.
        var number = -1;
        using var w = new OnlineWorld(_ => new Answer(number == -1 ? OnlineWorld.Record(number: -1, switch2: 0) : "2026-02-01 00:00:00,none,,,,,,,,,,0,0,0,0,0"));
        w.StepUntil(() => SessionMane.isOnline);
        Assert.False(SessionMane.I.dataRestore_go!.ActiveSelf);
        Assert.True(SessionMane.I.TryShowNoticeFromServer());
        Assert.True(SessionMane.I.TryShowNoticeFromServer());
        number = 0;
        SessionMane.I.UpdateTime(true, null);
        // isOnline is already true from the first reply, so the February date is what proves that
        // the second one has been handled.
        w.StepUntil(() => SessionMane.nowNet.Month == 2);
        Assert.True(SessionMane.isInfoExists);
        Assert.Equal("News\ntoday", SessionMane.info);
    }

    [Fact]
    public void Two_unforced_asks_within_ten_seconds_send_one_request_online_and_two_offline()
    {
        var online = true;
        using var w = new OnlineWorld(_ => online ? new Answer(OnlineWorld.Record()) : new Answer("", 500));
        w.StepUntil(() => SessionMane.isOnline);
        // Waits out the interval since the start-up ask, so the first of the two unforced asks is
        // sent and the second falls inside the new interval.
        w.Host.StepSeconds(SessionMane.updateInterval + 0.5);
        var completed = 0;
        SessionMane.I.UpdateTime(false, () => completed++);
        SessionMane.I.UpdateTime(false, () => completed++);
        w.StepUntil(() => completed == 1);
        // One request from start-up and one from the first ask; the second ask sent nothing.
        Assert.Equal(2, w.Server.Count(ServerAddress.InfoPath));

        online = false;
        SessionMane.I.UpdateTime(true, () => completed++);
        w.StepUntil(() => completed == 2);
        Assert.False(SessionMane.isOnline);
        SessionMane.I.UpdateTime(false, () => completed++);
        SessionMane.I.UpdateTime(false, () => completed++);
        w.StepUntil(() => completed == 4);
        // Two from before, the forced ask that failed, and both unforced ones: offline, the
        // interval does not hold requests back.
        Assert.Equal(5, w.Server.Count(ServerAddress.InfoPath));
    }

    public static TheoryData<string> Failures => ["refused", "500", "hang", "endless", "cut", "malformed"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_ask_leaves_the_game_offline_calls_back_and_records_the_error(string how)
    {
        var good = true;
        // The last arm serves "malformed"; "refused" never gets this far, because its address is a
        // port where this server does not listen. The half-second timeout keeps the hanging and
        // endless cases short.
        using var w = new OnlineWorld(_ => good ? new Answer(OnlineWorld.Record()) : how switch
        {
            "500" => new Answer("", 500),
            "hang" => new Answer { Hang = true },
            "endless" => new Answer { Endless = true },
            "cut" => new Answer(OnlineWorld.Record()) { CutOff = true },
            _ => new Answer("not,a,record"),
        }, timeoutSeconds: 0.5f, address: how == "refused" ? "http://127.0.0.1:1" : null);
        // Going online first makes the later drop to offline visible. A refused connection can
        // never get there, so it skips the wait.
        if (how != "refused")
            w.StepUntil(() => SessionMane.isOnline);
        good = false;
        var completed = false;
        SessionMane.I.UpdateTime(true, () => completed = true);
        w.StepUntil(() => completed);
        Assert.False(SessionMane.isOnline);
        Assert.Contains(OnlineWorld.AnalyticsLines(), l => l.Contains("\"Event_Error\"", StringComparison.Ordinal) && l.Contains("Network Error", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reply_that_comes_after_a_reload_touches_nothing()
    {
        var release = new TaskCompletionSource();
        var first = true;
        using var w = new OnlineWorld(_ =>
        {
            // Just the first request gets a good record, held until release completes. Every later
            // one gets a 500, so notice 77 could come from nowhere but the late reply.
            var a = first ? new Answer(OnlineWorld.Record(number: 77)) { Until = release.Task } : new Answer("", 500);
            first = false;
            return a;
        });
        w.Host.Step(2);
        w.Host.Scene.RequestReload();
        w.Host.Step(2);
        // Released after the reload, so the scene that asked is already gone when the answer
        // arrives.
        release.SetResult();
        // The second request comes from the reloaded scene; the 30 frames after it leave the late
        // reply time to do damage if it could.
        w.StepUntil(() => w.Server.Count(ServerAddress.InfoPath) >= 2);
        w.Host.Step(30);
        Assert.False(SessionMane.isInfoExists);
        Assert.False(SessionMane.isOnline);
    }

    [Fact]
    public void With_no_address_the_game_is_offline_and_asks_nobody()
    {
        // The default options give no server address. The callback must still run, or a caller
        // waiting for it would be stuck.
        using var host = new HeadlessHost(Quillmere.Content.Scenes.Play);
        var completed = false;
        SessionMane.I.UpdateTime(true, () => completed = true);
        host.Step(5);
        Assert.True(completed);
        Assert.False(SessionMane.isOnline);
        Assert.Empty(host.Services.Requests);
    }
}
