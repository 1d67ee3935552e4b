using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The player in mud: heavy drag, and the knife sinks behind the mud.</summary>
public sealed class MudEnterer_Chara : AbsMudEnterer
{
    public const int knifeOrderInMud = -2;
    public const int knifeOrderOutOfMud = 30;
    public const float dragInMud = 30f;

    public List<SpriteRenderer> knife_sr = [];

    protected override void OnSetInMud(bool inMud)
    {
        foreach (var sr in knife_sr)
            sr.SortingOrder = inMud ? knifeOrderInMud : knifeOrderOutOfMud;
        CharaDataServer.cRb.LinearDrag = inMud ? dragInMud : 0;
    }
}
