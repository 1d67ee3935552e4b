using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Gives each enemy a slightly different size at start, so a group is not made of copies.</summary>
public sealed class EntityInitialScaler : Component
{
    /// <summary>Largest change of the scale on each axis, either way.</summary>
    public Vector2 scaleRange;

    protected override void OnStarted()
    {
        var s = Transform.LocalScale;
        var d = CommonUtility.GetValueFromRange(scaleRange);
        Transform.LocalScale = new Vector3(s.X + d.X, s.Y + d.Y, 0);
    }
}
