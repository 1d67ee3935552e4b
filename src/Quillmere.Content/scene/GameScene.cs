using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The one game scene: managers, the cave, the player, the camera and the play screen, wired together.</summary>
public static class GameScene
{
    /// <summary>What tests and tools reach for in the built scene.</summary>
    public sealed record Parts(CaveMouthParts Cave, PlayerRig.Parts Player, PlayScreen.Parts Screen)
    {
        public DeathScreen.Parts Death { get; init; } = null!;
        public DrippingGalleryParts Gallery { get; init; } = null!;
        public AbandonedCampParts Camp { get; init; } = null!;
        public ItemMane Items { get; init; } = null!;
        public LevelUpScreen.Parts Levels { get; init; } = null!;
        public TitleScreen.Parts Title { get; init; } = null!;
        public MenuScreen.Parts Menu { get; init; } = null!;
        public DialogLayer.Parts Talk { get; init; } = null!;
        public FindsParts Finds { get; init; } = null!;
    }

    public static Parts Build(Scene scene)
    {
        SkillData.Install(GameSkills.Set);
        GameArt.ShareWithText();
        var managers = Managers.Build(scene);
        var pool = managers.GetInChildren<ObjectPool>()!;
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.Overlay] = PlayScreen.OverlayTemplate;
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.Arrow] = PlayerArrow.Template;
        Decorations.Build(managers.Get<DecoMane>()!, pool);
        EnemyShots.Install(pool);
        Pickups.Build(scene, managers);
        var cave = CaveMouth.Build(scene);
        var gallery = DrippingGallery.Build(scene, cave);
        var camp = AbandonedCamp.Build(scene, cave);
        AbandonedCamp.PlaceThings(scene, camp);
        var items = CaveTorches.Build(scene, [
            .. CaveTorches.Route(0, [.. cave.Places.Torches, .. gallery.Places.Torches, .. camp.Places.Torches]),
            // Torches 9 to 14, Mother's (15, MotherTorch) and the phantom room's (46, PhantomTorch) join with their areas.
            new(CaveTorches.CaveEntranceTorchIndex, cave.PlayerStart, CaveTorches.TorchKind.Flameless),
        ]);
        var player = PlayerRig.Build(scene, cave.PlayerStart);
        managers.Get<EntityTargetManager>()!._target_tf = player.CorePoint;
        EnemyPlacements.Spawn(scene, "Cave Mouth", cave.Places.Enemies, EnemyPlacements.CaveMouth);
        EnemyPlacements.Spawn(scene, "Dripping Gallery", gallery.Places.Enemies, EnemyPlacements.DrippingGallery);
        EnemyPlacements.Spawn(scene, "Abandoned Camp", camp.Places.Enemies, EnemyPlacements.AbandonedCamp);
        var screen = PlayScreen.Build(scene);
        PlayerMoves.FillSlots(screen.MotionButtons, player.Moves.BowMotion);
        PlayerCombat.ShowHealthOn(player.Hub._cDamageable!, screen.Hearts);
        var death = DeathScreen.Build(scene, screen.MenuButton.Transform.Parent!, player.Con);
        CaveTorches.ServeActButton(items, screen.ActButtonSlot);
        death.Mane.taTimes = CaveTorches.DarknessSeconds;
        var levels = LevelUpScreen.Build(scene, screen, player.Root.Get<PosOnCharaServer>()!.GetPosOnChara(PosOnCharaServer.PosOnChara.AboveHead));
        var talk = DialogLayer.Build(scene);
        PlaceNames.Build(scene, cave, gallery, camp);
        var bars = LetterBoxBars.Build(scene);
        CaveCamera.Build(scene, player.CorePoint, [.. cave.Layers, .. gallery.Layers, .. camp.Layers], bars.Up, bars.Down);

        var menu = MenuScreen.Build(scene, screen.MenuButton);
        var finds = Finds.Build(scene, managers, items,
            [(cave.Places.Finds, FindPlacements.CaveMouth), (gallery.Places.Finds, FindPlacements.DrippingGallery), (camp.Places.Finds, FindPlacements.AbandonedCamp)]);
        var flags = managers.Get<FlagServer>()!;
        flags.toggleGO_flags = [.. flags.toggleGO_flags, MenuLooks.PlayerLight(player.Root)];
        MenuLooks.LeaveOutInLowQuality([cave.Layers[0].Object, gallery.Layers[0].Object, camp.Layers[0].Object]);

        var core = managers.Get<Core>()!;
        core.corePoint_tf = player.CorePoint;
        MenuLooks.ShareDarkLook(scene, core);
        var title = BuildTitle(scene, managers, core);
        Core.FindBtnParent = type => type switch
        {
            Core.BtnParentType.CharaCon => player.Con,
            Core.BtnParentType.ItemMane => items,
            Core.BtnParentType.DecoMane => managers.Get<DecoMane>(),
            Core.BtnParentType.MoveBtnParent => screen.MoveButtons,
            Core.BtnParentType.TitleMane => title.Mane,
            Core.BtnParentType.MenuMane => menu.Mane,
            Core.BtnParentType.SupportSkillManager => menu.Support,
            Core.BtnParentType.TutorialMane => talk.Tutorials,
            Core.BtnParentType.DialogManager => talk.Dialog,
            _ => null,
        };
        return new Parts(cave, player, screen) { Death = death, Levels = levels, Talk = talk, Gallery = gallery, Camp = camp, Items = items, Title = title, Menu = menu, Finds = finds };
    }

    /// <summary>The opening, the title above it and the patch notes above both, handed to the root object to show at start.</summary>
    static TitleScreen.Parts BuildTitle(Scene scene, SceneObject managers, Core core)
    {
        managers.Add<CutSceneManager>();
        managers.Add<LoopUnifiedUpdater>();
        var opening = OpeningScreen.Build(scene);
        var title = TitleScreen.Build(scene, opening.Panel, managers.Get<GamemodeManager>()!, managers.GetInChildren<SoundMana>());
        core.panel_opening = opening.Panel;
        core.panel_title = title.Panel;
        core.panel_PatchNote = PatchNoteScreen.Build(scene);
        return title;
    }
}
