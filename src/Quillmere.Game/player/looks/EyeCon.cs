using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Blinks an eye now and then (scaled seconds): mostly single blinks, sometimes a double or a long one,
/// and never while the player may not blink (in the air, in a move).
/// </summary>
public sealed class EyeCon : Component
{
    public static readonly Color white = new(1, 1, 1, 1);
    public static readonly Color trans = new(1, 1, 1, 0);

    public const float blinkSec = 0.07f;
    public const float longBlinkSec = 0.25f;
    static readonly System.Numerics.Vector2 firstWaitSec = new(1, 3);
    static readonly System.Numerics.Vector2 betweenSec = new(2, 3.5f);

    public SpriteRenderer sr = null!;
    public bool isChara = true;

    Routine? blinking;

    protected override void OnEnabled() => blinking = StartRoutine(Blink());

    protected override void OnDisabled() => StopRoutine(blinking);

    IEnumerator<Wait> Blink()
    {
        yield return Wait.Seconds(CommonUtility.GetValueFromMM(firstWaitSec));
        while (true)
        {
            yield return Wait.Seconds(CommonUtility.GetValueFromMM(betweenSec));
            if (!CharaCon.canBlink)
                continue;
            var k = GameRandom.Shared.Range(0, 6);
            if (k == 0)
                continue;
            sr.Color = trans;
            if (k == 2)
                yield return Wait.Seconds(longBlinkSec);
            else if (k == 1)
            {
                yield return Wait.Seconds(blinkSec);
                sr.Color = white;
                yield return Wait.Seconds(blinkSec);
                sr.Color = trans;
                yield return Wait.Seconds(blinkSec);
            }
            else
                yield return Wait.Seconds(blinkSec);
            sr.Color = white;
        }
    }
}
