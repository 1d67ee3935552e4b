/*
 * Assembles the whole menu once and wires its parts together. Build makes the panel and the
 * MenuMane that receives most button presses, fills the seven pages, joins them to their buttons
 * through one TabParent, and only then adds Panel_Menu, which holds references to what the pages
 * returned. The order matters: the support page needs the skills page's card list, and MenuOnline
 * writes into the finished panel. The returned Parts give the caller the objects it may need
 * afterwards.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.MenuWidgets;

namespace Quillmere.Content;

/// <summary>
/// The in-game menu: a panel in the level-up panel's frame with a row of tabs over the pages and a close button,
/// opened by the play screen's menu button and its key.
/// </summary>
public static class MenuScreen
{
    public sealed record Parts(Panel_Menu Panel, MenuMane Mane, SupportSkillManager Support, TabParent Tabs)
    {
        /// <summary>
        /// Has no value until the object initializer at the end of Build sets it; a Parts made
        /// elsewhere must set it too.
        /// </summary>
        public MenuOnline.Parts Online { get; init; } = null!;
        /// <summary>The data-recovery tab's button, shown only when the server asks for it.</summary>
        public SceneObject RecoveryTab { get; init; } = null!;
        /// <summary>The index of the skills page, which lists the skills of whichever pool the mode plays.</summary>
        public int SkillsTab { get; init; }
    }

    static readonly Vector2 Size = new(1560, 900), TabSize = new(182, 84);
    const float TabStep = 190;
    const float DecorationsFit = 0.86f;

    public static Parts Build(Scene scene, Btn_PanelSwitch menuButton)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_Menu", Size);
        var inside = UiKit.Fill(frame.Transform, "Pages");
        // The top inset of 140 keeps the pages below the tab buttons and the close button, which
        // sit in the frame itself.
        inside.Stretch(48, 40, 48, 140);
        // Lives on a child object, so buttons aimed at mane.Object and the close button aimed at
        // the panel's object have different receivers.
        var mane = o.CreateChild("MenuMane").Add<MenuMane>();

        var (settingsTab, settings) = Page(inside.Transform, "Settings");
        MenuSettingsPage.Build(settings, mane);
        var (skillsTab, skills) = Page(inside.Transform, "Skills");
        var (list, skillBar) = MenuSkillsPage.Build(skills, o);
        // The tab keeps the skills page's scroll bar; the sponsors page has one as well, but its
        // tab is not given it.
        skillsTab.sb = skillBar;
        var (supportTab, support) = Page(inside.Transform, "Support");
        var supportMane = SupportSkillsPage.Build(support, list);
        var (decorationsTab, decorations) = Page(inside.Transform, "Decorations");
        // The cards are laid out for a taller page than the menu's: shrink them about the page's middle to fit.
        DecorationCards.Build(decorations.Transform, DecoMane.I).Transform.LocalScale = new Vector3(DecorationsFit, DecorationsFit, 1);
        var (creditsTab, credits) = Page(inside.Transform, "Credits");
        var animals = MenuInfoPages.Credits(credits);
        var (sponsorsTab, sponsors) = Page(inside.Transform, "Sponsors");
        var (sponsorList, notLoaded) = MenuInfoPages.Sponsors(sponsors);
        var (recoveryTab, recovery) = Page(inside.Transform, "Recovery");
        MenuInfoPages.Recovery(recovery, mane.Object);

        string[] names =
        [
            T("設定", "Settings"), T("スキル", "Skills"), T("サポート", "Support"), T("飾り", "Looks"),
            T("クレジット", "Credits"), T("スポンサー", "Sponsors"), T("データ復旧", "Recovery"),
        ];
        // Tabs, names and buttons are matched by position alone, so a new page must take the same
        // place in both lists. Recovery has to stay last, because RecoveryTab is read as the last
        // button.
        var tabs = o.Add(new TabParent { tabs = [settingsTab, skillsTab, supportTab, decorationsTab, creditsTab, sponsorsTab, recoveryTab] });
        for (var i = 0; i < names.Length; i++)
            tabs.tabBtns.Add(TabButton(frame.Transform, i, names[i]));

        var panel = o.Add(new Panel_Menu
        {
            cv = o.Get<Canvas>(),
            cg = o.Get<CanvasGroup>(),
            fadeInSec = 0.2f,
            fadeOutSec = 0.15f,
            useOverlay = true,
            canBeClosedByOverlay = true,
            tabParent = tabs,
            menu_tp = tabs,
            slcList = list,
            sponsors_tmp = sponsorList,
            sponsorsArentLoaded_go = notLoaded,
            creditAnimal_anis = animals,
        });
        CloseButton(frame.Transform, panel);
        // Until this is set, the play screen's button has no menu to open from here.
        menuButton.panel = panel;
        var online = MenuOnline.Build(scene, settings, credits, sponsors, mane, panel);
        // SkillsTab is looked up rather than written as a number, so it follows the tab order; at
        // present it is 1.
        return new Parts(panel, mane, supportMane, tabs) { Online = online, RecoveryTab = tabs.tabBtns[^1].Object, SkillsTab = tabs.tabs.IndexOf(skillsTab) };
    }

    static Btn_Tab TabButton(Transform frame, int i, string name)
    {
        // Half the width is added because the position is the centre: tab 0 is centred at 60 + 91
        // = 151 and tab 6 at 151 + 6 * 190 = 1291. The step of 190 leaves 8 between buttons 182
        // wide.
        var r = UiKit.Centred(frame, "Tab " + name, new Vector2(0, 1), new Vector2(60 + TabSize.X / 2 + i * TabStep, -86), TabSize);
        var img = UiKit.Picture(r, "ui/button", Palette.Control, sliced: true, raycast: true);
        var label = FitLabel(UiKit.Fill(r.Transform, "Text"), name, 34, 14);
        // The colour lists run parallel to colorChanging_grs: the first entry is for the picture,
        // the second for the label.
        return r.Object.Add(new Btn_Tab
        {
            colorChanging_grs = [img, label],
            onSelected_colors = [Palette.Accent, Palette.Text],
            onUnselected_colors = [Palette.Control, Palette.TextDim],
        });
    }

    /// <summary>
    /// Sends "close" to the panel, not to the mane, from a click or from Escape.
    /// </summary>
    static void CloseButton(Transform frame, Panel_Menu panel)
    {
        var r = UiKit.Centred(frame, "Close", new Vector2(1, 1), new Vector2(-100, -86), new Vector2(100, 84));
        UiKit.Picture(r, "ui/button", Palette.Control, sliced: true, raycast: true);
        var label = UiKit.Label(UiKit.Fill(r.Transform, "X"), "×", 56);
        label.Color = Palette.Text;
        var btn = r.Object.Add(new ChildBtn { parent_go = panel.Object, btnId = "close", keyCode = Key.Escape, sendDownAndUp = false });
        UiKit.KeyCap(btn, r, new Vector2(0.5f, -0.1f));
    }
}
