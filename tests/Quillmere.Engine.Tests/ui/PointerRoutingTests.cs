/*
 * Feeds queued pointer input to the scene's UI and checks which element hears what, and in what
 * order. Each test builds its own UiFixture, hangs a Recorder on the elements it wants to watch
 * and compares the recorded words as a list, so an extra or misplaced event fails as surely as a
 * missing one. Down, MoveTo and Up only queue input, so a Frame call has to come between a gesture
 * and the assertion about it.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests;

/// <summary>Records the pointer events an element gets, in order.</summary>
sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler, IDragHandler, IDropHandler
{
    public readonly List<string> Events = [];
    /// <summary>The events without hover exits, which the mouse also sends as it merely passes.</summary>
    public List<string> Presses => Events.Where(e => e != "exit").ToList();
    public void OnPointerDown(PointerEventData e) => Events.Add("down");
    public void OnPointerUp(PointerEventData e) => Events.Add("up");
    public void OnPointerClick(PointerEventData e) => Events.Add("click");
    public void OnPointerExit(PointerEventData e) => Events.Add("exit");
    public void OnDrag(PointerEventData e) => Events.Add("drag");
    public void OnDrop(PointerEventData e) => Events.Add("drop");
}

public class PointerRoutingTests
{
    static Vector2 At(float x, float y) => new(x, y);

    [Fact]
    public void The_front_element_takes_the_press_and_a_quick_tap_still_gets_down_then_up()
    {
        var f = new UiFixture();
        var back = f.Picture("Back", 0, 0, 400, 400, Color.Gray).Object.Add<Recorder>();
        var front = f.Picture("Front", 100, 100, 100, 100, Color.White).Object.Add<Recorder>();
        f.Frame();
        f.Down(At(150, 150));
        f.Up(At(150, 150));
        f.Frame();
        // Both halves of the tap were queued before this one frame, yet it delivers only the
        // press. The release and the click come with the next frame, so even a tap shorter than a
        // frame is held for one.
        Assert.Equal(["down"], front.Presses);
        f.Frame();
        Assert.Equal(["down", "up", "click"], front.Presses);
        Assert.Empty(back.Presses);
        // (600, 600) lies outside both pictures, while (10, 10) touches only the back one, which
        // spans 0 to 400 on both axes.
        Assert.False(f.Scene.Ui.IsOverUi(At(600, 600)));
        Assert.True(f.Scene.Ui.IsOverUi(At(10, 10)));
    }

    [Fact]
    public void Canvases_hit_front_to_back_by_sorting_order_and_groups_can_let_touches_through()
    {
        var f = new UiFixture();
        var low = f.Picture("Low", 0, 0, 200, 200, Color.Gray).Object.Add<Recorder>();
        var overlay = f.Scene.Create("Overlay").Add<Canvas>();
        // High and Low cover the same 200 by 200 area, so only the canvas order decides which one
        // is hit.
        overlay.SortingOrder = 5;
        var high = f.Picture("High", 0, 0, 200, 200, Color.White, overlay.Transform).Object.Add<Recorder>();
        f.Frame();
        f.Down(At(50, 50), 1);
        f.Frame();
        Assert.Equal(["down"], high.Presses);
        f.Up(At(50, 50), 1);
        f.Frame();

        var group = overlay.Object.Add<CanvasGroup>();
        // The group lets the press fall through High, although it is still in front, and Low gets
        // it.
        group.BlocksPointers = false;
        f.Down(At(50, 50), 1);
        f.Frame();
        Assert.Equal(["down"], low.Presses);
        f.Up(At(50, 50), 1);
        f.Frame();

        // Blocking without being interactable swallows the press: High does not react and Low is
        // not reached. Both lists below therefore still hold just the one tap each had before.
        group.BlocksPointers = true;
        group.Interactable = false;
        f.Down(At(50, 50), 1);
        f.Frame();
        Assert.Equal(["down", "up", "click"], high.Presses);
        Assert.Equal(["down", "up", "click"], low.Presses);
    }

    [Fact]
    public void A_drag_onto_another_element_drops_there_and_the_press_gets_its_up_without_a_click()
    {
        var f = new UiFixture();
        var from = f.Picture("From", 0, 0, 100, 100, Color.White).Object.Add<Recorder>();
        var to = f.Picture("To", 300, 0, 100, 100, Color.White).Object.Add<Recorder>();
        f.Frame();
        // The finger goes from From (x 0 to 100) over the empty gap at 200 to To (x 300 to 400),
        // one move per frame. The first move gives From its exit and a drag, the second another
        // drag. The up still goes to From, which took the press, while To hears the drop.
        f.Down(At(50, 50), 1);
        f.Frame();
        f.MoveTo(At(200, 50), 1);
        f.Frame();
        f.MoveTo(At(350, 50), 1);
        f.Frame();
        f.Up(At(350, 50), 1);
        f.Frame();
        Assert.Equal(["down", "exit", "drag", "drag", "up"], from.Events);
        Assert.Equal(["drop", "exit"], to.Events);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_parent_that_handles_them()
    {
        var f = new UiFixture();
        var parent = f.Picture("Button", 0, 0, 200, 100, Color.White);
        var handler = parent.Object.Add<Recorder>();
        var label = f.Box("Label", 10, 10, 100, 50, parent.Transform).Object.Add<TextLabel>();
        // The label covers the pressed point and takes the hit but has no handler of its own, so
        // the events must climb to the button's Recorder.
        label.RaycastTarget = true;
        label.Text = "OK";
        f.Frame();
        f.Down(At(20, 20));
        f.Frame();
        f.Up(At(20, 20));
        f.Frame();
        Assert.Equal(["down", "up", "click"], handler.Events);
        Assert.True(f.Scene.Ui.PointerPressedOnUi(Input.MouseId) == false);
    }
}
