using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Sets "Landed" once the body has rested for a moment, summed over every rest since the last landing.</summary>
public sealed class EACC_Landed : AbsEntityAnimatorConditionChecker
{
    /// <summary>Seconds of rest that count as landed.</summary>
    const float restSec = 0.05f;

    public float counter;

    public override string triggerName => "Landed";

    public override bool IsConditionMet()
    {
        if (CommonUtility.IsRbFalling(e.rb))
            return false;
        counter += Time.Delta;
        if (counter <= restSec)
            return false;
        counter = 0;
        return true;
    }
}
