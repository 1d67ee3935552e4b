using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// The bot in the move editor: opens it with Tab, presses on a move lying in storage, drags it in small steps onto
/// the first empty move button (the first button, for a move never yet on one, when none is empty) and lets go
/// there, then closes the editor with Tab again.
/// </summary>
sealed class BotSlotter(HeadlessHost host, BotHands hands)
{
    /// <summary>Real seconds to wait for the editor to open or close before giving up on it.</summary>
    const float PanelTimeoutSec = 3;
    /// <summary>Frames the pointer takes from the move to the button, as a hand drags it across.</summary>
    const int DragFrames = 12;

    enum Stage { Idle, Opening, Dragging, Dropped, Closing }

    readonly List<MoveItem> placed = [];
    /// <summary>Moves a drag failed to place, left alone so the bot does not drag them for ever.</summary>
    readonly HashSet<MoveItem> refused = [];
    Stage stage;
    double since;
    int dragFrame;
    Vector2 from, to;
    MoveItem dragging;
    PanelSlotEditor_Motion? editor;
    int sceneLoad = -1;

    public IReadOnlyList<MoveItem> Placed => placed;

    /// <summary>
    /// A move the player owns that lies in storage and that a move button would take with the sword as it is: onto
    /// an empty button, or, with every button taken, a move never yet on one (it takes the first button's place,
    /// which the move there has had). None when there is no such move, so two moves never swap places for ever.
    /// </summary>
    public static MoveItem? Unplaced() => Unplaced(null);

    static MoveItem? Unplaced(HashSet<MoveItem>? skip)
    {
        if (SlotItemServer.GetSlotPool(Slot.SlotPoolId.Motion) is not { } pool || !HasFreeButton(pool))
            return null;
        foreach (var s in pool.slotsWithNoRequirements)
            if (s.putSlotItem is SlotItem_Motion { motion: not null } item && ButtonFor(pool, item) is { } button
                && (MoveItem)pool.GetSlotItemIdOf(item) is var id && skip?.Contains(id) != true
                && (button.putSlotItem is null || !EverOnAButton(id)))
                return id;
        return null;
    }

    /// <summary>Whether a button would take a move: in view and carrying no weapon's own aim.</summary>
    static bool HasFreeButton(Slot.SlotPool pool)
    {
        foreach (var s in pool.slots)
            if (s is Slot_Motion { isMotionBtn: true, weaponMotion: null } b && b.Object.ActiveInHierarchy)
                return true;
        return false;
    }

    /// <summary>The first empty button that takes the move, else the first that takes it.</summary>
    static Slot_Motion? ButtonFor(Slot.SlotPool pool, SlotItem_Motion item)
    {
        Slot_Motion? first = null;
        foreach (var s in pool.slots)
        {
            if (s is not Slot_Motion { isMotionBtn: true, weaponMotion: null } b || !b.Object.ActiveInHierarchy || !b.CanPutSlotItem(item))
                continue;
            if (b.putSlotItem is null)
                return b;
            first ??= b;
        }
        return first;
    }

    /// <summary>Carries on a placing, or starts one when a move waits in storage. True while busy, with no key held.</summary>
    public bool Think(double now) => hands.StillWhile(Work(now));

    bool Work(double now)
    {
        if (host.Scene.LoadCount != sceneLoad)
        {
            // A reload builds the editor anew and closes whatever was open.
            (sceneLoad, stage) = (host.Scene.LoadCount, Stage.Idle);
            editor = host.Scene.FindFirst<PanelSlotEditor_Motion>(includeInactive: true);
        }
        if (editor is null)
            return false;
        switch (stage)
        {
            case Stage.Idle:
                if (editor.isShown || Unplaced(refused) is null)
                    return false;
                hands.Tap(Key.Tab);
                Enter(Stage.Opening, now);
                return true;
            case Stage.Opening:
                if (!editor.canHide)
                {
                    if (now - since > PanelTimeoutSec)
                        stage = Stage.Idle;
                    return stage != Stage.Idle;
                }
                if (now - since >= BotPointer.ReadSec && !StartDrag(now))
                    Close(now);
                return true;
            case Stage.Dragging:
                dragFrame++;
                if (dragFrame < DragFrames)
                    hands.Drag(Vector2.Lerp(from, to, dragFrame / (float)DragFrames));
                else
                {
                    hands.Release(to);
                    Enter(Stage.Dropped, now);
                }
                return true;
            case Stage.Dropped:
                if (now - since < BotPointer.ReadSec)
                    return true;
                if (OnAButton(dragging))
                    placed.Add(dragging);
                else
                    refused.Add(dragging);
                Close(now);
                return true;
            default:
                if (editor.isShown && now - since <= PanelTimeoutSec)
                    return true;
                stage = Stage.Idle;
                return false;
        }
    }

    /// <summary>Presses on the waiting move's storage slot. False when nothing waits or no button will take it.</summary>
    bool StartDrag(double now)
    {
        if (Unplaced(refused) is not { } id || SlotItemServer.GetSlotPool(Slot.SlotPoolId.Motion) is not { } pool
            || pool.GetSlotItemWithId((int)id) is not SlotItem_Motion { slot: { } home } item || ButtonFor(pool, item) is not { } button
            || BotPointer.Centre(home.Object) is not { } start || BotPointer.Centre(button.Object) is not { } end)
            return false;
        (dragging, from, to, dragFrame) = (id, start, end, 0);
        hands.Press(from);
        Enter(Stage.Dragging, now);
        return true;
    }

    /// <summary>Whether the move has stood on a button when the editor closed (its "new" mark is gone).</summary>
    static bool EverOnAButton(MoveItem id) => DataMane.gd.motionUsed is var used && (int)id < used.Length && used[(int)id];

    static bool OnAButton(MoveItem id) =>
        SlotItemServer.GetSlotItem(Slot.SlotPoolId.Motion, (int)id) is { slot: Slot_Motion { isMotionBtn: true } };

    void Close(double now)
    {
        hands.Tap(Key.Tab);
        Enter(Stage.Closing, now);
    }

    void Enter(Stage next, double now) => (stage, since) = (next, now);
}
