namespace Quillmere.Game;

/// <summary>An authored shake: which parts, for how long (seconds of game time) and how hard.</summary>
public sealed record MotherShakeParam(IReadOnlyList<int> tf_indexes, float duration, float strength);
