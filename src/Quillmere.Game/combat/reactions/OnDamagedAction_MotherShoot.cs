using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Mother spits back when her main body is struck: the muzzles that fired swell and then close over two seconds.</summary>
public sealed class OnDamagedAction_MotherShoot : AbsOnDamagedAction
{
    /// <summary>Seconds of game time for a muzzle to swell, then to close.</summary>
    public const float swellSec = 0.1f, closeSec = 2;
    public const float swellScale = 1.5f;

    public EntityShooter shooter = null!;
    public ShootParam sp = new();

    public override void OnDamaged(AttackData a)
    {
        if (a.hitCollider is not { } hit || !hit.Object.CompareTag(Core.tag_motherMainBody))
            return;
        var tweens = Scene.Tweens;
        foreach (var i in sp.ShootFrom(shooter))
        {
            var muzzle = shooter.shootPoint_tfs[i];
            tweens.Kill(muzzle);
            tweens.Sequence(muzzle)
                .Append(muzzle.TweenScale(Vector3.One * swellScale, swellSec))
                .Append(muzzle.TweenScale(Vector3.Zero, closeSec));
        }
    }
}
