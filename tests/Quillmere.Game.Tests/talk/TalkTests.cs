/*
 * Plays conversations, tutorials, overlay messages, place names and paged text through a headless
 * UiWorld and checks what the player would see and hear. A test builds its own world, starts
 * something through a manager, steps game time by set amounts and reads the manager's state, so
 * the waits are tied to the typing, holding and fading times. Sounds are caught by a recorder hung
 * on the shared AudioMixer, which has to be taken off again when the test ends. A new world opens
 * with the first tutorial showing, and tests that need it gone finish it first.
 */
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Ui;

namespace Quillmere.Game.Tests.Talk;

/// <summary>Conversations, tutorials, messages, place names and paged text in the assembled game scene.</summary>
public sealed class TalkTests
{
    /// <summary>
    /// Counts only the typewriter's clip, so other sounds caught by the recorder don't disturb the
    /// number.
    /// </summary>
    static int Clicks(SoundRecorder r) => r.Played.Count(p => p.Clip == "dialog_type");

    /// <summary>
    /// Presses and releases at the component's centre with a step after each, so the down and the
    /// up fall in different frames.
    /// </summary>
    static void Touch(UiWorld w, Component c)
    {
        var at = UiWorld.CentreOf(c);
        w.Host.PointerDown(at);
        w.Host.Step();
        w.Host.PointerUp(at);
        w.Host.Step();
    }

    [Fact]
    public void A_line_types_its_letters_with_a_click_for_each_but_blanks()
    {
        using var w = new UiWorld();
        var recorder = new SoundRecorder();
        AudioMixer.Shared.Recorder = recorder;
        try
        {
            TutorialMane.FinishTutorial();
            var m = DialogManager.I;
            m.charDisplayInterval = 0.05f;
            DialogManager.StartDialog(["a b"], null);
            // At 0.05 s a letter, 0.12 s is too short for three letters, and the further 0.06 s
            // brings the total to 0.18 s, past the 0.15 s they need.
            w.Host.StepSeconds(0.12);
            Assert.False(m.finishedDisplaying);
            w.Host.StepSeconds(0.06);
            Assert.True(m.finishedDisplaying);
            Assert.Equal(3, m.dialogText_tmp!.MaxVisibleCharacters);
            // Three characters became visible but only a and b click; the blank takes its turn
            // silently.
            Assert.Equal(2, Clicks(recorder));

            // Tags are not typed; a touch shows the rest at once, the next touch moves on.
            recorder.Clear();
            DialogManager.StartDialog(["<color=#ff0000>red</color> sky", "two"], null);
            w.Host.StepSeconds(0.11);
            Assert.Equal(2, m.dialogText_tmp.MaxVisibleCharacters);
            Touch(w, m.dialogOverlay_go!.Get<ChildBtn>()!);
            Assert.True(m.finishedDisplaying);
            // The limit may be larger than the text once everything is shown, so this asks for at
            // least the character count.
            Assert.True(m.dialogText_tmp.MaxVisibleCharacters >= m.dialogText_tmp.CharacterCount);
            w.Host.StepSeconds(1);
            // Still the two clicks from before the touch: revealing the rest makes no sound, and a
            // whole second later the stopped typewriter has added none.
            Assert.Equal(2, Clicks(recorder));
            Touch(w, m.dialogOverlay_go.Get<ChildBtn>()!);
            Assert.Equal(1, m.quoteIndex);
            Assert.Equal("two", m.dialogText_tmp.Text);
        }
        finally
        {
            // The mixer is shared beyond this world, so a recorder left on it would go on
            // collecting sounds from later tests.
            AudioMixer.Shared.Recorder = null;
        }
    }

    [Fact]
    public void A_dialog_started_over_a_running_one_stops_the_old_typewriter_and_drops_its_completion()
    {
        using var w = new UiWorld();
        var m = DialogManager.I;
        m.charDisplayInterval = 0.05f;
        var done = new List<string>();
        DialogManager.StartDialog(["a long first line that keeps typing"], () => done.Add("old"));
        // After 0.2 s the long line is still typing, so the second dialog really does interrupt
        // it.
        w.Host.StepSeconds(0.2);
        DialogManager.StartDialog(["xy"], () => done.Add("new"));
        w.Host.StepSeconds(0.5);
        // Two typewriters on one line would count past its two letters.
        Assert.Equal(2, m.dialogText_tmp!.MaxVisibleCharacters);
        Assert.True(m.finishedDisplaying);

        // Enter advances like a touch; other actions and ids are ignored.
        m.OnChildBtnActed(CommonUtility.BtnAction.Down, DialogManager.overlayBtnId, 0);
        m.OnChildBtnActed(CommonUtility.BtnAction.Click, "other", 0);
        Assert.True(m.isPlaying);
        w.Host.Tap(Key.Enter);
        w.Host.Step(2);
        Assert.False(m.isPlaying);
        // The first dialog's callback is lost for good, not postponed: only the replacement
        // reports its end.
        Assert.Equal(["new"], done);
        Assert.False(m.dialogOverlay_go!.ActiveSelf);
    }

    [Fact]
    public void A_new_game_opens_with_the_first_tutorial_and_closing_every_bubble_marks_it_seen()
    {
        using var w = new UiWorld();
        var t = TutorialMane.I;
        Assert.True(t.isShowing);
        Assert.True(t.tutorial_cv!.Enabled);
        // The bubble count comes from the content table, so adding or removing a bubble there
        // needs no change here.
        var bubbles = TutorialTexts.All[(int)TutorialMane.TutorialType.HowToPlay].Length;
        var ok = t.okBtn_cg!.Get<ChildBtn>()!;
        for (var i = 0; i < bubbles; i++)
        {
            Assert.Equal(i, t.bubbleIndex);
            // Checked before each close, which proves the seen flag is not set until the last
            // bubble has gone.
            Assert.False(GameDataServer.GD_Bool(DataBool.TutorialFinished_HowToPlay));
            // A bubble needs time to come up before it accepts a close; the two ways of closing,
            // touch and Enter, then take turns by even and odd index.
            w.Host.StepSeconds(0.7);
            if (i % 2 == 0)
                Touch(w, ok);
            else
            {
                w.Host.Tap(Key.Enter);
                w.Host.Step();
            }
            w.Host.StepSeconds(0.3);
        }
        Assert.False(t.isShowing);
        Assert.False(t.tutorial_cv.Enabled);
        Assert.True(GameDataServer.GD_Bool(DataBool.TutorialFinished_HowToPlay));
        t.OnChildBtnActed(CommonUtility.BtnAction.Click, "nope", 3);
        // An unknown button id is logged as action/id/number and otherwise changes nothing checked
        // here.
        Assert.Contains(w.Host.LogEntries, e => e.Message == "Unexpected btn action detected : Click/nope/3");
    }

    [Fact]
    public void A_tutorial_asked_for_while_another_shows_waits_for_it_and_is_asked_for_once()
    {
        using var w = new UiWorld();
        var t = TutorialMane.I;
        TutorialMane.PlayTutorial(TutorialMane.TutorialType.Save, DataBool.TutorialFinished_Save);
        TutorialMane.PlayTutorial(TutorialMane.TutorialType.Save, DataBool.TutorialFinished_Save);
        // Asking again for the tutorial already on screen must not queue it either; the final
        // check that nothing is showing would fail if it, or the second Save request, had been
        // kept.
        TutorialMane.PlayTutorial(TutorialMane.TutorialType.HowToPlay, DataBool.TutorialFinished_HowToPlay);
        Assert.Equal(t.tutorials[0].tutorialBubble_cgs[0], ShownBubble(t));
        TutorialMane.FinishTutorial();
        w.Host.StepSeconds(0.7);
        Assert.Equal(t.tutorials[(int)TutorialMane.TutorialType.Save].tutorialBubble_cgs[0], ShownBubble(t));
        var saveBubbles = t.tutorials[(int)TutorialMane.TutorialType.Save].bubbleCount;
        for (var i = 0; i < saveBubbles; i++)
        {
            t.CloseBubble();
            t.CloseBubble(); // a double press closes one bubble
            // The wait lets the next bubble become closable; without it the next pass's first call
            // could be swallowed just as the second call above is.
            w.Host.StepSeconds(0.7);
        }
        Assert.False(t.isShowing);
        Assert.True(GameDataServer.GD_Bool(DataBool.TutorialFinished_Save));
    }

    /// <summary>
    /// Looks through the bubbles of all tutorials. SingleOrDefault gives null when none is active
    /// and throws when two are, so each use also checks that bubbles never overlap.
    /// </summary>
    static CanvasGroup? ShownBubble(TutorialMane t) =>
        t.tutorials.SelectMany(x => x.tutorialBubble_cgs).SingleOrDefault(cg => cg.Object.ActiveSelf);

    [Fact]
    public void Lighting_the_first_torch_shows_the_save_tutorial_until_it_is_seen()
    {
        using var w = new UiWorld();
        TutorialMane.FinishTutorial();
        var torch = ItemMane.I.torches[0]!;
        torch.Interact();
        // The tutorial does not have to appear at once; three seconds leave room for whatever the
        // torch plays first.
        w.Host.StepSeconds(3);
        var t = TutorialMane.I;
        Assert.True(t.isShowing);
        Assert.Equal(t.tutorials[(int)TutorialMane.TutorialType.Save].tutorialBubble_cgs[0], ShownBubble(t));
    }

    [Fact]
    public void An_overlay_message_holds_two_seconds_fades_over_one_and_a_second_one_restarts_it()
    {
        using var w = new UiWorld();
        var cg = OverlayMsgManager.I.overlayMsg_cgs[(int)OverlayMsgManager.OverlayMsg.Top]!;
        OverlayMsgManager.SendOverlayMsg(OverlayMsgManager.OverlayMsg.Top, "first");
        w.Host.StepSeconds(1.9);
        Assert.Equal(1, cg.Alpha);
        OverlayMsgManager.SendOverlayMsg(OverlayMsgManager.OverlayMsg.Top, "second");
        // By now 3.8 s have passed since the first message, which would be gone after 3. Full
        // alpha shows that the second message started the count afresh.
        w.Host.StepSeconds(1.9);
        Assert.Equal(1, cg.Alpha);
        Assert.Equal("second", OverlayMsgManager.I.overlayMsg_tmps[0]!.Text);
        w.Host.StepSeconds(0.6);
        // 2.5 s after the second message is halfway through its one-second fade. The range is wide
        // so that the exact curve and frame rounding don't matter; at 3.1 s the fade must be over.
        Assert.InRange(cg.Alpha, 0.05f, 0.95f);
        w.Host.StepSeconds(0.6);
        Assert.Equal(0, cg.Alpha);
        // Showing without a new text brings the faded message straight back to full alpha.
        OverlayMsgManager.ShowOverlayMsg(OverlayMsgManager.OverlayMsg.Top);
        w.Host.Step();
        Assert.Equal(1, cg.Alpha);
    }

    [Fact]
    public void Entering_a_named_area_fades_its_name_in_with_a_sound_and_a_second_name_swaps_in_silently()
    {
        using var w = new UiWorld();
        var recorder = new SoundRecorder();
        AudioMixer.Shared.Recorder = recorder;
        try
        {
            var m = PlaceNameManager.I;
            var text = m.placeName_tmp!;
            // Waits until no name is visible, then clears the recorder, so the sound counted below
            // can only belong to the gallery.
            w.Host.StepSeconds(8.5);
            Assert.Equal(0, text.Color.A, 3);
            recorder.Clear();
            var gallery = w.Scene.FindAll<PlaceNameSender>().Single(s => s.placeName_en == PlaceNameTexts.DrippingGallery.en);
            // X comes from the area's sender but the height from the fourth torch, lifted by 0.1
            // so that the player starts just above the floor.
            CharaPosManager.MoveCharaTo(gallery.Transform.Position with { Y = ItemMane.I.torches[3]!.Transform.Position.Y + 0.1f });
            w.Host.StepSeconds(1);
            Assert.Equal(gallery.placeName, text.Text);
            // One second in, the name is still on its way up, so its alpha lies strictly between
            // hidden and full.
            Assert.InRange(text.Color.A, 0.2f, 0.8f);
            Assert.Single(recorder.Played, p => p.Clip == "place_name");

            PlaceNameManager.SetPlaceName("Elsewhere");
            w.Host.StepSeconds(0.5);
            Assert.Equal("Elsewhere", text.Text);
            w.Host.StepSeconds(0.2);
            Assert.True(text.Color.A > 0.9f);
            // The count is still one although the text changed: a name that replaces a visible one
            // plays no second sound.
            Assert.Single(recorder.Played, p => p.Clip == "place_name");
            w.Host.StepSeconds(3.1);
            Assert.Equal(0, text.Color.A, 3);
        }
        finally
        {
            AudioMixer.Shared.Recorder = null;
        }
    }

    [Fact]
    public void A_new_journey_names_the_cave_mouth_once_the_player_walks_on_from_the_first_torch()
    {
        using var w = new UiWorld();
        var text = PlaceNameManager.I.placeName_tmp!;
        w.Host.StepSeconds(8.5);
        Assert.Equal(0, text.Color.A, 3);
        var torch = ItemMane.I.torches[0]!.Transform.Position;
        // Five units to the right of the first torch; standing at the start alone left no name on
        // screen, as the alpha check above shows.
        CharaPosManager.MoveCharaTo(torch with { X = torch.X + 5, Y = torch.Y + 0.1f });
        w.Host.StepSeconds(1);
        Assert.Equal(PlaceNameTexts.CaveMouth.en, text.Text);
        Assert.True(text.Color.A > 0.2f);
    }

    [Fact]
    public void A_paged_text_turns_only_within_its_pages_and_greys_the_arrow_at_each_end()
    {
        // Filled in by the scene callback, which runs while the world is being built, so it is set
        // before the first use below.
        PagedTextView view = null!;
        using var w = new UiWorld(s =>
        {
            var cv = s.Create("Paged").Add<Canvas>();
            var box = s.Create("Box", cv.Transform).Add<UiRect>();
            box.Size = new System.Numerics.Vector2(600, 100);
            var label = box.Object.Add<TextLabel>();
            label.FontSize = 30;
            label.Wrap = true;
            // The box is 100 high and the font 30, so only a few lines fit and twelve spill over
            // onto at least three pages.
            label.Overflow = TextOverflow.Page;
            view = cv.Object.Add(new PagedTextView
            {
                paging_tmp = label,
                arrowL_img = s.Create("L").Add<Image>(),
                arrowR_img = s.Create("R").Add<Image>(),
            });
        });
        view.SetText("one page");
        Assert.Equal(1, view.pageCount);
        // With a single page both ends are reached at once, so both arrows take the limit colour.
        Assert.Equal(view.arrowColorOnLimit, view.arrowL_img!.Color);
        Assert.Equal(view.arrowColorOnLimit, view.arrowR_img!.Color);

        view.SetText(string.Join("\n", Enumerable.Range(1, 12).Select(i => "line " + i)));
        Assert.True(view.pageCount >= 3);
        view.OnChildBtnActed(CommonUtility.BtnAction.Click, PagedTextView.turnPageBtnId, -1);
        // Pages count from 1, and a step back from the first page is refused.
        Assert.Equal(1, view.pageToDisplay);
        view.OnChildBtnActed(CommonUtility.BtnAction.Click, PagedTextView.turnPageBtnId, 1);
        Assert.Equal(2, view.pageToDisplay);
        Assert.Equal(view.arrowColorOnNormal, view.arrowL_img.Color);
        Assert.Equal(view.arrowColorOnNormal, view.arrowR_img.Color);
        // Only a click turns the page; the down that comes before it must not, or one press would
        // turn two.
        view.OnChildBtnActed(CommonUtility.BtnAction.Down, PagedTextView.turnPageBtnId, 1);
        Assert.Equal(2, view.pageToDisplay);
        // From page 2 this step lands exactly on the last page: with 4 pages, 2 + 2 = 4. One more
        // step must then stay there.
        view.TryTurnPage(view.pageCount - 2);
        view.TryTurnPage(1);
        Assert.Equal(view.pageCount, view.pageToDisplay);
        Assert.Equal(view.arrowColorOnLimit, view.arrowR_img.Color);
    }
}
