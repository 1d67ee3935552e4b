using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.World;

/// <summary>A small scene with the game's camera rig following a still target, a canvas with the letterbox bars, and optional layers.</summary>
sealed class CameraWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public Transform Target = null!;
    public CameraManager Manager = null!;
    public (UiRect Up, UiRect Down) Bars;
    public Parallaxer[] Layers = [];

    /// <param name="layers">Levels (x, y) and placed position of each background layer.</param>
    public CameraWorld(params (Vector2 Level, Vector2 At)[] layers)
    {
        Host = new HeadlessHost(new SceneDefinition("Camera", scene =>
        {
            Target = scene.Create("Target", new Vector3(3, 2, 0)).Transform;
            var canvas = scene.Create("Canvas").Add<Canvas>();
            Bars = LetterBoxBars.Build(scene);
            Layers = [.. layers.Select(l => scene.Create("Layer", new Vector3(l.At, 0))
                .Add(new Parallaxer { paraLevelX = l.Level.X, paraLevelY = l.Level.Y }))];
            Manager = CaveCamera.Build(scene, Target, Layers, Bars.Up, Bars.Down);
        }), new HeadlessOptions { FrameSeconds = 0.01 });
        Host.Step();
    }

    public float FollowSize => Manager.cm!.OrthographicSize;
    public Vector3 CameraAt => Manager._mainCam!.Transform.Position;

    public void Dispose() => Host.Dispose();
}
