using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>Views of the title, the patch notes above it at a first start, and the first opening after Part 1 is chosen.</summary>
static class TitleView
{
    public static readonly SceneDefinition PatchNote = new("patchnote", s => GameScene.Build(s));
    public static readonly SceneDefinition Title = new("title", s => Build(s, choose: false));
    public static readonly SceneDefinition Opening = new("opening", s => Build(s, choose: true));

    static void Build(Scene scene, bool choose)
    {
        var parts = GameScene.Build(scene);
        scene.Create("Staging").Add(new Staging { title = parts.Title.Panel, choose = choose });
    }

    /// <summary>Closes the patch notes as a player would, then (for the opening) chooses Part 1 once the title takes its buttons.</summary>
    sealed class Staging : Component, IFrameUpdate
    {
        public Panel_Title title = null!;
        public bool choose;
        bool chosen;

        public void FrameUpdate()
        {
            if (Game.Core.I.panel_PatchNote is { isShown: true, canHide: true } notes)
                notes.Hide();
            if (!choose || chosen || !title.getChildBtnAction || !PanelOrderManager.IsFront(title.cv))
                return;
            chosen = true;
            title.OnChildBtnActed(CommonUtility.BtnAction.Click, "YELLOW", 0);
        }
    }
}
