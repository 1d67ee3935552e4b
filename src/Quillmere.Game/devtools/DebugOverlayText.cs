using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A short developer text in the world, handed out by the pool and faded out on real time.</summary>
public sealed class DebugOverlayText : Component
{
    public TextLabel text_tmp = null!;
    /// <summary>Held under a key or an object: when it fades it only hides, and the pool never hands it to another taker.</summary>
    public bool kept;
}
