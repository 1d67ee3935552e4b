using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Events of Mother's clips: the slow camera of her eating, and bringing her whips back to life.</summary>
public sealed class MotherAnimEventer : Component
{
    public const string routineKey = "Mother";
    /// <summary>Seconds the camera takes to blend into and out of the eating view, and the usual blend after it.</summary>
    public const float eatBlendSec = 4, normalBlendSec = 0.6f;
    public const int eatPriority = 999, offPriority = -999;

    public VirtualCamera? motherEat_cm;
    public List<Damageable_Entity> whip_damageables = [];
    public List<Dier_Entity> whip_diers = [];

    public void AE_OnEatStart()
    {
        if (CameraManager.cmBrain is { } brain)
            brain.DefaultBlend = eatBlendSec;
        if (motherEat_cm is not null)
            motherEat_cm.Priority = eatPriority;
    }

    public void AE_OnEatEnd()
    {
        if (motherEat_cm is not null)
            motherEat_cm.Priority = offPriority;
        if (CharaCoroutineStore.Exists)
            CharaCoroutineStore.I.AddCoroutine(routineKey, RestoreBlend);
    }

    static IEnumerator<Wait> RestoreBlend()
    {
        yield return Wait.Seconds(eatBlendSec);
        if (CameraManager.cmBrain is { } brain)
            brain.DefaultBlend = normalBlendSec;
    }

    public void AE_ResurrectWhips()
    {
        foreach (var d in whip_damageables)
            d.ResetHealth();
        foreach (var d in whip_diers)
            d.Resurrect();
    }
}
