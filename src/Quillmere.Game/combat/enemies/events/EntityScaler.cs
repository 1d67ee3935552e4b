using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Stretches the enemy's first child by a random share on each axis at start.</summary>
public sealed class EntityScaler : Component
{
    public bool enabledRandomScale;
    public Vector2 scaleMultX_mm = Vector2.One;
    public Vector2 scaleMultY_mm = Vector2.One;

    protected override void OnStarted()
    {
        if (!enabledRandomScale || Transform.ChildCount == 0)
            return;
        var child = Transform.GetChild(0);
        var s = child.LocalScale;
        child.LocalScale = new Vector3(s.X * CommonUtility.GetValueFromMM(scaleMultX_mm), s.Y * CommonUtility.GetValueFromMM(scaleMultY_mm), 1);
    }
}
