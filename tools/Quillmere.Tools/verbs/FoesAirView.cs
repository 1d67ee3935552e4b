using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>Views of the deep cave's floating creatures woken beside the player at the cave mouth: all of them at once, and the laser locking on.</summary>
static class FoesAirView
{
    /// <summary>Each kind and where it is woken from the player's feet (units).</summary>
    static readonly (EnemyKind Kind, Vector3 At)[] lineUp =
    [
        (Cross.Kind, new(2.5f, 2.6f, 0)), (Sphere.Kind, new(4.6f, 1.3f, 0)), (ShootingSphere.Kind, new(6.4f, 3f, 0)),
        (Balloon.Kind, new(-2.6f, 2.4f, 0)), (Laser.Kind, new(-5f, 3.2f, 0)), (Needler.Kind, new(3.2f, 0.05f, 0)),
        (XpBomb.Kind, new(-4.6f, 1.2f, 0)), (Blue.Kind, new(6.8f, 0.05f, 0)),
    ];

    public static IEnumerable<ToolScenes.View> All()
    {
        yield return new("foes-air", Content.Scenes.Play, settle + 40, () => Wake(lineUp));
        // The laser tracks for a second or two before it locks; a few moments of its first shot.
        foreach (var frames in (int[])[120, 140, 160, 180])
            yield return new($"foes-air-laser-{frames}", Content.Scenes.Play, settle + frames, () => Wake([(Laser.Kind, new(4.5f, 2.6f, 0))]));
        foreach (var frames in (int[])[150, 200])
            yield return new($"foes-air-volley-{frames}", Content.Scenes.Play, settle + frames, () => Wake([(Cross.Kind, new(3.5f, 2.6f, 0)), (Needler.Kind, new(-3.5f, 0.05f, 0))]));
    }

    /// <summary>Frames until the scene has faded in from black; the creatures are woken then.</summary>
    const int settle = 220;

    static void Wake((EnemyKind Kind, Vector3 At)[] kinds)
    {
        TutorialMane.FinishTutorial();
        Scene.Active.Create("Staging").Add(new TalkViews.Later
        {
            after = settle / 60f,
            run = () =>
            {
                var feet = CharaDataServer.cTf.Position;
                foreach (var (kind, at) in kinds)
                    EnemyBuilder.Spawn(Scene.Active!, kind, feet + at);
            },
        });
    }
}
