using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Marks the object under which the slot pools' slots and items are laid out.</summary>
public sealed class SlotManager : Component
{
}
