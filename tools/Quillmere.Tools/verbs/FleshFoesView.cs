using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// The flesh dwellers at work in the cave's first hall: each kind woken a few steps from the player and seen at
/// two moments, so its wind-up and its blow both show.
/// </summary>
static class FleshFoesView
{
    /// <summary>Where each kind is put beside the player (units), and the frames after which the two pictures are taken.</summary>
    static readonly (string Kind, Vector3 Offset, int[] Frames)[] kinds =
    [
        ("Sticker", new(3.5f, 1.4f, 0), [150, 200]),
        ("TaSticker", new(3.5f, 1.4f, 0), [150, 215]),
        ("TaViruser", new(3.5f, 2.2f, 0), [180, 240]),
        ("BurstViruser", new(3.5f, 2.2f, 0), [210, 250]),
        ("Fountain", new(3f, 0, 0), [140, 190]),
        ("Tongue", new(2.6f, 0, 0), [120, 160]),
        ("Wall", new(2.5f, 0, 0), [100, 130]),
        ("Virusing", new(3.5f, 0, 0), [240, 420]),
        ("Others", new(3.5f, 0, 0), [100, 140]),
    ];

    public static IEnumerable<ToolScenes.View> All()
    {
        foreach (var (kind, offset, frames) in kinds)
            foreach (var f in frames)
                yield return new($"foes-flesh-{kind}-{f}", Content.Scenes.Play, f, () =>
                {
                    TutorialMane.FinishTutorial();
                    var at = CharaDataServer.cTf.Position;
                    EnemyBuilder.Spawn(Scene.Active, EnemyKinds.All.Single(k => k.Name.ToString() == kind), at + offset);
                });
    }
}
