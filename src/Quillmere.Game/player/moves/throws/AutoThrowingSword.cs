using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A sword flung loose, spinning away from its facing with the current sword's looks.</summary>
public sealed class AutoThrowingSword : Component
{
    public enum ThrowingType
    {
        Auto = 0,
    }

    /// <summary>The spin's torque, drawn in this range and turned against the facing.</summary>
    const float torqueMin = 12, torqueMax = 25;

    public Body? rb;
    public SwordFacade? swordFacade;
    public SpriteRenderer? sword_sr;
    public Transform? hilt_tf;

    public void Init(ThrowingType type)
    {
        if (type != ThrowingType.Auto)
            return;
        var sign = Transform.LossyScale.X >= 0 ? 1 : -1;
        rb?.AddTorque(-GameRandom.Shared.Range(torqueMin, torqueMax) * sign);
        SwordPropManager.SetSwordShapeOfCurrent(swordFacade);
    }
}
