namespace Quillmere.Game;

/// <summary>A marker on the player that the scene holds; it has no behaviour of its own.</summary>
public sealed class CharaKiller : SceneSingleton<CharaKiller>
{
}
