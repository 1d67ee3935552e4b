using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One group of objects whose sprites a <see cref="SpritesSwitcher"/> fades in and out together.</summary>
public sealed class SrGroup
{
    public SceneObject[] gos = [];
}
