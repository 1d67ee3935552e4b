using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>How an area's text map reads: which characters are rock and mud, and where a cell lies in the world.</summary>
public static class AreaMap
{
    public const char Rock = '#';
    public const char Mud = '~';
    public const char Water = '=';
    public const char Start = 'P';
    public const char FarEnd = '>';
    public const char Torch = 'T';
    public const char Enemy = 'E';
    public const char Find = 'F';
    public const char Timber = '%';
    public const char Gate = 'G';
    public const char LiftStop = 'U';
    public const char Talker = 'K';
    public const char Flesh = '&';

    public static bool IsSolid(char c) => c == Rock || c == Timber || c == Flesh;

    /// <summary>The world cell of a map cell.</summary>
    public static Vector2Int Cell(TextMap map, int x, int y) => new(map.Origin.X + x, map.Origin.Y + y);

    /// <summary>The bottom middle of a map cell in the world.</summary>
    public static Vector3 Foot(TextMap map, int x, int y) => new(map.Origin.X + x + 0.5f, map.Origin.Y + y, 0);

    /// <summary>Every cell of a character, left to right, as world points at their bottom middle.</summary>
    public static List<Vector3> Places(TextMap map, char c) =>
        [.. map.Find(c).OrderBy(p => p.X).ThenBy(p => p.Y).Select(p => Foot(map, p.X, p.Y))];
}
