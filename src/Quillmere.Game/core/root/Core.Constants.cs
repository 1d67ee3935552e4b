/*
 * Gives the rest of the game its shared fixed values and answers which language to show and
 * whether developer behaviour applies. Core.OnCreated fills the language from the platform's code
 * through LanguageFromCode, and isJp reduces it to a yes or no that it also hands to TextData. The
 * editor check sits beneath both isJp and isDeveloping, so it affects text as well as developer
 * features.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The process-wide constants and statics of the root object: layers, masks, tags, the build version, the language.</summary>
public sealed partial class Core
{
    /// <summary>
    /// One sixteenth, so 16 of these make exactly 1.
    /// </summary>
    public const float PIXEL = 0.0625f;

    /// <summary>
    /// These are layer indexes, not bit masks; LayerMask.Of combines them into the masks below, so
    /// a changed index changes those masks too.
    /// </summary>
    public const int layerIndex_cProjMass = 9;
    public const int layerIndex_mapMass = 10;
    public const int layerIndex_entityMass = 11;
    public const int layerIndex_charaShieldMass = 12;
    public const int layerIndex_charaHitBox = 13;
    public const int layerIndex_charaHitBoxNoCollide = 14;
    public const int layerIndex_charaMass = 15;
    public const int layerIndex_projHitBox = 16;
    public const int layerIndex_mapWalker = 18;
    public const int layerIndex_mapWalkerNoCollide = 19;
    public const int layerIndex_entityCore = 21;

    public const string sLayer_entity = "Mob";
    public const string sLayer_deadEntity = "Dead Entity";
    public const string sLayer_charaProjectile = "Chara Projectile";
    public const string sLayer_map = "Map";
    /// <summary>
    /// Same text as sLayer_map, but a separate constant: renaming that layer means changing both.
    /// </summary>
    public const string swordSortingLayer_default = "Map";
    public const string sLayer_panel = "Panel";

    public const float barMoveDura = 0.2f;
    /// <summary>
    /// Applied by GamemodeManager 0.1 s after a mode starts, not at once.
    /// </summary>
    public const float cmDamping = 0.2f;

    public const string tag_chara = "Chara";
    public const string tag_mapTile = "MapTile";
    public const string tag_shield = "Shield";
    public const string tag_enemyHead = "Enemy_Head";
    public const string tag_enemyBody = "Enemy_Body";
    public const string tag_entityCritical = "EntityCritical";
    public const string tag_dontHaveDamageable = "DontHaveDamageable";
    public const string tag_motherMainBody = "MotherMainBody";

    public const float chaseDirectionZeroThreshold = 0.5f;
    public const float decreasingSpeedOfMoverImpulse = 3.0f;

    /// <summary>
    /// Leaves out layerIndex_mapWalkerNoCollide, so objects on that layer are not matched.
    /// </summary>
    public static readonly LayerMask mapWalker_lm = LayerMask.Of(layerIndex_mapMass, layerIndex_mapWalker);
    public static readonly LayerMask mapOrCharaOrCProjOrShieldMass_lm = LayerMask.Of(layerIndex_cProjMass, layerIndex_mapMass, layerIndex_charaShieldMass, layerIndex_charaMass);
    public static readonly LayerMask mapOrChara_lm = LayerMask.Of(layerIndex_mapMass, layerIndex_charaMass);
    public static readonly LayerMask map_lm = LayerMask.Of(layerIndex_mapMass);

    /// <summary>
    /// The version label reads the platform's ApplicationVersion instead, so changing these three
    /// numbers does not alter it.
    /// </summary>
    public static int gameVersion1 => 2;
    public static int gameVersion2 => 0;
    public static int gameVersion3 => 0;

    /// <summary>The device's language; only Japanese and everything else matter.</summary>
    public enum SystemLanguage
    {
        Japanese,
        English,
        /// <summary>
        /// Treated like English by isJp: the code "fr" gives Other and so English text.
        /// </summary>
        Other,
    }

    /// <summary>
    /// Stays Japanese when there are no platform services to report a language.
    /// </summary>
    static readonly ProcessStatic<SystemLanguage> language = new(() => SystemLanguage.Japanese);

    public static SystemLanguage sl
    {
        get => language.Value;
        set => language.Value = value;
    }

    /// <summary>Japanese or English for every text; the editor may force it with a developer switch.</summary>
    public static bool isJp => IsEditor && DebugSetting.Exists && DebugSetting.I.useDebugIsJp ? DebugSetting.I.debugIsJp : sl == SystemLanguage.Japanese;

    /// <summary>Reads the platform's language code ("ja", "en", ...) as the device language.</summary>
    public static SystemLanguage LanguageFromCode(string code) =>
        code.StartsWith("ja", StringComparison.OrdinalIgnoreCase) ? SystemLanguage.Japanese
        : code.StartsWith("en", StringComparison.OrdinalIgnoreCase) ? SystemLanguage.English
        : SystemLanguage.Other;

    /// <summary>True in the editor, otherwise the saved developer-mode flag.</summary>
    public static bool isDeveloping => IsEditor || GameDataServer.GD_Bool(DataBool.DeveloperMode);

    /// <summary>
    /// Checks HasServices first, so without services this is false, isJp ignores the debug switch
    /// and isDeveloping rests on the saved flag.
    /// </summary>
    public static bool IsEditor => Platform.HasServices && Platform.Services.IsEditor;
}
