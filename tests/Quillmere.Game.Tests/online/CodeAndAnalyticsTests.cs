/*
 * Covers three services that surround play: typed code words, the analytics log and ads without a
 * connection. Each test boots the play scene and steps five frames before using the singletons.
 * Results are then read from the static game data, from files in the host's data folder, or from
 * the notice queue.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Online;

public sealed class CodeAndAnalyticsTests
{
    [Fact]
    public void The_code_words_are_settings_and_the_fresh_record_is_saved_at_the_current_version()
    {
        // The developer word comes from the host's settings, so the first word typed below changes
        // nothing and "opensesame" turns the mode on.
        var codes = new Dictionary<string, string> { [HiddenCodes.DeveloperModeKey] = "opensesame" };
        using var host = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { Settings = new HostSettings { codes = codes } });
        host.Step(5);
        var session = SessionMane.I;
        session.inputCode_if!.Text = "brightcanyonfox";
        session.SubmitCode();
        Assert.False(GameDataServer.GD_Bool(DataBool.DeveloperMode));
        session.inputCode_if.Text = "opensesame";
        session.SubmitCode();
        Assert.True(GameDataServer.GD_Bool(DataBool.DeveloperMode));

        // A marker value: reading 0 after the next code shows that the record was started afresh.
        // No frame is stepped before the file is read, so the save has to happen within
        // SubmitCode.
        DataMane.gd.playTime[0] = 99;
        session.inputCode_if.Text = "marbleskip";
        session.SubmitCode();
        Assert.Equal((DataMane.latestDataVersion, 0f), (DataMane.gd.dataVersion, DataMane.gd.playTime[0]));
        var saved = File.ReadAllBytes(Path.Combine(host.DataFolder, DataMane.gd_fileName));
        Assert.NotEmpty(saved);
    }

    [Fact]
    public void Events_are_json_lines_in_the_data_folder_with_the_rough_position_in_two_decimals()
    {
        // The % operator keeps the sign of its left side: -13.4 becomes -3.4 and 27.006 becomes
        // 7.006, which prints as 7.01.
        Assert.Equal("(-3.40, 7.01)", AnalyticsManager.FormatRoughPos(new Vector2(-13.4f, 27.006f) with { X = -13.4f % 10, Y = 27.006f % 10 }));
        using var host = new HeadlessHost(Quillmere.Content.Scenes.Play);
        host.Step(5);
        AnalyticsManager.Send_GameProcess("Death", "");
        var line = OnlineWorld.AnalyticsLines().Last();
        using var json = System.Text.Json.JsonDocument.Parse(line);
        Assert.Equal(("Event_GameProcess", "Death", "Yellow"), (json.RootElement.GetProperty("event").GetString(), json.RootElement.GetProperty("Type").GetString(), json.RootElement.GetProperty("gamemode").GetString()));
        // Fills the log just past its limit: MaxBytes / length + 1 copies, each one longer by its
        // newline. The next event must bring the file back under the limit while leaving whole,
        // parseable lines with itself last.
        File.WriteAllText(AnalyticsLog.PathInDataFolder!, string.Concat(Enumerable.Repeat(line + "\n", (int)(AnalyticsLog.MaxBytes / line.Length) + 1)));
        AnalyticsManager.Send_Error("Network Error", "x");
        var lines = OnlineWorld.AnalyticsLines().ToArray();
        Assert.True(new FileInfo(AnalyticsLog.PathInDataFolder!).Length <= AnalyticsLog.MaxBytes);
        Assert.All(lines, l => System.Text.Json.JsonDocument.Parse(l).Dispose());
        Assert.Contains("Event_Error", lines[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void Offline_an_interstitial_finishes_at_once_and_a_rewarded_ad_says_it_could_not_be_got()
    {
        using var host = new HeadlessHost(Quillmere.Content.Scenes.Play);
        host.Step(5);
        AdMane.I.ShowInsti();
        // Asked without stepping a frame, so the interstitial has to count as finished inside
        // ShowInsti.
        Assert.True(AdMane.GetFinishedInstiOnce());
        var (earned, finished) = (false, false);
        // The two callbacks are separate: finished must run even though earned does not, so a
        // caller can go on without granting a reward.
        AdMane.ShowRewarded(() => earned = true, () => finished = true);
        host.Step(3);
        Assert.Equal((false, true), (earned, finished));
        var couldnt = TextData.GetText(TextData.Text.CouldntGetAd);
        // Within three frames the notice may still be queued or already be on the panel, so either
        // place will do.
        Assert.True(NoticeReservationManager.reservations_notices.Any(n => n.desc == couldnt) || NoticeReservationManager.I.notice_panel!.showing_notice?.desc == couldnt);
    }
}
