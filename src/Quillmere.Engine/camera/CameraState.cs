using System.Numerics;

namespace Quillmere.Engine;

/// <summary>Where a camera is and how much it sees: its position and orthographic half-height.</summary>
public readonly record struct CameraState(Vector3 Position, float OrthographicSize)
{
    public static CameraState Lerp(CameraState a, CameraState b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Mathx.LerpUnclamped(a.OrthographicSize, b.OrthographicSize, t));
}
