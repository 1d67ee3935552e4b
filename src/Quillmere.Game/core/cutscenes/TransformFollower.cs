using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Follows one transform's x and another's y (either may be missing: its own is kept), at depth 0.</summary>
public sealed class TransformFollower : Component, IFrameUpdate
{
    public Transform? followingX_tf, followingY_tf;

    public void FrameUpdate()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(followingX_tf?.Position.X ?? p.X, followingY_tf?.Position.Y ?? p.Y, 0);
    }
}
