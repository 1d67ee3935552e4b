using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class DebugMane
{
    /// <summary>Where "TP Legacy Room" puts the player: a safe spot in the developers' room.</summary>
    public Transform? legacyRoomPlace_tf;
}
