using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A pair of lift cars in one shaft: a ride sends the used car, with the player aboard, to the other car's height
/// while the other goes to where it was. While it runs the player cannot climb walls and the play screen fades.
/// </summary>
public sealed class ElevatorParent : Component
{
    /// <summary>Game seconds between the start of the sound and the cars moving.</summary>
    public const float startDelaySec = 0.3f;
    /// <summary>Real seconds the play screen takes to fade out and back.</summary>
    public const float playUIFadeSec = 1f;

    public Interactive_Elevator? elevatorU, elevatorD;
    /// <summary>The landings at the stops: off while the cars pass.</summary>
    public Collider[] elevatorPlatform_colls = [];
    public Ease ease = Ease.InOutSine;
    /// <summary>Game seconds of one ride.</summary>
    public float sec = 3f;

    public bool isRunning { get; private set; }

    public void OnElevatorInteracted(Interactive_Elevator riding)
    {
        if (isRunning || elevatorU is null || elevatorD is null)
            return;
        var paired = riding == elevatorU ? elevatorD : elevatorU;
        StartRoutine(Ride(riding, paired));
    }

    IEnumerator<Wait> Ride(Interactive_Elevator riding, Interactive_Elevator paired)
    {
        // Claimed at once, so the wait below cannot let a second ride in.
        isRunning = true;
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.elevatorRunning);
        yield return Wait.Seconds(startDelaySec);

        var ridingCar = riding.elevator_tf!;
        var pairedCar = paired.elevator_tf!;
        var ridingTo = pairedCar.Position.Y;
        var pairedTo = ridingCar.Position.Y;
        ridingCar.TweenMoveY(ridingTo, sec).SetEase(ease);
        pairedCar.TweenMoveY(pairedTo, sec).SetEase(ease);

        var player = CharaDataServer.cTf;
        var body = CharaDataServer.cRb;
        var home = player.Parent;
        body.Kind = BodyKind.Kinematic;
        body.Simulated = false;
        body.Velocity = default;
        player.SetParent(ridingCar);
        SetForElevator(true, riding, paired);
        yield return Wait.Seconds(sec);

        player.SetParent(home);
        body.Kind = BodyKind.Dynamic;
        body.Simulated = true;
        SetForElevator(false, riding, paired);
    }

    /// <summary>Puts the pair, the player and the play screen in their running or resting state.</summary>
    public void SetForElevator(bool run, Interactive_Elevator elevator_riding, Interactive_Elevator elevator_paired)
    {
        isRunning = run;
        CharaDataServer.cMover.SetRidingElevator(run);
        PlayUIManager.FadePlayUI(!run, playUIFadeSec);
        foreach (var c in elevatorPlatform_colls)
            c.Enabled = !run;
        elevator_riding.invWall_go?.SetActive(run);
        foreach (var c in elevator_paired.platform_colls)
            c.Enabled = !run;
    }
}
