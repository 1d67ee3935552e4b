using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The game's one message box queue: notices are shown one at a time, first in, first out, each after the previous
/// has faded out completely. A caller may wait for the next notice to close.
/// </summary>
public sealed class NoticeReservationManager : SceneSingleton<NoticeReservationManager>
{
    /// <summary>One queued message: its text, the confirm button's word and action (none hides the button), and whether an advertisement follows.</summary>
    public sealed record Notice(string desc, string? confirmWord, Action? OnConfirmed, bool playAd);

    sealed class Queue
    {
        public readonly List<Notice> reservations = [];
        public bool someoneWaiting, noticeDone;
    }

    static readonly ProcessStatic<Queue> queue = new(() => new Queue());

    public Panel_Notice? notice_panel;

    public static List<Notice> reservations_notices => queue.Value.reservations;
    public static bool isSomeoneWaitingForNoticeHidingCompleted => queue.Value.someoneWaiting;
    public static bool isNoticeDone => queue.Value.noticeDone;

    bool registered;

    protected override void OnCreated() => registered = CheckInstance();

    protected override void OnDestroyed()
    {
        // Notices left at a reload would act on objects of the old scene: they go with it.
        if (registered)
            queue.Value = new Queue();
    }

    public static void AddNotice(string desc, string? confirmWord, Action? OnConfirmed, bool playAd)
    {
        reservations_notices.Add(new Notice(desc, confirmWord, OnConfirmed, playAd));
        TryLaunchReservation();
    }

    public static void AddNoticeWithWaiting(string desc, string? confirmWord, Action? OnConfirmed, bool playAd)
    {
        var q = queue.Value;
        q.someoneWaiting = true;
        q.noticeDone = false;
        AddNotice(desc, confirmWord, OnConfirmed, playAd);
    }

    /// <summary>Read and clear: true once after the awaited notice has closed.</summary>
    public static bool IsNoticeDone()
    {
        var q = queue.Value;
        if (!q.noticeDone)
            return false;
        q.noticeDone = false;
        return true;
    }

    public static void TryLaunchReservation()
    {
        if (!Exists || I.notice_panel is not { } panel || panel.showing_notice is not null)
            return;
        var list = reservations_notices;
        if (list.Count == 0)
            return;
        var next = list[0];
        list.RemoveAt(0);
        panel.SetContentAndShow(next);
    }

    /// <summary>The notice panel has finished hiding: answer a waiter, then show the next notice.</summary>
    public static void OnShowingNoticeCompleted()
    {
        var q = queue.Value;
        if (q.someoneWaiting)
        {
            q.someoneWaiting = false;
            q.noticeDone = true;
        }
        TryLaunchReservation();
    }
}
