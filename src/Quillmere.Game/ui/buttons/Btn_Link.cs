using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Opens a web page: the English address on a device not in Japanese, when there is one.</summary>
public sealed class Btn_Link : AbsBtn
{
    public string url = "", url_en = "";

    public override void OnClick()
    {
        var address = !Core.isJp && !string.IsNullOrEmpty(url_en) ? url_en : url;
        // Only web pages: an address from scene data or a server must never start a program or open a file.
        if (!Platform.IsWebAddress(address))
        {
            Log.Warning($"Btn_Link: not a web address, not opened: \"{address}\"", this);
            return;
        }
        if (Platform.HasServices)
            Platform.Services.OpenUrl(address);
    }
}
