using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The tints that tell a taken find from one still waiting.</summary>
public sealed partial class Core
{
    /// <summary>A read note: the paper greys and darkens.</summary>
    public static readonly Color takenNoteColor = Color.FromBytes(0x8a, 0x84, 0x90);
    /// <summary>A read book or opened box: dimmed, but still readable.</summary>
    public static readonly Color takenSkillItemColor = Color.FromBytes(0x96, 0x90, 0x9a);
}
