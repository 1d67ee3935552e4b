using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One tutorial: its bubbles, one group each, in the order they are shown.</summary>
public sealed record Tutorial(List<CanvasGroup> tutorialBubble_cgs)
{
    public int bubbleCount => tutorialBubble_cgs.Count;
}
