/*
 * Drives buttons with raw pointer calls and with keys, and checks which hooks run, how often and
 * in what order. Most tests get a full game scene plus one counting button from World, then either
 * call the pointer handlers directly or queue key events on the host and step frames, since a key
 * takes effect only in a step. Interactability is static state shared between worlds, so the tests
 * that touch it also check how it is set back.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Ui;

public sealed class ButtonTests
{
    /// <summary>Counts what reaches the hooks.</summary>
    sealed class CountingBtn : AbsBtn
    {
        /// <summary>
        /// Order records only down, up and click, the hooks whose sequence matters; drops and holds
        /// are merely counted.
        /// </summary>
        public int Downs, Ups, Clicks, Drops, Helds;
        public readonly List<string> Order = [];
        public override void OnDown(PointerEventData? e) { Downs++; Order.Add("down"); }
        public override void OnUp(PointerEventData? e) { Ups++; Order.Add("up"); }
        public override void OnClick() { Clicks++; Order.Add("click"); }
        public override void OnDrop() => Drops++;
        public override void InDowned() => Helds++;
    }

    /// <summary>
    /// The button is created inside the scene callback, which has run by the time the UiWorld
    /// constructor returns, so the captured variable is set before it is handed out. The caller
    /// owns the world and must dispose it.
    /// </summary>
    static (UiWorld, CountingBtn) World(Key key = Key.None)
    {
        CountingBtn btn = null!;
        var w = new UiWorld(s =>
        {
            var cv = s.Create("Test Canvas").Add<Canvas>();
            var r = s.Create("Btn", cv.Transform).Add<UiRect>();
            r.Size = new System.Numerics.Vector2(200, 200);
            r.Object.Add<Image>();
            btn = r.Object.Add(new CountingBtn { keyCode = key, sendDrop = true });
        });
        return (w, btn);
    }

    // Each step: D down, U up, X exit, R drop event (a dragged pointer released here).
    [Theory]
    [InlineData("DU", 1)]      // released without leaving
    [InlineData("DUR", 1)]     // a drop event after the release adds none
    [InlineData("DRU", 1)]     // nor one before it
    [InlineData("DXR", 1)]     // left and came back: the drop event counts
    [InlineData("DXU", 0)]     // left and released elsewhere
    [InlineData("R", 1)]       // dragged here from another button, never pressed
    [InlineData("DUXR", 2)]    // after its own drop, left and a drag released here: a drop of its own
    public void One_drop_per_release_over_the_button(string steps, int drops)
    {
        var (w, btn) = World();
        // The world arrives in a tuple, so it needs its own using to be disposed at the end of the
        // test.
        using var _ = w;
        // In "DUXR" the release at U counts the first drop, X marks the pointer as gone, and R
        // then counts the second. In "DXU" the release comes after the exit, so nothing is
        // counted.
        foreach (var s in steps)
            switch (s)
            {
                case 'D': btn.OnPointerDown(null); break;
                case 'U': btn.OnPointerUp(null); break;
                case 'X': btn.OnPointerExit(null); break;
                case 'R': btn.OnDrop(null); break;
            }
        Assert.Equal(drops, btn.Drops);
    }

    [Fact]
    public void A_press_that_saw_no_drop_event_swallows_a_drop_dragged_in_from_elsewhere()
    {
        var (w, btn) = World();
        using var _ = w;
        btn.OnPointerDown(null);
        btn.OnPointerUp(null);
        Assert.Equal(1, btn.Drops);
        // With no exit since the press, the next drop event is taken as belonging to the release
        // already counted, so it adds nothing.
        Assert.False(btn.hasExitedFromLastDown);
        btn.OnDrop(null);
        Assert.Equal(1, btn.Drops);
        // That drop event closed the bookkeeping: the next one from elsewhere counts.
        btn.OnDrop(null);
        Assert.Equal(2, btn.Drops);
    }

    [Fact]
    public void A_key_tapped_within_one_frame_presses_then_releases_and_clicks_next_frame()
    {
        var (w, btn) = World(Key.K);
        using var _ = w;
        // Both key events arrive before any step. The press must not be lost, so the button spends
        // the first frame down and only the second frame releases and clicks.
        w.Host.KeyDown(Key.K);
        w.Host.KeyUp(Key.K);
        w.Host.Step();
        Assert.True(btn.downed);
        Assert.Equal(["down"], btn.Order);
        w.Host.Step();
        Assert.False(btn.downed);
        Assert.Equal(["down", "up", "click"], btn.Order);
    }

    [Fact]
    public void A_held_key_runs_the_hold_every_frame()
    {
        var (w, btn) = World(Key.K);
        using var _ = w;
        w.Host.KeyDown(Key.K);
        w.Host.Step(5);
        // Five steps give five holds, so the frame that takes the press already runs the hold.
        Assert.Equal(5, btn.Helds);
        w.Host.KeyUp(Key.K);
        w.Host.Step();
        Assert.Equal((1, 1, 1), (btn.Downs, btn.Ups, btn.Clicks));
    }

    [Fact]
    public void While_not_interactable_input_is_refused_and_a_held_button_waits()
    {
        var (w, btn) = World(Key.K);
        using var _ = w;
        w.Host.KeyDown(Key.K);
        w.Host.Step();
        GameInteractive.SetGameInteractable(false);
        Assert.True(w.Screen.Interactive.allInteractiveBlocker_cv!.Enabled);
        // The key comes up while input is refused, so the button stays down with no up hook, and
        // its hold keeps running once per frame.
        w.Host.KeyUp(Key.K);
        w.Host.Step(3);
        Assert.True(btn.downed);
        Assert.Equal(0, btn.Ups);
        var held = btn.Helds;
        w.Host.Step();
        Assert.Equal(held + 1, btn.Helds);
        // Direct pointer calls are refused too: the single down is still the one from the key, and
        // no click is added.
        btn.OnPointerDown(null);
        btn.OnPointerClick(null);
        Assert.Equal((1, 0), (btn.Downs, btn.Clicks));

        // Lifting the block lets the waiting release through on the next step, without any new key
        // event.
        GameInteractive.SetGameInteractable(true);
        Assert.False(w.Screen.Interactive.allInteractiveBlocker_cv!.Enabled);
        w.Host.Step();
        Assert.False(btn.downed);
        Assert.Equal(1, btn.Ups);
    }

    [Fact]
    public void A_new_scene_starts_interactable()
    {
        // Leaves the static flag off, as an earlier scene could; building the world has to turn it
        // back on.
        GameInteractive.isGameInteractable = false;
        using var w = new UiWorld();
        Assert.True(GameInteractive.isGameInteractable);
        Assert.False(w.Screen.Interactive.allInteractiveBlocker_cv!.Enabled);
    }

    [Fact]
    public void Keys_do_not_reach_buttons_through_a_panel_nor_while_hidden()
    {
        var (w, btn) = World(Key.K);
        using var _ = w;
        var confirmed = 0;
        NoticeReservationManager.AddNotice("hello", "OK", () => confirmed++, false);
        // Half a second lets the notice fade in, so that it covers the button when the key is
        // tapped.
        w.Host.StepSeconds(0.5);
        w.Host.Tap(Key.K);
        w.Host.Step(2);
        Assert.Equal(0, btn.Downs);

        // Enter goes to the notice's confirm button, and the second that follows covers its
        // fade-out. With the panel gone, only the zero alpha below can keep the key from the
        // button.
        w.Host.Tap(Key.Enter);
        w.Host.StepSeconds(1);
        Assert.False(w.Screen.Notice.isShown);
        Assert.Equal(1, confirmed);
        btn.Object.Add<CanvasGroup>().Alpha = 0;
        w.Host.Tap(Key.K);
        w.Host.Step(2);
        Assert.Equal(0, btn.Downs);
    }

    [Fact]
    public void A_key_pressed_while_a_panel_covered_the_button_does_not_click_it_when_released_after()
    {
        var (w, btn) = World(Key.K);
        using var _ = w;
        NoticeReservationManager.AddNotice("hello", "OK", null, false);
        w.Host.StepSeconds(0.5);
        // The key goes down under the panel and stays held until the panel is gone. The button
        // never took the press, so the later release has nothing to complete.
        w.Host.KeyDown(Key.K);
        w.Host.Step();
        w.Screen.Notice.Hide();
        w.Host.StepSeconds(1);
        Assert.False(w.Screen.Notice.isShown);
        w.Host.KeyUp(Key.K);
        w.Host.Step(2);
        Assert.Equal(0, btn.Clicks);

        // A fresh tap clicks once, which shows that the ignored press left the button in a usable
        // state.
        w.Host.Tap(Key.K);
        w.Host.Step(2);
        Assert.Equal(1, btn.Clicks);
    }

    [Fact]
    public void A_second_button_on_a_claimed_key_logs_the_conflict_and_still_answers()
    {
        CountingBtn a = null!, b = null!;
        using var w = new UiWorld(s =>
        {
            var cv = s.Create("Test Canvas").Add<Canvas>();
            a = s.Create("A", cv.Transform).Add(new CountingBtn { keyCode = Key.K });
            b = s.Create("B", cv.Transform).Add(new CountingBtn { keyCode = Key.K });
        });
        // The conflict is logged while the world is being set up, before any key is tapped. It is
        // only a report: one tap still clicks both buttons.
        Assert.Contains(w.Host.LogEntries, e => e.Message == "Btn KeyCode Conflict Detected: K");
        w.Host.Tap(Key.K);
        w.Host.Step(2);
        Assert.Equal((1, 1), (a.Clicks, b.Clicks));
    }

    [Fact]
    public void A_toggle_sends_its_new_state()
    {
        var got = new List<(CommonUtility.BtnAction, string, int)>();
        ChildBtn_Toggle toggle = null!;
        using var w = new UiWorld(s =>
        {
            var receiver = s.Create("Receiver");
            receiver.Add(new Receiver(got));
            // With sendDownAndUp off, the click is the only message. The toggle starts off, so its
            // first click sends 1, the state after the flip.
            toggle = s.Create("Toggle").Add(new ChildBtn_Toggle { parent_go = receiver, btnId = "lowquality", sendDownAndUp = false });
        });
        toggle.OnPointerClick(null);
        Assert.Equal([(CommonUtility.BtnAction.Click, "lowquality", 1)], got);
        Assert.True(toggle.toggle);
    }

    /// <summary>
    /// Stands on the toggle's parent object and stores each message, so the test can compare the
    /// whole list and catch extra ones.
    /// </summary>
    sealed class Receiver(List<(CommonUtility.BtnAction, string, int)> got) : Component, IParentOfChildBtn
    {
        public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum) => got.Add((action, btnId, btnNum));
    }
}
