using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A trigger area that once switched enemy animations; it changes nothing now and is kept for areas authored with it.</summary>
public sealed class EntityAnimatorSwitcher : Component
{
}
