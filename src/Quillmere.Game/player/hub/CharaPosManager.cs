using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Puts the player where it should be after a respawn, a mode start or a teleport.</summary>
public sealed class CharaPosManager : SceneSingleton<CharaPosManager>
{
    /// <summary>Seconds of invulnerability after a respawn (none in <see cref="Gamemode.Blue"/>).</summary>
    public const float respawnInvulnerableSec = 3.5f;

    /// <summary>
    /// Moves the player to the position carried across the reload, or (forced, or with none carried) to the
    /// respawning torch of the mode, and forgets the carried position.
    /// </summary>
    public static void MoveToRespawnPoint(bool forceToTorch)
    {
        CharaDataServer.cFootstepEffector.MuteOneSec();
        CharaDataServer.cInvulnerabler?.SetInvulnerableInSec(
            GamemodeManager.currentGamemode == Gamemode.Blue ? 0 : respawnInvulnerableSec, true);
        var carried = Core.playerPos;
        if (carried is { } pos && !forceToTorch)
            MoveCharaTo(pos);
        else if (ItemMane.Exists && ItemMane.I.GetRespawningTorchOfCurrentGamemode() is { } torch)
            MoveCharaTo(torch.Transform.Position);
        Core.playerPos = null;
    }

    public static void MoveCharaTo(Vector3 pos)
    {
        CharaDataServer.cTf.Position = pos;
        CharaDataServer.cRb.Position = new Vector2(pos.X, pos.Y);
    }
}
