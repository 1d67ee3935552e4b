using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>One thing standing at a map's find mark.</summary>
public abstract record Find;

/// <summary>A note of each side at one mark: the mapmaker's page <paramref name="Index"/> in Part 1, her friend's in Part 1+.</summary>
public sealed record NoteFind(int Index) : Find;

/// <summary>A skill book of the bow's skills; it lies only in Part 1, where the bow learns.</summary>
public sealed record BookFind(SkillData.SkillType Skill) : Find;

/// <summary>
/// A note of the knife's mode at one mark: page <paramref name="Index"/> of the twelve found before Mother falls,
/// or, with <paramref name="AfterClear"/>, of the six that lie there only once she has.
/// </summary>
public sealed record MeleeNoteFind(int Index, bool AfterClear = false) : Find;

/// <summary>A skill box of the knife's skills, holding the contents at <paramref name="Content"/>; Mother's box is opened by her death.</summary>
public sealed record BoxFind(int Content, bool IsMotherBox = false) : Find;

/// <summary>A move item: the move with that slot item id, taken into the first free storage slot.</summary>
public sealed record MoveFind(MoveItem Item) : Find;

/// <summary>
/// What stands at each find mark of each area, in the marks' order from left to right. Notes go up the route in
/// story order; the books the bow wants first come first.
/// </summary>
public static class FindPlacements
{
    public static readonly Find[] CaveMouth =
    [
        new NoteFind(0), new BookFind(SkillData.SkillType.ArrowDamageBoost),
    ];

    public static readonly Find[] DrippingGallery =
    [
        // Lying on the way, so the air jumps that the side paths of the cave ask for can be learned early.
        new BookFind(SkillData.SkillType.AirJump), new NoteFind(1),
    ];

    public static readonly Find[] AbandonedCamp =
    [
        new NoteFind(2), new BookFind(SkillData.SkillType.SlowMotion), new NoteFind(3), new BookFind(SkillData.SkillType.Pierce),
    ];

    /// <summary>The Shaft's: the bow's stronger draws on the way down, three of them up air-jump shelves.</summary>
    public static readonly Find[] TheShaft =
    [
        new BookFind(SkillData.SkillType.OverCharge), new NoteFind(4), new BookFind(SkillData.SkillType.Focus),
        new BookFind(SkillData.SkillType.StackShot), new NoteFind(5),
    ];

    /// <summary>
    /// The Gullet's: the endless bow skills lie late, up air-jump shelves; the last two pages lie where Part 1+
    /// goes too, by torch 13 and in the phantom room.
    /// </summary>
    public static readonly Find[] TheGullet =
    [
        new BookFind(SkillData.SkillType.NoMass), new NoteFind(6), new BookFind(SkillData.SkillType.NoFeet),
        new BookFind(SkillData.SkillType.NoPower), new NoteFind(7),
    ];

    /// <summary>
    /// The Altar's, left to right: a page up an air-jump shelf over the steps, the lunge over the ditch past the
    /// chime pit, a page beyond the wall of flesh, a box on the high shelf of the chime hall, two pages on the
    /// processional way (one only after the clear) and one by the gate, after the clear.
    /// </summary>
    public static readonly Find[] TheAltar =
    [
        new MeleeNoteFind(9), new MoveFind(MoveItem.Lunge), new MeleeNoteFind(10), new BoxFind(5),
        new MeleeNoteFind(4, AfterClear: true), new MeleeNoteFind(11), new MeleeNoteFind(5, AfterClear: true),
    ];

    /// <summary>
    /// The Pens', west to east: a page for after the clear at the bottom of the slaughter floor's pit, a box in the
    /// fat pen behind the wall of flesh, the javelin in the keeper's niche, and two pages the route meets first
    /// (the guard's ledge by torch 27, then the kennels' catwalk).
    /// </summary>
    public static readonly Find[] ThePens =
    [
        new MeleeNoteFind(2, AfterClear: true), new BoxFind(3), new MoveFind(MoveItem.Javelin), new MeleeNoteFind(6), new MeleeNoteFind(5),
    ];

    /// <summary>
    /// The Mire's, west to east: a page for after the clear in the slope's sink, the whirl at the top of the sump's
    /// chimney, a page in the drowned gallery's end wall, a box on the ledge over the pools, and a page on the
    /// shelf over the mud flat, the first the route meets.
    /// </summary>
    public static readonly Find[] TheMire =
    [
        new MeleeNoteFind(3, AfterClear: true), new MoveFind(MoveItem.Whirl), new MeleeNoteFind(8), new BoxFind(4), new MeleeNoteFind(7),
    ];

    /// <summary>
    /// The Old Dig's, where the knife's mode begins: the boomerang up the collapsed gallery's chimney, the first
    /// page in its dip, the first box up the ore chute, the look-around in the crib room over the shaft's foot
    /// (those three by air jumps), the second page in the pump chamber, and by torch 16 a page that lies there
    /// only after the clear.
    /// </summary>
    public static readonly Find[] OldDig =
    [
        new MoveFind(MoveItem.Boomerang), new MeleeNoteFind(0), new BoxFind(0), new MoveFind(MoveItem.LookAround),
        new MeleeNoteFind(1), new MeleeNoteFind(0, AfterClear: true),
    ];

    /// <summary>
    /// The Village's: a page after the clear by the first house, pages in the market, the upper town and the
    /// outskirts, the charged dash on a rooftop and a box on a ledge over it, and a box up the quarry's stone stair.
    /// </summary>
    public static readonly Find[] Village =
    [
        new MeleeNoteFind(1, AfterClear: true), new MeleeNoteFind(2), new MoveFind(MoveItem.ChargedDash), new BoxFind(1),
        new MeleeNoteFind(3), new MeleeNoteFind(4), new BoxFind(2),
    ];

    /// <summary>
    /// <summary>The Heart's: Mother's box on the chamber's floor, which her death opens, holding the endless skills.</summary>
    public static readonly Find[] TheHeart =
    [
        new BoxFind(SkillBoxContents.MotherContent, IsMotherBox: true),
    ];
}
