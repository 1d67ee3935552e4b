using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Marks per game mode; an empty set means "every mode".</summary>
public sealed class GamemodeBools
{
    public bool[] modes = new bool[3];

    public GamemodeBools() { }

    public GamemodeBools(params Gamemode[] on)
    {
        foreach (var m in on)
            modes[(int)m] = true;
    }

    public bool IsUnset => modes is null || modes.Length == 0;

    public bool GetBoolOn(Gamemode gamemode) => (int)gamemode < modes.Length && modes[(int)gamemode];
}

/// <summary>One scene object shown only in the marked modes.</summary>
public sealed class GamemodeGO
{
    public string nameForList = "";
    public SceneObject? go;
    public GamemodeBools gamemodeBools = new();
}

/// <summary>A list of scene objects shown only in the marked modes.</summary>
public sealed class GamemodeGOs
{
    public string name = "";
    public List<SceneObject> gos = [];
    public GamemodeBools gamemodeBools = new();
}
