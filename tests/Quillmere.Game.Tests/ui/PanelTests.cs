/*
 * Checks panels that stack, pause the game and fade, and the queue that feeds the one notice
 * panel. Showing or hiding takes effect at once in isShown and usually in Time.Scale, while the
 * canvas follows the fade, so the tests step half a second wherever a fade must have ended. The
 * panel tests add their own panels through Panel; the notice tests use the one in the game scene.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Ui;

public sealed class PanelTests
{
    /// <summary>A plain panel of its own canvas.</summary>
    sealed class TestPanel : AbsPanel;

    /// <summary>
    /// The canvas starts disabled, as a hidden panel's is. Both fades last 0.2 s, so a step of 0.5
    /// s outlasts either one.
    /// </summary>
    static TestPanel Panel(Scene s, string name, bool overlay)
    {
        var o = s.Create(name);
        var cv = o.Add<Canvas>();
        cv.Enabled = false;
        return o.Add(new TestPanel { cv = cv, cg = o.Add<CanvasGroup>(), useOverlay = overlay, fadeInSec = 0.2f, fadeOutSec = 0.2f });
    }

    [Theory]
    [InlineData(false, new[] { 0, 1 })]
    [InlineData(true, new[] { 1, 3 })]
    public void Panels_stack_above_each_other_and_only_the_front_one_hides(bool overlays, int[] orders)
    {
        TestPanel a = null!, b = null!;
        using var w = new UiWorld(s => (a, b) = (Panel(s, "A", overlays), Panel(s, "B", overlays)));
        a.Show();
        b.Show();
        w.Host.StepSeconds(0.5);
        // An overlay takes a sorting order of its own just below its panel: two panels without
        // overlays get 0 and 1, with overlays the sequence is overlay 0, panel 1, overlay 2, panel
        // 3.
        Assert.Equal(orders, new[] { a.cv!.SortingOrder, b.cv!.SortingOrder });
        if (overlays)
            Assert.Equal(new[] { 0, 2 }, new[] { a.using_ovl!.cv!.SortingOrder, b.using_ovl!.cv!.SortingOrder });

        // The panel behind refuses to hide while another is in front. Once b is told to hide, a
        // may follow at once, without waiting for b's fade.
        a.Hide();
        Assert.True(a.isShown);
        b.Hide();
        a.Hide();
        Assert.False(a.isShown || b.isShown);
    }

    [Fact]
    public void A_shown_panel_pauses_the_game_until_every_panel_has_hidden()
    {
        TestPanel a = null!, b = null!;
        using var w = new UiWorld(s => (a, b) = (Panel(s, "A", true), Panel(s, "B", false)));
        a.Show();
        Assert.Equal(0, Time.Scale);
        b.Show();
        w.Host.StepSeconds(0.5);
        Assert.True(b.canHide);
        b.Hide();
        // One panel is still shown, so the game stays paused; the last Hide restores the scale at
        // once, before its fade-out has run.
        Assert.Equal(0, Time.Scale);
        a.Hide();
        Assert.Equal(1, Time.Scale);
        w.Host.StepSeconds(0.5);
        Assert.False(a.cv!.Enabled);
        // The overlay went back to the pool.
        Assert.False(ObjectPool.I.poolParentTfs[(int)ObjectPool.PoolingObject.Overlay]!.GetChild(0).Object.ActiveSelf);
        Assert.Null(a.using_ovl);
    }

    [Fact]
    public void A_switched_off_panel_neither_pauses_nor_shows_itself_when_switched_on_later()
    {
        TestPanel a = null!;
        using var w = new UiWorld(s => a = Panel(s, "A", false));
        a.Object.SetActive(false);
        a.Show();
        Assert.False(a.isShown);
        Assert.Equal(1, Time.Scale);
        // The refused Show must not be remembered and carried out when the object comes back on.
        a.Object.SetActive(true);
        w.Host.StepSeconds(0.5);
        Assert.False(a.isShown || a.cv!.Enabled);
        a.Show();
        w.Host.StepSeconds(0.5);
        Assert.True(a.canHide);
    }

    [Fact]
    public void A_panel_that_pauses_on_completion_lets_the_game_run_while_it_fades_in()
    {
        TestPanel a = null!;
        using var w = new UiWorld(s => a = Panel(s, "A", false));
        a.setTimeScaleOnShowingComplete = true;
        a.Show();
        w.Host.Step();
        Assert.Equal(1, Time.Scale);
        // Still fading in, the panel refuses to hide, so it goes on to complete and only then
        // pauses the game.
        a.Hide();
        Assert.True(a.isShown);
        w.Host.StepSeconds(0.5);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void Notices_come_one_at_a_time_in_order_each_after_the_last_has_faded_out()
    {
        using var w = new UiWorld();
        var panel = w.Screen.Notice;
        foreach (var text in new[] { "first", "second", "third" })
            NoticeReservationManager.AddNotice(text, "OK", () => { }, false);
        var seen = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // Half a second covers the fade-out of the previous notice and the fade-in of the
            // next.
            w.Host.StepSeconds(0.5);
            seen.Add(panel.desc_tmp!.Text);
            Assert.True(panel.IsDisplaying());
            panel.OnChildBtnActed(CommonUtility.BtnAction.Click, "CONFIRM", 0);
            // The next notice must not overwrite the text while the confirmed one is still fading,
            // neither at once nor a frame later.
            Assert.Equal(seen[^1], panel.desc_tmp!.Text);
            w.Host.Step();
            Assert.Equal(seen[^1], panel.desc_tmp!.Text);
        }
        Assert.Equal(["first", "second", "third"], seen);
        w.Host.StepSeconds(0.5);
        Assert.False(panel.IsDisplaying());
    }

    [Fact]
    public void A_waiting_caller_hears_when_the_notice_on_screen_closes()
    {
        using var w = new UiWorld();
        NoticeReservationManager.AddNotice("earlier", null, null, false);
        NoticeReservationManager.AddNoticeWithWaiting("later", "OK", null, false);
        w.Host.StepSeconds(0.5);
        Assert.False(NoticeReservationManager.IsNoticeDone());
        // The earlier notice has no action and so no confirm button: its overlay closes it.
        Assert.False(w.Screen.Notice.confirmBtn_go!.ActiveSelf);
        w.Screen.Notice.using_ovl!.btn!.OnPointerClick(null);
        w.Host.StepSeconds(0.5);
        // Reading the result consumes it, so the second call returns false. It turns true when the
        // earlier notice closes, although the caller's own notice has only just come up.
        Assert.True(NoticeReservationManager.IsNoticeDone());
        Assert.False(NoticeReservationManager.IsNoticeDone());
        Assert.Equal("later", w.Screen.Notice.desc_tmp!.Text);
    }

    [Fact]
    public void Esc_closes_a_notice_that_asks_nothing_and_one_that_asks_without_its_action()
    {
        using var w = new UiWorld();
        var confirmed = false;
        NoticeReservationManager.AddNotice("done", null, null, false);
        NoticeReservationManager.AddNotice("sure?", "OK", () => confirmed = true, false);
        foreach (var text in (string[])["done", "sure?"])
        {
            w.Host.StepSeconds(0.5);
            Assert.Equal(text, w.Screen.Notice.desc_tmp!.Text);
            w.Host.Tap(Key.Escape);
            w.Host.StepSeconds(0.5);
            // After the first notice closes, the second may already be on screen, so the text is
            // compared as well as isShown.
            Assert.False(w.Screen.Notice.isShown && w.Screen.Notice.desc_tmp.Text == text, $"Esc left \"{text}\" up");
        }
        Assert.False(confirmed);
    }

    [Fact]
    public void Notices_still_queued_at_a_reload_are_dropped()
    {
        using var w = new UiWorld();
        NoticeReservationManager.AddNotice("one", "OK", () => { }, false);
        NoticeReservationManager.AddNotice("two", "OK", () => { }, false);
        // The first notice goes straight to the panel, which leaves only the second in the queue.
        Assert.Single(NoticeReservationManager.reservations_notices);
        w.Scene.RequestReload();
        w.Host.Step(3);
        Assert.Empty(NoticeReservationManager.reservations_notices);
        // Exists is tested first, so the instance is not touched when the new scene has no
        // manager.
        Assert.False(NoticeReservationManager.Exists && NoticeReservationManager.I.notice_panel!.IsDisplaying());
    }
}
