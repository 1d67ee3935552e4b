using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>Views of the menu, one per tab, opened over the game once the screen is up.</summary>
static class MenuView
{
    public static readonly string[] Tabs = ["settings", "skills", "support", "decorations", "credits", "sponsors", "recovery"];

    public static ToolScenes.View[] All => [.. Tabs.Select((name, i) => new ToolScenes.View("menu-" + name, Tab(i), 200))];

    static SceneDefinition Tab(int index) => new("menu-" + Tabs[index], s =>
    {
        Core.playTitle = false;
        var parts = GameScene.Build(s);
        s.Create("Staging").Add(new Staging { menu = parts.Menu, tab = index });
    });

    /// <summary>Fills the pages with something to see, opens the menu and picks the tab.</summary>
    sealed class Staging : Component
    {
        public MenuScreen.Parts menu = null!;
        public int tab;

        protected override void OnStarted() => StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.RealSeconds(1f);
            // The first-run tutorial would stand behind the menu; the pictures are of the menu alone.
            TutorialMane.FinishTutorial();
            var gd = DataMane.gd;
            gd.skillUnlocks[(int)SkillData.SkillType.Focus] = true;
            gd.skillUnlocks[(int)SkillData.SkillType.SlowMotion] = true;
            gd.skillLvs[(int)SkillData.SkillType.Focus] = 3;
            SupportSkillManager.ActivateSupportSkill(SkillData.SkillType.SupportSpeed);
            menu.Panel.SetSponsorNames(["Lantern Guild"], ["Mira", "<color=red>Tess</color>", "Okuda", "さくら"]);
            menu.Panel.Show();
            menu.Tabs.Select(tab);
        }
    }
}
