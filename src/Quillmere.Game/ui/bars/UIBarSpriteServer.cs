using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The icons of discrete bars, filled and empty, by icon kind.</summary>
public sealed class UIBarSpriteServer : SceneSingleton<UIBarSpriteServer>
{
    public enum UIBarDiscreteIconType
    {
        Heart = 0,
    }

    public List<Sprite> empty_sps = [], filled_sps = [];

    public Sprite? GetDiscreteIcon_Empty(UIBarDiscreteIconType t) => (int)t < empty_sps.Count ? empty_sps[(int)t] : null;
    public Sprite? GetDiscreteIcon_Filled(UIBarDiscreteIconType t) => (int)t < filled_sps.Count ? filled_sps[(int)t] : null;
}
