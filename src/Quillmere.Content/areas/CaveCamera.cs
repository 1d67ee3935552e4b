using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The scene's camera rig: the real camera (with the ears of the scene), the follow camera that tracks the
/// player, a closer camera the letterbox blends to, the shake source, and the managers that drive them.
/// </summary>
public static class CaveCamera
{
    const float blendSec = 1f;
    /// <summary>The conversation view is a little closer than play.</summary>
    const float letterBoxSize = 4.2f;
    static readonly Color background = Color.FromBytes(0x0c, 0x0a, 0x10);

    /// <summary>
    /// Builds the rig following <paramref name="follow"/>. The bars are the play screen's letterbox rectangles
    /// (see <see cref="LetterBoxBars"/>); without them the letterbox is left out.
    /// </summary>
    public static CameraManager Build(Scene scene, Transform follow, Parallaxer[] layers, UiRect? upBar = null, UiRect? downBar = null)
    {
        var at = follow.Position;
        var main = scene.Create("Main Camera", new Vector3(at.X, at.Y, -10));
        var camera = main.Add<Camera>();
        camera.OrthographicSize = CameraManager.GetOrthoSize(CameraManager.OrthoSize.Default);
        camera.Background = background;
        var brain = main.Add<CameraBrain>();
        brain.ManualUpdate = true;
        brain.DefaultBlend = blendSec;
        main.Add<AudioListener>();

        var cm = Follower(scene, "Follow Camera", follow, 10, CameraManager.GetOrthoSize(CameraManager.OrthoSize.Default));
        var letterBox = Follower(scene, "Letter Box Camera", follow, -10, letterBoxSize);
        var impulse = scene.Create("Camera Impulse").Add<CameraImpulseSource>();
        impulse.Duration = 0.35f;
        impulse.Frequency = 16f;

        // The manager writes the zoom after update and the parallax manager then steps the brain: made in this
        // order, their after-update calls run in this order.
        var manager = scene.Create("Camera Manager").Add(new CameraManager
        {
            _mainCam = camera,
            _cmBrain = brain,
            cm = cm,
            cmImpulse = impulse,
            forLetterBox_cm = letterBox,
            upLetterBox_rtf = upBar,
            downLetterBox_rtf = downBar,
        });
        scene.Create("Parallax Manager").Add(new ParallaxMane { allParallaxers = layers });
        return manager;
    }

    static VirtualCamera Follower(Scene scene, string name, Transform follow, int priority, float size)
    {
        var v = scene.Create(name).Add<VirtualCamera>();
        v.Follow = follow;
        v.Priority = priority;
        v.Damping = new Vector2(CameraManager.cameraDamping_default, CameraManager.cameraDamping_default);
        v.OrthographicSize = size;
        return v;
    }
}
