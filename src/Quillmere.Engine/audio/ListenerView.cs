using System.Numerics;

namespace Quillmere.Engine;

/// <summary>Where the ear is during one mix: the live listener's position, or the world origin when there is none.</summary>
readonly struct ListenerView(Vector3 position)
{
    public readonly Vector3 Position = position;
}
