/*
 * Reads and writes the current save record through typed calls, choosing the array by enum slot,
 * note kind or current game mode. Changes stay in memory until DataMane saves the record. Flag
 * writes are also announced on streams kept apart from the record, so subscriptions survive when
 * the record is replaced. Indexes are not checked, and one outside its array throws.
 */
using System.Reactive.Subjects;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Typed accessors over the save record. Every flag write is published, also when the value does not change,
/// so the scene's flag objects follow the record in the same frame.
/// </summary>
public static partial class GameDataServer
{
    sealed class Streams
    {
        public readonly Subject<DataBool> onSomeBoolSet = new();
        /// <summary>
        /// One stream per flag slot, as many as a fresh record has in data_bool; a DataBool
        /// numbered 128 or more would need both enlarged.
        /// </summary>
        public readonly Subject<bool>[] onBoolSet = Enumerable.Range(0, 128).Select(_ => new Subject<bool>()).ToArray();
    }

    static readonly ProcessStatic<Streams> streams = new(() => new Streams());

    /// <summary>
    /// Looked up at each use because loading and resetting replace the record; a cached reference
    /// would write to the discarded one.
    /// </summary>
    static GameData gd => DataMane.gd;

    public static IObservable<DataBool> OnSomeBoolSet => streams.Value.onSomeBoolSet;

    public static IObservable<bool> GetObservable_OnBoolSet(DataBool dataBool) => streams.Value.onBoolSet[(int)dataBool];

    public static bool GD_Bool(DataBool dataBool) => gd.data_bool[(int)dataBool];

    public static void GD_Bool(DataBool dataBool, bool value)
    {
        // Stored before publishing, because subscribers run inside OnNext and may read the flag
        // back. The general stream fires first, then the flag's own.
        gd.data_bool[(int)dataBool] = value;
        var s = streams.Value;
        s.onSomeBoolSet.OnNext(dataBool);
        s.onBoolSet[(int)dataBool].OnNext(value);
    }

    public static int GD_Int(DataInt dataInt) => gd.data_int[(int)dataInt];
    public static void GD_Int(DataInt dataInt, int value) => gd.data_int[(int)dataInt] = value;
    public static void GD_IntAdd(DataInt dataInt, int adding) => gd.data_int[(int)dataInt] += adding;

    /// <summary>
    /// The order must follow the numbers of Gamemode, which index this array below. It is a new
    /// array, so changing it does not touch the record.
    /// </summary>
    public static bool[] GetClearedArray() =>
        [GD_Bool(DataBool.Cleared_Yellow), GD_Bool(DataBool.Cleared_Blue), GD_Bool(DataBool.Cleared_YellowMelee)];

    public static bool IsClearedCurrentGamemode() => GetClearedArray()[(int)GamemodeManager.currentGamemode];

    /// <summary>Whether the version that last showed the patch notes is older than this build, compared the ordinary way.</summary>
    public static bool IsLastLaunchedGameVersionOld()
    {
        // Tuples compare from the left, and the first difference decides: (1, 0, 6) is older than
        // (1, 1, 0) although 6 exceeds 0. Equal versions are not old.
        var last = (gd.lastLaunchedGameVersion1, gd.lastLaunchedGameVersion2, gd.lastLaunchedGameVersion3);
        var now = (Core.gameVersion1, Core.gameVersion2, Core.gameVersion3);
        return last.CompareTo(now) < 0;
    }

    public static void UpdateGameVersion()
    {
        gd.lastLaunchedGameVersion1 = Core.gameVersion1;
        gd.lastLaunchedGameVersion2 = Core.gameVersion2;
        gd.lastLaunchedGameVersion3 = Core.gameVersion3;
    }

    public static int GetEntityKillCount(int entityName) => gd.entityKillCounts[entityName];
    public static void AddEntityKillCount(int entityName) => gd.entityKillCounts[entityName]++;

    /// <summary>The note kinds and the arrays that keep them.</summary>
    static bool[] NoteArray(int note) => note switch
    {
        0 => gd.noteRead_inYellow,
        1 => gd.noteRead_inBlue,
        2 => gd.noteRead_inYellowMelee,
        _ => gd.noteRead_inYellowMeleeCleared,
    };

    /// <summary>
    /// NoteArray returns the record's own array, so the assignment lands in the record.
    /// </summary>
    public static void SetNoteRead(int note, int noteIndex, bool isRead) => NoteArray(note)[noteIndex] = isRead;
    public static bool GetNoteRead(int note, int noteIndex) => NoteArray(note)[noteIndex];

    /// <summary>
    /// Whole-number division gives one step every three levels: level 1 gives 1, level 4 gives 2,
    /// and the cap of 30 is reached at level 88.
    /// </summary>
    public static int GetSpeedLvOnYellowMelee(int lv) => Math.Min((lv + 2) / 3, 30);
    /// <summary>
    /// Offset from the speed steps: level 1 gives 0, level 2 gives 1, level 5 gives 2, and 30 is
    /// reached at level 89.
    /// </summary>
    public static int GetHpLvOnYellowMelee(int lv) => Math.Min((lv + 1) / 3, 30);

    /// <summary>
    /// Returns the live array, so writes reach the record. Fetch it again after a melee reset,
    /// which puts a new array in place.
    /// </summary>
    public static Interactive_Torch.TorchState[] GetTorchStatesOfCurrentGamemode() => GamemodeManager.currentGamemode switch
    {
        Gamemode.YellowMelee => gd.torchStates_YellowMelee,
        Gamemode.Blue => gd.torchStatesBlue,
        _ => gd.torchStatesYellow,
    };

    public static Interactive_Torch.TorchState GetTorchStateInCurrentGamemode(int torchIndex) => GetTorchStatesOfCurrentGamemode()[torchIndex];

    /// <summary>
    /// Unlike a flag write, this publishes nothing.
    /// </summary>
    public static void SetTorchStateInCurrentGamemode(int torchIndex, Interactive_Torch.TorchState torchState) =>
        GetTorchStatesOfCurrentGamemode()[torchIndex] = torchState;

    /// <summary>The melee mode keeps its support skills apart from the two bow modes.</summary>
    static ref T PerPart<T>(ref T bowModes, ref T meleeMode) =>
        ref GamemodeManager.currentGamemode == Gamemode.YellowMelee ? ref meleeMode : ref bowModes;

    /// <summary>
    /// PerPart returns a reference to the field itself, which lets the setter replace the record's
    /// array and not just a local variable.
    /// </summary>
    public static int[] ActiveSupportSkillIndexesOnCurrentGamemode
    {
        get => PerPart(ref gd.activeSupportSkillIndexes_pt1, ref gd.activeSupportSkillIndexes_pt2);
        set => PerPart(ref gd.activeSupportSkillIndexes_pt1, ref gd.activeSupportSkillIndexes_pt2) = value;
    }

    public static float[] SupportSkillSecsOnCurrentGamemode
    {
        get => PerPart(ref gd.supportSkill_pt1_secs, ref gd.supportSkill_pt2_secs);
        set => PerPart(ref gd.supportSkill_pt1_secs, ref gd.supportSkill_pt2_secs) = value;
    }

    public static float[] SupportSkillMaxSecsOnCurrentGamemode
    {
        get => PerPart(ref gd.supportSkill_pt1_maxSecs, ref gd.supportSkill_pt2_maxSecs);
        // The assigned array becomes the record's own, shared with the caller; a shorter one is
        // lengthened only at the next load.
        set => PerPart(ref gd.supportSkill_pt1_maxSecs, ref gd.supportSkill_pt2_maxSecs) = value;
    }
}
