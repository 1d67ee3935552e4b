/*
 * Runs the play scene twice over one data folder. The first host opens the menu with Escape,
 * changes settings through MenuMane and a support skill through SupportSkillManager, checks that
 * the effects reach the mixer, the colours and the character, then closes the menu. The second
 * host starts on the same folder and must show the same values. The game's state is reached
 * through statics such as DataMane.gd and MenuMane.I, so they are looked up again after the
 * restart.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Menu;

public sealed class MenuSceneTests
{
    [Fact]
    public void Esc_opens_the_menu_its_settings_take_effect_and_a_restart_keeps_them()
    {
        // Both hosts get this one new folder, so no earlier run's save can leak in; the finally
        // block deletes it even when an assertion throws.
        var folder = Directory.CreateTempSubdirectory("quillmere-menu-").FullName;
        try
        {
            using (var first = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { DataFolder = folder }))
            {
                first.Step(60);
                // The key stays down over two frames so that a step sees it pressed; the 30 frames
                // after it give the panel time before isShown is read.
                first.KeyDown(Key.Escape);
                first.Step(2);
                first.KeyUp(Key.Escape);
                first.Step(30);
                var menu = first.Scene.FindAll<Panel_Menu>().Single();
                Assert.True(menu.isShown);
                Assert.Equal(0, Time.Scale);
                // The mode's start turned the menu to its skills page.
                var page = menu.menu_tp!.tabs[menu.menu_tp.selectingTabIndex].cv!;
                Assert.Equal(("Skills", true), (page.Object.Name, page.Enabled));

                var mane = MenuMane.I;
                mane.volumeSlider!.Value = 0.5f;
                mane.brightnessSlider!.Value = 0;
                foreach (var id in (string[])["Light", "autolvup", "lowquality"])
                    mane.OnChildBtnActed(CommonUtility.BtnAction.Click, id, 0);
                mane.OnChildBtnActed(CommonUtility.BtnAction.Click, "aimType", 1);
                SupportSkillManager.ActivateSupportSkill(SkillData.SkillType.SupportHp);
                // Follows from the slider set above: 0.5 on the volume slider gives -15 dB, and 0
                // on the brightness slider gives a grey of 0.4.
                Assert.True(AudioMixer.Shared.TryGetFloat(AudioMixer.VolumeParameter, out var db) && MathF.Abs(db + 15) < 1e-3f);
                Assert.Equal(0.4f, Game.Core.darkMate.Color.R, 4);
                Assert.True(first.Scene.FindByName("Setting Light")!.ActiveInHierarchy);
                Assert.Equal(4, CharaDataServer.cDamageable!._health_max);

                first.KeyDown(Key.Escape);
                first.Step(2);
                first.KeyUp(Key.Escape);
                first.Step(30);
                Assert.False(menu.isShown);
                Assert.Equal(1, Time.Scale);
                first.Scene.SendAppQuit();
            }
            // A using declaration in the try block is disposed when that block ends, so this host
            // is gone before finally deletes its folder.
            using var second = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { DataFolder = folder });
            second.Step(5);
            var gd = DataMane.gd;
            Assert.Equal((0.5f, 0f, true, 1), (gd.setting_volume, gd.setting_brightness, gd.setting_lowQuality, gd.setting_aimType));
            Assert.True(GameDataServer.GD_Bool(DataBool.Setting_Light) && GameDataServer.GD_Bool(DataBool.Setting_AutoLvUp));
            Assert.True(SupportSkillManager.IsSupportSkillActive(SkillData.SkillType.SupportHp));
            Assert.Equal(0.4f, Game.Core.darkMate.Color.R, 4);
            Assert.Equal("ON", MenuMane.I.lightSetting_tmp!.Text);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
