using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Marks a projectile that passes through what it hits; it has no behaviour of its own.</summary>
public sealed class Piercer : Component;
