using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Quillmere.Game;

/// <summary>
/// The game's analytics: a few moments of play and the online services' failures, each with where the player is in
/// the game (mode, clear, play time, deaths, a rough position). A desktop has no analytics service, so the events
/// are kept in a local file of the data folder (<see cref="AnalyticsLog"/>) and go nowhere else.
/// </summary>
public sealed class AnalyticsManager : SceneSingleton<AnalyticsManager>
{
    public const string GameProcessEvent = "Event_GameProcess", ErrorEvent = "Event_Error";

    /// <summary>Records an "Event_GameProcess" event with the state of play.</summary>
    public static void Send_GameProcess(string type, string message)
    {
        var mode = (int)GamemodeManager.currentGamemode;
        AnalyticsLog.Append(Json(GameProcessEvent, w =>
        {
            Common(w, type, message);
            w.WriteBoolean("isGamemodeCleared", GameDataServer.IsClearedCurrentGamemode());
            w.WriteNumber("playTime", DataMane.gd.playTime[mode]);
            w.WriteNumber("deadCount", DataMane.gd.deathCount[mode]);
            w.WriteString("roughPos", RoughPos());
        }));
    }

    /// <summary>Records an "Event_Error" event: its type, message, mode and rough position.</summary>
    public static void Send_Error(string type, string errorMessage) =>
        AnalyticsLog.Append(Json(ErrorEvent, w =>
        {
            Common(w, type, errorMessage);
            w.WriteString("roughPos", RoughPos());
        }));

    static void Common(Utf8JsonWriter w, string type, string message)
    {
        w.WriteString("Type", type);
        w.WriteString("message", message);
        w.WriteString("gamemode", GamemodeManager.currentGamemode.ToString());
    }

    /// <summary>"(x, y)" of the player's rough position, two decimals each, whatever the device's language.</summary>
    public static string FormatRoughPos(Vector2 p) =>
        string.Format(CultureInfo.InvariantCulture, "({0:F2}, {1:F2})", p.X, p.Y);

    static string RoughPos() => CharaDataServer.Exists ? FormatRoughPos(CharaDataServer.GetCurrentCharaRoughPos()) : FormatRoughPos(Vector2.Zero);

    static string Json(string name, Action<Utf8JsonWriter> fields)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("event", name);
            fields(w);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
