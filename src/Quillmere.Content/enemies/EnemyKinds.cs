namespace Quillmere.Content;

/// <summary>Every enemy kind the cave has so far.</summary>
public static class EnemyKinds
{
    public static readonly IReadOnlyList<EnemyKind> All =
        [Slime.Kind, Header.Kind, Hopper.Kind, Hill.Kind, Viruser.Kind, Dripper.Kind, Climber.Kind, Gut.Kind, Sandbag.Kind];
}
