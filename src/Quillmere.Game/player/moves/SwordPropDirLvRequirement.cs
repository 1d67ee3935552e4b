namespace Quillmere.Game;

/// <summary>The sword a move needs before a button takes it: a degree of Power or Speed at least this level.</summary>
public sealed class SwordPropDirLvRequirement
{
    public bool isEnabled;
    public SwordPropManager.SwordPropDir dir;
    public int lvRequirement;

    public bool GetIsMeetingRequirement() => !isEnabled || SwordPropManager.GetCurrentSwordPropDegree(dir) >= lvRequirement;
}
