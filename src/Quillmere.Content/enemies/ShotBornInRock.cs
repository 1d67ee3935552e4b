using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Bursts a shot that was fired from inside rock (a floater pressed against a wall, a muzzle poking into it) on
/// its first frame: a trigger that starts inside rock never touches it, and would fly on through the ground.
/// </summary>
public sealed class ShotBornInRock : Component, IFrameUpdate
{
    public Dier_Projectile dier = null!;
    bool looked;

    protected override void OnEnabled() => looked = false;

    public void FrameUpdate()
    {
        if (looked)
            return;
        looked = true;
        if (Scene.Physics.OverlapPoint(Transform.Position2, Core.map_lm, includeTriggers: false) is not null)
            dier.Destroy();
    }
}
