using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One sword skin's blades: by length index, then by thickness index.</summary>
public sealed class Sword
{
    public string swordsName = "";
    public SwordsLength swordsLength = new();
}

/// <summary>A skin's blades by length index.</summary>
public sealed class SwordsLength
{
    public List<SwordsThickness> swordSprites_Length = [];
}

/// <summary>The blades of one length, by thickness index.</summary>
public sealed class SwordsThickness
{
    public List<Sprite?> swordSprites_Thickness = [];
}
