using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The player's walking speed and jump impulse, each a base value times keyed factors that moves, skills and
/// animation events set. Lives for the process, so a factor outlives the scene that set it.
/// </summary>
public sealed class CharaParamMultStore : Singleton<CharaParamMultStore>
{
    public enum MultParam
    {
        MoveSpeed = 0,
        JumpForce = 1,
    }

    /// <summary>Walking speed in world units per second.</summary>
    public const float moveSpeed_base = 2.2f;
    /// <summary>Upward impulse of a jump (mass 1, so also the take-off speed).</summary>
    public const float jumpForce_base = 11f;

    public const string key_motion = "Motion";
    public const string key_charaTimeScale = "CharaTimeScale";
    public const string key_skillSpeedBoost = "Skill_SpeedBoost";

    public readonly Mult[] mults = [new(moveSpeed_base), new(jumpForce_base)];

    /// <summary>Sets a key's factor at once (duration ≤ 0) or over that many seconds of real time.</summary>
    public void SetMult(MultParam multParam, string key, float value, float duration) =>
        mults[(int)multParam].SetValue(key, value, duration);

    public float GetCalcedMult(MultParam multParam) => mults[(int)multParam].cashedCalcedValue;

    /// <summary>
    /// Puts back the factors that a move or a slowed animation sets and clears itself: a reload can cut that
    /// move off before it puts them back, and the new scene would otherwise start walking at its pace.
    /// </summary>
    public void ResetSceneBoundKeys()
    {
        SetMult(MultParam.MoveSpeed, key_motion, 1, 0);
        SetMult(MultParam.MoveSpeed, key_charaTimeScale, 1, 0);
    }

    /// <summary>One parameter: its base and its keyed factors, with their product kept up to date.</summary>
    public sealed class Mult(float baseValue)
    {
        public readonly float baseValue = baseValue;
        public float cashedCalcedValue = baseValue;
        public readonly Dictionary<string, MultValue> multValue_dic = new(32);

        public void SetValue(string key, float value, float duration)
        {
            if (!multValue_dic.TryGetValue(key, out var mv))
                multValue_dic[key] = mv = new MultValue();
            mv.tween?.Kill();
            mv.tween = null;
            if (duration <= 0 || Scene.Active is null)
            {
                mv.value = value;
                Recalc();
                return;
            }
            mv.tween = Scene.Active.Tweens.To(mv, () => mv.value, v =>
            {
                mv.value = v;
                Recalc();
            }, value, duration).SetUnscaled();
        }

        void Recalc()
        {
            var product = baseValue;
            foreach (var mv in multValue_dic.Values)
                product *= mv.value;
            cashedCalcedValue = product;
        }
    }

    /// <summary>One keyed factor and the tween that moves it, if any.</summary>
    public sealed class MultValue
    {
        public float value = 1;
        public Tween? tween;
    }
}
