namespace Quillmere.Engine;

/// <summary>
/// Attack, decay, sustain and release, in seconds and a 0-1 level. The attack rises in a straight line and the
/// decay falls on a curve; the release starts at <paramref name="hold"/> from wherever the level is and falls
/// in a straight line, so a loop's released tail and its next attack add up to an even crossfade.
/// </summary>
readonly struct Envelope(float attack, float decay, float sustain, float release, float hold)
{
    public float Level(float t)
    {
        if (t < hold)
            return Gate(t);
        if (release <= 0)
            return 0f;
        var x = (t - hold) / release;
        return x >= 1f ? 0f : Gate(hold) * (1f - x);
    }

    float Gate(float t)
    {
        if (t < attack)
            return t / attack;
        t -= attack;
        if (t < decay)
        {
            var x = 1f - t / decay;
            return sustain + (1f - sustain) * x * x;
        }
        return sustain;
    }
}
