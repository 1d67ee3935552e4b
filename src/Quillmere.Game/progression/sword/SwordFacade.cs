using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A sword's looks: its blade picture and its hilt, whose x scale is the hilt's length.</summary>
public sealed class SwordFacade : Component
{
    public SpriteRenderer? blade_sr;
    public Transform? hilt_tf;
    /// <summary>The hilt's end, where a thrown sword's string is tied; it moves with the hilt's length.</summary>
    public Transform? swordPivot_tf;

    public void SetShape(Sprite? bladeSprite, float hiltScaleX)
    {
        if (bladeSprite is not null && blade_sr is not null)
            blade_sr.Sprite = bladeSprite;
        if (hilt_tf is not null)
            hilt_tf.LocalScale = new Vector3(hiltScaleX, hilt_tf.LocalScale.Y, 0);
        if (swordPivot_tf is not null)
            swordPivot_tf.LocalPosition = new Vector3(hiltScaleX, 0, 0);
    }
}
