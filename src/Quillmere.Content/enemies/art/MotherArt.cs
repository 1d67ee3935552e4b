namespace Quillmere.Content;

/// <summary>
/// The timing of Mother's clips, drawn in art/mother.txt (markers in brackets), facing left from the east wall:
/// <code>
/// Mother  Idle~
///         Atk0 [Windup, Lock, LaserOn, LaserOff]   the laser: the snout heats white for a second, then the beam holds
///         Atk1 [Breath, Mist]                      the mist: she swells and breathes out over the floor
///         Atk2 [Shudder, Summon]                   the brood: she shudders and spits out small ones
///         Atk3 [Open, Close]                       her sacs light and can be cut, then dim
///         Atk4 [EatStart, Bite, EatEnd]            the bite: the jaw creeps open for a second, snaps, chews
///         Hurt  Dead~
/// </code>
/// Every wind-up holds a second or more: she is slow, and the player always sees what comes.
/// </summary>
static class MotherArt
{
    internal static (string Owner, EnemyArt.Spec[] Clips)[] Clips =>
    [
        ("Mother", [EnemyArt.Loop("Idle", 0.6f),
            EnemyArt.Once("Atk0", [0.4f, 0.4f, 0.45f, 0.6f, 0.6f, 0.4f], ("Windup", 0), ("Lock", 2), ("LaserOn", 3), ("LaserOff", 5)),
            EnemyArt.Once("Atk1", [0.5f, 0.5f, 0.5f, 0.8f], ("Breath", 0), ("Mist", 3)),
            EnemyArt.Once("Atk2", [0.35f, 0.45f, 0.4f, 0.4f], ("Shudder", 0), ("Summon", 2)),
            EnemyArt.Once("Atk3", [0.3f, 1.5f, 1.5f, 0.4f], ("Open", 0), ("Close", 3)),
            EnemyArt.Once("Atk4", [0.5f, 0.5f, 0.3f, 0.15f, 0.4f, 0.4f], ("EatStart", 0), ("Bite", 3), ("EatEnd", 5)),
            EnemyArt.Once("Hurt", 0.1f), EnemyArt.Loop("Dead", 1f)]),
        // Her whips move as the floor's tongues do, drawn darker.
        ("MotherWhip", [EnemyArt.Loop("Idle", 0.45f), EnemyArt.Once("Atk0", [0.2f, 0.22f, 0.26f, 0.05f, 0.05f, 0.08f, 0.1f], ("Windup", 0), ("Lash", 3)),
            EnemyArt.Once("Atk1", [0.08f, 0.08f, 0.08f, 0.1f], ("Stow", 2)), EnemyArt.Once("Hurt", 0.1f), EnemyArt.Loop("Dead", 1f)]),
    ];
}
