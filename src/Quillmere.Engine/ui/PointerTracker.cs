using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Follows the pointer that pressed a control until it lifts, so sliders and bars move from the first pixel
/// instead of waiting for the drag threshold.
/// </summary>
struct PointerTracker
{
    int id;
    bool held;

    public readonly bool Held => held;

    public void Start(PointerEventData e)
    {
        id = e.PointerId;
        held = true;
    }

    public void Stop() => held = false;

    /// <summary>The held pointer's position this frame; false (and stopped) once it has gone.</summary>
    public bool TryPosition(out Vector2 position)
    {
        position = default;
        if (!held)
            return false;
        if (!Input.TryGetPointer(id, out var p))
        {
            held = false;
            return false;
        }
        position = p.Position;
        if (p.Phase == PointerPhase.Ended)
            held = false;
        return true;
    }
}
