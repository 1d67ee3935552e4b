using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>An area at an entrance: when the player walks in, its name is shown in the current language.</summary>
public sealed class PlaceNameSender : Component, ITriggerListener
{
    public string placeName_jp = "";
    public string placeName_en = "";

    public string placeName => Core.isJp ? placeName_jp : placeName_en;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Core.tag_chara)
            PlaceNameManager.SetPlaceName(placeName);
    }
}
