using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Authoring aid for hand-placed layers: key points up the level, each remembering where every layer sat, and a
/// height per layer interpolated between the key points around the camera. Play never calls it.
/// </summary>
public sealed class ParallaxSetter : Component
{
    public List<ParallaxPosData> keyPoints = [];
    public int currentIndex;
    /// <summary>While set, layers keep no worked-out height, so they can be dragged freely.</summary>
    public bool editing;

    ParallaxPosData? Current => currentIndex >= 0 && currentIndex < keyPoints.Count ? keyPoints[currentIndex] : null;

    /// <summary>Puts the player on the current key point.</summary>
    public void MovePlayerToCurrentKeyPoint(Transform player)
    {
        if (Current?.keyPoint_tf is { } kp)
            player.Position = kp.Position;
    }

    /// <summary>The current key point becomes the one just below the camera: the one before the first above it.</summary>
    public void ChooseCurrentKeyPoint(float cameraY)
    {
        var firstAbove = keyPoints.FindIndex(k => k.keyPoint_tf is { } t && t.Position.Y > cameraY);
        currentIndex = firstAbove < 0 ? keyPoints.Count - 1 : Math.Max(firstAbove - 1, 0);
    }

    /// <summary>Stores the layers' present positions into the current key point.</summary>
    public void StoreLayerPositions(Parallaxer[] layers)
    {
        if (Current is not { } kp)
            return;
        kp.layerPositions = [.. layers.Select(l => l.Transform.Position2)];
    }

    /// <summary>Gives each layer a height between its stored heights at the current and next key point, by the camera's y.</summary>
    public void ComputeParallaxedY(Parallaxer[] layers, float cameraY)
    {
        var from = Current;
        var to = currentIndex + 1 < keyPoints.Count ? keyPoints[currentIndex + 1] : null;
        for (var i = 0; i < layers.Length; i++)
        {
            if (editing || from?.keyPoint_tf is not { } a || to?.keyPoint_tf is not { } b
                || i >= from.layerPositions.Length || i >= to.layerPositions.Length)
            {
                layers[i].SetParallaxedY(null);
                continue;
            }
            var span = b.Position.Y - a.Position.Y;
            var t = span == 0 ? 0 : Mathx.Clamp01((cameraY - a.Position.Y) / span);
            layers[i].SetParallaxedY(Mathx.Lerp(from.layerPositions[i].Y, to.layerPositions[i].Y, t));
        }
    }
}
