using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A background layer that moves with the camera by a share of the camera's travel from the layer's placed
/// position: level 0 stays fixed in the world, 1 moves with the camera; levels outside 0..1 are clamped.
/// </summary>
public sealed class Parallaxer : Component
{
    public Vector2 originPosOfThis;
    public float paraLevelX = 1;
    public float paraLevelY = 1;
    /// <summary>Authoring only: the height the layer tool worked out for the present camera; play does not read it.</summary>
    public float? parallaxedY;

    protected override void OnCreated() => originPosOfThis = Transform.Position2;

    /// <summary>Places the layer for a camera at <paramref name="camera"/> (world units).</summary>
    public void FollowCamera(Vector2 camera)
    {
        var o = originPosOfThis;
        Transform.Position = new Vector3(
            o.X + (camera.X - o.X) * Mathx.Clamp01(paraLevelX),
            o.Y + (camera.Y - o.Y) * Mathx.Clamp01(paraLevelY),
            0);
    }

    public void SetParaLevel(float x, float y) => (paraLevelX, paraLevelY) = (x, y);

    public void SetParallaxedY(float? y) => parallaxedY = y;
}
