/*
 * Checks the slider, the scrolling list and the text field through simulated input. UiFixture
 * builds the boxes and sends pointer events, while wheel, text and keys are queued on Input;
 * queued input takes effect when Frame runs, so each step is followed by one. Values set directly
 * on a control, such as a scrollbar's value, are checked with no frame between. List builds the
 * scroll view and the scrollbar linked to it.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests;

public class ControlTests
{
    [Fact]
    public void A_slider_follows_the_pointer_from_the_press_in_whole_numbers()
    {
        var f = new UiFixture();
        var track = f.Picture("Slider", 100, 100, 1000, 40, Color.Gray);
        var slider = track.Object.Add<Slider>();
        slider.MinValue = 0;
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        var fill = f.Box("Fill", 0, 0, 0, 0, track.Transform);
        slider.FillRect = fill;
        var seen = new List<float>();
        slider.ValueChanged += seen.Add;
        f.Frame();
        // The track starts at 100 and is 1000 wide, so 340 along it is 3.4 of 10, rounded to 3.
        // The press alone sets the value; no drag is needed.
        f.Down(new Vector2(100 + 340, 120));
        f.Frame();
        Assert.Equal(3, slider.Value);
        f.MoveTo(new Vector2(100 + 702, 120));
        f.Frame();
        Assert.Equal(7, slider.Value);
        Assert.Equal(0.7f, fill.AnchorMax.X, 4);
        // The release lies beyond the track, so the value is held at its maximum.
        f.Up(new Vector2(2000, 120));
        f.Frame();
        Assert.Equal(10, slider.Value);
        Assert.Equal([3f, 7f, 10f], seen);
        // The value is still clamped, from -5 to 0, but no event is raised.
        slider.SetValueWithoutNotify(-5);
        Assert.Equal(0, slider.Value);
        Assert.Equal(3, seen.Count);
    }

    static (UiFixture, ScrollView, UiRect, Scrollbar) List()
    {
        var f = new UiFixture();
        var view = f.Picture("View", 0, 0, 400, 400, Color.Gray);
        view.Object.Add<Mask>();
        var scroll = view.Object.Add<ScrollView>();
        var content = f.Box("Content", 0, 0, 400, 1200, view.Transform);
        // Anchor and pivot share the top left corner, so an anchored y of 0 shows the top of the
        // list and 1200 - 400 = 800 shows its end.
        content.Anchor(new Vector2(0, 1));
        content.Pivot = new Vector2(0, 1);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        var bar = f.Picture("Bar", 400, 0, 20, 400, Color.White).Object.Add<Scrollbar>();
        bar.HandleRect = f.Box("Handle", 0, 0, 0, 0, bar.Transform);
        f.Frame();
        scroll.VerticalScrollbar = bar;
        return (f, scroll, content, bar);
    }

    [Fact]
    public void A_list_scrolls_by_drag_with_a_glide_and_by_wheel_within_its_ends()
    {
        var (f, scroll, content, bar) = List();
        Assert.Equal(1, scroll.VerticalNormalizedPosition);
        // The handle covers the visible share, 400 of 1200, as soon as the bar is linked.
        Assert.Equal(1 / 3f, bar.Size, 4);
        f.Down(new Vector2(200, 100));
        f.Frame();
        f.MoveTo(new Vector2(200, 150));
        f.Frame();
        f.MoveTo(new Vector2(200, 250));
        f.Frame();
        var afterDrag = content.AnchoredPosition.Y;
        // The pointer went from 100 to 250, and the content followed by the same 150 units.
        Assert.Equal(150, afterDrag, 1);
        f.Up(new Vector2(200, 250));
        f.Frame();
        f.Frame();
        Assert.True(content.AnchoredPosition.Y > afterDrag, "the list glides on after letting go");
        Assert.InRange(scroll.VerticalNormalizedPosition, 0, 1);
        // Two seconds' worth of frames let the glide run on before bar and list are compared.
        for (var i = 0; i < 120; i++)
            f.Frame();
        Assert.Equal(scroll.VerticalNormalizedPosition, bar.Value, 4);

        scroll.VerticalNormalizedPosition = 1;
        Input.QueuePointerMove(Input.MouseId, new Vector2(200, 200), false);
        // A turn this large would go past the end, so it also checks the stop at 800. The
        // normalized position runs from 1 at the top to 0 at the bottom.
        Input.QueueWheel(-20);
        f.Frame();
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 4);
        Assert.Equal(800, content.AnchoredPosition.Y, 2);
        bar.Value = 0.5f;
        Assert.Equal(400, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void A_text_field_takes_typing_and_composition_and_keeps_keys_from_buttons()
    {
        var f = new UiFixture();
        var box = f.Picture("Field", 0, 0, 600, 80, Color.Gray);
        var field = box.Object.Add<TextField>();
        var label = f.Box("Text", 0, 0, 600, 80, box.Transform).Object.Add<TextLabel>();
        field.Label = label;
        field.CharacterLimit = 8;
        var submitted = "";
        field.Submitted += s => submitted = s;
        f.Frame();
        f.Down(new Vector2(10, 10));
        f.Frame();
        Assert.True(f.Scene.Ui.TextFieldHasFocus);
        Input.QueueText("ab<b>");
        f.Frame();
        Assert.Equal("ab<b>", field.Text);
        Assert.Equal("ab<b>", label.Text);
        // Five characters are counted, so the typed <b> is shown as text and not read as a bold
        // tag.
        Assert.Equal(5, label.CharacterCount);
        Input.QueueComposition("にほ", 2);
        f.Frame();
        Assert.Equal("ab<b>", field.Text);
        // Text still being composed appears in the label but is not yet part of the field's value.
        Assert.Equal("ab<b>にほ", label.Text);
        Input.QueueText("日本語です");
        f.Frame();
        // Five characters are in place and the limit is 8, so the first three of the new five are
        // kept and the rest dropped.
        Assert.Equal("ab<b>日本語", field.Text);
        Input.QueueKeyDown(Key.Backspace);
        f.Frame();
        Input.QueueKeyUp(Key.Backspace);
        Input.QueueKeyDown(Key.Left);
        f.Frame();
        Input.QueueText("!");
        Input.QueueKeyUp(Key.Left);
        f.Frame();
        // Backspace removed 語 and Left put the caret before 本, which is where the mark goes in.
        Assert.Equal("ab<b>日!本", field.Text);
        Input.QueueKeyDown(Key.Enter);
        f.Frame();
        Assert.Equal("ab<b>日!本", submitted);
        Assert.False(field.IsFocused);
        // The field has lost focus, but the scene reports it for the rest of this frame, which
        // keeps the same key press from also working a button.
        Assert.True(f.Scene.Ui.TextFieldHasFocus, "the Enter that ended editing does not reach buttons this frame");
        f.Frame();
        Assert.False(f.Scene.Ui.TextFieldHasFocus);
    }
}
