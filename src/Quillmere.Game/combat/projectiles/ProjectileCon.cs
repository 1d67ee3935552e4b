using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The shot of the older enemy model. It only throws a few flesh chips where it meets rock; its movement and end
/// are the newer projectile parts'.
/// </summary>
public sealed class ProjectileCon : Component, ITriggerListener
{
    public enum ProjType
    {
        Arrow = 0,
        Linear = 1,
        Chase = 2,
        TargetLinear = 3,
        ThrowSword = 4,
    }

    const int mapHitChips = 3;

    public ProjType projType;
    public ObjectPool.PoolingObject pool;
    public bool destroyOnCollideToMap;
    public float speed, maxSpeed;
    /// <summary>Seconds of game time.</summary>
    public float secUntilDestroy;

    public void Init() { }

    public new void Destroy() { }

    public void OnTriggerEnter(Collider other)
    {
        if (destroyOnCollideToMap && other.Object.CompareTag(Core.tag_mapTile) && ParticleMane.Exists)
            ParticleMane.I.EmitParticle(ParticleMane.I.hit_flesh, Transform.Position, mapHitChips);
    }
}
