namespace Quillmere.Engine;

/// <summary>
/// Where a layer of an animator stands. <see cref="PlayId"/> numbers the entries into states of one animator
/// (1, 2, 3, …, across layers), so code can tell that an exit belongs to an older entry than the one it launched.
/// </summary>
public readonly record struct AnimatorStateInfo(
    AnimatorState? State, int Layer, int PlayId, float Time, float Speed)
{
    public string Name => State?.Name ?? "";
    /// <summary>Seconds of one pass.</summary>
    public float Length => State?.Length ?? 0;
    public bool Loop => State?.Loop ?? false;
    /// <summary>Passes played: 0.5 halfway through the first, 2.25 a quarter into the third; past 1 also when not looping.</summary>
    public float NormalizedTime => State is null ? 0 : Time / State.Length;
    public bool IsName(string name) => State is not null && State.Name == name;
}
