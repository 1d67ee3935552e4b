using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Things;

/// <summary>The game scene with the room that holds a gate, a lift and the old miner, past the opening fade and the first tutorial.</summary>
sealed class ThingsWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public ThingsRoom.Parts Room = null!;

    public ThingsWorld(HeadlessOptions? options = null, Action<Scene>? more = null)
    {
        Host = new HeadlessHost(new SceneDefinition("Main", s =>
        {
            Game.Core.playTitle = false;
            GameScene.Build(s);
            Room = ThingsRoom.Build(s);
            more?.Invoke(s);
        }), options);
        Host.StepPastReveal();
        TutorialMane.FinishTutorial();
        Host.Step(5);
    }

    public SceneObject ActButton => Host.Scene.FindByName("Act Button")!;
    public bool ActShown => ActButton.ActiveSelf && ActButton.Get<CanvasGroup>()!.Interactable;
    public string Verb => ActButton.Transform.Find("Verb")!.Object.Get<TextLabel>()!.Text;

    /// <summary>Puts the player down at <paramref name="at"/> and lets them land.</summary>
    public void StandAt(Vector3 at)
    {
        CharaPosManager.MoveCharaTo(at + new Vector3(0, 0.05f, 0));
        Host.Step(30);
    }

    /// <summary>Holds a key for some game seconds.</summary>
    public void Hold(Key key, double seconds)
    {
        Host.KeyDown(key);
        Host.StepSeconds(seconds);
        Host.KeyUp(key);
        Host.Step();
    }

    public void Act()
    {
        Host.Tap(Key.E);
        Host.Step(2);
    }

    public void Dispose() => Host.Dispose();
}
