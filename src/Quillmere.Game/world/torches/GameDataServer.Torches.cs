namespace Quillmere.Game;

/// <summary>Where the player comes back: the first blue torch of the mode, else the mode's starting torch, else torch 0.</summary>
public static partial class GameDataServer
{
    public static int GetSpawnTorchIndexOfCurrentGamemode() => GetSpawnTorchIndexOf(GamemodeManager.currentGamemode);

    public static int GetSpawnTorchIndexOf(Gamemode gamemode)
    {
        var blue = Array.IndexOf(GetTorchStatesOfCurrentGamemode(), Interactive_Torch.TorchState.BlueFire);
        if (blue >= 0)
            return blue;
        if (ItemMane.GetStartingSpawnTorchOf(gamemode) is { } start && ItemMane.I.GetTorchIndex(start) is var i and >= 0)
            return i;
        return 0;
    }
}
