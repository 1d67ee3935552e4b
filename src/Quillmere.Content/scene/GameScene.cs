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
        public TheAltarParts Altar { get; init; } = null!;
        public TheHeartParts Heart { get; init; } = null!;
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
        // The Mire's builder (torches 33 to 38) comes before the Altar's, whose well opens from its floor.
        var altar = TheAltar.Build(scene, cave);
        var heart = TheHeart.Build(scene, cave);
        var phantomPlaces = new PhantomRoom.Places(gullet.PhantomTorch,
            new Vector3(gullet.PhantomTrigger.X + gullet.PhantomTrigger.Width / 2, gullet.PhantomTrigger.Y, 0), gullet.Phantoms);
        var items = CaveTorches.Build(scene, [
            .. CaveTorches.Route(0, [.. cave.Places.Torches, .. gallery.Places.Torches, .. camp.Places.Torches, .. shaft.Places.Torches, .. gullet.Places.Torches]),
            new(CaveTorches.MotherTorchIndex, gullet.MotherTorch, CaveTorches.TorchKind.Mother),
            .. CaveTorches.Route(TheAltar.FirstTorchIndex, altar.RouteTorches),
            new(TheAltar.AltarTorchIndex, altar.AltarTorch, CaveTorches.TorchKind.Altar),
            new(TheHeart.TorchIndex, heart.Torch),
            new(CaveTorches.CaveEntranceTorchIndex, cave.PlayerStart, CaveTorches.TorchKind.Flameless),
            PhantomRoom.TorchPlace(phantomPlaces),
        ]);
        var player = PlayerRig.Build(scene, cave.PlayerStart);
        managers.Get<EntityTargetManager>()!._target_tf = player.CorePoint;
        EnemyPlacements.Spawn(scene, "Cave Mouth", cave.Places.Enemies, EnemyPlacements.CaveMouth);
        EnemyPlacements.Spawn(scene, "Dripping Gallery", gallery.Places.Enemies, EnemyPlacements.DrippingGallery);
        EnemyPlacements.Spawn(scene, "Abandoned Camp", camp.Places.Enemies, EnemyPlacements.AbandonedCamp);
        EnemyPlacements.Spawn(scene, "The Shaft", shaft.Places.Enemies, EnemyPlacements.TheShaft);
        EnemyPlacements.Spawn(scene, "The Gullet", gullet.Places.Enemies, EnemyPlacements.TheGullet);
        var altarEnemies = EnemyPlacements.Spawn(scene, "The Altar", altar.Places.Enemies, EnemyPlacements.TheAltar);
        var heartEnemies = EnemyPlacements.Spawn(scene, "The Heart", heart.Places.Enemies, EnemyPlacements.TheHeart);
        var screen = PlayScreen.Build(scene);
        PlayerMoves.FillSlots(screen.MotionButtons, player.Moves);
        PlayerCombat.ShowHealthOn(player.Hub._cDamageable!, screen.Hearts);
        // Part 1+ has no experience: its level and bar would never move.
        managers.Get<GamemodeManager>()!.gamemodeGOss.Add(new GamemodeGOs
        {
            name = "Experience",
            gos = [screen.XpBar.Object, screen.LevelText.Object],
            gamemodeBools = new GamemodeBools(Gamemode.Yellow, Gamemode.YellowMelee),
        });
        var death = DeathScreen.Build(scene, screen.MenuButton.Transform.Parent!, player.Con);
        CaveTorches.ServeActButton(items, screen.ActButtonSlot);
        death.Mane.taTimes = CaveTorches.DarknessSecondsFor(items.torches.Length);
        var levels = LevelUpScreen.Build(scene, screen, player.Root.Get<PosOnCharaServer>()!.GetPosOnChara(PosOnCharaServer.PosOnChara.AboveHead));
        var talk = DialogLayer.Build(scene);
        PlaceNames.Build(scene, cave, gallery, camp, shaft, gullet, altar, heart);
        var bars = LetterBoxBars.Build(scene);
        CaveCamera.Build(scene, player.CorePoint, [.. cave.Layers, .. gallery.Layers, .. camp.Layers, .. shaft.Layers, .. gullet.Layers, .. altar.Layers, .. heart.Layers], bars.Up, bars.Down);

        var menu = MenuScreen.Build(scene, screen.MenuButton);
        var slots = SlotEditorPanel.Build(scene, managers, screen.MotionButtons, screen.MenuButton.Transform.Parent!,
            SlottedMoves.Build(player.Root.CreateChild("Slotted Motions")));
        managers.Get<GamemodeManager>()!.gamemodeGOss.Add(Finds.OnlyIn(Gamemode.YellowMelee, "Slot editor button", [slots.OpenButton.Object]));
        var finds = Finds.Build(scene, managers, items,
            [(cave.Places.Finds, FindPlacements.CaveMouth), (gallery.Places.Finds, FindPlacements.DrippingGallery), (camp.Places.Finds, FindPlacements.AbandonedCamp),
             (shaft.Places.Finds, FindPlacements.TheShaft), (gullet.Places.Finds, FindPlacements.TheGullet),
             (altar.Places.Finds, FindPlacements.TheAltar)], slots.Items);
        // The Heart's one find, Mother's box, is built with her fight (MotherFight), since her death shows it.
        var flags = managers.Get<FlagServer>()!;
        flags.toggleGO_flags = [.. flags.toggleGO_flags, MenuLooks.PlayerLight(player.Root)];
        MenuLooks.LeaveOutInLowQuality([cave.Layers[0].Object, gallery.Layers[0].Object, camp.Layers[0].Object, shaft.Layers[0].Object, gullet.Layers[0].Object, altar.Layers[0].Object, heart.Layers[0].Object]);
        TheGullet.ShutPerMode(managers.Get<GamemodeManager>()!, gullet);
        var (_, altarFlag) = AltarScene.Build((Interactive_Torch_Alter)items.torches[TheAltar.AltarTorchIndex]!, altar);
        flags.toggleGO_flags = [.. flags.toggleGO_flags, altarFlag];
        TheAltar.OnlyInMelee(managers.Get<GamemodeManager>()!, altar, altarEnemies);
        var fight = MotherFight.Build(scene, heart, heartEnemies, screen, finds);
        flags.toggleGO_flags = [.. flags.toggleGO_flags, fight.ClearedFlag];
        TheHeart.OnlyInMelee(managers.Get<GamemodeManager>()!, heart, heartEnemies);

        var core = managers.Get<Core>()!;
        core.corePoint_tf = player.CorePoint;
        MenuLooks.ShareDarkLook(scene, core);
        var title = BuildTitle(scene, managers, core);
        ArmGun(player.Moves, screen, core, managers);
        var endings = PlaceEndings(scene, managers, items, phantomPlaces);
        var knife = PlaceKnifeScenes(scene, managers, cave, player.Con, menu, heart);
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
        return new Parts(cave, player, screen) { Death = death, Levels = levels, Talk = talk, Gallery = gallery, Camp = camp, Shaft = shaft, Gullet = gullet, Altar = altar, Heart = heart, MotherFight = fight, Items = items, Title = title, Menu = menu, Finds = finds, Endings = endings, Knife = knife, Slots = slots };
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
    static KnifeScenes PlaceKnifeScenes(Scene scene, SceneObject managers, CaveMouthParts cave, CharaCon con, MenuScreen.Parts menu, TheHeartParts heart)
    {
        var cutScenes = managers.Get<CutSceneManager>()!;
        var openCave = OpenCave.Build(scene, OpenCave.StandInDigSite(cave.Map), cutScenes, con);
        var (opened, knifeOnly) = OpenCave.Switches(openCave);
        var flags = managers.Get<FlagServer>()!;
        flags.toggleGO_flags = [.. flags.toggleGO_flags, opened];
        var modes = managers.Get<GamemodeManager>()!;
        modes.gamemodeGOs = [.. modes.gamemodeGOs, knifeOnly];
        var killRed = KillRed.Build(scene, cutScenes, con, () => heart.HeartLight);
        con.panel_SponsorRoll = SponsorRollPanel.Build(scene, menu.Panel.sponsors_tmp!);
        return new KnifeScenes(openCave, killRed, con.panel_SponsorRoll);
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
        return title;
    }
}
