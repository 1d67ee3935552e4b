using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The look of Mother's mist as it turns: while its damager is off the haze rises thin and pale (the warning), and
/// the moment the damager is on it thickens to a deep, dense cloud, so the player sees when it starts to hurt.
/// </summary>
public sealed class MotherMistLook : Component, IFrameUpdate
{
    public Collider hurt = null!;
    public ParticleSystem haze = null!;
    public Color warnColor, warnOther, hurtColor, hurtOther;
    /// <summary>Particles a second while it warns and while it hurts.</summary>
    public float warnRate, hurtRate;

    bool? hurting;

    public void FrameUpdate()
    {
        var now = hurt.Enabled;
        if (now == hurting)
            return;
        hurting = now;
        haze.StartColor = now ? hurtColor : warnColor;
        haze.StartColorOther = now ? hurtOther : warnOther;
        haze.RateOverTime = now ? hurtRate : warnRate;
    }
}
