namespace Quillmere.Game;

/// <summary>
/// Where the player comes back: the first blue torch of the mode, else the mode's starting torch, else torch 0.
/// A blue state kept for an index where no torch stands (an entry left empty) is passed over.
/// </summary>
public static partial class GameDataServer
{
    public static int GetSpawnTorchIndexOfCurrentGamemode()
    {
        var states = GetTorchStatesOfCurrentGamemode();
        Interactive_Torch?[]? torches = ItemMane.Exists ? ItemMane.I.torches : null;
        for (var i = 0; i < states.Length; i++)
            if (states[i] == Interactive_Torch.TorchState.BlueFire && (torches is null || (i < torches.Length && torches[i] is not null)))
                return i;
        if (ItemMane.GetStartingSpawnTorchOf(GamemodeManager.currentGamemode) is { } start && ItemMane.I.GetTorchIndex(start) is var s and >= 0)
            return s;
        return 0;
    }
}
