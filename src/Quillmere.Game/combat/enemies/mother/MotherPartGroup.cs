using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Mother's lit parts: all dark and unhittable when the group wakes, each lit and opened to blows by her clips' events.</summary>
public sealed class MotherPartGroup : Component
{
    public List<MotherPart> motherParts = [];
    public Color onEnabled_color = Color.White;
    public Color onDisabled_color = new(0.35f, 0.3f, 0.35f, 1);
    /// <summary>Seconds of game time a part takes to light or dim.</summary>
    public float transSec = 0.3f;

    protected override void OnEnabled()
    {
        foreach (var p in motherParts)
        {
            p.SetColor(onDisabled_color, 0);
            p.SetColliderEnabled(false);
        }
    }

    public void AE_SetPartColorEnabled(int index) => Set(index, onEnabled_color, true);

    public void AE_SetPartColorDisabled(int index) => Set(index, onDisabled_color, false);

    void Set(int index, Color color, bool hittable)
    {
        if ((uint)index >= (uint)motherParts.Count)
            return;
        motherParts[index].SetColor(color, transSec);
        motherParts[index].SetColliderEnabled(hittable);
    }

    /// <summary>Authoring: the group's parts are every part below it.</summary>
    public void FillParts() => motherParts = Object.GetAllInChildren<MotherPart>(includeInactive: true);
}
