using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The player's sound holder that the hub hands out; it has no behaviour of its own.</summary>
public sealed class CharaSoundPlayer : Component
{
}
