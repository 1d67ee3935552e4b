/*
 * Exercises the save keeper through real files: first start, quitting, reading back, version
 * handling, app focus and pause, and saves that break off halfway. Each test that needs a prepared
 * or reused save makes its own temporary folder and passes it to ManagersFixture, which loads from
 * it on start. DataMane.gd is static, so one fixture has to be disposed before the next begins.
 * InterruptedSaveTests swaps DataMane.Files for a disk that fails at a chosen step and then reads
 * the folder with a separate SaveFile.
 */
using System.Text;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Game.Tests.Core;

public sealed class DataManeTests
{
    static string SavePath(ManagersFixture f) => Path.Combine(f.Host.DataFolder, SaveFile.FileName);

    [Fact]
    public void A_first_launch_keeps_a_version_one_backup_and_runs_on_version_two()
    {
        using var f = new ManagersFixture();
        Assert.Equal(2, DataMane.gd.dataVersion);
        Assert.True(File.Exists(Path.Combine(f.Host.DataFolder, SaveFile.OldVersion1FileName)));
        Assert.True(DataMane.gd.skillUnlocks[3] && DataMane.gd.skillUnlocks[4]);
        // Starting up writes the version one backup but not the save itself, which appears only
        // once something saves.
        Assert.False(File.Exists(SavePath(f)));
    }

    [Fact]
    public void Quitting_saves_and_the_next_start_reads_it_back()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-save-").FullName;
        try
        {
            // The inner scope disposes the first run before the second starts, so the name can
            // only come from the file.
            using (var first = new ManagersFixture(options: new HeadlessOptions { DataFolder = folder }))
            {
                DataMane.gd.sponsorName = "灯り";
                first.Host.Scene.SendAppQuit();
            }
            using var second = new ManagersFixture(options: new HeadlessOptions { DataFolder = folder });
            Assert.Equal("灯り", DataMane.gd.sponsorName);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_newer_record_is_not_migrated_and_its_flags_stay()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-save-").FullName;
        try
        {
            var newer = new GameData { dataVersion = 3 };
            newer.data_bool[(int)DataBool.Cleared_Yellow] = true;
            // The record is written in the scrambled form the game itself uses, with a version
            // above the current 2.
            File.WriteAllBytes(Path.Combine(folder, SaveFile.FileName), SaveScrambler.Scramble(SaveFile.ToJson(newer)));
            using var f = new ManagersFixture(options: new HeadlessOptions { DataFolder = folder });
            Assert.Equal(3, DataMane.gd.dataVersion);
            Assert.True(GameDataServer.GD_Bool(DataBool.Cleared_Yellow));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Losing_focus_then_pausing_saves_once_and_a_plain_file_is_scrambled_on_save()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-save-").FullName;
        try
        {
            // WriteAllText with Encoding.UTF8 puts a byte order mark before the JSON, so loading
            // has to accept a plain file that does not begin with '{'.
            File.WriteAllText(Path.Combine(folder, SaveFile.FileName), SaveFile.ToJson(new GameData { dataVersion = 2, sponsorName = "plain" }), Encoding.UTF8);
            using var f = new ManagersFixture(options: new HeadlessOptions { DataFolder = folder });
            Assert.Equal("plain", DataMane.gd.sponsorName);
            var saves = 0;
            Log.Written += e => saves += e.Message.Contains("Saved", StringComparison.Ordinal) ? 1 : 0;
            f.Host.Scene.SendAppFocus(false);
            f.Host.Scene.SendAppPause(true);
            Assert.Equal(1, saves);
            // Losing focus and pausing count as one departure and save once. Coming back arms the
            // save again, so the next pause writes a second time.
            f.Host.Scene.SendAppPause(false);
            f.Host.Scene.SendAppPause(true);
            Assert.Equal(2, saves);
            Assert.NotEqual((byte)'{', File.ReadAllBytes(SavePath(f))[0]);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}

public sealed class InterruptedSaveTests
{
    /// <summary>Writes through to the disk, but fails the n-th operation as a killed process or a full disk would.</summary>
    sealed class FailingDisk(int failAt) : ISaveFileSystem
    {
        readonly DiskSaveFileSystem disk = new();
        int operations;

        /// <summary>
        /// Only writes and replaces pass through here, so 0 fails the first of them and 1 the
        /// second. The count rises even when it throws, so later operations go through.
        /// </summary>
        void Tick()
        {
            if (operations++ == failAt)
                throw new IOException("injected");
        }

        public bool Exists(string path) => disk.Exists(path);
        public byte[] ReadAllBytes(string path) => disk.ReadAllBytes(path);

        public void WriteDurably(string path, byte[] bytes)
        {
            // Leaves the first third of the bytes at the target before Tick throws, like a write
            // cut short.
            if (operations == failAt)
                File.WriteAllBytes(path, bytes[..(bytes.Length / 3)]);
            Tick();
            disk.WriteDurably(path, bytes);
        }

        public void Replace(string from, string to)
        {
            Tick();
            disk.Replace(from, to);
        }

        public void Delete(string path) => disk.Delete(path);
    }

    /// <summary>
    /// The old record survives a broken write only if the new bytes first go to another path, and a
    /// broken rename only if the save is not removed beforehand.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_save_cut_off_at_any_file_operation_keeps_the_last_good_record(int failAt)
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-save-").FullName;
        try
        {
            using var f = new ManagersFixture(options: new HeadlessOptions { DataFolder = folder });
            DataMane.gd.sponsorName = "kept";
            // This save runs on the real disk and gives the good record; it also accounts for the
            // single "Saved" entry expected in the log.
            Assert.True(DataMane.SaveAll());
            DataMane.Files = new FailingDisk(failAt);
            DataMane.gd.sponsorName = "newer";
            Assert.False(DataMane.SaveAll());
            Assert.Contains(f.Host.LogEntries, e => e.Level == LogLevel.Error && e.Message.Contains("failed", StringComparison.Ordinal));
            Assert.Single(f.Host.LogEntries, e => e.Message.Contains("▶ Saved", StringComparison.Ordinal));
            // A new SaveFile reads what is on disk, since the record in memory already says
            // "newer".
            var (outcome, onDisk) = new SaveFile(folder, new DiskSaveFileSystem()).Load();
            Assert.Equal(SaveLoadOutcome.Loaded, outcome);
            Assert.Equal("kept", onDisk.sponsorName);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
