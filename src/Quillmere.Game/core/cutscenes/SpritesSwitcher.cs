using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Cross-fades between groups of sprites: the chosen group fades in, every other fades out, on real time.</summary>
public sealed class SpritesSwitcher : Component
{
    public SrGroup[] srGroups = [];
    public float switchSec = 1;
    public int currentSpriteIndex;

    readonly List<SpriteRenderer> found = [];

    protected override void OnEnabled() => SwitchSprite(0, 0);

    public void SwitchSprite(int index, float sec)
    {
        currentSpriteIndex = index;
        for (var g = 0; g < srGroups.Length; g++)
            if (g != index)
                FadeGroup(srGroups[g], false, sec);
        if (index >= 0 && index < srGroups.Length)
            FadeGroup(srGroups[index], true, sec);
    }

    /// <summary>On to the next group in <see cref="switchSec"/>; at the last group nothing changes.</summary>
    public void IncrementSpriteIndex()
    {
        if (currentSpriteIndex + 1 < srGroups.Length)
            SwitchSprite(currentSpriteIndex + 1, switchSec);
    }

    void FadeGroup(SrGroup group, bool visible, float sec)
    {
        foreach (var go in group.gos)
        {
            found.Clear();
            go.GetAllInChildren(found);
            foreach (var sr in found)
            {
                Scene.Tweens.Kill(sr);
                if (sec <= 0)
                    sr.Color = sr.Color.WithAlpha(visible ? 1 : 0);
                else
                    Scene.Tweens.To(sr, () => sr.Color.A, a => sr.Color = sr.Color.WithAlpha(a), visible ? 1 : 0, sec).SetUnscaled();
            }
        }
    }
}
