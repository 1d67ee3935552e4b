using System.Numerics;

namespace Quillmere.Content;

/// <summary>
/// Places a map marks for things placed later: torches in their cave order, enemies and finds, each the
/// world point at the bottom middle of its cell (where a standing thing's feet go).
/// </summary>
public sealed record MarkedPlaces(IReadOnlyList<Vector3> Torches, IReadOnlyList<Vector3> Enemies, IReadOnlyList<Vector3> Finds)
{
    /// <summary>The torch, enemy and find marks of a map, each read left to right.</summary>
    public static MarkedPlaces Of(TextMap map) =>
        new(AreaMap.Places(map, AreaMap.Torch), AreaMap.Places(map, AreaMap.Enemy), AreaMap.Places(map, AreaMap.Find));
}
