/*
 * Stages the single view "slot-editor": the game scene is built with the title off, and a Staging
 * component added to it runs a timed routine that gives out moves, fills a slot, opens the panel
 * and presses on a slot. Its waits add up to 1.5 seconds, or 90 frames at 60 a second, so the 200
 * settle frames leave time for the panel to come to rest.
 */
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>The move editor over the knife mode's play screen, with a few moves owned, one on a button and one held.</summary>
static class SlotEditorView
{
    public static ToolScenes.View[] All => [new("slot-editor", new("slot-editor", s =>
    {
        Core.playTitle = false;
        var parts = GameScene.Build(s);
        s.Create("Staging").Add(new Staging { slots = parts.Slots });
    }), 200)];

    sealed class Staging : Component
    {
        public SlotEditorPanel.Parts slots = null!;

        protected override void OnStarted() => StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.RealSeconds(1f);
            TutorialMane.FinishTutorial();
            slots.OpenButton.Object.SetActive(true);
            foreach (var id in (MoveItem[])[MoveItem.ChargedDash, MoveItem.LookAround, MoveItem.Lunge])
                SlotItemServer.AddSlotItemToEmptySlot(slots.Items[(int)id]);
            var pool = SlotItemServer.GetSlotPool(Slot.SlotPoolId.Motion)!;
            slots.Editor.TryPutToSlot(pool.slots[1], slots.Items[(int)MoveItem.ChargedDash], false, false);
            slots.Panel.Show();
            yield return Wait.RealSeconds(0.5f);
            // No release follows this press, so the picture is taken with the slot still held
            // down.
            slots.Editor.OnSlotGetDown(pool.slots[5]);
        }
    }
}
