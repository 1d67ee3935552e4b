using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Moves interface pieces of the world canvas (enemy health bars) to the things they follow, every frame.</summary>
public sealed class FollowUIDisplayer : SceneSingleton<FollowUIDisplayer>, ILateUpdate
{
    /// <summary>One followed thing and the offset (world units) of its piece.</summary>
    public readonly record struct FollowingUI(Transform target_tf, Vector2 offset);

    const int Capacity = 256;

    public readonly List<Transform> key_tfs = new(Capacity);
    public readonly List<FollowingUI> followings = new(Capacity);

    public static void AddUI(Transform ui, Transform target, Vector2 offset)
    {
        if (!Exists)
            return;
        I.key_tfs.Add(ui);
        I.followings.Add(new FollowingUI(target, offset));
    }

    /// <summary>Swaps the last entry into the removed one's place: order is not kept.</summary>
    public static void RemoveUI(Transform ui)
    {
        if (!Exists)
            return;
        var keys = I.key_tfs;
        var i = keys.IndexOf(ui);
        if (i < 0)
            return;
        var last = keys.Count - 1;
        keys[i] = keys[last];
        I.followings[i] = I.followings[last];
        keys.RemoveAt(last);
        I.followings.RemoveAt(last);
    }

    public void LateUpdate()
    {
        for (var i = 0; i < key_tfs.Count; i++)
        {
            var f = followings[i];
            if (!f.target_tf.IsAlive())
                continue;
            var p = f.target_tf.Position;
            key_tfs[i].LocalPosition = new Vector3(p.X + f.offset.X, p.Y + f.offset.Y, 0);
        }
    }
}
