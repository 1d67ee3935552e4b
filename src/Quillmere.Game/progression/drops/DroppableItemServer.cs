using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Hands out the pick-ups that enemies leave: materials and brains, from the pool.</summary>
public sealed class DroppableItemServer : SceneSingleton<DroppableItemServer>
{
    public enum DroppableItem
    {
        Material = 0,
        Brain = 1,
    }

    /// <summary>The pool kind of each item, by <see cref="DroppableItem"/>.</summary>
    public ObjectPool.PoolingObject[] droppableItemToPoolingObject = [ObjectPool.PoolingObject.Material, ObjectPool.PoolingObject.Brain];

    /// <summary>A pick-up of the item's kind at the position, as the pool left it.</summary>
    public static SceneObject? DropItem(DroppableItem item, Vector2 pos) =>
        Exists && ObjectPool.Exists ? ObjectPool.I.GetObject(I.droppableItemToPoolingObject[(int)item], initialPos: pos) : null;

    /// <summary>A material pick-up carrying that material and count.</summary>
    public static Pickable_Material? DropMaterial(MaterialManager.MaterialName material, Vector3 pos, int count)
    {
        var picked = DropItem(DroppableItem.Material, new Vector2(pos.X, pos.Y))?.Get<Pickable_Material>();
        picked?.SetMaterial(material, count);
        return picked;
    }
}
