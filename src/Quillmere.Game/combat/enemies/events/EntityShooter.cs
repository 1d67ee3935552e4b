using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Animation events that fire the enemy's shots from its shoot points, each shot taking the point's scale and turn.</summary>
public sealed class EntityShooter : Component
{
    public List<Transform> shootPoint_tfs = [];
    public ObjectPool.PoolingObject shooting;
    public List<ShootParam> shootParams = [];
    public ProjectileInitData projectileInitData = new();

    public ProjectileInitData ProjectileInitData => projectileInitData;

    public void AE_Shoot(int shootPointIndex) => Shoot(shooting, shootPointIndex);

    public void AE_Shoots(int count)
    {
        for (var i = 0; i < count; i++)
            Shoot(shooting, 0);
    }

    /// <summary>One shot from each point of the range "a_b", in order (or from the one point named).</summary>
    public void AE_ShootAll(string str)
    {
        var mm = CommonUtility.GetMMFromString(str);
        var last = str.Contains('_') ? mm.Y - 1 : mm.X;
        for (var i = mm.X; i <= last; i++)
            Shoot(shooting, i);
    }

    public void AE_ShootRandom(string str) => Shoot(shooting, CommonUtility.GetIntFromString(str));

    /// <summary>A random count of shots from random points, as the entry of <see cref="shootParams"/> says.</summary>
    public void AE_MultipleShoot(int shootParamIndex) => shootParams[shootParamIndex].ShootFrom(this);

    /// <summary>One shot of the kind from the point, set going with <paramref name="pData"/> or the shooter's own data.</summary>
    public void Shoot(ObjectPool.PoolingObject kind, int shootPointIndex, ProjectileInitData? pData = null)
    {
        var point = shootPoint_tfs[shootPointIndex];
        var go = ObjectPool.I.GetObject(kind, o =>
        {
            o.Transform.LocalScale = point.LossyScale;
            o.Transform.Rotation = point.Rotation;
        }, point.Position2);
        go?.Get<ProjectileFacade>()?.Initialize(pData ?? projectileInitData);
    }
}
