/*
 * Tests SaveFile and GameDataRepair, mostly against MemorySaveFiles, so that no real disk is
 * touched. A record is written and loaded through the same SaveFile, and the test edits the
 * in-memory bytes between the two to imitate plain, broken or unreadable files. The repair tests
 * skip the file layer: they parse JSON with FromJson, repair the result in place and check its
 * ranges.
 */
using System.Text;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Game.Tests.Core;

public sealed class SaveFileTests
{
    const string Folder = "/data";

    /// <summary>
    /// Sets a text, a float in an array and an enumeration in an array, so a round trip covers all
    /// three kinds of value.
    /// </summary>
    static GameData Record(string sponsor, float playTime)
    {
        var d = new GameData { sponsorName = sponsor };
        d.playTime[0] = playTime;
        d.torchStatesYellow[3] = Interactive_Torch.TorchState.BlueFire;
        return d;
    }

    [Fact]
    public void A_record_survives_a_scrambled_round_trip_and_a_plain_file_is_read_too()
    {
        var files = new MemorySaveFiles();
        var save = new SaveFile(Folder, files);
        Assert.True(save.Write(Record("たいまつ ✦ Ünïcode", 12.5f)));
        Assert.NotEqual((byte)'{', files.Files[save.Path][0]);
        var (outcome, data) = save.Load();
        Assert.Equal(SaveLoadOutcome.Loaded, outcome);
        Assert.Equal("たいまつ ✦ Ünïcode", data.sponsorName);
        Assert.Equal(12.5f, data.playTime[0]);
        Assert.Equal(Interactive_Torch.TorchState.BlueFire, data.torchStatesYellow[3]);

        files.Files[save.Path] = Encoding.UTF8.GetBytes(SaveFile.ToJson(Record("plain", 3)));
        Assert.Equal("plain", save.Load().data.sponsorName);
    }

    [Fact]
    public void Keys_follow_the_record_order_and_enumerations_are_numbers()
    {
        var json = SaveFile.ToJson(new GameData());
        // The text is compared from its very start and end, so moving, renaming or adding a field
        // at either end of the record breaks this test.
        Assert.StartsWith("{\"lv\":1,\"xp\":0,\"skillLvs_yellow\":[0,", json);
        Assert.Contains("\"charaPosOnLastSession\":{\"x\":0,\"y\":0}", json);
        Assert.Contains("\"torchStatesBlue\":[0,0", json);
        Assert.EndsWith("\"debugToggle\":[" + string.Join(",", Enumerable.Repeat("false", 64)) + "]}", json);
    }

    [Fact]
    public void A_save_interrupted_at_any_file_operation_leaves_the_old_record_or_the_new_one()
    {
        var oldJson = SaveFile.ToJson(Record("old", 1));
        var newJson = SaveFile.ToJson(Record("new", 2));
        // When failAt lies beyond the operations a write performs, nothing fails and the new
        // record must be read back.
        for (var failAt = 0; failAt < 6; failAt++)
        {
            GameProcess.Restart();
            var files = new MemorySaveFiles();
            var save = new SaveFile(Folder, files);
            Assert.True(save.Write(Record("old", 1)));
            // The first write has already counted up, so the counter restarts and failAt is
            // relative to the second write.
            files.Operations = 0;
            files.FailAt = failAt;
            var ok = save.Write(Record("new", 2));
            // No count equals -1, so loading runs without an injected failure.
            files.FailAt = -1;
            var (outcome, data) = save.Load();
            Assert.Equal(SaveLoadOutcome.Loaded, outcome);
            var read = SaveFile.ToJson(data);
            Assert.True(read == oldJson || read == newJson, $"failure at {failAt} left {data.sponsorName}");
            // The return value has to match the disk: true only if the new record is there, false
            // only if the old one still is.
            Assert.Equal(ok, read == newJson);
        }
    }

    [Fact]
    public void A_damaged_save_is_kept_aside_with_a_number_and_an_unreadable_one_is_left_alone()
    {
        var files = new MemorySaveFiles();
        var save = new SaveFile(Folder, files);
        files.Files[save.Path] = Encoding.UTF8.GetBytes("{ not json at all }");
        // The first name for a damaged file is taken already, so the broken save must move to
        // ".damaged.1" instead of overwriting it.
        files.Files[save.Path + ".damaged"] = [1];
        var (outcome, data) = save.Load();
        Assert.Equal(SaveLoadOutcome.Damaged, outcome);
        Assert.Equal("", data.sponsorName);
        Assert.True(files.Files.ContainsKey(save.Path + ".damaged.1"));
        Assert.False(files.Files.ContainsKey(save.Path));

        files.Files[save.Path] = [42];
        // Reading now throws although the file exists. That is reported as Unreadable rather than
        // Damaged, and the file keeps its place and its bytes.
        files.UnreadablePaths.Add(save.Path);
        Assert.Equal(SaveLoadOutcome.Unreadable, save.Load().outcome);
        Assert.Equal([42], files.Files[save.Path]);
    }

    /// <summary>
    /// Each case breaks one or two fields, yet all the rules below are checked every time, so the
    /// fields left out must come out valid as well.
    /// </summary>
    [Theory]
    [InlineData("\"skillUnlocks\":[true,false]", "short arrays")]
    [InlineData("\"skillUnlocks\":null,\"data_bool\":null", "null arrays")]
    [InlineData("\"playTime\":[\"NaN\",1],\"setting_volume\":\"Infinity\"", "named non-finite numbers")]
    [InlineData("\"swordPropIndexes\":[99,-4,5],\"torchStatesYellow\":[7,-1,2]", "out-of-range steps and states")]
    [InlineData("\"deadEnemyIndexes_yellow\":[-3,4],\"slotsData_motion\":[-9]", "impossible indexes")]
    public void Repair_makes_any_parsed_record_safe(string fields, string what)
    {
        var data = SaveFile.FromJson("{" + fields + "}");
        Assert.NotNull(data);
        GameDataRepair.Repair(data);
        Assert.True(data.skillUnlocks.Length >= 128, what);
        Assert.True(data.data_bool.Length >= 128, what);
        Assert.All(data.playTime, t => Assert.True(float.IsFinite(t)));
        Assert.InRange(data.setting_volume, 0f, 1f);
        Assert.All(data.swordPropIndexes, i => Assert.InRange(i, 0, GameDataRepair.MaxSwordPropIndex));
        Assert.All(data.torchStatesYellow, s => Assert.True(Enum.IsDefined(s)));
        Assert.All(data.deadEnemyIndexes_yellow, i => Assert.True(i >= 0));
        // Here -1 is allowed, unlike in the dead enemy list, where negative entries may not
        // remain. The one-entry array must also grow to 32.
        Assert.All(data.slotsData_motion, i => Assert.True(i >= -1));
        Assert.Equal(32, data.slotsData_motion.Length);
    }

    [Fact]
    public void Repair_never_shortens_a_longer_array()
    {
        // 200 entries exceed the minimum of 128, and the last one must keep its value.
        var data = SaveFile.FromJson("{\"skillUnlocks\":[" + string.Join(",", Enumerable.Repeat("true", 200)) + "]}")!;
        GameDataRepair.Repair(data);
        Assert.Equal(200, data.skillUnlocks.Length);
        Assert.True(data.skillUnlocks[199]);
    }
}
