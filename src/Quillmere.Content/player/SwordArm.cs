using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The sword arm, drawn out from the hand to the grip while a stab drives the swing ahead of the hand (the thrust,
/// the flurry), so the blade stays in the player's grasp instead of floating free of the body. Hidden at rest.
/// </summary>
sealed class SwordArm : Component, ILateUpdate
{
    /// <summary>World units of reach below which the hand alone holds the grip.</summary>
    const float ShownFromReach = 0.5f * Core.PIXEL;

    /// <summary>The swing the stabs move, a child of the same holder as the arm.</summary>
    public Transform swing = null!;
    /// <summary>The sleeve, a picture one world unit long from its pivot at the hand.</summary>
    public SpriteRenderer sleeve = null!;

    void ILateUpdate.LateUpdate()
    {
        // The stabs move the swing along the holder's own x, the facing of the aim.
        var reach = swing.LocalPosition.X;
        var shown = reach > ShownFromReach;
        sleeve.Enabled = shown;
        if (shown)
            sleeve.Transform.LocalScale = new Vector3(reach, 1, 1);
    }
}
