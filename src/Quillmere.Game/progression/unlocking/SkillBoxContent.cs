using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>What one kind of skill box looks like and which skills it offers.</summary>
public sealed class SkillBoxContent
{
    /// <summary>A note for authors; never shown.</summary>
    public string comment = "";
    public Sprite? box_sprite, lid_sprite;
    public SkillData.SkillType[] skillTypes = [];
}
