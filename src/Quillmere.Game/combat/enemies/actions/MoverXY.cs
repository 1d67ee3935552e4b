using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A marker left on older enemies; it does nothing.</summary>
public sealed class MoverXY : Component
{
}
