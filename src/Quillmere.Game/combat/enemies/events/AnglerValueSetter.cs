using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Animation events that set how fast an enemy's aiming parts turn, or let one ease to a stop.</summary>
public sealed class AnglerValueSetter : Component
{
    /// <summary>Seconds of game time a turn takes to die out.</summary>
    const float fadeSec = 1;

    public List<StateAction_Angler> anglers = [];

    public void AE_SetAllAngleSpeed(float angleSpeed)
    {
        foreach (var a in anglers)
            a.angleSpeed = angleSpeed;
    }

    public void AE_FadeOutAngling(int index)
    {
        var a = anglers[index];
        Scene.Tweens.To(a, () => a.angleSpeed, v => a.angleSpeed = v, 0f, fadeSec).SetEase(Ease.OutSine);
    }
}
