using System.Net;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Where the game's server is: the settings' base address with a path after it. Only https is used, or http to
/// this machine itself (a developer's local server); any other address leaves the game offline.
/// </summary>
public static class ServerAddress
{
    public const string InfoPath = "/Game/getInfo.php";
    public const string SponsorPath = "/Game/postSponsorName.php";

    /// <summary>The full address of <paramref name="path"/> on the server, or none when no usable server is set.</summary>
    public static Uri? For(string path)
    {
        var baseAddress = Platform.HasServices ? Platform.Services.Settings.serverBaseAddress : null;
        return For(baseAddress, path);
    }

    public static Uri? For(string? baseAddress, string path)
    {
        if (string.IsNullOrWhiteSpace(baseAddress))
            return null;
        if (!Uri.TryCreate(baseAddress.TrimEnd('/') + path, UriKind.Absolute, out var u) || !IsAllowed(u))
            return null;
        return u;
    }

    /// <summary>https anywhere; plain http only where nothing leaves the machine.</summary>
    public static bool IsAllowed(Uri u) =>
        u.Scheme == Uri.UriSchemeHttps || (u.Scheme == Uri.UriSchemeHttp && IsLoopback(u));

    static bool IsLoopback(Uri u) =>
        u.IsLoopback || (IPAddress.TryParse(u.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));
}
