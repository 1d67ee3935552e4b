using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Animation event: brings a new enemy out of one of this enemy's muzzles.</summary>
public sealed class EntitySummoner : Component
{
    public List<Transform> muzzle_tfs = [];
    public Vector2 mapWalkerScaleMult = Vector2.One;

    public void AE_SummonEntity(EntitySummonParam entitySummonParam)
    {
        var muzzle = muzzle_tfs[entitySummonParam.muzzle_tf_index];
        var go = EntityTemplateServer.SummonEntity(entitySummonParam.PickEntityName(), muzzle.Position2);
        // The facade may sit below the copy's own root (a holder), so it is looked for among its children too.
        if (go?.GetInChildren<EntityFacade>() is not { } e)
            return;
        var s = e.mapWalker_tf.LocalScale;
        e.mapWalker_tf.LocalScale = new Vector3(s.X * mapWalkerScaleMult.X, s.Y * mapWalkerScaleMult.Y, 0);
    }
}
