/*
 * Defines the save record as plain public fields, together with the generated serializer that
 * SaveFile uses to turn it into JSON and back. The field initialisers are the state of a fresh
 * game, and GameDataRepair also takes its replacement values from them. A key missing from a file
 * leaves its initialiser standing, so a new field needs an initial value that suits old saves.
 * DataMane holds the current record, and GameDataServer gives typed access to parts of it.
 */
using System.Text.Json.Serialization;

namespace Quillmere.Game;

/// <summary>A position as the save file writes it: an object with "x" and "y".</summary>
public struct SavedVector2
{
    public float x;
    public float y;

    public SavedVector2(float x, float y)
    {
        this.x = x;
        this.y = y;
    }
}

/// <summary>
/// The whole persistent state of the game, written whole as one JSON object whose keys are these fields
/// in this order. The order and names are the file format: append, never reorder or rename.
/// </summary>
public sealed class GameData
{
    public const int TorchCount = 128;

    public int lv = 1;
    /// <summary>
    /// Version-1 experience; migration copies it into xps[0].
    /// </summary>
    public float xp;
    /// <summary>
    /// Version-1 levels; migration copies these 16 entries into skillLvs and fills the rest up to
    /// 128 with 0.
    /// </summary>
    public int[] skillLvs_yellow = new int[16];
    public bool[] skillUnlocks = new bool[128];
    /// <summary>
    /// Migration sets two flags from this one: TutorialFinished_HowToPlay and Part1OpeningPlayed.
    /// </summary>
    public bool tutorialed;
    public bool gunfirePlayed;
    public bool tutorialed_save;
    public bool blueShot;
    public bool cleared;
    public bool cleared_blue;
    public bool shouldRespawnThatPlaceInBlue;
    public bool reviewSuggested;
    public bool recommendingSettingApplied;
    public Interactive_Torch.TorchState[] torchStatesYellow = new Interactive_Torch.TorchState[TorchCount];
    public Interactive_Torch.TorchState[] torchStatesBlue = new Interactive_Torch.TorchState[TorchCount];
    public Interactive_Torch.TorchState[] torchStates_YellowMelee = new Interactive_Torch.TorchState[TorchCount];
    public bool[] noteRead_inYellow = new bool[16];
    public bool[] noteRead_inBlue = new bool[16];
    public bool[] noteRead_inYellowMelee = new bool[64];
    public bool[] noteRead_inYellowMeleeCleared = new bool[64];
    public int[] decoAdPlayed = new int[256];
    public int decoEquipping;
    /// <summary>
    /// Starts at 1, not at the latest version, so a file without this key is still taken for an old
    /// one and migrated.
    /// </summary>
    public int dataVersion = 1;
    public float[] xps = new float[8];
    public int[] skillLvs = new int[128];
    /// <summary>
    /// Filled with -1 because 0 is a value that repair accepts as a real entry.
    /// </summary>
    public int[] slotsData_motion = Filled(32, -1);
    public bool[] motionUsed = new bool[64];
    public int[] materialCounts = new int[16];
    public int[] swordPropIndexes = [5, 5, 5];
    /// <summary>
    /// Indexed by DataBool; GameDataServer keeps 128 streams to match this length.
    /// </summary>
    public bool[] data_bool = new bool[128];
    public int[] data_int = new int[128];
    /// <summary>
    /// Refreshed just before a save, but only while the character exists and is alive; otherwise
    /// the earlier position stays.
    /// </summary>
    public SavedVector2 charaPosOnLastSession;
    public int[] entityKillCounts = new int[128];
    public int[] skillPoints = new int[16];
    public bool[] skillBoxObtained_YellowMelee = new bool[128];
    public int[] activeSupportSkillIndexes_pt1 = new int[16];
    public int[] activeSupportSkillIndexes_pt2 = new int[16];
    public float[] supportSkill_pt1_secs = new float[16];
    public float[] supportSkill_pt2_secs = new float[16];
    public float[] supportSkill_pt1_maxSecs = new float[16];
    public float[] supportSkill_pt2_maxSecs = new float[16];
    public int[] deathCount = new int[8];
    public float[] playTime = new float[8];
    public string sponsorName = "";
    /// <summary>
    /// With the two fields below, a fresh record reads as version 1.0.6 when compared with the
    /// build.
    /// </summary>
    public int lastLaunchedGameVersion1 = 1;
    public int lastLaunchedGameVersion2;
    public int lastLaunchedGameVersion3 = 6;
    public List<int> deadEnemyIndexes_yellow = [];
    public List<int> deadEnemyIndexes_yellowMelee = [];
    public float setting_brightness = 0.75f;
    public float setting_volume = 0.75f;
    public bool setting_lowQuality;
    public int setting_aimType;
    public bool debugIsJp;
    public bool[] debugToggle = new bool[64];

    static int[] Filled(int n, int v)
    {
        var a = new int[n];
        Array.Fill(a, v);
        return a;
    }
}

/// <summary>The save file's JSON form: compact, fields in declaration order, enumerations as numbers.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(GameData))]
internal sealed partial class GameDataJson : JsonSerializerContext;
