using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The guarder of the depths: darker, tougher and quicker, its plate spiked and veined with embers. A hit on its
/// body, from behind or while it is open, makes it turn and strike at once.
/// </summary>
public static class GuarderTa
{
    public static readonly EnemyKind Kind = Guarder.Make(Entity.EntityName.GuarderTa, 14, 0.9f, 18, EnemyStates.StalkStrike);
}
