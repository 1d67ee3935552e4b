/*
 * Names the build through constants that the compiler copies into callers.
 */
namespace Quillmere.Game;

/// <summary>The build's identity.</summary>
public static class GameInfo
{
    public const string Title = "Quillmere";
    public const string Version = "2.0.0";
}
