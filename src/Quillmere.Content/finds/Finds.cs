using System.Globalization;
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The finds as built: the notes of each side, the books, and the melee mode's boxes and move items.</summary>
public sealed record FindsParts(InteractiveCollection_Note[] BlueNotes, InteractiveCollection_Note[] YellowNotes,
    InteractiveCollection_SkillBook[] Books, SkillBoxContentServer Boxes, FindPanels.Parts Panels);

/// <summary>
/// Builds what lies at the maps' find marks, from each area's placement list, hands the hub its note sets and
/// books, and shows each mode only its own: the mapmaker's notes and the books in Part 1, her friend's notes in Part 1+.
/// </summary>
public static class Finds
{
    /// <summary>World size of the area around a find where the act button offers it.</summary>
    static readonly Vector2 areaSize = new(2.2f, 1.8f);
    /// <summary>How high a book floats above its mark, in world units.</summary>
    const float bookHover = 0.35f;
    /// <summary>The lid's hinge on the box's body: the body's top row, in world units.</summary>
    const float lidHingeY = 8 * Core.PIXEL;
    static readonly Color noteGlow = Color.FromBytes(0xf4, 0xef, 0xe6), bookGlow = Color.FromBytes(0x6a, 0xb0, 0xff), moveGlow = Color.FromBytes(0xa8, 0xd0, 0xf0);

    public static FindsParts Build(Scene scene, SceneObject managers, ItemMane items, IReadOnlyList<(IReadOnlyList<Vector3> Marks, Find[] Finds)> areas,
        IReadOnlyList<SlotItem_Motion>? moveItems = null)
    {
        if (managers.GetInChildren<SoundMana>() is { } sound)
        {
            sound.paper = GameSounds.Get("paper");
            sound.box_open = GameSounds.Get("box_open");
            sound.box_close = GameSounds.Get("box_close");
        }
        var root = scene.Create("Finds");
        // The boxes read their contents from the server as they are built.
        var server = root.Add(new SkillBoxContentServer { sbcs = SkillBoxContents.Build() });
        var blue = new List<(int, InteractiveCollection_Note)>();
        var yellow = new List<(int, InteractiveCollection_Note)>();
        var melee = new List<(int, InteractiveCollection_Note)>();
        var meleeCleared = new List<(int, InteractiveCollection_Note)>();
        var books = new List<InteractiveCollection_SkillBook>();
        var moves = new List<InteractiveCollection_SlotItem>();
        var boxes = new List<InteractiveCollection_SkillBox>();
        foreach (var (marks, finds) in areas)
        {
            if (marks.Count != finds.Length)
                Log.Warning($"An area has {marks.Count} find marks for {finds.Length} finds; the extra ones stay empty.");
            for (var i = 0; i < Math.Min(marks.Count, finds.Length); i++)
            {
                switch (finds[i])
                {
                    case NoteFind n:
                        blue.Add((n.Index, Note(root, marks[i], ItemMane.Note.Blue_inYellow, NoteTexts.BlueInYellow[n.Index])));
                        yellow.Add((n.Index, Note(root, marks[i], ItemMane.Note.Yellow_inBlue, NoteTexts.YellowInBlue[n.Index])));
                        break;
                    case BookFind b:
                        books.Add(Book(root, marks[i], b.Skill));
                        break;
                    case MoveFind m when moveItems is not null && (int)m.Item < moveItems.Count:
                        moves.Add(Move(root, marks[i], moveItems[(int)m.Item]));
                        break;
                    case MeleeNoteFind { AfterClear: false } n:
                        melee.Add((n.Index, Note(root, marks[i], ItemMane.Note.OnYellowMelee, MeleePage(n))));
                        break;
                    case MeleeNoteFind n:
                        meleeCleared.Add((n.Index, Note(root, marks[i], ItemMane.Note.OnYellowMeleeCleared, MeleePage(n))));
                        break;
                    case BoxFind b:
                        // A box's save index is its place among the boxes, in the areas' order.
                        boxes.Add(Box(root, marks[i], b.Content, boxes.Count, b.IsMotherBox));
                        break;
                }
            }
        }
        items.blueNotes = InSaveOrder(blue);
        items.yellowNotes = InSaveOrder(yellow);
        items.notes_onYellowMelee = InSaveOrder(melee);
        items.notes_onYellowMeleeCleared = InSaveOrder(meleeCleared);
        items.skillBooks = [.. books];
        server.skillBoxes = [.. boxes];
        var modes = managers.Get<GamemodeManager>()!;
        modes.gamemodeGOss.Add(OnlyIn(Gamemode.Yellow, "Part 1 finds", [.. items.blueNotes.Select(n => n.Object), .. books.Select(b => b.Object)]));
        modes.gamemodeGOss.Add(OnlyIn(Gamemode.Blue, "Part 1+ finds", [.. items.yellowNotes.Select(n => n.Object)]));
        List<SceneObject> cleared = [.. items.notes_onYellowMeleeCleared.Select(n => n.Object)];
        modes.gamemodeGOss.Add(OnlyIn(Gamemode.YellowMelee, "Part 2 finds",
            [.. items.notes_onYellowMelee.Select(n => n.Object), .. boxes.Select(b => b.Object), .. moves.Select(m => m.Object), .. cleared]));
        if (managers.Get<FlagServer>() is { } flags)
            flags.toggleGO_flags = [.. flags.toggleGO_flags, AfterTheClear(root, cleared)];
        var panels = FindPanels.Build(scene, items);
        return new FindsParts(items.blueNotes, items.yellowNotes, items.skillBooks, server, panels);
    }

    /// <summary>A note's place in its set is its page number, which is also its place in the save record.</summary>
    static InteractiveCollection_Note[] InSaveOrder(List<(int Index, InteractiveCollection_Note Note)> notes)
    {
        notes.Sort((a, b) => a.Index.CompareTo(b.Index));
        for (var i = 0; i < notes.Count; i++)
            if (notes[i].Index != i)
                Log.Warning($"Note page {i} is not placed; the pages after it would take its place in the save record.");
        return [.. notes.Select(n => n.Note)];
    }

    /// <summary>The pages that lie in Part 2 only once Mother has fallen: shown by the clear's flag, in that mode alone.</summary>
    static Flag_ToggleGO AfterTheClear(SceneObject root, List<SceneObject> notes) =>
        root.CreateChild("Part 2 Cleared Finds").Add(new Flag_ToggleGO
        {
            memo = "Pages that lie only after the clear",
            dataBool = DataBool.Cleared_YellowMelee,
            gamemodeBools = new GamemodeBools(Gamemode.YellowMelee),
            activeOnTrue_gos = [.. notes],
        });

    /// <summary>A page of the knife's mode: one of the twelve found before the clear, or of the six after it.</summary>
    static (string Jp, string En) MeleePage(MeleeNoteFind n) => n.AfterClear ? NoteTexts.MeleeCleared[n.Index] : NoteTexts.Melee[n.Index];

    /// <summary>Objects shown only in one mode, switched by the mode manager as a mode starts.</summary>
    internal static GamemodeGOs OnlyIn(Gamemode mode, string name, List<SceneObject> gos) =>
        new() { name = name, gos = gos, gamemodeBools = new GamemodeBools(mode) };

    public static InteractiveCollection_Note Note(SceneObject root, Vector3 foot, ItemMane.Note set, (string Jp, string En) text)
    {
        var o = root.CreateChild($"Note {set}", foot);
        var paper = Picture(o, "Paper", "find/note", Vector3.Zero);
        Glow(o, noteGlow, 1.3f, 0.35f);
        var note = o.Add(new InteractiveCollection_Note
        {
            interactTextId = TextData.InteractTextId.Read,
            hideActBtnOnInteract = true,
            note = set,
            content_jp = text.Jp,
            content_en = text.En,
            srs = [paper],
        });
        Area(o, note);
        return note;
    }

    public static InteractiveCollection_SkillBook Book(SceneObject root, Vector3 foot, SkillData.SkillType skill)
    {
        var o = root.CreateChild($"Skill Book {skill}", foot);
        var picture = Picture(o, "Book", "find/book", new Vector3(0, bookHover, 0));
        var bob = picture.Object.Add<FloatLoop>();
        Glow(picture.Object, bookGlow, 1.6f, 0.55f);
        var book = o.Add(new InteractiveCollection_SkillBook
        {
            interactTextId = TextData.InteractTextId.GetSkillBook,
            hideActBtnOnInteract = true,
            skillType = skill,
            srs = [picture],
            floatLoop = bob,
        });
        Area(o, book);
        return book;
    }

    /// <summary>A move lying in the cave: its icon floats over its mark in a cold glow until it is taken.</summary>
    public static InteractiveCollection_SlotItem Move(SceneObject root, Vector3 foot, SlotItem_Motion item)
    {
        var o = root.CreateChild($"Move Item {item.Object.Name}", foot);
        var icon = Picture(o, "Icon", "find/book", new Vector3(0, bookHover, 0));
        icon.Sprite = item.icon ?? icon.Sprite;
        var bob = icon.Object.Add<FloatLoop>();
        Glow(icon.Object, moveGlow, 1.6f, 0.6f);
        var move = o.Add(new InteractiveCollection_SlotItem
        {
            interactTextId = TextData.InteractTextId.Take,
            slotPoolId = item.slotPoolId,
            slotItem = item,
            icon_sr = icon,
            floatLoop = bob,
        });
        Area(o, move);
        return move;
    }

    /// <summary>A skill box of content <paramref name="contentIndex"/>, saved as box <paramref name="boxIndex"/>.</summary>
    public static InteractiveCollection_SkillBox Box(SceneObject root, Vector3 foot, int contentIndex, int boxIndex, bool isMotherBox = false)
    {
        var content = SkillBoxContentServer.GetSkillBoxContent(contentIndex);
        var o = root.CreateChild($"Skill Box {boxIndex}", foot);
        var body = Picture(o, "Body", "find/box/body", Vector3.Zero);
        if (content.box_sprite is not null)
            body.Sprite = content.box_sprite;
        var hinge = body.Object.CreateChild("Hinge", new Vector3(0, lidHingeY, 0));
        var lid = Picture(hinge, "Lid", "find/box/lid", Vector3.Zero);
        lid.SortingOrder++;
        if (content.lid_sprite is not null)
            lid.Sprite = content.lid_sprite;
        var drop = o.CreateChild("Drop", new Vector3(0, 0.8f, 0));
        var box = o.Add(new InteractiveCollection_SkillBox
        {
            interactTextId = TextData.InteractTextId.Open,
            hideActBtnOnInteract = true,
            sbcIndex = contentIndex,
            skillBoxIndex = boxIndex,
            isMotherBox = isMotherBox,
            skills = SkillBoxContentServer.GetSkillsFromIndex(contentIndex),
            box_sr = body,
            lid_sr = lid,
            box_tf = body.Transform,
            lid_tf = lid.Transform,
            dropPos_tf = drop.Transform,
        });
        box.interactive_coll = Area(o, box);
        return box;
    }

    static SpriteRenderer Picture(SceneObject parent, string name, string picture, Vector3 at)
    {
        var sr = parent.CreateChild(name, at).Add<SpriteRenderer>();
        sr.Sprite = AreaArt.Picture(picture);
        sr.SortingLayer = Core.sLayer_map;
        sr.SortingOrder = -3;
        return sr;
    }

    /// <summary>A faint light so a find can be told from the rock in the dark.</summary>
    static void Glow(SceneObject at, Color color, float radius, float intensity)
    {
        var light = at.CreateChild("Glow", new Vector3(0, 0.2f, 0)).Add<Light2D>();
        light.Color = color;
        light.Radius = radius;
        light.Intensity = intensity;
    }

    /// <summary>The area that offers the find on the act button while the player stands in it.</summary>
    static BoxCollider Area(SceneObject find, AbsInteractive interactive) =>
        ActArea.Add(find, interactive, areaSize).Get<BoxCollider>()!;
}
