using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>An authored summoning: the kinds one of which appears, and the muzzle it appears at.</summary>
public sealed class EntitySummonParam
{
    public IReadOnlyList<Entity.EntityName> _entityList = [];
    public int _muzzle_tf_index;

    public int muzzle_tf_index => _muzzle_tf_index;

    public Entity.EntityName PickEntityName() => _entityList[GameRandom.Shared.Range(0, _entityList.Count)];
}
