using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>ADAPTER: puts the share text on the clipboard; the root object's copy handler takes this over when it lands.</summary>
public static class ShareText
{
    public static void Copy(string content)
    {
        if (Platform.HasServices)
            Platform.Services.Clipboard = content;
    }
}
