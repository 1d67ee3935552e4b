using System.Numerics;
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
        public TheGulletParts Gullet { get; init; } = null!;
        public TheShaftParts Shaft { get; init; } = null!;
        public KnifeCave KnifeCave { get; init; } = null!;
        public MotherFight.Parts MotherFight { get; init; } = null!;
        public ItemMane Items { get; init; } = null!;
        public LevelUpScreen.Parts Levels { get; init; } = null!;
        public TitleScreen.Parts Title { get; init; } = null!;
        public MenuScreen.Parts Menu { get; init; } = null!;
        public DialogLayer.Parts Talk { get; init; } = null!;
        public FindsParts Finds { get; init; } = null!;
        public Endings Endings { get; init; } = null!;
        public KnifeScenes Knife { get; init; } = null!;
        public SlotEditorPanel.Parts Slots { get; init; } = null!;
        public Forge.Parts Forge { get; init; } = null!;
        public DeveloperTools.Parts Debug { get; init; } = null!;
        public LegacyRoomParts LegacyRoom { get; init; } = null!;
    }

    /// <summary>The knife mode's two cut scenes and the end roll that follows the second.</summary>
    public sealed record KnifeScenes(OpenCave.Parts OpenCave, KillRed.Parts KillRed, Panel_SponsorRoll SponsorRoll);

    /// <summary>What ends the two bow modes: Mother's torch in her mouth, and the phantom room with its flameless torch.</summary>
    public sealed record Endings(Interactive_Torch_Mother Mother, Interactive_Torch PhantomTorch, PhantomRoom.Parts Phantoms);

    public static Parts Build(Scene scene)
    {
        SkillData.Install(GameSkills.Set);
        GameArt.ShareWithText();
        var managers = Managers.Build(scene);
        var pool = managers.GetInChildren<ObjectPool>()!;
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.Overlay] = PlayScreen.OverlayTemplate;
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.Arrow] = PlayerArrow.Template;
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.ThrowingKnife] = PlayerKnife.Template;
        EnemyHealthBar.Install(pool);
        Decorations.Build(managers.Get<DecoMane>()!, pool);
        EnemyShots.Install(pool);
        Pickups.Build(scene, managers);
        var cave = CaveMouth.Build(scene);
        var gallery = DrippingGallery.Build(scene, cave);
        var camp = AbandonedCamp.Build(scene, cave);
        AbandonedCamp.PlaceThings(scene, camp);
        var shaft = TheShaft.Build(scene, cave);
        TheShaft.PlaceThings(scene, shaft);
        var gullet = TheGullet.Build(scene, cave);
        var knifeCave = KnifeCave.Build(scene, cave);
        var legacyRoom = LegacyRoom.Build(scene, cave);
        ICaveArea[] areas = [cave, gallery, camp, shaft, gullet, .. knifeCave.Areas, legacyRoom];
        var phantomPlaces = new PhantomRoom.Places(gullet.PhantomTorch,
            new Vector3(gullet.PhantomTrigger.X + gullet.PhantomTrigger.Width / 2, gullet.PhantomTrigger.Y, 0), gullet.Phantoms);
        var items = CaveTorches.Build(scene, [
            .. CaveTorches.Route(0, [.. cave.Places.Torches, .. gallery.Places.Torches, .. camp.Places.Torches, .. shaft.Places.Torches, .. gullet.Places.Torches]),
            new(CaveTorches.MotherTorchIndex, gullet.MotherTorch, CaveTorches.TorchKind.Mother),
            .. knifeCave.Torches,
            new(CaveTorches.CaveEntranceTorchIndex, cave.PlayerStart, CaveTorches.TorchKind.Flameless),
            PhantomRoom.TorchPlace(phantomPlaces),
        ]);
        var player = PlayerRig.Build(scene, cave.PlayerStart);
        managers.Get<EntityTargetManager>()!._target_tf = player.CorePoint;
        // Every enemy group under one parent, made where the groups stood so the scene's order stays as it was.
        var entities = scene.Create("Entities");
        List<SceneObject> bowEnemies =
        [
            EnemyPlacements.Spawn(scene, "Cave Mouth", cave.Places.Enemies, EnemyPlacements.CaveMouth),
            EnemyPlacements.Spawn(scene, "Dripping Gallery", gallery.Places.Enemies, EnemyPlacements.DrippingGallery),
            EnemyPlacements.Spawn(scene, "Abandoned Camp", camp.Places.Enemies, EnemyPlacements.AbandonedCamp),
            EnemyPlacements.Spawn(scene, "The Shaft", shaft.Places.Enemies, EnemyPlacements.TheShaft),
            EnemyPlacements.Spawn(scene, "The Gullet", gullet.Places.Enemies, EnemyPlacements.TheGullet),
        ];
        var knifeEnemies = knifeCave.SpawnEnemies(scene);
        foreach (var group in bowEnemies.Concat(knifeEnemies))
            group.Transform.SetParent(entities.Transform, keepWorld: true);
        var screen = PlayScreen.Build(scene);
        LegacyRoom.Wire(legacyRoom, managers, screen);
        PlayerMoves.FillSlots(screen.MotionButtons, player.Moves);
        PlayerCombat.ShowHealthOn(player.Hub._cDamageable!, screen.Hearts, managers.Get<GamemodeManager>()!);
        // Part 1+ has no experience: its level and bar would never move.
        managers.Get<GamemodeManager>()!.gamemodeGOss.Add(new GamemodeGOs
        {
            name = "Experience",
            gos = [screen.XpBar.Object, screen.LevelText.Object],
            gamemodeBools = new GamemodeBools(Gamemode.Yellow, Gamemode.YellowMelee),
        });
        var forge = Forge.Build(scene, managers, player, screen);
        var death = DeathScreen.Build(scene, screen.MenuButton.Transform.Parent!, player.Con);
        CaveTorches.ServeActButton(items, screen.ActButtonSlot);
        death.Mane.taTimes = CaveTorches.DarknessSecondsFor(items.torches.Length);
        var levels = LevelUpScreen.Build(scene, screen, player.Root.Get<PosOnCharaServer>()!.GetPosOnChara(PosOnCharaServer.PosOnChara.AboveHead));
        var talk = DialogLayer.Build(scene);
        PlaceNames.Build(scene, cave, gallery, camp, shaft, gullet, knifeCave);
        var bars = LetterBoxBars.Build(scene);
        CaveCamera.Build(scene, player.CorePoint, [.. areas.SelectMany(a => a.Layers)], bars.Up, bars.Down);

        var menu = MenuScreen.Build(scene, screen.MenuButton);
        OpenMenuOnSkills(managers.Get<GamemodeManager>()!, menu);
        ConnectSession(managers, menu, scene);
        var slots = SlotEditorPanel.Build(scene, managers, screen.MotionButtons, screen.MenuButton.Transform.Parent!,
            SlottedMoves.Build(player.Root.CreateChild("Slotted Motions")));
        managers.Get<GamemodeManager>()!.gamemodeGOss.Add(Finds.OnlyIn(Gamemode.YellowMelee, "Slot editor button", [slots.OpenButton.Object]));
        forge.Sword.slotEditor_Motion = slots.Panel;
        var finds = Finds.Build(scene, managers, items,
            [(cave.Places.Finds, FindPlacements.CaveMouth), (gallery.Places.Finds, FindPlacements.DrippingGallery), (camp.Places.Finds, FindPlacements.AbandonedCamp),
             (shaft.Places.Finds, FindPlacements.TheShaft), (gullet.Places.Finds, FindPlacements.TheGullet),
             .. knifeCave.Finds], slots.Items);
        var flags = managers.Get<FlagServer>()!;
        flags.toggleGO_flags = [.. flags.toggleGO_flags, MenuLooks.PlayerLight(player.Root)];
        var (knifeButton, shieldButton) = PlayControls.BuildFixedMotionButtons(screen.MoveButtons.Transform, player.Moves.Melee.KnifeMotion, player.Moves.Melee.GuardMotion);
        managers.Get<GamemodeManager>()!.gamemodeGOss.Add(Finds.OnlyIn(Gamemode.YellowMelee, "Knife and shield buttons", [knifeButton.Object, shieldButton.Object]));
        flags.toggleGO_flags = [.. flags.toggleGO_flags, .. PlayerMelee.GearFlags(player.Root, player.Moves.Melee, knifeButton.Object, shieldButton.Object)];
        MenuLooks.LeaveOutInLowQuality([.. areas.Select(a => a.Layers[0].Object)]);
        TheGullet.ShutPerMode(managers.Get<GamemodeManager>()!, gullet);
        knifeCave.PlaceThings(scene, managers, items, knifeEnemies);
        // Mother's box is built with her fight, since her death shows it.
        var fight = MotherFight.Build(scene, knifeCave.Heart, knifeCave.HeartEnemies(knifeEnemies), screen, finds);
        // Whether she waits to be called is decided as the mode starts: calling her must outlast later flag writes.
        flags.toggleGOOnGamemodeStarted_flags = [fight.ClearedFlag];

        var core = managers.Get<Core>()!;
        core.corePoint_tf = player.CorePoint;
        core.loadingText_go = LoadingText.Build(screen.Fade.Transform);
        MenuLooks.ShareDarkLook(scene, core);
        var title = BuildTitle(scene, managers, core);
        ArmGun(player.Moves, screen, core, managers);
        var endings = PlaceEndings(scene, managers, items, phantomPlaces);
        var knife = PlaceKnifeScenes(scene, managers, knifeCave, player.Con, menu);
        title.Mane.opencave_pd = knife.OpenCave.Player;
        var debug = DeveloperTools.Build(scene, managers, player, screen, menu,
            DebugPlaces.Build(scene, cave, camp, gullet, knifeCave), entities);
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
            Core.BtnParentType.DebugMane => debug.Mane,
            _ => null,
        };
        return new Parts(cave, player, screen) { Death = death, Levels = levels, Talk = talk, Gallery = gallery, Camp = camp, Shaft = shaft, Gullet = gullet, KnifeCave = knifeCave, Items = items, Title = title, Menu = menu, Finds = finds, Endings = endings, Knife = knife, Slots = slots, Forge = forge, MotherFight = fight, Debug = debug, LegacyRoom = legacyRoom };
    }

    /// <summary>
    /// What ends the two bow modes: Mother's mouth, shown for good once Part 1 is cleared, and the phantom room with
    /// its cut scene, which only Part 1+ enters and which empties once that is cleared.
    /// </summary>
    static Endings PlaceEndings(Scene scene, SceneObject managers, ItemMane items, PhantomRoom.Places phantomPlaces)
    {
        var room = PhantomRoom.Build(scene, phantomPlaces, managers.Get<CutSceneManager>()!);
        var mother = (Interactive_Torch_Mother)items.torches[CaveTorches.MotherTorchIndex]!;
        var flags = managers.Get<FlagServer>()!;
        flags.toggleGO_flags = [.. flags.toggleGO_flags, MotherTorch.ClearedFlag(mother), room.ClearedFlag];
        var modes = managers.Get<GamemodeManager>()!;
        modes.gamemodeGOs = [.. modes.gamemodeGOs, room.BlueOnly];
        return new Endings(mother, items.torches[CaveTorches.PhantomRoomTorchIndex]!, room);
    }

    /// <summary>
    /// The knife mode's opening at the old dig's mouth and its last scene, with the end roll after it. The dig site
    /// stands on the Cave Mouth's daylit ground until the old dig brings its own; the last scene's light glows from
    /// Mother's heart.
    /// </summary>
    static KnifeScenes PlaceKnifeScenes(Scene scene, SceneObject managers, KnifeCave knife, CharaCon con, MenuScreen.Parts menu)
    {
        var cutScenes = managers.Get<CutSceneManager>()!;
        var openCave = OpenCave.Build(scene, knife.Dig.DigSite, cutScenes, con);
        var (opened, knifeOnly) = OpenCave.Switches(openCave);
        var flags = managers.Get<FlagServer>()!;
        flags.toggleGO_flags = [.. flags.toggleGO_flags, opened];
        var modes = managers.Get<GamemodeManager>()!;
        modes.gamemodeGOs = [.. modes.gamemodeGOs, knifeOnly];
        var killRed = KillRed.Build(scene, cutScenes, con, () => knife.Heart.HeartLight);
        con.panel_SponsorRoll = SponsorRollPanel.Build(scene, menu.Panel.sponsors_tmp!);
        return new KnifeScenes(openCave, killRed, con.panel_SponsorRoll);
    }

    /// <summary>A mode start turns the menu to its skills page; the one page serves both pools.</summary>
    static void OpenMenuOnSkills(GamemodeManager modes, MenuScreen.Parts menu)
    {
        modes.menu_tp = menu.Tabs;
        modes.menuTab_yellowBow = menu.SkillsTab;
        modes.menuTab_yellowMelee = menu.SkillsTab;
    }

    /// <summary>The server's answers reach the menu; under <c>--editor</c> a placeholder panel stands in for the ads.</summary>
    static void ConnectSession(SceneObject managers, MenuScreen.Parts menu, Scene scene)
    {
        var session = managers.Get<SessionMane>()!;
        session.panel_Menu = menu.Panel;
        session.inputCode_if = menu.Online.CodeField;
        session.dataRestore_go = menu.RecoveryTab;
        if (Core.IsEditor)
            managers.Get<AdMane>()!.placeholder_panel = AdPlaceholderPanel.Build(scene);
    }

    /// <summary>The gun's magazine on the play screen, shown with the gun; the phantom scene refills it.</summary>
    static void ArmGun(PlayerMoves.Parts moves, PlayScreen.Parts screen, Core core, SceneObject managers)
    {
        var magazine = AmmoDisplay.Build(screen.Hearts.Transform.Parent!, core, moves.Gun);
        var group = moves.Motioner.Object.Get<WeaponDataServer>()!.weapons_goss[(int)AbsWeapon.WeaponId.Gun];
        group.objects = [.. group.objects, magazine];
        // Hidden until a mode equips the gun.
        group.SetAllActive(false);
        managers.Get<CutSceneManager>()!.weapon_gun = moves.Gun;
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
        core.version_tmp = title.Version;
        return title;
    }
}
