using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The torches: their list (the order is their place in the save record), the blue one, and each mode's first.</summary>
public sealed partial class ItemMane
{
    /// <summary>Every torch by its fixed index; an empty entry means no torch stands at that index.</summary>
    public Interactive_Torch?[] torches = [];
    /// <summary>Two torches that scripted events make blue: by the cave entrance, and in the phantom room.</summary>
    public Interactive_Torch? caveEntrance_torch, phantomRoom_torch;
    /// <summary>The flame's colours per <see cref="Interactive_Torch.TorchState"/>, indexed by its value.</summary>
    public ColorGradient[] torchFlame_colors = [];
    /// <summary>Each mode's first respawn torch, indexed by <see cref="Gamemode"/>.</summary>
    public Interactive_Torch?[] _startingSpawnTorches = [];

    public int GetTorchIndex(Interactive_Torch torch) => Array.IndexOf(torches, torch);

    /// <summary>The torches that stand, in index order.</summary>
    public IEnumerable<Interactive_Torch> PlacedTorches => torches.OfType<Interactive_Torch>();

    public static Interactive_Torch? GetStartingSpawnTorchOf(Gamemode gamemode) =>
        Exists && (int)gamemode < I._startingSpawnTorches.Length ? I._startingSpawnTorches[(int)gamemode] : null;

    public Interactive_Torch? GetRespawningTorchOfCurrentGamemode()
    {
        var i = GameDataServer.GetSpawnTorchIndexOfCurrentGamemode();
        return i >= 0 && i < torches.Length ? torches[i] : null;
    }

    internal ColorGradient? FlameColorOf(Interactive_Torch.TorchState state) =>
        (int)state < torchFlame_colors.Length ? torchFlame_colors[(int)state] : null;

    /// <summary>Every blue torch turns green; the set is taken before the first change.</summary>
    public void SetCurrentBlueFireToGreen()
    {
        var blue = PlacedTorches.Where(t => t.torchState == Interactive_Torch.TorchState.BlueFire).ToArray();
        foreach (var torch in blue)
            torch.SetTorchState(Interactive_Torch.TorchState.GreenFire);
    }

    public void SetBlueFireToCaveEntranceInvTorch() => MoveBlueFireTo(caveEntrance_torch);

    public void SetBlueFireToPhantomRoomInvTorch() => MoveBlueFireTo(phantomRoom_torch);

    void MoveBlueFireTo(Interactive_Torch? torch)
    {
        SetCurrentBlueFireToGreen();
        torch?.SetTorchState(Interactive_Torch.TorchState.BlueFire);
    }

    /// <summary>At a mode start: the mode's starting torch is lit blue while still unlit, and every torch shows its saved state.</summary>
    public void ApplyTorchStates()
    {
        var start = GetStartingSpawnTorchOf(GamemodeManager.currentGamemode) is { } s ? GetTorchIndex(s) : -1;
        for (var i = 0; i < torches.Length; i++)
        {
            if (torches[i] is not { } torch)
                continue;
            if (i == start && torch.torchState == Interactive_Torch.TorchState.Unlit)
                torch.torchState = Interactive_Torch.TorchState.BlueFire;
            torch.ApplyTorchState();
        }
    }
}
