namespace Quillmere.Game;

/// <summary>The three ways to play the one cave.</summary>
public enum Gamemode
{
    Yellow = 0,
    Blue = 1,
    YellowMelee = 2,
}
