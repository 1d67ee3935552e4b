using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The solid part of a flesh wall, on the rock's layer so it stops the player and arrows as rock does; the final cut opens it.</summary>
public sealed class WallBlock : AbsOnDamagedAction
{
    public Collider block = null!;

    public static void Grow(EnemyParts p, Vector2 size)
    {
        var o = p.Walker.Object.CreateChild("Block");
        o.Layer = Core.layerIndex_mapMass;
        var c = o.Add(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2) });
        c.Material = new PhysicsMaterial(0, 0);
        p.AddToRoot(new WallBlock { block = c });
    }

    public override void OnDamaged(AttackData a)
    {
        if (a.isFinalBlow)
            block.Enabled = false;
    }
}
