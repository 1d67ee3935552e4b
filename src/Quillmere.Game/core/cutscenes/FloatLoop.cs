using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Bobs an object up and down by a small fixed height with the shared oscillator of the root object.</summary>
public sealed class FloatLoop : Component, IFrameUpdate
{
    /// <summary>World units above and below the resting height.</summary>
    const float Height = 0.07f;

    public float? startingPosY;

    protected override void OnStarted() => startingPosY ??= Transform.Position.Y;

    public void FrameUpdate()
    {
        if (startingPosY is { } y)
            Transform.Position = new Vector3(Transform.Position.X, y + Height * Core.sinLoop_NegaOneToOne, 0);
    }
}
