/*
 * GenerateUIBar takes an object from the pool, scales it, and either places it at a fixed local
 * position or registers it with FollowUIDisplayer; ReturnUIBar ends the following and gives the
 * object back. Both read type and posType from the description, so these must stay the same while
 * the bar is out.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Hands out enemies' pooled health bars and takes them back.</summary>
public sealed class UIBarServer : SceneSingleton<UIBarServer>
{
    public enum UIBarType
    {
        EntityHealthDefault = 0,
    }

    public static AbsUIBar? GenerateUIBar(GeneratingUIBar g)
    {
        if (!ObjectPool.Exists || ObjectPool.I.GetObject(ConvertUIBarTypeToPoolingObject(g.type)) is not { } bar)
            return null;
        var tf = bar.Transform;
        tf.LocalScale = g.size.LengthSquared() < 1e-10f ? Vector3.One : new Vector3(g.size.X, g.size.Y, 0);
        // The offset is read once here, so moving offset_tf later does not shift a bar already
        // following.
        if (g.posType == GeneratingUIBar.UIBarPosType.Fixed)
            tf.LocalPosition = new Vector3(g.fixedLocalPos, 0);
        else
            FollowUIDisplayer.AddUI(tf, g.Transform, g.Offset);
        return bar.Get<AbsUIBar>();
    }

    public static void ReturnUIBar(SceneObject bar, GeneratingUIBar g)
    {
        if (g.posType == GeneratingUIBar.UIBarPosType.Follow)
            FollowUIDisplayer.RemoveUI(bar.Transform);
        if (ObjectPool.Exists)
            ObjectPool.I.ReturnObject(bar, ConvertUIBarTypeToPoolingObject(g.type));
    }

    public static ObjectPool.PoolingObject ConvertUIBarTypeToPoolingObject(UIBarType type) =>
        ObjectPool.PoolingObject.UIBar_EntityHealthDefault;
}
