using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One look of the player: head, body and eye pictures, the eye's height, and whether it has feet.</summary>
public sealed class CharaLook
{
    public Sprite? head_sp;
    public Sprite? body_sp;
    public Sprite? eye_sp;
    /// <summary>Local height of the eye, in world units.</summary>
    public float eyeYpos;
    public bool feetActive = true;
}
