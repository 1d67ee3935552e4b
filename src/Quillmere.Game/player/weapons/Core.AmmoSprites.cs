using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class Core
{
    /// <summary>The gun's magazine display: a bullet still loaded, and a spent one.</summary>
    public Sprite? ammoFilled, ammoEmpty;
}
