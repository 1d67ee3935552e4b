using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The advertisements: keeps one interstitial and one rewarded ad loaded while online, shows them on request and
/// turns their events into process-wide flags that callers read once. A desktop has no ad service, so none loads
/// (<see cref="NoAdService"/>); under <c>--editor</c> a placeholder panel plays every ad.
/// </summary>
public sealed class AdMane : SceneSingleton<AdMane>
{
    /// <summary>Game seconds after an ad closes before the time scale is put back.</summary>
    const float afterCloseSec = 0.01f;
    const string logColor = "#ffffff";

    sealed class ProcessState
    {
        public bool serviceStarted;
        public int ad_switch;
        public bool finishedInsti, finishedRewarded, earnedReward, failedToShowRewarded;
        public IAdService? service;
    }

    static readonly ProcessStatic<ProcessState> state = new(() => new ProcessState());

    public static AdIds adIds_android => AdIds.FromSettings("android");
    public static AdIds adIds_ios => AdIds.FromSettings("ios");
    /// <summary>The ids of this device; every platform but Android uses the iOS ones.</summary>
    public static AdIds adIds => adIds_ios;

    /// <summary>The server's advertisement switch; kept, read by nothing.</summary>
    public static int ad_switch
    {
        get => state.Value.ad_switch;
        set => state.Value.ad_switch = value;
    }

    /// <summary>The editor's stand-in for an ad.</summary>
    public Panel_AdPlaceholder? placeholder_panel;

    IAdUnit? insti, rewarded;

    static IAdService Service => state.Value.service!;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (I != this)
            return;
        var s = state.Value;
        if (s.serviceStarted)
            return;
        s.service = Core.IsEditor ? new PlaceholderAdService(static () => Exists ? I.placeholder_panel : null) : new NoAdService();
        s.service.Start(static () => { });
        s.serviceStarted = true;
    }

    public void Ga_LoadInsti(bool forceLoad)
    {
        DebugMane.Log(0, "Loading an interstitial ad; one is loaded: " + GetInstiIsReady(), logColor);
        if (!forceLoad && !SessionMane.isOnline)
            return;
        // The earlier ad is replaced, not destroyed: it may still be on screen.
        insti = Service.CreateInterstitial(adIds.insti);
        insti.Closed += OnInstiClosed;
        insti.FailedToLoad += e => ReportFailure("Interstitial failed to load: ", e);
        insti.FailedToShow += e => ReportFailure("Interstitial failed to show: ", e);
        insti.Load();
    }

    public void Ga_LoadRewarded(bool forceLoad)
    {
        DebugMane.Log(0, "Loading a rewarded ad; one is loaded: " + (rewarded?.IsLoaded == true), logColor);
        if (!forceLoad && !SessionMane.isOnline)
            return;
        rewarded?.Destroy();
        rewarded = Service.CreateRewarded(adIds.rewarded);
        rewarded.Loaded += static () => DebugMane.Log(0, "A rewarded ad was loaded", logColor);
        rewarded.EarnedReward += static () =>
        {
            state.Value.finishedRewarded = true;
            state.Value.earnedReward = true;
        };
        rewarded.Closed += OnRewardedClosed;
        rewarded.FailedToLoad += e => ReportFailure("Rewarded ad failed to load: ", e);
        rewarded.FailedToShow += e =>
        {
            state.Value.failedToShowRewarded = true;
            state.Value.finishedRewarded = true;
            ReportFailure("Rewarded ad failed to show: ", e);
        };
        rewarded.Load();
    }

    static void ReportFailure(string what, string error)
    {
        DebugMane.Log(0, what + error, logColor);
        AnalyticsManager.Send_GameProcess("AdError", error);
    }

    void OnInstiClosed()
    {
        state.Value.finishedInsti = true;
        Ga_LoadInsti(true);
        StartRoutine(AfterClose(true));
    }

    void OnRewardedClosed()
    {
        state.Value.finishedRewarded = true;
        Ga_LoadRewarded(true);
        // The rewarded routine resets the audio itself once it ends.
        StartRoutine(AfterClose(false));
    }

    static IEnumerator<Wait> AfterClose(bool resetAudio)
    {
        yield return Wait.Seconds(afterCloseSec);
        Core.I?.UpdateTimeScaleFromDic();
        if (resetAudio)
            ResetAudio();
    }

    public void ShowInsti()
    {
        state.Value.finishedInsti = false;
        if (SessionMane.isOnline)
        {
            if (insti is { IsLoaded: true } ad)
            {
                ad.Show();
                return;
            }
            Ga_LoadInsti(true);
        }
        state.Value.finishedInsti = true;
    }

    public bool GetInstiIsReady() => insti?.IsLoaded == true;

    public static bool GetFinishedInstiOnce() => ReadOnce(ref state.Value.finishedInsti);
    public static bool GetFinishedRewardedOnce() => ReadOnce(ref state.Value.finishedRewarded);
    public static bool GetEarnedRewardOnce() => ReadOnce(ref state.Value.earnedReward);
    public static bool GetFailedToShowRewardedOnce() => ReadOnce(ref state.Value.failedToShowRewarded);

    static bool ReadOnce(ref bool flag)
    {
        var was = flag;
        flag = false;
        return was;
    }

    public void ShowRewarded()
    {
        var s = state.Value;
        s.finishedRewarded = false;
        s.earnedReward = false;
        DebugMane.Log(0, "Showing a rewarded ad; online: " + SessionMane.isOnline, logColor);
        if (SessionMane.isOnline && Ga_TryShowRewarded())
            return;
        s.failedToShowRewarded = true;
        s.finishedRewarded = true;
    }

    public bool Ga_TryShowRewarded()
    {
        var loaded = rewarded?.IsLoaded == true;
        DebugMane.Log(0, "A rewarded ad is loaded: " + loaded, logColor);
        if (loaded)
        {
            rewarded!.Show();
            return true;
        }
        Ga_LoadRewarded(true);
        return false;
    }

    /// <summary>Shows a rewarded ad and waits for its end; a failure to show queues the <see cref="TextData.Text.CouldntGetAd"/> notice.</summary>
    public static void ShowRewarded(Action? OnEarnedReward, Action? OnFinished)
    {
        if (Exists)
            I.StartRoutine(I.Rewarded(OnEarnedReward, OnFinished));
    }

    IEnumerator<Wait> Rewarded(Action? OnEarnedReward, Action? OnFinished)
    {
        ShowRewarded();
        yield return Wait.Until(GetFinishedRewardedOnce);
        if (GetFailedToShowRewardedOnce())
            NoticeReservationManager.AddNotice(TextData.GetText(TextData.Text.CouldntGetAd), null, null, false);
        if (GetEarnedRewardOnce())
            OnEarnedReward?.Invoke();
        OnFinished?.Invoke();
        ResetAudio();
        DataMane.SaveAll();
    }

    /// <summary>Destroys the scene's ads; called before a scene reload.</summary>
    public void DestroyAds()
    {
        insti?.Destroy();
        rewarded?.Destroy();
        insti = null;
        rewarded = null;
    }

    /// <summary>When the server's first switch asks for it, the audio output is reset after an ad.</summary>
    public static void ResetAudio()
    {
        if (SessionMane.serverNumber1 != 1)
            return;
        Log.Info("ResetAudio()");
        Platform.Services.ResetAudioOutput();
    }
}
