using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The board's time-scale slider: it can slow the game down, never speed it past the other keys' minimum.</summary>
public sealed class DebugTimeScaler : Component
{
    public const string TimeScaleKey = "Debug";

    public void OnSlided(float value)
    {
        if (Core.Exists)
            Core.I.SetTimeScaleToDic(TimeScaleKey, value);
    }
}
