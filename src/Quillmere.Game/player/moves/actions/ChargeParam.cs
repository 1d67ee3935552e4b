namespace Quillmere.Game;

/// <summary>One row of a skill-tuned charge: its top value and the seconds of each level step.</summary>
public sealed class ChargeParam
{
    public float maxChargeValue = 1;
    public float[] chargeSecs = [];

    public float GetMaxChargeSec()
    {
        var sum = 0f;
        foreach (var s in chargeSecs)
            sum += s;
        return sum;
    }
}
