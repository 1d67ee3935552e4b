namespace Quillmere.Engine;

/// <summary>A value at a time (seconds into the clip).</summary>
public readonly record struct Keyframe<T>(float Time, T Value);
