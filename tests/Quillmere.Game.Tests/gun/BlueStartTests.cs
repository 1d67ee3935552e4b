using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Gun;

/// <summary>Part 1+ from the title: no experience shown, the gun kills what stands ahead, and leaving the first torch lets the dark in.</summary>
public sealed class BlueStartTests
{
    [Fact]
    public void From_the_title_a_shot_kills_the_enemy_ahead_and_the_dark_closes_in_after_the_first_torch()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-blue-").FullName;
        try
        {
            using var host = new HeadlessHost(Quillmere.Content.Scenes.Main, new HeadlessOptions { Width = 1280, Height = 720, DataFolder = folder });
            host.StepSeconds(3.4);
            GameDataServer.GD_Bool(DataBool.UnlockedBlue, true);
            // A first start shows the patch notes above the title.
            host.Tap(Key.O);
            host.StepSeconds(1);
            host.Tap(Key.X);
            host.StepSeconds(4);
            Assert.Equal(Gamemode.Blue, GamemodeManager.currentGamemode);
            Assert.IsType<Weapon_Gun>(WeaponEquipper.I.currentWeapon);
            // Part 1+ earns no experience, so it shows no level or bar.
            Assert.False(XpManager.I.xpBars[0]!.Object.ActiveInHierarchy);

            // An enemy at the height of the gun, six units ahead.
            var player = CharaDataServer.cTf.Position;
            var o = host.Scene.Create("Target", player + new Vector3(6, 0.6f, 0));
            o.Layer = Game.Core.layerIndex_entityMass;
            o.Add(new Body { Kind = BodyKind.Static });
            o.Add<BoxCollider>();
            var target = o.Add(new Damageable_Entity { damageableParams = new DamageableParams { _health_max = 3, _entityName = Entity.EntityName.Header } });
            target.dier = o.Add<Dier_Entity>();
            host.Step();

            // Pressed in the open play area and pulled back to the left: the gun aims right.
            var at = new Vector2(640, 430);
            host.PointerDown(at);
            host.Step(2);
            host.PointerMove(at - new Vector2(120, 0));
            // The aim turns the arm over a few frames of slow motion.
            host.Step(30);
            host.PointerUp(at - new Vector2(120, 0));
            host.Step(3);
            Assert.True(target.dier.isDead);
            Assert.Equal(Weapon_Gun.maxAmmo - 1, ((Weapon_Gun)WeaponEquipper.I.currentWeapon!).ammo);

            var death = DeathMane.I;
            Assert.Null(death.countingTorchIndex);
            host.KeyDown(Key.D);
            host.StepSeconds(1.5);
            host.KeyUp(Key.D);
            Assert.Equal(0, death.countingTorchIndex);
            var open = death.deathYellow_img!.Rect.Size.X;
            host.StepSeconds(6);
            Assert.True(death.deathYellow_img.Rect.Size.X < open - 1000, $"the dark's opening went from {open} to {death.deathYellow_img.Rect.Size.X}");
            Assert.Contains(host.LastFrame.Commands, c => c.Texture?.Name == "darkness-vignette");
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
