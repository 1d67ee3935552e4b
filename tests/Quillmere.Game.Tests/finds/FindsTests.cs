/*
 * Checks the notes and skill books placed in the built game scene, the panels they open and the
 * save data they change. Most tests call Interact on a find, wait half a second for its panel,
 * then compare the panel, the find's tint and the static game data. Panels are closed through real
 * pointer or key input, since the ways out are part of what is tested. The last test needs no
 * scene and checks the placement tables alone.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Drops;

namespace Quillmere.Game.Tests.Finds;

/// <summary>Notes, skill books and skill boxes in the game scene as built, with the panels they open.</summary>
public sealed class FindsTests
{
    static FindsParts FindsOf(DropsWorld w) => w.Parts.Finds;

    /// <summary>
    /// Press and release fall in separate steps so that the UI sees both; the half second
    /// afterwards lets a panel finish closing.
    /// </summary>
    static void Click(DropsWorld w, Vector2 at)
    {
        w.Host.PointerDown(at);
        w.Host.Step();
        w.Host.PointerUp(at);
        w.Host.StepSeconds(0.5);
    }

    /// <summary>
    /// The component must sit on an object that has a UiRect.
    /// </summary>
    static Vector2 CentreOf(Component c) => c.Object.Get<UiRect>()!.ScreenRect.Center;

    /// <summary>A point on the dim beside a centred panel, clear of its frame.</summary>
    static readonly Vector2 dim = new(60, 540);

    [Fact]
    public void Reading_a_note_marks_it_read_tints_it_and_shows_its_text_on_its_sides_paper_until_the_x_closes_it()
    {
        using var w = new DropsWorld();
        var note = FindsOf(w).BlueNotes[1];
        var panel = FindsOf(w).Panels.ReadingNote;
        // The read flags below are looked up by index 1, so the note's place in the array and its
        // noteIndex have to agree.
        Assert.Equal(1, note.noteIndex);

        note.Interact();
        w.Host.StepSeconds(0.5);
        Assert.True(GameDataServer.GetNoteRead((int)ItemMane.Note.Blue_inYellow, 1));
        // The neighbour stays unread, which shows that the flag is set per note and not per side.
        Assert.False(GameDataServer.GetNoteRead((int)ItemMane.Note.Blue_inYellow, 0));
        Assert.Equal(Game.Core.takenNoteColor, note.srs[0].Color);
        Assert.True(panel.isShown);
        Assert.Equal(note.content_en, panel.content_tmp!.Text);
        Assert.Equal(panel.panel_colors[0], panel.panel_img!.Color);
        Assert.Equal(panel.x_colors[0], panel.x_img!.Color);
        // Without two different papers, the colour checks above would also pass for a note shown
        // on the wrong side's paper.
        Assert.NotEqual(panel.panel_colors[0], panel.panel_colors[1]);

        Click(w, CentreOf(panel.x_img));
        Assert.False(panel.isShown);
        // Time must run at normal speed again once the panel is gone.
        Assert.Equal(1, Time.Scale);
        Assert.True(note.CanInteract(), "a read note can be read again");
    }

    [Fact]
    public void Esc_closes_a_note_without_opening_the_menu_and_the_dim_closes_it_too()
    {
        using var w = new DropsWorld();
        var panel = FindsOf(w).Panels.ReadingNote;
        FindsOf(w).BlueNotes[0].Interact();
        w.Host.StepSeconds(0.5);
        w.Host.Tap(Key.Escape);
        w.Host.StepSeconds(0.5);
        Assert.False(panel.isShown);
        // The key press that closes the note must be used up by it and not reach the menu as well.
        Assert.False(w.Parts.Menu.Panel.isShown);

        FindsOf(w).BlueNotes[0].Interact();
        w.Host.StepSeconds(0.5);
        Click(w, dim);
        Assert.False(panel.isShown);
    }

    [Fact]
    public void A_book_unlocks_its_skill_and_a_second_reading_shows_it_without_the_new_skill_heading()
    {
        using var w = new DropsWorld();
        var book = FindsOf(w).Books[0];
        var panel = FindsOf(w).Panels.SkillUnlocked;
        var type = (int)book.skillType;
        // Starting from a locked skill is what makes the first reading count as new.
        Assert.False(DataMane.gd.skillUnlocks[type]);
        Assert.True(book.floatLoop!.Enabled);

        book.Interact();
        w.Host.StepSeconds(0.5);
        Assert.True(DataMane.gd.skillUnlocks[type]);
        Assert.True(panel.isShown);
        Assert.True(panel.newSkillUnlocked_tmp!.Object.ActiveSelf);
        Assert.Equal(SkillData.GetSkill(book.skillType).SkillName, panel.name_tmp!.Text);
        Assert.Equal(Game.Core.takenSkillItemColor, book.srs[0].Color);
        Assert.False(book.floatLoop.Enabled);
        w.Host.Tap(Key.Enter);
        w.Host.StepSeconds(0.5);
        Assert.False(panel.isShown);

        // The skill is known by now, so the same panel opens with its heading switched off.
        book.Interact();
        w.Host.StepSeconds(0.5);
        Assert.True(panel.isShown);
        Assert.False(panel.newSkillUnlocked_tmp.Object.ActiveSelf);
        Assert.True(DataMane.gd.skillUnlocks[type]);
    }

    [Fact]
    public void Each_mode_shows_only_its_own_notes_and_a_mode_start_puts_taken_finds_in_their_taken_look()
    {
        using var w = new DropsWorld();
        var finds = FindsOf(w);
        Assert.Equal(finds.BlueNotes.Length, ItemMane.GetNoteCount(ItemMane.Note.Blue_inYellow));
        // Other tests use the second note, so at least two must be placed.
        Assert.True(finds.BlueNotes.Length >= 2);
        Assert.All(finds.BlueNotes, n => Assert.True(n.Object.ActiveSelf));
        Assert.All(finds.YellowNotes, n => Assert.False(n.Object.ActiveSelf));

        // Records are written before the mode starts, because that start is what applies the taken
        // look. Index 1 is taken in both lists while index 0 stays untouched as the control.
        GameDataServer.SetNoteRead((int)ItemMane.Note.Yellow_inBlue, 1, true);
        DataMane.gd.skillUnlocks[(int)finds.Books[1].skillType] = true;
        GamemodeManager.I.StartGamemode(Gamemode.Blue);
        w.Host.Step();
        Assert.All(finds.BlueNotes, n => Assert.False(n.Object.ActiveSelf));
        Assert.All(finds.Books, b => Assert.False(b.Object.ActiveSelf));
        Assert.All(finds.YellowNotes, n => Assert.True(n.Object.ActiveSelf));
        Assert.Equal(Game.Core.takenNoteColor, finds.YellowNotes[1].srs[0].Color);
        Assert.NotEqual(Game.Core.takenNoteColor, finds.YellowNotes[0].srs[0].Color);
        // The books are hidden in this mode, yet their look must already match the record.
        Assert.Equal(Game.Core.takenSkillItemColor, finds.Books[1].srs[0].Color);
        Assert.False(finds.Books[1].floatLoop!.Enabled);
        Assert.True(finds.Books[0].floatLoop!.Enabled);
    }

    [Fact]
    public void The_title_counts_the_notes_each_part_can_find_and_the_recovery_marks_them_all_read()
    {
        using var w = new DropsWorld();
        GameDataServer.SetNoteRead((int)ItemMane.Note.Blue_inYellow, 0, true);
        var title = w.Parts.Title.Panel;
        var placed = ItemMane.GetNoteCount(ItemMane.Note.Blue_inYellow);
        var placedInBlue = ItemMane.GetNoteCount(ItemMane.Note.Yellow_inBlue);
        // The counts are refreshed on request, so the call has to follow the change of record.
        title.UpdateNoteCount();
        Assert.Equal($"1 / {placed}", title.noteCount_tmps[0].Text);
        Assert.Equal($"0 / {placedInBlue}", title.noteCount_tmps[1].Text);

        Assert.Equal("・Part 1+の手記をすべて入手しました", MenuMane.Restore(3));
        // With three notes placed, entries 0 to 2 must be read and entry 3 must not: the record
        // has more room than there are notes, and the recovery may fill only the placed ones.
        Assert.All(DataMane.gd.noteRead_inBlue[..placedInBlue], Assert.True);
        Assert.False(DataMane.gd.noteRead_inBlue[placedInBlue]);
        title.UpdateNoteCount();
        Assert.Equal($"{placedInBlue} / {placedInBlue}", title.noteCount_tmps[1].Text);
    }

    [Fact]
    public void The_route_holds_every_page_once_and_a_book_for_each_bow_skill_not_known_from_the_start()
    {
        // Joins the finds of the five areas into one list, notes and books mixed.
        Find[] route = [.. FindPlacements.CaveMouth, .. FindPlacements.DrippingGallery, .. FindPlacements.AbandonedCamp, .. FindPlacements.TheShaft, .. FindPlacements.TheGullet];
        // Sorted indices must equal 0, 1, 2 and so on up to the number of texts, so a missing,
        // repeated or out-of-range page fails alike.
        Assert.Equal(Enumerable.Range(0, NoteTexts.BlueInYellow.Length), route.OfType<NoteFind>().Select(n => n.Index).Order());
        Assert.Equal(NoteTexts.BlueInYellow.Length, NoteTexts.YellowInBlue.Length);
        var books = route.OfType<BookFind>().Select(b => b.Skill).ToList();
        Assert.Equal(books.Distinct().Count(), books.Count);
        // Of the twelve skill numbers 0 to 11, numbers 3 and 4 are known from the start and get no
        // book, which leaves ten.
        Assert.Equal(Enumerable.Range(0, 12).Except([3, 4]), books.Select(t => (int)t).Order());
        Assert.Equal(4, FindPlacements.AbandonedCamp.Length);
        Assert.Equal(2, FindPlacements.AbandonedCamp.OfType<BookFind>().Count());
    }
}
