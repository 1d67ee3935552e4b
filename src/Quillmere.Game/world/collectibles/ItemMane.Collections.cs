namespace Quillmere.Game;

/// <summary>The collectibles: the note sets, the skill books, the panels they open, and the walk that puts taken ones in their taken look.</summary>
public sealed partial class ItemMane
{
    /// <summary>The note sets: which mode's player finds them.</summary>
    public enum Note
    {
        /// <summary>Found in Yellow.</summary>
        Blue_inYellow = 0,
        /// <summary>Found in Blue.</summary>
        Yellow_inBlue = 1,
        OnYellowMelee = 2,
        OnYellowMeleeCleared = 3,
    }

    public InteractiveCollection_SkillBook[] skillBooks = [];
    /// <summary>Each set in cave order: a note's place in its array is its place in the save record.</summary>
    public InteractiveCollection_Note[] blueNotes = [], yellowNotes = [], notes_onYellowMelee = [], notes_onYellowMeleeCleared = [];
    public Panel_SkillUnlocked? skillUnlocked_panel;
    public Panel_ReadingNote? readingNote_panel;
    public Panel_SkillBox? skillBox_panel;

    /// <summary>The notes of a set; none while the scene has no hub.</summary>
    public static InteractiveCollection_Note[] GetNotes(Note note) => !Exists ? [] : note switch
    {
        Note.Blue_inYellow => I.blueNotes,
        Note.Yellow_inBlue => I.yellowNotes,
        Note.OnYellowMelee => I.notes_onYellowMelee,
        _ => I.notes_onYellowMeleeCleared,
    };

    public static int GetNoteCount(Note note) => GetNotes(note).Length;

    public static int GetNoteIndex(Note set, InteractiveCollection_Note note) => Array.IndexOf(GetNotes(set), note);

    /// <summary>At a mode start: books, then the four note sets, then the boxes (after their record is made consistent).</summary>
    public void ApplyGameDataToCollectionsCollected()
    {
        CollectTaken(skillBooks);
        CollectTaken(blueNotes);
        CollectTaken(yellowNotes);
        CollectTaken(notes_onYellowMelee);
        CollectTaken(notes_onYellowMeleeCleared);
        SkillBoxContentServer.ValidateSkillBoxCount();
        if (SkillBoxContentServer.Exists)
            CollectTaken(SkillBoxContentServer.I.skillBoxes);
    }

    static void CollectTaken(IEnumerable<AbsInteractiveCollection> items)
    {
        foreach (var item in items)
            if (item.HasCollected())
                item.Collect();
    }
}
