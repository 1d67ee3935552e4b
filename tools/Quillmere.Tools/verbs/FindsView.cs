/*
 * Stages the game's finds so that each view can picture them lying in the world or with one
 * opened. Each view pairs a scene from Of with a frame count, and that scene is the full game plus
 * a Staging component, whose routine gathers the finds round the player and then opens at most
 * one. The frame count must outlast the routine's two waits, or the picture comes too early.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>Views of the finds: a note, a book and a skill box where the player stands, and the three panels they open.</summary>
static class FindsView
{
    public enum Stage { World, Note, NoteOtherSide, Book, Box }

    /// <summary>
    /// At 60 frames a second the find opens near frame 90 (1 s + 0.5 s), leaving about 110 frames
    /// for a panel to show, or 170 for the box.
    /// </summary>
    public static ToolScenes.View[] All =>
    [
        new("finds-world", Of(Stage.World), 200),
        new("finds-note", Of(Stage.Note), 200),
        new("finds-note-blue", Of(Stage.NoteOtherSide), 200),
        new("finds-book", Of(Stage.Book), 200),
        new("finds-box", Of(Stage.Box), 260),
    ];

    static SceneDefinition Of(Stage stage) => new("finds-" + stage, s =>
    {
        Core.playTitle = false;
        var parts = GameScene.Build(s);
        s.Create("Staging").Add(new Staging { finds = parts.Finds, stage = stage });
    });

    /// <summary>Stands the player by the first book with a note and a box on either side, then opens what the view shows.</summary>
    sealed class Staging : Component
    {
        public FindsParts finds = null!;
        public Stage stage;

        protected override void OnStarted() => StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.RealSeconds(1f);
            TutorialMane.FinishTutorial();
            var book = finds.Books[0];
            var at = book.Transform.Position;
            CharaPosManager.MoveCharaTo(at + new Vector3(-0.6f, 0.1f, 0));
            var note = finds.BlueNotes[0];
            note.Transform.Position = at + new Vector3(-2.4f, 0, 0);
            var box = Finds.Box(Object, at + new Vector3(2.4f, 0, 0), 3, 0);
            yield return Wait.RealSeconds(0.5f);
            // World has no case, so nothing opens.
            switch (stage)
            {
                case Stage.Note:
                    note.Interact();
                    break;
                case Stage.NoteOtherSide:
                    // Fills the panel directly with the last text pair, without touching the
                    // placed note.
                    var (jp, en) = NoteTexts.YellowInBlue[^1];
                    finds.Panels.ReadingNote.SetContentAndShow(ItemMane.Note.Yellow_inBlue, Core.isJp ? jp : en);
                    break;
                case Stage.Book:
                    book.Interact();
                    break;
                case Stage.Box:
                    // Set before Interact, so the box opens with this skill already unlocked.
                    DataMane.gd.skillUnlocks[(int)SkillData.SkillType.AirJumpForMelee] = true;
                    box.Interact();
                    break;
            }
        }
    }
}
