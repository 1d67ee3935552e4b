/*
 * Runs the Core object in a ManagersFixture and checks the time scale, hit stops, frame rate, play
 * time and data resets. Time scale and frame rate are both settled from requests stored under
 * string keys, so the tests set several keys and read the one result. Time.Scale, DataMane.gd and
 * the flags are static state, which is why each test builds its own fixture.
 */
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Game.Tests.Core;

public sealed class CoreTests
{
    [Fact]
    public void The_time_scale_is_the_smallest_key_and_never_above_one()
    {
        using var f = new ManagersFixture();
        var core = f.Core;
        core.SetTimeScaleToDic("A", 0.5f);
        core.SetTimeScaleToDic("B", 0.2f);
        Assert.Equal(0.2f, Time.Scale);
        // A key set to 1 no longer holds the scale down, so the next smallest, A at 0.5, takes
        // over.
        core.SetTimeScaleToDic("B", 1);
        Assert.Equal(0.5f, Time.Scale);
        core.SetTimeScaleToDic("A", 1);
        core.SetTimeScaleToDic("C", 2);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_hit_stop_is_replaced_and_ends_on_real_time_even_at_scale_zero()
    {
        using var f = new ManagersFixture();
        f.Core.HitStop(0.5f, 0);
        f.Host.Step(6);
        // The second stop must replace the first: the 0.5 s one would still be holding the scale
        // at 0 when the check comes 0.12 s later.
        f.Core.HitStop(0.1f, 0);
        Assert.Equal(0f, Time.Scale);
        f.Host.StepSeconds(0.12);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_frame_rate_follows_the_key_first_inserted_latest()
    {
        using var f = new ManagersFixture();
        f.Host.Step();
        Assert.Equal(60, f.Host.Services.TargetFrameRate);
        DataMane.gd.setting_lowQuality = true;
        Quillmere.Game.Core.SetFps("X", Quillmere.Game.Core.FPS.Cinema);
        Quillmere.Game.Core.SetFps("Y", Quillmere.Game.Core.FPS.Normal);
        Assert.Equal(30, f.Host.Services.TargetFrameRate);
        // Setting X again keeps its earlier place, so Y, the key added last, still decides: Normal
        // gives 30 in low quality and 60 without it.
        Quillmere.Game.Core.SetFps("X", Quillmere.Game.Core.FPS.VeryLow);
        Assert.Equal(30, f.Host.Services.TargetFrameRate);
        DataMane.gd.setting_lowQuality = false;
        Quillmere.Game.Core.ApplyFpsFromDic();
        Assert.Equal(60, f.Host.Services.TargetFrameRate);
    }

    [Fact]
    public void Play_time_counts_scaled_time_for_the_current_mode()
    {
        using var f = new ManagersFixture();
        f.Host.StepSeconds(1);
        // Two seconds pass but the second runs at scale 0, so only about one is counted.
        f.Core.SetTimeScaleToDic("Panel", 0);
        f.Host.StepSeconds(1);
        Assert.InRange(DataMane.gd.playTime[0], 0.95f, 1.05f);
    }

    [Fact]
    public void A_soft_reset_keeps_the_developer_mode_and_sponsor_and_a_hard_one_keeps_nothing()
    {
        using var f = new ManagersFixture();
        DataMane.gd.sponsorName = "Ami";
        GameDataServer.GD_Bool(DataBool.DeveloperMode, true);
        DataMane.gd.playTime[0] = 50;
        f.Core.ResetGameData(false);
        Assert.Equal("Ami", DataMane.gd.sponsorName);
        Assert.True(GameDataServer.GD_Bool(DataBool.DeveloperMode));
        Assert.Equal(0, DataMane.gd.playTime[0]);
        f.Host.Step();
        f.Core.ResetGameData(true);
        Assert.Equal("", DataMane.gd.sponsorName);
        Assert.False(GameDataServer.GD_Bool(DataBool.DeveloperMode));
        // Already at the current version, so the next start migrates nothing away.
        Assert.Equal(DataMane.latestDataVersion, DataMane.gd.dataVersion);
    }
}
