using System.Text.Json;
using System.Text.Json.Serialization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Switches that only matter in the editor. Outside it every switch reads off. A run under the editor may set
/// them without a rebuild in <c>debugsettings.json</c> of the data folder, read once as the scene starts.
/// </summary>
public sealed class DebugSetting : SceneSingleton<DebugSetting>
{
    public const string FileName = "debugsettings.json";

    public bool useDebugIsJp, debugIsJp;
    public bool skipOpenCaveCutScene;
    /// <summary>Every change of the player's health is multiplied by this in the editor.</summary>
    public float charaDamageMult = 1;
    public bool disableHeartbeat;
    public bool skipCutSceneOnKillRed;
    public bool forceRespawnMobs;
    public bool dontTeleportOnGamemodeSelected;
    public bool teleportToLastPosOnGamemodeSelected;
    public bool skipForgeTimeline;
    public bool keepProjOnShoot;

    /// <summary>The switch is set and the game runs in the editor; with no switches in the scene, off.</summary>
    public static bool On(Func<DebugSetting, bool> sw) => Core.IsEditor && Exists && sw(I);

    /// <summary>The player's damage factor: the setting's in the editor, otherwise 1.</summary>
    public static float CharaDamageMult => Core.IsEditor && Exists ? I.charaDamageMult : 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (I == this && Core.IsEditor && Platform.HasServices)
            LoadFrom(Path.Combine(Platform.Services.DataFolder, FileName));
    }

    /// <summary>Takes the switches a settings file names; a missing file changes nothing, a broken one is logged.</summary>
    public void LoadFrom(string path)
    {
        if (!File.Exists(path))
            return;
        try
        {
            if (JsonSerializer.Deserialize(File.ReadAllText(path), DebugSettingJson.Default.Values) is { } v)
                Apply(v);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path}: not valid developer settings ({e.Message.ReplaceLineEndings(" ")})");
        }
    }

    void Apply(Values v)
    {
        useDebugIsJp = v.useDebugIsJp ?? useDebugIsJp;
        debugIsJp = v.debugIsJp ?? debugIsJp;
        skipOpenCaveCutScene = v.skipOpenCaveCutScene ?? skipOpenCaveCutScene;
        charaDamageMult = v.charaDamageMult ?? charaDamageMult;
        disableHeartbeat = v.disableHeartbeat ?? disableHeartbeat;
        skipCutSceneOnKillRed = v.skipCutSceneOnKillRed ?? skipCutSceneOnKillRed;
        forceRespawnMobs = v.forceRespawnMobs ?? forceRespawnMobs;
        dontTeleportOnGamemodeSelected = v.dontTeleportOnGamemodeSelected ?? dontTeleportOnGamemodeSelected;
        teleportToLastPosOnGamemodeSelected = v.teleportToLastPosOnGamemodeSelected ?? teleportToLastPosOnGamemodeSelected;
        skipForgeTimeline = v.skipForgeTimeline ?? skipForgeTimeline;
        keepProjOnShoot = v.keepProjOnShoot ?? keepProjOnShoot;
    }

    /// <summary>The file's form: any of the switches, by their names.</summary>
    internal sealed record Values
    {
        public bool? useDebugIsJp { get; init; }
        public bool? debugIsJp { get; init; }
        public bool? skipOpenCaveCutScene { get; init; }
        public float? charaDamageMult { get; init; }
        public bool? disableHeartbeat { get; init; }
        public bool? skipCutSceneOnKillRed { get; init; }
        public bool? forceRespawnMobs { get; init; }
        public bool? dontTeleportOnGamemodeSelected { get; init; }
        public bool? teleportToLastPosOnGamemodeSelected { get; init; }
        public bool? skipForgeTimeline { get; init; }
        public bool? keepProjOnShoot { get; init; }
    }
}

[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(DebugSetting.Values))]
internal sealed partial class DebugSettingJson : JsonSerializerContext;
