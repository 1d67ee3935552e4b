using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>The game scene with a small room built beside the cave, for views that stage something in it.</summary>
sealed class StagedRoom<T>(Func<Scene, GameScene.Parts, T> build) where T : class
{
    readonly ProcessStatic<T?> room = new(() => null);

    public SceneDefinition Scene => new("Main", s =>
    {
        Core.playTitle = false;
        var game = GameScene.Build(s);
        room.Value = build(s, game);
    });

    public T Room => room.Value!;

    /// <summary>Puts the first-run tutorial away and the player at a place in the room.</summary>
    public static void Visit(Vector3 at)
    {
        TutorialMane.FinishTutorial();
        CharaPosManager.MoveCharaTo(at);
    }

    /// <summary>Runs <paramref name="run"/> after that many real seconds.</summary>
    public static void Later(float after, Action run) =>
        Quillmere.Engine.Scene.Active.Create("Staging").Add(new TalkViews.Later { after = after, run = run });
}
