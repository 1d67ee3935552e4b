/*
 * Steps a CameraBrain by hand and checks where it puts the real camera. Build makes one real
 * camera with the brain and two virtual cameras, Follow and Close, that track the same target.
 * Tests change the target, a priority or the damping, then call Brain.Step with a time and read
 * the camera's position and size. Close starts at priority -10, so Follow leads until a test
 * raises Close.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Tests.Graphics;

namespace Quillmere.Engine.Tests.Cameras;

public class CameraRigTests
{
    sealed class Rig
    {
        public Scene Scene = null!;
        public Camera Camera = null!;
        public CameraBrain Brain = null!;
        public Transform Target = null!;
        public VirtualCamera Follow = null!;
        public VirtualCamera Close = null!;
    }

    static Rig Build(float blend = 1f)
    {
        var r = new Rig();
        r.Scene = GraphicsWorld.Build(s =>
        {
            var cam = s.Create("Main Camera", new Vector3(0, 0, -10));
            r.Camera = cam.Add<Camera>();
            r.Brain = cam.Add<CameraBrain>();
            // With manual update on, a test's own Step calls are what move the camera, so each
            // test knows exactly how much time has passed.
            r.Brain.ManualUpdate = true;
            r.Brain.DefaultBlend = blend;
            r.Target = s.Create("Player").Transform;
            r.Follow = s.Create("Follow", new Vector3(0, 0, -10)).Add<VirtualCamera>();
            r.Follow.Follow = r.Target;
            r.Close = s.Create("Close", new Vector3(0, 0, -10)).Add<VirtualCamera>();
            r.Close.Follow = r.Target;
            r.Close.Priority = -10;
            r.Close.OrthographicSize = 3f;
        });
        // Lets the brain settle on Follow before a test begins, so that the first choice of camera
        // is not mixed up with the change under test.
        r.Brain.Step(0.02f);
        return r;
    }

    [Fact]
    public void DampingCatchesUpInAboutItsTimeAndZeroFollowsAtOnce()
    {
        var r = Build();
        // Damping is set per axis: X takes about half a second, while Y at zero must arrive in a
        // single step.
        r.Follow.Damping = new Vector2(0.5f, 0f);
        r.Target.Position = new Vector3(10, 4, 0);
        r.Brain.Step(0.1f);
        var p = r.Camera.Transform.Position;
        Assert.InRange(p.X, 1f, 9f);
        // With the first step this makes 0.5 seconds, the full damping time. The range expects
        // about 1% of the 10 units to be left, so 9.9.
        Assert.Equal(4f, p.Y, 4);
        for (var i = 0; i < 4; i++)
            r.Brain.Step(0.1f);
        Assert.InRange(r.Camera.Transform.Position.X, 9.85f, 9.95f);
        Assert.Equal(-10f, r.Camera.Transform.Position.Z);
        // Stepping by nothing moves nothing, as in a paused frame.
        var before = r.Camera.Transform.Position;
        r.Brain.Step(0);
        Assert.Equal(before, r.Camera.Transform.Position);
    }

    [Fact]
    public void DampingDoesNotDependOnHowTheTimeIsCut()
    {
        var a = Build();
        var b = Build();
        foreach (var r in new[] { a, b })
            r.Target.Position = new Vector3(6, -3, 0);
        // One step of 0.3 and fifteen of 0.02 cover the same time. Closing a fixed share of the
        // gap per step would leave the two cameras apart.
        a.Brain.Step(0.3f);
        for (var i = 0; i < 15; i++)
            b.Brain.Step(0.02f);
        Assert.True(Vector3.Distance(a.Camera.Transform.Position, b.Camera.Transform.Position) < 1e-3f);
    }

    [Fact]
    public void TheHighestPriorityWinsAndTheBrainBlendsToItAndBack()
    {
        var r = Build(blend: 1f);
        r.Follow.TrackedObjectOffset = new Vector3(0, 2, 0);
        // Without damping, what moves the camera below is the blend alone, which makes the halfway
        // numbers exact.
        r.Follow.Damping = r.Close.Damping = Vector2.Zero;
        r.Brain.Step(0.02f);
        Assert.Equal((2f, 4.8f), (r.Camera.Transform.Position.Y, r.Camera.OrthographicSize));

        // At half of the 1 second blend, size is (4.8 + 3) / 2 = 3.9 and Y is (2 + 0) / 2 = 1.
        r.Close.Priority = 999;
        r.Brain.Step(0.5f);
        Assert.Same(r.Close, r.Brain.ActiveCamera);
        Assert.True(r.Brain.IsBlending);
        // Half way through an ease-in-out blend is half way between.
        Assert.Equal(3.9f, r.Camera.OrthographicSize, 3);
        Assert.Equal(1f, r.Camera.Transform.Position.Y, 3);
        r.Brain.Step(0.5f);
        Assert.False(r.Brain.IsBlending);
        Assert.Equal((0f, 3f), (r.Camera.Transform.Position.Y, r.Camera.OrthographicSize));

        // Going back mid-blend starts from where the view is, without a jump.
        r.Close.Priority = -10;
        r.Brain.Step(0.25f);
        var size = r.Camera.OrthographicSize;
        r.Close.Priority = 999;
        // The step is tiny, so the size must still be nearly what it was before the priority
        // changed back.
        r.Brain.Step(0.0001f);
        Assert.Equal(size, r.Camera.OrthographicSize, 2);
    }

    [Fact]
    public void ADisabledCameraLeavesTheChoiceAndABlendOfZeroCuts()
    {
        var r = Build(blend: 0);
        r.Close.Priority = 20;
        r.Brain.Step(0.02f);
        Assert.Equal(3f, r.Camera.OrthographicSize);
        // Close still has the higher priority here, so it is being disabled that hands the view
        // back to Follow, and with a blend of 0 the size changes within one step.
        r.Close.Enabled = false;
        r.Brain.Step(0.02f);
        Assert.Same(r.Follow, r.Brain.ActiveCamera);
        Assert.Equal(4.8f, r.Camera.OrthographicSize);
    }

    [Fact]
    public void AnImpulseFirstMovesTheWayItPushesThenDiesAway()
    {
        var r = Build();
        r.Follow.Damping = Vector2.Zero;
        var source = r.Scene.Create("Shake").Add<CameraImpulseSource>();
        source.GenerateImpulse(new Vector3(0, -1, 0));
        r.Brain.Step(0.01f);
        Assert.True(r.Camera.Transform.Position.Y < -1e-3f);
        var peak = 0f;
        // One step was already taken, so this loop and the step after it carry the time past
        // Duration, where the offset must be exactly zero and not merely small.
        for (var t = 0f; t < source.Duration; t += 0.01f)
        {
            r.Brain.Step(0.01f);
            peak = MathF.Max(peak, MathF.Abs(r.Camera.Transform.Position.Y));
        }
        Assert.InRange(peak, 1e-3f, 0.1f);
        r.Brain.Step(0.01f);
        Assert.Equal(0f, r.Camera.Transform.Position.Y);
        // The shake moves the real camera only: the virtual one stayed on its target.
        Assert.Equal(0f, r.Follow.Transform.Position.Y);
    }

    [Fact]
    public void WithoutManualUpdateTheBrainStepsItselfAfterUpdate()
    {
        var r = Build();
        r.Brain.ManualUpdate = false;
        r.Follow.Damping = Vector2.Zero;
        r.Target.Position = new Vector3(3, 0, 0);
        // No Step call here: the frame itself has to move the camera, and after the target's new
        // position was set.
        r.Scene.RunFrame(0.02);
        Assert.Equal(3f, r.Camera.Transform.Position.X);
    }
}
