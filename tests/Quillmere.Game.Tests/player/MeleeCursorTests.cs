/*
 * Drives one touch finger through the headless host and checks where the target cursor's markers
 * go, which creature it locks on to and when a hold ends. Each test builds its own
 * LegacyRoomWorld, sends pointer events in screen coordinates and steps the host before reading
 * the cursor's state. World places go through ScreenOf and then Local, so that Near compares both
 * sides in the space of the cursor's parent.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game.Tests.Combat;

namespace Quillmere.Game.Tests.Player;

/// <summary>The target cursor in the developers' room, pressed as a player presses, in the game scene as built.</summary>
public sealed class MeleeCursorTests
{
    /// <summary>
    /// Down, move and up must carry the same id, and the cursor is expected to report it back as
    /// holdingFingerId.
    /// </summary>
    const int Finger = 3;

    static Vector2 Local(Vector2 screen) => CommonUtility.ScreenPointToLocalPointInRtf(MeleeCursor.I.cursorParent_rtf!, screen);

    static Vector2 ScreenOf(Vector3 world) => CameraManager.mainCam!.WorldToScreen(world);

    /// <summary>A point of open air in the room: the upper west corner, far from every creature.</summary>
    static Vector2 EmptyAir() => ScreenOf(DebugMane.I.legacyRoomPlace_tf!.Position + new Vector3(-1.5f, 3.5f, 0));

    /// <summary>
    /// The tolerance is a straight-line distance in the parent's local units, with the limit itself
    /// accepted: an offset of (1, 1) is about 1.41 and passes, (2, 1) is about 2.24 and fails.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual, float tolerance = 2) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void The_cursor_shows_only_in_the_room()
    {
        using var outside = new LegacyRoomWorld(playerInRoom: false);
        outside.Host.Step();
        // Exists is asked first, so the test passes both when there is no cursor at all and when
        // there is one that is inactive.
        Assert.False(MeleeCursor.Exists && MeleeCursor.I.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_point_follows_a_held_finger_and_rises_above_it_once_the_hold_is_long()
    {
        using var w = new LegacyRoomWorld(playerInRoom: true);
        var cursor = MeleeCursor.I;
        Assert.True(cursor.Object.ActiveInHierarchy);
        var p = EmptyAir();
        w.Host.PointerDown(p, Finger, touch: true);
        w.Host.Step();
        Assert.True(cursor.held);
        Assert.Equal(Finger, cursor.holdingFingerId);
        Near(Local(p), cursor.pointCursor_rtf!.AnchoredPosition);

        var moved = p + new Vector2(40, -20);
        w.Host.PointerMove(moved, Finger, touch: true);
        w.Host.Step();
        Near(Local(moved), cursor.pointCursor_rtf.AnchoredPosition);
        // Over empty air the target marker has no creature to sit on, so it is expected where the
        // point marker is.
        Near(cursor.pointCursor_rtf.AnchoredPosition, cursor.targetCursor_rtf!.AnchoredPosition);

        w.Host.StepSeconds(0.7);
        // The gap is added to the finger's place before the conversion, so pointCursorGap is
        // measured on the screen and not in the parent's units.
        Near(Local(moved + cursor.pointCursorGap), cursor.pointCursor_rtf.AnchoredPosition);
        w.Host.PointerUp(moved, Finger, touch: true);
        w.Host.Step();
        Assert.False(cursor.held);
    }

    [Fact]
    public void A_tap_shorter_than_the_least_hold_ends_once_that_time_has_passed()
    {
        using var w = new LegacyRoomWorld(playerInRoom: true);
        var p = EmptyAir();
        w.Host.PointerDown(p, Finger, touch: true);
        w.Host.Step(2);
        w.Host.PointerUp(p, Finger, touch: true);
        w.Host.Step();
        // The finger is already up, yet the hold must outlast it; 0.15 s more is enough for it to
        // end.
        Assert.True(MeleeCursor.I.held);
        w.Host.StepSeconds(0.15);
        Assert.False(MeleeCursor.I.held);
    }

    [Fact]
    public void A_hold_on_a_creature_locks_it_the_marker_tracks_it_and_only_a_short_tap_on_empty_space_lets_go()
    {
        using var w = new LegacyRoomWorld(playerInRoom: true);
        var cursor = MeleeCursor.I;
        var trudger = w.Creatures("Trudger")[0];
        var at = ScreenOf(trudger.battler.dropPosTf!.Position);
        w.Host.PointerDown(at, Finger, touch: true);
        w.Host.Step();
        Assert.Same(trudger.battler, cursor.targetingBattler);
        Assert.Same(trudger.battler, cursor.targetedBattlerInThisHolding);
        w.Host.PointerUp(at, Finger, touch: true);
        w.Host.StepSeconds(0.3);

        // It walks on; the marker stays on it.
        w.Host.StepSeconds(1);
        // The creature's place is read again after the walk; reusing the earlier point would test
        // a marker that stood still.
        Near(Local(ScreenOf(trudger.battler.dropPosTf.Position)), cursor.targetCursor_rtf!.AnchoredPosition);

        // A long hold on empty space keeps the lock; a short tap there lets it go.
        var air = EmptyAir();
        w.Host.PointerDown(air, Finger, touch: true);
        // Both touches land on the same point, so only their length differs: 0.8 s must keep the
        // lock and 0.25 s must drop it.
        w.Host.StepSeconds(0.8);
        w.Host.PointerUp(air, Finger, touch: true);
        w.Host.StepSeconds(0.1);
        Assert.Same(trudger.battler, cursor.targetingBattler);
        w.Host.PointerDown(air, Finger, touch: true);
        w.Host.StepSeconds(0.25);
        w.Host.PointerUp(air, Finger, touch: true);
        w.Host.StepSeconds(0.1);
        Assert.False(cursor.held);
        Assert.Null(cursor.targetingBattler);
    }
}
