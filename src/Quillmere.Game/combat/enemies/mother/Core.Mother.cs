using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class Core
{
    /// <summary>
    /// Mother's running mist sequence. It lives on the root so it outlives the mist object's own activity, and a new
    /// mist or her death can always find and cut it.
    /// </summary>
    public Routine? motherMist_coro;
}
