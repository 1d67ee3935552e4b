using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Describes an enemy's health bar: its kind, scale, and whether it follows the enemy or sits at a fixed place.</summary>
public sealed class GeneratingUIBar : Component
{
    public enum UIBarPosType
    {
        Follow = 0,
        Fixed = 1,
    }

    public UIBarServer.UIBarType type;
    /// <summary>The bar's scale; (0, 0) leaves it unscaled.</summary>
    public Vector2 size;
    public UIBarPosType posType;
    /// <summary>World units from the enemy.</summary>
    public Vector2 offset;
    public bool useTransformPos;
    public Transform? offset_tf;
    public Vector2 fixedLocalPos;

    public Vector2 Offset => useTransformPos && offset_tf is not null
        ? offset_tf.Position.XY() - Transform.Position.XY()
        : offset;
}
