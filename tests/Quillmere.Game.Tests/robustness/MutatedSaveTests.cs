using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Robustness;

/// <summary>
/// Whatever lies in the save file, torn, flipped, mistyped or enormous, in either form, the loader neither throws
/// nor hands on a record the game could crash on: it reads it and mends it, or starts afresh.
/// </summary>
public sealed class MutatedSaveTests
{
    const string Folder = "/data";

    /// <summary>A record with something in every kind of field, as a player's save would have.</summary>
    static GameData Played()
    {
        var d = new GameData { sponsorName = "灯り", lv = 7, xp = 12.5f, dataVersion = 2 };
        d.torchStatesYellow[5] = Interactive_Torch.TorchState.BlueFire;
        d.slotsData_motion[0] = 3;
        d.deadEnemyIndexes_yellow.AddRange([1, 4, 9]);
        d.charaPosOnLastSession = new SavedVector2(40, -12);
        d.data_bool[(int)DataBool.Cleared_Yellow] = true;
        return d;
    }

    static readonly string playedJson = SaveFile.ToJson(Played());

    /// <summary>Values of the wrong type, or out of any sensible range, for a field.</summary>
    static readonly string[] wrongValues =
    [
        "\"text\"", "null", "true", "{}", "[]", "[[1]]", "-1", "2147483648", "1e39", "-1e39", "\"NaN\"", "\"Infinity\"",
        "[null,1]", "[\"a\"]", "[1.5]", "999999", "-999999", "[-5,99999,-2147483648]", "{\"x\":\"y\"}",
    ];

    static readonly string[] fieldNames = typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(static f => f.Name).ToArray();

    /// <summary>The played record with one field given a wrong value, a huge array, or dropped.</summary>
    static readonly Gen<string> mistyped =
        Gen.Select(Gen.Int[0, fieldNames.Length - 1], Gen.Int[0, wrongValues.Length + 1], (field, value) =>
        {
            var o = JsonNode.Parse(playedJson)!.AsObject();
            var name = fieldNames[field];
            if (value == wrongValues.Length)
                o.Remove(name);
            else if (value == wrongValues.Length + 1)
                o[name] = JsonNode.Parse("[" + string.Join(',', Enumerable.Repeat("7", 200_000)) + "]");
            else
                o[name] = JsonNode.Parse(wrongValues[value]);
            return o.ToJsonString();
        });

    /// <summary>The played record's bytes, plain or scrambled, with bytes flipped or the end cut off.</summary>
    static readonly Gen<byte[]> damaged =
        Gen.Select(Gen.Bool, Gen.Int[0, 2], Gen.Int[0, playedJson.Length], Gen.Byte.Array[1, 8], (scramble, how, at, noise) =>
        {
            var bytes = scramble ? SaveScrambler.Scramble(playedJson) : Encoding.UTF8.GetBytes(playedJson);
            at = Math.Min(at, bytes.Length - 1);
            switch (how)
            {
                case 0:
                    return bytes[..at];
                case 1:
                    for (var i = 0; i < noise.Length; i++)
                        bytes[(at + i * 131) % bytes.Length] ^= (byte)(noise[i] | 1);
                    return bytes;
                default:
                    return [.. bytes[..at], .. noise, .. bytes[at..]];
            }
        });

    [Fact]
    public void Damaged_bytes_in_either_form_load_or_start_afresh_and_never_throw() =>
        damaged.Sample(bytes => LoadsUsably(bytes), iter: 400);

    [Fact]
    public void A_field_of_the_wrong_type_or_a_huge_array_loads_or_starts_afresh_and_never_throws() =>
        mistyped.Select(Gen.Bool, static (json, scramble) => scramble ? SaveScrambler.Scramble(json) : Encoding.UTF8.GetBytes(json))
            .Sample(bytes => LoadsUsably(bytes), iter: 300);

    [Fact]
    public void Random_bytes_never_throw() =>
        Gen.Byte.Array[0, 300].Sample(bytes => LoadsUsably(bytes), iter: 300);

    /// <summary>Loads the bytes as the game does and checks the record is one every reader can trust.</summary>
    static void LoadsUsably(byte[] bytes)
    {
        var files = new MemorySaveFiles();
        var save = new SaveFile(Folder, files);
        files.Files[save.Path] = bytes;
        var (outcome, data) = save.Load();
        Assert.Contains(outcome, (SaveLoadOutcome[])[SaveLoadOutcome.Loaded, SaveLoadOutcome.Damaged]);
        GameDataRepair.Repair(data);
        AssertUsable(data);
        // What was read can be written back and read again.
        Assert.NotNull(SaveFile.FromJson(SaveFile.ToJson(data)));
    }

    /// <summary>No field missing, no array shorter than a fresh record's, no number that is not finite.</summary>
    static void AssertUsable(GameData data)
    {
        var fresh = new GameData();
        foreach (var f in typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = f.GetValue(data);
            if (f.FieldType.IsClass)
                Assert.True(value is not null, f.Name + " is missing");
            if (value is Array a)
                Assert.True(a.Length >= ((Array)f.GetValue(fresh)!).Length, f.Name + " is shorter than a fresh one");
            if (value is float x)
                Assert.True(float.IsFinite(x), f.Name + " is not finite");
            if (value is float[] xs)
                Assert.All(xs, v => Assert.True(float.IsFinite(v), f.Name + " holds a number that is not finite"));
        }
        Assert.True(float.IsFinite(data.charaPosOnLastSession.x) && float.IsFinite(data.charaPosOnLastSession.y));
    }

    /// <summary>A record that parses but holds values no game would write: indexes past every end, negative counts.</summary>
    static GameData OutOfRange()
    {
        var d = Played();
        d.lv = -3;
        d.decoEquipping = 99999;
        d.setting_aimType = -7;
        Array.Fill(d.slotsData_motion, 99999);
        Array.Fill(d.swordPropIndexes, -40);
        Array.Fill(d.data_int, int.MaxValue);
        Array.Fill(d.activeSupportSkillIndexes_pt1, 9999);
        Array.Fill(d.activeSupportSkillIndexes_pt2, -9999);
        Array.Fill(d.skillLvs, 1000);
        Array.Fill(d.skillLvs_yellow, -1000);
        Array.Fill(d.skillPoints, -5);
        Array.Fill(d.materialCounts, -5);
        Array.Fill(d.decoAdPlayed, -1);
        Array.Fill(d.torchStatesYellow, (Interactive_Torch.TorchState)77);
        d.deadEnemyIndexes_yellow.AddRange([99999, int.MaxValue]);
        d.deadEnemyIndexes_yellowMelee.AddRange([99999, int.MaxValue]);
        d.charaPosOnLastSession = new SavedVector2(1e30f, -1e30f);
        return d;
    }

    [Theory]
    [InlineData(Gamemode.Yellow)]
    [InlineData(Gamemode.Blue)]
    [InlineData(Gamemode.YellowMelee)]
    public void The_whole_game_starts_and_plays_on_a_record_full_of_impossible_values(Gamemode mode)
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-save-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, SaveFile.FileName), SaveScrambler.Scramble(SaveFile.ToJson(OutOfRange())));
            using var host = new HeadlessHost(new SceneDefinition("Main", s =>
            {
                Game.Core.playTitle = false;
                GamemodeManager.SetCurrentGamemodeForTests(mode);
                GameScene.Build(s);
            }), new HeadlessOptions { DataFolder = folder, RecordSound = false });
            host.StepPastReveal();
            host.KeyDown(Key.D);
            host.StepSeconds(2);
            Assert.True(float.IsFinite(CharaDataServer.cTf.Position.X));
            host.Scene.SendAppQuit();
            Assert.Equal(SaveLoadOutcome.Loaded, new SaveFile(folder, new DiskSaveFileSystem()).Load().outcome);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
