namespace Quillmere.Content;

/// <summary>
/// The knife mode's slotted moves by slot item id, which is each move's place in the move pool and in the save
/// record's arrangement: append, never reorder. Some lie in the cave as move items, the rest are taught by forging
/// (the three forge roads).
/// </summary>
public enum MoveItem
{
    /// <summary>The sword thrown spinning along the aim; it cuts all it passes and comes back to the hand.</summary>
    Boomerang = 0,
    /// <summary>The sword thrown as a spear: it sticks at its first contact and is pulled back on its string.</summary>
    Javelin = 1,
    /// <summary>A charged dash along the aim, cutting through.</summary>
    ChargedDash = 2,
    /// <summary>Look around: the view widens while held, and the world slows.</summary>
    LookAround = 3,
    /// <summary>A straight thrust that reaches further the longer it was charged.</summary>
    Thrust = 4,
    /// <summary>A swing charged by levels; each level hits harder.</summary>
    LevelCharge = 5,
    /// <summary>A spinning cut around the body, slowing the world while it turns.</summary>
    Whirl = 6,
    /// <summary>A rising cut that lifts the player.</summary>
    Upswing = 7,
    /// <summary>Three quick cuts.</summary>
    QuickCuts = 8,
    /// <summary>A heavy downward slam.</summary>
    HeavySlam = 9,
    /// <summary>A flurry of short stabs.</summary>
    Flurry = 10,
    /// <summary>A long lunge that crosses a gap.</summary>
    Lunge = 11,
}
