using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary>
/// The bot's clicks on the interface, as a player makes them with a mouse: pressed on one frame over the middle of a
/// button's rectangle, let go on the next at the same place.
/// </summary>
sealed class BotPointer(BotHands hands)
{
    /// <summary>Real seconds a panel is looked at after it has finished opening, before it is worked.</summary>
    public const float ReadSec = 0.4f;

    Vector2? pressedAt;

    /// <summary>Lets go of last frame's press. True when it did, so nothing else is pressed this frame.</summary>
    public bool FinishClick()
    {
        if (pressedAt is not { } at)
            return false;
        hands.Release(at);
        pressedAt = null;
        return true;
    }

    public void Click(Vector2 at)
    {
        hands.Press(at);
        pressedAt = at;
    }

    /// <summary>The middle of a shown object's rectangle, in window pixels; none while it is hidden.</summary>
    public static Vector2? Centre(SceneObject? o) =>
        o is { ActiveInHierarchy: true } && o.Get<UiRect>() is { } r ? r.ScreenRect.Center : null;
}
