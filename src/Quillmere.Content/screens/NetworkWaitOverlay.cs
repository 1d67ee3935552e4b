using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.MenuWidgets;

namespace Quillmere.Content;

/// <summary>The title's cover while a start waits for the server: the screen dims and says so; it takes every press meanwhile.</summary>
static class NetworkWaitOverlay
{
    static readonly Color Cover = Color.FromBytes(0x05, 0x04, 0x08, 0xd0);

    public static Image Build(Transform title)
    {
        var r = UiKit.Fill(title, "Network Overlay");
        var cover = UiKit.Catcher(r, Cover);
        Text(r.Transform, "Waiting", new Vector2(0.5f), Vector2.Zero, new Vector2(900, 90), T("通信中...", "Connecting..."), 44, TextAlignX.Center);
        r.Object.SetActive(false);
        return cover;
    }
}
