namespace Quillmere.Content;

/// <summary>
/// The timing of the flesh dwellers' clips, drawn in art/enemies-flesh.txt (markers in brackets):
/// <code>
/// Sticker      Idle~  Shoot [Windup, Shoot]                                       Hurt  Dead~
/// TaSticker    Idle~  Shoot [Windup, Shoot, Shoot2, Shoot3]  (three spits)        Hurt  Dead~
/// TaViruser    Idle~  Shoot [Windup, Shoot]                                       Hurt  Dead~
/// BurstViruser Idle~  Shoot [Windup, Shoot]                                       Hurt  Dead~
/// Fountain     Idle~  Shoot [Windup, Spray, Shoot, Shoot2]                        Hurt  Dead~
/// Tongue       Idle~  Atk0 [Windup, Lash]  Atk1 [Stow]  (the lash drawn back)     Hurt  Dead~
/// Wall         Idle~                                                              Hurt [Quiver]  Dead~
/// Virusing     Idle~  Walk~ [Step]  Shoot [Windup, Shed]                          Hurt  Dead~
/// Others       Idle~  Walk~ [Step]                                                Hurt  Dead~
/// Spit, EmberSpit, DarkSpore, PoreSpore, BloodBall: Fly~  Pop
/// </code>
/// Wind-ups hold about half a second or more before the blow, long enough to see and step aside.
/// </summary>
static class FleshArt
{
    internal static (string Owner, EnemyArt.Spec[] Clips)[] Clips =>
    [
        ("Sticker", [EnemyArt.Loop("Idle", 0.4f), EnemyArt.Once("Shoot", [0.18f, 0.2f, 0.24f, 0.1f, 0.18f], ("Windup", 0), ("Shoot", 3)),
            EnemyArt.Once("Hurt", 0.1f), EnemyArt.Loop("Dead", 1f)]),
        ("TaSticker", [EnemyArt.Loop("Idle", 0.36f), EnemyArt.Once("Shoot", [0.16f, 0.18f, 0.22f, 0.08f, 0.14f, 0.08f, 0.14f, 0.08f, 0.2f],
            ("Windup", 0), ("Shoot", 3), ("Shoot2", 5), ("Shoot3", 7)), EnemyArt.Once("Hurt", 0.1f), EnemyArt.Loop("Dead", 1f)]),
        ("TaViruser", [EnemyArt.Loop("Idle", 0.24f), EnemyArt.Once("Shoot", [0.16f, 0.18f, 0.26f, 0.1f, 0.12f, 0.14f], ("Windup", 0), ("Shoot", 3)),
            EnemyArt.Once("Hurt", 0.1f), EnemyArt.Loop("Dead", 1f)]),
        ("BurstViruser", [EnemyArt.Loop("Idle", 0.3f), EnemyArt.Once("Shoot", [0.2f, 0.22f, 0.3f, 0.1f, 0.14f, 0.16f], ("Windup", 0), ("Shoot", 3)),
            EnemyArt.Once("Hurt", 0.1f), EnemyArt.Loop("Dead", 1f)]),
        ("Fountain", [EnemyArt.Loop("Idle", 0.45f), EnemyArt.Once("Shoot", [0.18f, 0.2f, 0.26f, 0.1f, 0.14f, 0.14f, 0.16f],
            ("Windup", 0), ("Spray", 3), ("Shoot", 3), ("Shoot2", 4)), EnemyArt.Once("Hurt", 0.1f), EnemyArt.Loop("Dead", 1f)]),
        ("Tongue", [EnemyArt.Loop("Idle", 0.5f), EnemyArt.Once("Atk0", [0.18f, 0.2f, 0.24f, 0.05f, 0.05f, 0.08f, 0.1f], ("Windup", 0), ("Lash", 3)),
            EnemyArt.Once("Atk1", [0.08f, 0.08f, 0.08f, 0.1f], ("Stow", 2)), EnemyArt.Once("Hurt", 0.1f), EnemyArt.Loop("Dead", 1f)]),
        ("Wall", [EnemyArt.Loop("Idle", 0.3f), EnemyArt.Once("Hurt", [0.08f, 0.12f, 0.16f], ("Quiver", 0)), EnemyArt.Loop("Dead", 1f)]),
        ("Virusing", [EnemyArt.Loop("Idle", 0.4f), EnemyArt.Loop("Walk", 0.12f, ("Step", 0), ("Step", 3)),
            EnemyArt.Once("Shoot", [0.18f, 0.22f, 0.26f, 0.12f, 0.14f, 0.16f], ("Windup", 0), ("Shed", 3)), EnemyArt.Once("Hurt", 0.1f), EnemyArt.Loop("Dead", 1f)]),
        ("Others", [EnemyArt.Loop("Idle", 0.14f), EnemyArt.Loop("Walk", 0.06f, ("Step", 0)), EnemyArt.Once("Hurt", 0.1f), EnemyArt.Loop("Dead", 1f)]),
        ("Spit", [EnemyArt.Loop("Fly", 0.08f), EnemyArt.Once("Pop", 0.06f)]),
        ("EmberSpit", [EnemyArt.Loop("Fly", 0.08f), EnemyArt.Once("Pop", 0.06f)]),
        ("DarkSpore", [EnemyArt.Loop("Fly", 0.09f), EnemyArt.Once("Pop", 0.06f)]),
        ("PoreSpore", [EnemyArt.Loop("Fly", 0.08f), EnemyArt.Once("Pop", 0.06f)]),
        ("BloodBall", [EnemyArt.Loop("Fly", 0.1f), EnemyArt.Once("Pop", 0.06f)]),
    ];
}
