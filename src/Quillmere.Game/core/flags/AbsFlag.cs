using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Keeps scene objects in step with one flag of the save record.</summary>
public abstract class AbsFlag : Component
{
    /// <summary>An authoring note.</summary>
    public string memo = "";
    public DataBool dataBool;

    public abstract void ApplyFlag(Gamemode gamemode);
}

/// <summary>Shows some objects and hides others while its flag is on.</summary>
public sealed class Flag_ToggleGO : AbsFlag
{
    public bool skipOnFalse;
    public GamemodeBools gamemodeBools = new();
    public SceneObject[] inactiveOnTrue_gos = [];
    public SceneObject[] activeOnTrue_gos = [];

    public override void ApplyFlag(Gamemode gamemode)
    {
        if (!gamemodeBools.IsUnset && !gamemodeBools.GetBoolOn(gamemode))
            return;
        var v = GameDataServer.GD_Bool(dataBool);
        if (!v && skipOnFalse)
            return;
        foreach (var go in inactiveOnTrue_gos)
            go.SetActive(!v);
        foreach (var go in activeOnTrue_gos)
            go.SetActive(v);
    }
}
