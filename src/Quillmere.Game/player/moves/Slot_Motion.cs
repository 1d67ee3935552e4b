using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A move slot: what a move button runs. The slot editor's items fill it later; until then the scene puts the
/// move in directly.
/// </summary>
public sealed class Slot_Motion : Component
{
    /// <summary>True for a slot that belongs to a move button rather than to storage.</summary>
    public bool isMotionBtn;
    public Motion? motion;

    public Motion? GetMotion() => motion;
}
