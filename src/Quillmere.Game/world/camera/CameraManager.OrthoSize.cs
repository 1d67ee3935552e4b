namespace Quillmere.Game;

public sealed partial class CameraManager
{
    /// <summary>The camera's zoom presets; the value indexes <see cref="orthoSizes"/>.</summary>
    public enum OrthoSize
    {
        Default = 0,
        LittleZoomForBeat = 1,
        Zoomed = 2,
        Zoooomed = 3,
        ZoomedOut = 4,
        ZoooomedOut = 5,
        LittleZoomedOut = 6,
    }

    /// <summary>Orthographic half-heights in world units, by preset. The teleport view is meant to see the whole cave.</summary>
    static readonly float[] orthoSizes = [4.8f, 4.75f, 4.6f, 3.0f, 7.0f, 170.0f, 5.8f];

    public static float GetOrthoSize(OrthoSize orthoSize) => orthoSizes[(int)orthoSize];
}
