using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Undoes what the end of one of Mother's clips would have undone when her state ends before it: another state
/// forced on her, or a hurt flinch, must never leave the beam burning or the view stuck on her mouth.
/// </summary>
public sealed class MotherAttackCutShort : AbsEntityStateAction
{
    public bool laser, eating;

    public override void OnStateEnded()
    {
        var root = Object.GetInParent<EntityFacade>()?.Object;
        if (root is null)
            return;
        if (laser)
        {
            root.Get<LaserEmitter>()?.AE_DisableLaser();
            root.Get<LaserSight>()?.AE_Hide();
            root.Get<MotherLaserAim>()?.AE_Lock();
        }
        if (eating && root.Get<MotherAnimEventer>() is { motherEat_cm: { Priority: MotherAnimEventer.eatPriority } } eventer)
            eventer.AE_OnEatEnd();
    }
}
