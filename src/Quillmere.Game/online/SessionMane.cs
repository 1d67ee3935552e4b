using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The game's tie to its server: asks for the information record (server time, a notice, the menu's comment and
/// sponsors, five switches), throttles repeated asks while online, shows the notice at the opening, and owns the
/// share text and the menu's code field.
/// </summary>
public sealed partial class SessionMane : SceneSingleton<SessionMane>, IFrameUpdate
{
    /// <summary>Real seconds within which a repeated, unforced ask is skipped while online.</summary>
    public const float updateInterval = 10;
    const string requestLogColor = "#9D9D9D", replyLogColor = "#ffffff";

    /// <summary>What survives a scene reload: the server's last answer and the time since the last ask.</summary>
    sealed class ProcessState
    {
        public DateTime nowNet;
        public float updateTimeCounter = 999;
        public bool isInfoExists;
        public int infoNumber;
        public string info_jp = "", info_en = "";
        public readonly int[] serverNumbers = new int[5];
    }

    static readonly ProcessStatic<ProcessState> state = new(() => new ProcessState());

    public TextField? inputCode_if;
    public Panel_Menu? panel_Menu;
    public SceneObject? dataRestore_go;

    /// <summary>Requests still out, given up when the scene goes so that no late reply reaches it.</summary>
    readonly List<ServerRequest> pending = [];

    public static DateTime nowNet => state.Value.nowNet;
    public static float updateTimeCounter => state.Value.updateTimeCounter;
    public static bool isOnline => GetIsDateTimeSet(state.Value.nowNet);
    public static bool isInfoExists => state.Value.isInfoExists;
    public static int infoNumber => state.Value.infoNumber;
    public static string info => Core.isJp ? state.Value.info_jp : state.Value.info_en;
    public static int serverNumber1 => state.Value.serverNumbers[0];
    public static int serverNumber2 => state.Value.serverNumbers[1];
    public static int serverNumber3 => state.Value.serverNumbers[2];
    public static int serverNumber4 => state.Value.serverNumbers[3];
    public static int serverNumber5 => state.Value.serverNumbers[4];

    public static bool GetIsDateTimeSet(DateTime t) => t != default;

    protected override void OnStarted() => ApplyServerNumbers();

    protected override void OnDestroyed()
    {
        foreach (var r in pending)
            r.Dispose();
        pending.Clear();
    }

    public void FrameUpdate() => state.Value.updateTimeCounter += Time.UnscaledDelta;

    /// <summary>
    /// Asks for the information record unless one was asked for less than <see cref="updateInterval"/> s ago while
    /// online and the ask is not forced. A skipped ask never calls <paramref name="OnComplete"/>.
    /// </summary>
    public void UpdateTime(bool forceCheck, Action? OnComplete)
    {
        var s = state.Value;
        DebugMane.Log(0, string.Format(CultureInfo.InvariantCulture, "[Update Time]\nupdateTimeCounter->{0}\nisOnline->{1}\nforceCheck->{2}",
            s.updateTimeCounter, isOnline, forceCheck), requestLogColor);
        if (s.updateTimeCounter < updateInterval && isOnline && !forceCheck)
            return;
        s.updateTimeCounter = 0;
        StartRoutine(RequestInfo(OnComplete));
    }

    IEnumerator<Wait> RequestInfo(Action? OnComplete)
    {
        if (ServerAddress.For(ServerAddress.InfoPath) is { } address)
        {
            var request = ServerRequest.Get(address);
            pending.Add(request);
            yield return request.Done;
            pending.Remove(request);
            ApplyReply(request.Reply);
        }
        else
            GoOffline(null);
        OnComplete?.Invoke();
    }

    void ApplyReply(HttpReply reply)
    {
        if (!reply.Succeeded)
        {
            GoOffline(reply.Error ?? "HTTP " + reply.Status?.ToString(CultureInfo.InvariantCulture));
            return;
        }
        DebugMane.Log(0, "Result -> Success: " + reply.Body, replyLogColor);
        if (InfoRecord.Parse(reply.Body) is not { } record)
        {
            GoOffline("the server's record does not read");
            return;
        }
        Apply(record);
    }

    /// <summary>Offline from now on; <paramref name="error"/> is reported when a request actually failed.</summary>
    static void GoOffline(string? error)
    {
        state.Value.nowNet = default;
        if (error is null)
            return;
        AnalyticsManager.Send_Error("Network Error", error);
        Log.Error("Information request: " + error);
        DebugMane.Log(0, "Request Error: " + error, replyLogColor);
    }

    void Apply(InfoRecord record)
    {
        var s = state.Value;
        s.nowNet = record.ServerTime;
        if (record.Info is { } notice)
        {
            s.isInfoExists = true;
            s.info_jp = notice.Jp;
            s.info_en = notice.En;
            AdMane.ad_switch = notice.AdSwitch;
            if (notice.CommentSwitch == 1 && MenuMane.Exists)
                MenuMane.I.SetComment(notice.CommentJp, notice.CommentEn);
            s.infoNumber = notice.Number;
        }
        if (record.SponsorLists is { } sponsors)
            panel_Menu?.SetSponsorNames(sponsors.Special, sponsors.Normal);
        record.ServerNumbers.CopyTo(s.serverNumbers, 0);
        ApplyServerNumbers();
    }

    /// <summary>The data-recovery buttons are there exactly when the server's second switch is 1.</summary>
    public void ApplyServerNumbers() => dataRestore_go?.SetActive(serverNumber2 == 1);

    /// <summary>Queues the server's notice unless there is none or it was shown already; −1 shows at every opening.</summary>
    public bool TryShowNoticeFromServer()
    {
        var s = state.Value;
        if (!s.isInfoExists)
            return false;
        if (s.infoNumber != -1 && s.infoNumber == GameDataServer.GD_Int(DataInt.LatestInfoNumber))
            return false;
        NoticeReservationManager.AddNoticeWithWaiting(info, null, null, false);
        GameDataServer.GD_Int(DataInt.LatestInfoNumber, s.infoNumber);
        return true;
    }
}
