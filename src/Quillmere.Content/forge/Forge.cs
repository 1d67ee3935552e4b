/*
 * Assembles the forge during scene setup and wires its pieces to each other. Build is the single
 * entry: it creates the rig, managers, sequence and panels, then assigns the cross references that
 * could not be passed while the objects were being made. The private helpers supply the camera,
 * enter the anvil panel in the shared PanelServer, and fill the particle and sound managers. The
 * GamemodeManager, a ParticleMane, a SoundMana and the PanelServer instance must exist beforehand.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The forge in the scene: the sword's managers with the blade table and the forge roads, the anvil, confirmation
/// and bag panels, the anvil camera, the forge sequence, and the sparks and sounds of the hammer.
/// </summary>
public static class Forge
{
    /// <summary>The anvil camera's half-height (world units): close on the player and the anvil.</summary>
    const float anvilCamSize = 3.2f;
    static readonly Color Flame = Color.FromBytes(0xf3, 0x9a, 0x3a);

    public sealed record Parts(AnvilManager Anvil, SwordPropManager Sword, Panel_Anvil Panel, Panel_ForgeConfirm Confirm, Panel_Bag Bag,
        ForgeRig.Parts Rig, Game.CutScenePlayer Sequence, Btn_PanelSwitch BagButton);

    public static Parts Build(Scene scene, SceneObject managers, PlayerRig.Parts player, PlayScreen.Parts screen)
    {
        var modes = managers.Get<GamemodeManager>()!;
        var rig = ForgeRig.Build(player.Moves.Melee);
        var sword = managers.Add(new SwordPropManager { sword = BladeTable.Build(), swinging_sf = rig.Sword });
        var anvil = managers.Add(new AnvilManager { obtainableMotionsRoads = ForgeRoads.Build() });
        var sequence = managers.CreateChild("Forge Sequence").Add<Game.CutScenePlayer>();
        var panel = AnvilPanel.Build(scene, rig.PosCon, AnvilCamera(scene, player.CorePoint));
        var confirm = ForgeConfirmPanel.Build(scene, panel, sequence);
        // Only stores the delegate; ForgeSequence.Play runs when the sequence is invoked, not
        // during Build.
        sequence.sequence = () => ForgeSequence.Play(scene, anvil);
        anvil.panel_Anvil = panel;
        anvil.panel_ForgeConfirm = confirm;
        sword.panel_Anvil = panel;
        var animator = player.Hub._cAnimator;
        animator.swordPosCon = rig.PosCon;
        animator.panel_ForgeConfirm = confirm;
        Register(screen.MenuButton.Object.Scene, PanelServer.PanelName.Anvil, panel);
        var bag = BagPanel.Build(scene);
        var bagButton = BagButton.Build(screen.MenuButton.Transform.Parent!, bag, modes);
        FireAndSparks(managers.Get<ParticleMane>() ?? managers.GetInChildren<ParticleMane>()!, managers);
        Sounds(managers.GetInChildren<SoundMana>()!);
        // Comes after the blade table, swinging_sf and panel_Anvil are assigned, so the shape
        // update finds them set.
        sword.UpdateSwordsShape();
        return new Parts(anvil, sword, panel, confirm, bag, rig, sequence, bagButton);
    }

    static VirtualCamera AnvilCamera(Scene scene, Transform follow)
    {
        var v = scene.Create("Anvil Camera").Add<VirtualCamera>();
        v.Follow = follow;
        v.Priority = 0;
        v.OrthographicSize = anvilCamSize;
        return v;
    }

    static void Register(Scene scene, PanelServer.PanelName name, AbsPanel panel)
    {
        // The enum value is the list index, so the list is padded with nulls until that slot
        // exists. With 2 panels and a name of value 5, four nulls bring the count to 6 and slot 5
        // is then written. A panel already in the slot is replaced.
        var server = PanelServer.I;
        while (server.panels.Count <= (int)name)
            server.panels.Add(null);
        server.panels[(int)name] = panel;
        _ = scene;
    }

    static void FireAndSparks(ParticleMane p, SceneObject managers)
    {
        var root = managers.CreateChild("Forge Particles");
        p.forge_flame = ParticleSet.Sparks(root, "Forge Flame", new(0.3f, 0.6f), new(0.8f, 2.2f), new(0.16f, 0.32f), -0.8f, 0.3f);
        p.forge_flame.StartColor = Flame;
        p.forge_smash = ParticleSet.Sparks(root, "Forge Smash", new(0.25f, 0.5f), new(3.5f, 7f), new(0.1f, 0.18f), 2f, 0.5f);
    }

    static void Sounds(SoundMana s)
    {
        static AudioClip? Clip(string name) => GameSounds.Clips.GetValueOrDefault(name);
        // A clip that is not found comes back null and OfType drops it, so with one smash missing
        // the array holds two clips; popAnvil and grab below would simply be null.
        s.forgeSmashes = [.. new[] { "forge_smash_0", "forge_smash_1", "forge_smash_2" }.Select(Clip).OfType<AudioClip>()];
        s.popAnvil = Clip("pop_anvil");
        s.grab = Clip("grab");
    }
}
