namespace Quillmere.Content;

/// <summary>
/// The timing of the developers' room creatures, drawn in art/legacy.txt (markers in brackets):
/// <code>
/// Trudger  Idle~  Walk~ [Step]  Atk0 [Windup, Shoot, End]  Jump [Windup, Leap, End]  Dead~
/// Wisp     Idle~  Walk~  Dash~ [Whoosh]                                             Dead~
/// </code>
/// The spit holds its rear-back about half a second before the shot, long enough to see it coming.
/// </summary>
static class LegacyArt
{
    internal static (string Owner, EnemyArt.Spec[] Clips)[] Clips =>
    [
        ("Trudger", [EnemyArt.Loop("Idle", 0.4f), EnemyArt.Loop("Walk", 0.14f, ("Step", 0), ("Step", 2)),
            EnemyArt.Once("Atk0", [0.22f, 0.24f, 0.12f, 0.14f, 0.16f, 0.2f], ("Windup", 0), ("Shoot", 3), ("End", 5)),
            EnemyArt.Once("Jump", [0.16f, 0.12f, 0.3f, 0.2f], ("Windup", 0), ("Leap", 2), ("End", 3)), EnemyArt.Loop("Dead", 1f)]),
        ("Wisp", [EnemyArt.Loop("Idle", 0.12f), EnemyArt.Loop("Walk", 0.1f), EnemyArt.Loop("Dash", 0.06f, ("Whoosh", 0)), EnemyArt.Loop("Dead", 0.5f)]),
    ];
}
