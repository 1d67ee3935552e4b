using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>The screens and areas the tools visit, each a scene and the frames to run before looking.</summary>
static class ToolScenes
{
    /// <summary>A view; <see cref="Setup"/>, when given, runs after the first frame (to put the player somewhere).</summary>
    public sealed record View(string Name, SceneDefinition Scene, int SettleFrames, Action? Setup = null);

    /// <summary>Every screen and area a player can reach: the game's one scene, seen from the start and from places along the cave.</summary>
    public static readonly View[] All =
    [
        new("main", Content.Scenes.Play, 240),
        new("patchnote", TitleView.PatchNote, 200),
        new("title", TitleView.Title, 200),
        new("opening-shake", TitleView.Opening, 290),
        new("opening-shut", TitleView.Opening, 560),
        new("drops", LevelUpView.Burst, 150),
        new("levelup", LevelUpView.Panel, 420),
        new("decorations", DecorationView.Cards, 200),
        new("decorated-arrows", DecorationView.Flight, 236),
        At("gallery-torch3", 3, 1.5f, Interactive_Torch.TorchState.GreenFire),
        At("gallery-torch4", 4, 1.5f, Interactive_Torch.TorchState.BlueFire),
        At("gallery-well", 4, 28),
        At("gallery-pools", 4, 19),
        At("gallery-torch5", 5, -2),
        At("camp-torch6", 6, 4f, Interactive_Torch.TorchState.GreenFire),
        At("camp-gate", 7, -13),
        At("camp-torch7", 7, 2.5f, Interactive_Torch.TorchState.BlueFire),
        At("camp-yard", 8, -12),
        At("camp-yard-east", 8, 12),
        At("shaft-torch9", 9, 2.5f, Interactive_Torch.TorchState.GreenFire),
        At("shaft-crossings", 9, 15, up: -30),
        At("shaft-well", 10, -13, up: 16),
        At("shaft-gallery", 10, -20, up: -44),
        At("shaft-chain-well", 11, -44.5f, up: 33),
        At("shaft-torch11", 11, 2.5f, Interactive_Torch.TorchState.BlueFire),
        At("shaft-dark", 11, 22, up: -44),
        At("shaft-end", 11, 35, up: -60),
        .. MenuView.All,
        .. SlotEditorView.All,
        .. MoveCutsView.All(),
        .. FindsView.All,
        .. ForgeView.All,
        .. TalkViews.All(),
        .. ThingsView.All(),
        .. FleshFoesView.All(),
        .. FoesAirView.All(),
        .. FoesGroundView.All(),
        .. EnemyBarsView.All(),
        .. EndingsView.All(),
        .. KnifeScenesView.All(),
        .. FighterView.All(),
        .. GulletView.All(),
        .. MeleeAreasView.All(),
        .. PensAndMireView.All(),
        .. AltarView.All(),
        .. HeartView.All(),
    ];

    /// <summary>The game with the player dropped some tiles right of (and up from) a torch, the torch showing a state.</summary>
    static View At(string name, int torch, float right, Interactive_Torch.TorchState? state = null, float up = 0) => new(name, Content.Scenes.Play, 240, () =>
    {
        // The first-run tutorial would cover the top of every area's picture.
        TutorialMane.FinishTutorial();
        var t = ItemMane.I.torches[torch]!;
        if (state is { } lit)
            t.SetTorchState(lit);
        CharaPosManager.MoveCharaTo(t.Transform.Position + new Vector3(right, up + 0.1f, 0));
    });

    public static readonly string[] Languages = ["ja", "en"];
}
