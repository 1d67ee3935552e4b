using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The hearts of the play screen: as many as the Heart skill gives, filled but for the hurt ones.</summary>
public sealed class HeartMane : SceneSingleton<HeartMane>
{
    const float HealScale = 1.3f, HealGrowSec = 0.5f, HealHoldSec = 1.5f, HealShrinkSec = 0.5f;

    public List<Image> heartImgs = new(3);
    public Sprite? heart_filled, heart_empty;
    public int hurtCount;

    /// <summary>The current value of the Heart skill, truncated.</summary>
    public static int MaxHearts => (int)SkillData.GetNowSkillValue(SkillData.SkillType.Heart);

    public void UpdateHeart()
    {
        var max = MaxHearts;
        for (var i = 0; i < heartImgs.Count; i++)
        {
            var img = heartImgs[i];
            img.Object.SetActive(i < max);
            var sprite = i < max - hurtCount ? heart_filled : heart_empty;
            if (sprite is not null)
                img.Sprite = sprite;
        }
    }

    public void Heal(bool forceSound)
    {
        foreach (var img in heartImgs)
        {
            var tf = img.Transform;
            tf.KillTweens();
            tf.TweenScale(HealScale, HealGrowSec).SetUnscaled()
                .OnComplete(() => tf.TweenScale(1, HealShrinkSec).SetDelay(HealHoldSec).SetUnscaled());
        }
        if (hurtCount > 0 || forceSound)
            UiSounds.PlaySE(static m => m.healed);
        hurtCount = 0;
        UpdateHeart();
    }
}
