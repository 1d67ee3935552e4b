namespace Quillmere.Content;

/// <summary>
/// A named moment of an enemy clip: the frame where something fires ("Shoot", "Step", "Push", ...) and its time,
/// in seconds from the clip's start on the clip's own clock.
/// </summary>
public readonly record struct EnemyClipMarker(string Name, int Frame, float Time);
