using System.Globalization;
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A test of smooth motion while the frame rate changes: releasing O runs the object 15 units to the right, half a
/// second at one frame rate and then at another, either by an eased step per frame or by a fraction of the way.
/// </summary>
public sealed class LerpTest : Component, IFrameUpdate, IStepUpdate
{
    public const Key StartKey = Key.O;
    /// <summary>World units the object runs.</summary>
    public const float Distance = 15;
    /// <summary>Game seconds at each of the two frame rates.</summary>
    public const float PhaseSec = 0.5f;

    public int fps = 60, fps_totyuude = 20;
    public float lerpValue = 5;
    public bool move;
    public TextLabel? firstText, secondText;
    public Vector2 starting, goal;
    public bool newtype, useMyFps, fixeda;

    protected override void OnStarted()
    {
        starting = Transform.Position.XY();
        goal = starting + new Vector2(Distance, 0);
    }

    public void FrameUpdate()
    {
        if (Input.GetKeyUp(StartKey))
        {
            Transform.LocalScale = Vector3.One;
            StartRoutine(Run());
        }
        if (!fixeda)
            Step(Time.Delta);
    }

    public void StepUpdate()
    {
        if (fixeda)
            Step(Time.FixedDelta);
    }

    IEnumerator<Wait> Run()
    {
        if (firstText is not null)
            firstText.Text = "---";
        Transform.Position = new Vector3(starting, 0);
        move = true;
        SetFps(fps);
        yield return Wait.Seconds(PhaseSec);
        SetFps(fps_totyuude);
        yield return Wait.Seconds(PhaseSec);
        move = false;
    }

    void SetFps(int rate)
    {
        if (useMyFps && Platform.HasServices)
            Platform.Services.SetTargetFrameRate(rate);
    }

    void Step(float dt)
    {
        var p = Transform.Position;
        if (!move)
        {
            if (firstText is not null)
                firstText.Text = p.X.ToString(CultureInfo.InvariantCulture);
            return;
        }
        if (secondText is not null)
            secondText.Text = dt.ToString(CultureInfo.InvariantCulture);
        var x = p.X;
        if (newtype)
        {
            x += lerpValue * (goal.X - x) * dt;
            Transform.Position = new Vector3(x, goal.Y, 0);
            Transform.LocalScale += new Vector3(0, dt, 0);
            return;
        }
        x += (goal.X - x) * Math.Clamp(dt * lerpValue, 0, 1);
        Transform.Position = new Vector3(x, goal.Y, 0);
        if (x >= goal.X)
            move = false;
    }
}
