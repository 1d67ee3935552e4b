/*
 * Joins a LoopbackServer and a HeadlessHost so that a test can watch the game talk to a server
 * over a real socket. The test passes a delegate for the replies, steps with StepUntil until the
 * game has reacted, then inspects the game's statics or Server.Requests. Record builds a valid
 * reply, and AnalyticsLines reads back the events the game logged.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Online;

/// <summary>The game scene headless against a loopback server of the test's own.</summary>
sealed class OnlineWorld : IDisposable
{
    /// <summary>Frames to wait for a reply before the test gives up.</summary>
    const int MaxFrames = 3000;

    public LoopbackServer Server { get; }
    public HeadlessHost Host { get; }

    public OnlineWorld(Func<Received, Answer> answer, float timeoutSeconds = ServerRequest.DefaultTimeoutSeconds, string? address = null, string language = "en")
    {
        // Comes first because its address, with the port chosen at start, goes into the host's
        // settings. A given address replaces it, which lets a test point the game at a port where
        // nobody answers.
        Server = new LoopbackServer(answer);
        var settings = new HostSettings { serverBaseAddress = address ?? Server.Address };
        Host = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { Settings = settings, Language = language });
        // A static value, so each world sets it again and a short timeout from one test does not
        // carry over to the next.
        ServerRequest.TimeoutSeconds = timeoutSeconds;
    }

    /// <summary>Steps frames until <paramref name="done"/> holds; a real socket answers in its own time.</summary>
    public void StepUntil(Func<bool> done)
    {
        // The condition is tested before each step, so one that already holds costs no frame. The
        // sleep gives the server's threads real time, since headless frames could run out before a
        // reply arrives.
        for (var i = 0; i < MaxFrames && !done(); i++)
        {
            Host.Step();
            Thread.Sleep(1);
        }
        Assert.True(done(), "the game never saw the server's answer");
    }

    /// <summary>
    /// Builds the 16 fields in their fixed order. A comma inside an argument would shift the fields
    /// after it.
    /// </summary>
    public static string Record(string time = "2026-01-31 12:00:00", string infoJp = "お知らせ", string infoEn = "News-br-today", int commentSwitch = 1,
        string special = "Gold", string normal = "Ann/Bob", string sponsorSwitch = InfoRecord.LoadSponsor, int number = 3, int switch2 = 1) =>
        string.Join(',', time, infoJp, infoEn, "0", commentSwitch.ToString(System.Globalization.CultureInfo.InvariantCulture), "コメント", "A comment", special, normal, sponsorSwitch,
            number.ToString(System.Globalization.CultureInfo.InvariantCulture), "0", switch2.ToString(System.Globalization.CultureInfo.InvariantCulture), "0", "0", "0");

    public static IEnumerable<string> AnalyticsLines() =>
        AnalyticsLog.PathInDataFolder is { } p && File.Exists(p) ? File.ReadAllLines(p) : [];

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
    }
}
