using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Authoring: a key point of the layer tool and the position it stored for each layer there.</summary>
public sealed class ParallaxPosData
{
    public Transform? keyPoint_tf;
    public Vector2[] layerPositions = [];
}
