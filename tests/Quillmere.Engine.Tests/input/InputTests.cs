/*
 * Feeds raw key and pointer events into the static Input queue and checks what each BeginFrame
 * makes of them. Every test first restarts the process state, since Input is shared, then queues
 * events and steps frame by frame.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.InputTests;

public sealed class InputTests
{
    [Fact]
    public void A_key_tapped_within_one_frame_is_seen_down_then_up()
    {
        GameProcess.Restart();
        Input.QueueKeyDown(Key.Space);
        Input.QueueKeyUp(Key.Space);
        Input.BeginFrame();
        // Only the press is taken in this frame. The release waits for the next, so game code that
        // polls once a frame cannot miss a quick tap.
        Assert.True(Input.GetKeyDown(Key.Space));
        Assert.True(Input.GetKey(Key.Space));
        Assert.False(Input.GetKeyUp(Key.Space));
        Input.BeginFrame();
        Assert.False(Input.GetKey(Key.Space));
        Assert.True(Input.GetKeyUp(Key.Space));
        Input.BeginFrame();
        Assert.False(Input.GetKeyUp(Key.Space));
    }

    [Fact]
    public void Two_taps_of_one_key_within_one_frame_are_two_presses_in_frames_of_their_own()
    {
        GameProcess.Restart();
        for (var i = 0; i < 2; i++)
        {
            Input.QueueKeyDown(Key.Backspace);
            Input.QueueKeyUp(Key.Backspace);
        }
        var seen = new List<string>();
        for (var f = 0; f < 5; f++)
        {
            Input.BeginFrame();
            seen.Add((Input.GetKeyDown(Key.Backspace) ? "d" : "") + (Input.GetKeyUp(Key.Backspace) ? "u" : ""));
        }
        // Four queued events of one key spread over four frames, and the fifth finds the queue
        // empty.
        Assert.Equal(["d", "u", "d", "u", ""], seen);
    }

    [Fact]
    public void A_click_within_one_frame_is_a_press_then_a_release_and_fingers_hold_the_primary_pointer()
    {
        GameProcess.Restart();
        Input.QueuePointerDown(Input.MouseId, new Vector2(5, 5), false);
        Input.QueuePointerUp(Input.MouseId, new Vector2(5, 5), false);
        Input.BeginFrame();
        Assert.Equal(PointerPhase.Began, Input.Pointers.Single().Phase);
        Assert.True(Input.PrimaryHeld);
        Input.BeginFrame();
        // The ended pointer is still listed in the frame of its release, though it no longer
        // counts as held.
        Assert.Equal(PointerPhase.Ended, Input.Pointers.Single().Phase);
        Assert.False(Input.PrimaryHeld);

        // The last argument marks the pointer as a touch, which LatestPointerWasTouch reports
        // below.
        Input.QueuePointerDown(3, new Vector2(1, 1), true);
        Input.BeginFrame();
        Assert.True(Input.PrimaryHeld);
        Assert.True(Input.LatestPointerWasTouch);
    }
}
