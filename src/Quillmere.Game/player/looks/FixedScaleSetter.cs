using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Keeps an object at a fixed world size under a parent of any scale, once asked to (a stuck arrow, say).</summary>
public sealed class FixedScaleSetter : Component, ILateUpdate
{
    public Vector3 fixedScale = Vector3.One;
    public bool setScale;

    protected override void OnEnabled() => setScale = false;

    public void SetScale() => setScale = true;

    public void LateUpdate()
    {
        if (!setScale || Transform.Parent is not { } parent)
            return;
        var s = parent.LossyScale;
        // A parent squashed to 0 on an axis leaves that axis as it is, rather than dividing by zero.
        var x = s.X != 0 ? fixedScale.X / s.X : Transform.LocalScale.X;
        var y = s.Y != 0 ? fixedScale.Y / s.Y : Transform.LocalScale.Y;
        Transform.LocalScale = new Vector3(x, y, 1);
    }
}
