using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The title: the drawn logo over the opening's cave mouth, the three parts as big buttons with their note counts
/// and lock marks, the melee part's fresh start beneath it, the version, and the unlock animation in the middle.
/// </summary>
public static class TitleScreen
{
    static readonly Vector2 ModeSize = new(470, 300), ModeGap = new(520, 0), ResetSize = new(360, 84);
    /// <summary>How far either side of a mode button's middle its two note columns stand.</summary>
    const float NoteColumnX = 110;
    static readonly Color Shade = Color.FromBytes(0x05, 0x04, 0x08, 0x90);
    static readonly Color LockShade = Color.FromBytes(0x05, 0x04, 0x08, 0xb0);
    const float ModeY = -130, LogoY = 250;
    /// <summary>The drawn title's pixels to the canvas's, and the box it sits in; the ending shows it the same way.</summary>
    public const float LogoScale = 7;
    public static readonly Vector2 LogoBox = new(1320, 240);

    /// <summary>The modes in their order on screen, with the key each answers to.</summary>
    static readonly (string Id, string Name, string Jp, string En, Key Key)[] Modes =
    [
        ("YELLOW", "Part 1", "弓", "Bow", Key.Z),
        ("BLUE", "Part 1+", "暗闇に銃", "A gun in the dark", Key.X),
        ("YELLOW MELEE", "Part 2", "ナイフと盾", "Knife and shield", Key.C),
    ];

    public sealed record Parts(Panel_Title Panel, TitleMane Mane, ChildBtn[] ModeButtons, ChildBtn ResetButton, TextLabel Version);

    public static Parts Build(Scene scene, Panel_Opening opening, GamemodeManager modes, SoundMana? sound)
    {
        if (sound is not null)
            sound.unlock = GameSounds.Clips.GetValueOrDefault("title_unlock");
        var o = scene.Create("Panel_Title");
        var cv = o.Add<Canvas>();
        cv.SortingLayer = PlayScreen.PanelLayer;
        var cg = o.Add<CanvasGroup>();
        UiKit.Catcher(UiKit.Fill(o.Transform, "Shade"), Shade);

        var logo = UiKit.Centred(o.Transform, "Logo", new Vector2(0.5f), new Vector2(0, LogoY), LogoBox);
        var logoImg = UiKit.Picture(logo, "title/logo/jp");
        logoImg.PixelScale = LogoScale;
        logo.Object.Add(new TitleLogoLang { titleLogo_jp = UiKit.Pic("title/logo/jp"), titleLogo_en = UiKit.Pic("title/logo/en") });

        var panel = o.Add(new Panel_Title { cv = cv, cg = cg, fadeInSec = 0.3f, fadeOutSec = 0.6f, panel_opening = opening, gamemodeMane = modes });
        var buttons = new ChildBtn[Modes.Length];
        for (var m = 0; m < Modes.Length; m++)
            buttons[m] = ModeButton(panel, m, new Vector2((m - 1) * ModeGap.X, ModeY));
        var reset = ResetButton(panel, new Vector2(ModeGap.X, ModeY - ModeSize.Y / 2 - 70));
        UnlockingPanel(panel);

        var version = UiKit.Box(o.Transform, "Version", new Vector2(1, 0), new Vector2(-30, 20), new Vector2(400, 50));
        // The root object writes the build's version here as it is created.
        var versionLabel = UiKit.Label(version, "", 30, TextAlignX.Right);
        versionLabel.Color = Palette.TextDim;

        var mane = o.Add(new TitleMane { gamemodeManager = modes, networkOvl_img = NetworkWaitOverlay.Build(o.Transform) });
        cg.Alpha = 0;
        cv.Enabled = false;
        return new Parts(panel, mane, buttons, reset, versionLabel);
    }

    static ChildBtn ModeButton(Panel_Title panel, int m, Vector2 at)
    {
        var (id, name, jp, en, key) = Modes[m];
        var r = UiKit.Centred(panel.Transform, name, new Vector2(0.5f), at, ModeSize);
        UiKit.Picture(r, "ui/button", sliced: true, raycast: true);
        Text(r, "Name", name, 64, new Vector2(0, 60), Palette.Accent).Bold = true;
        InBoth(Text(r, "Weapon", jp, 36, new Vector2(0, -10), Palette.Text), en);
        // Part 2 counts its notes before and after its clear apart: two columns, each count over its own word.
        var column = m == 2 ? NoteColumnX : 0;
        panel.noteCount_tmps.Add(Text(r, "Notes", "", 30, new Vector2(-column, -80), Palette.TextDim));
        InBoth(Text(r, "Note Word", "読んだノート", 26, new Vector2(-column, -116), Palette.TextDim), "Notes read");
        if (m == 2)
        {
            panel.noteCount_tmps.Add(Text(r, "Notes Cleared", "", 30, new Vector2(column, -80), Palette.TextDim));
            InBoth(Text(r, "Note Word Cleared", "クリア後", 26, new Vector2(column, -116), Palette.TextDim), "After clear");
        }

        var shade = UiKit.Fill(r.Transform, "Locked");
        shade.Stretch(6, 6, 6, 6);
        UiKit.Catcher(shade, LockShade).RaycastTarget = false;
        panel.lockOverlay_gos.Add(shade.Object);
        var lockIcon = UiKit.Centred(r.Transform, "Lock", new Vector2(1, 1), new Vector2(-56, -60), new Vector2(72, 78));
        UiKit.Picture(lockIcon, "title/lock").PixelScale = 6;
        panel.lockIcon_gos.Add(lockIcon.Object);
        // On the lock's upper left corner, above the mode's name.
        var spark = UiKit.Centred(r.Transform, "Unlockable", new Vector2(1, 1), new Vector2(-96, -30), new Vector2(36, 36));
        UiKit.Picture(spark, "title/unlockable").PixelScale = 4;
        panel.unlockableIcon_gos.Add(spark.Object);

        var btn = r.Object.Add(new ChildBtn { parent_go = panel.Object, btnId = id, keyCode = key, sendDownAndUp = false });
        UiKit.KeyCap(btn, r, new Vector2(0.06f, 0.92f));
        return btn;
    }

    /// <summary>Part 2 from the very start: the title asks before it clears anything.</summary>
    static ChildBtn ResetButton(Panel_Title panel, Vector2 at)
    {
        var r = UiKit.Centred(panel.Transform, "Part 2 Start Over", new Vector2(0.5f), at, ResetSize);
        UiKit.Picture(r, "ui/button", sliced: true, raycast: true);
        var label = InBoth(Text(r, "Label", "最初から", 32, Vector2.Zero, Palette.Text), "Start over");
        label.AutoSize = true;
        label.MinSize = 20;
        label.MaxSize = 32;
        var btn = r.Object.Add(new ChildBtn { parent_go = panel.Object, btnId = "YELLOW MELEE", btnNum = 1, keyCode = Key.R, sendDownAndUp = false });
        UiKit.KeyCap(btn, r, new Vector2(0.06f, 0.9f));
        panel.resetYellowMeleeBtn_go = r.Object;
        return btn;
    }

    static void UnlockingPanel(Panel_Title panel)
    {
        var r = UiKit.Fill(panel.Transform, "Unlocking");
        var cg = r.Object.Add<CanvasGroup>();
        cg.BlocksPointers = false;
        UiKit.Catcher(r, Shade).RaycastTarget = false;
        var icon = UiKit.Centred(r.Transform, "Icon", new Vector2(0.5f), Vector2.Zero, new Vector2(192, 208));
        var img = UiKit.Picture(icon, "title/lock");
        img.PixelScale = 16;
        panel.unlockingPanel_cg = cg;
        panel.unlockingIcon_img = img;
        panel.unlocking_locked_sp = UiKit.Pic("title/lock");
        panel.unlocking_unlocked_sp = UiKit.Pic("title/unlocked");
        r.Object.SetActive(false);
    }

    /// <summary>A label written in Japanese that turns English at start when the game is not in Japanese.</summary>
    internal static TextLabel InBoth(TextLabel label, string en)
    {
        label.Object.Add(new TextToEn { enText = en });
        return label;
    }

    static TextLabel Text(UiRect on, string name, string text, float size, Vector2 at, Color color)
    {
        var r = UiKit.Centred(on.Transform, name, new Vector2(0.5f), at, new Vector2(ModeSize.X - 40, size * 1.4f));
        var label = UiKit.Label(r, text, size);
        label.Color = color;
        return label;
    }
}
