/*
 * Checks the drawn clips, their markers and the creature sounds against what the enemy behaviour
 * asks for by name. Most tests read EnemyArt or GameSounds directly and need no scene. One builds
 * a tiny scene with an Animator and steps it, to show that frames and markers play back as the
 * clip data says. The tables of names are written by hand, so a new clip or sound gets these
 * checks only once it is listed or belongs to a collection that is looped over.
 */
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Content;

/// <summary>The creatures' clips the enemy code plays by name, their markers, and the sounds that go with them.</summary>
public sealed class EnemyArtTests
{
    /// <summary>Per kind: the clips its behaviour needs and the markers each must carry.</summary>
    public static TheoryData<string, string, string[]> Needed => new()
    {
        { "Slime", "Walk", ["Step"] },
        { "Header", "Walk", ["Step"] },
        { "Hopper", "Jump", ["Windup", "Push", "CheckLanded"] },
        { "Hopper", "Fall", [] },
        { "Hopper", "Land", ["Land"] },
        { "Hill", "Shoot", ["Windup", "Shoot"] },
        { "Viruser", "Shoot", ["Windup", "Shoot"] },
        { "Dripper", "Shoot", ["Windup", "Shoot"] },
        { "Climber", "Walk", ["Step"] },
        { "Gut", "Hurt", ["Spill"] },
        { "AcidBlob", "Fly", [] },
        { "VirusShot", "Fly", [] },
        { "Drop", "Fly", [] },
        { "GutShot", "Fly", [] },
    };

    [Theory]
    [MemberData(nameof(Needed))]
    public void Each_kind_has_the_clips_and_markers_its_behaviour_uses(string owner, string state, string[] markers)
    {
        // Clip throws for an unknown name, so a missing clip fails here. Rows with no markers
        // check only that the clip exists and carries the right name.
        var clip = EnemyArt.Clip(owner, state);
        Assert.Equal($"{owner}_{state}", clip.Name);
        foreach (var m in markers)
            Assert.True(clip.HasMarker(m), $"{clip} has no \"{m}\" marker");
    }

    [Fact]
    public void Every_kind_idles_in_a_loop_can_be_hurt_and_dies_and_keeps_one_canvas()
    {
        foreach (var kind in EnemyArt.Kinds)
        {
            Assert.True(EnemyArt.Clip(kind, "Idle").Loop, $"{kind}_Idle must loop");
            Assert.False(EnemyArt.Clip(kind, "Hurt").Loop);
            Assert.True(EnemyArt.Has(kind, "Dead"), kind);
            // This still is the yardstick: every frame of every clip must share its width, height
            // and pivot, or the creature would jump on screen when one clip gives way to another.
            var first = EnemyArt.Still(kind);
            foreach (var clip in EnemyArt.ClipsOf(kind))
                Assert.All(clip.Frames, f => Assert.True((f.Width, f.Height, f.Pivot) == (first.Width, first.Height, first.Pivot), $"{clip} is placed differently"));
        }
        foreach (var shot in EnemyArt.Shots)
        {
            // A shot flies for an unknown time, so its flight must repeat, while its pop plays
            // through once.
            Assert.True(EnemyArt.Clip(shot, "Fly").Loop);
            Assert.False(EnemyArt.Clip(shot, "Pop").Loop);
        }
    }

    [Fact]
    public void Attacks_wind_up_for_long_enough_to_read()
    {
        // Seconds from the clip's start to its release: the player must see it coming.
        foreach (var (kind, state, release) in new[] { ("Hill", "Shoot", "Shoot"), ("Viruser", "Shoot", "Shoot"), ("Dripper", "Shoot", "Shoot"), ("Hopper", "Jump", "Push") })
        {
            var clip = EnemyArt.Clip(kind, state);
            var at = clip.Markers.First(m => m.Name == release);
            Assert.InRange(at.Time, 0.4f, 0.8f);
            // A marker belongs to a frame, and its time must be exactly the time at which that
            // frame starts.
            Assert.Equal(clip.TimeOf(at.Frame), at.Time);
        }
    }

    [Fact]
    public void Played_by_an_animator_the_frames_step_in_time_and_markers_fire_once_each()
    {
        var source = EnemyArt.Clip("Hopper", "Jump");
        var fired = new List<(string, float)>();
        SpriteRenderer sprite = null!;
        Animator ani = null!;
        using var host = new HeadlessHost(new SceneDefinition("Hopper", scene =>
        {
            // The renderer sits on a child called "Sprite" because the controller below is given
            // that path to find it.
            var root = scene.Create("Hopper");
            sprite = root.CreateChild("Sprite").Add<SpriteRenderer>();
            ani = root.Add(new Animator
            {
                Controller = EnemyArt.Controller("Hopper", "Sprite", (clip, m) => clip.Event(m.Time, () => fired.Add((m.Name, source.TimeOf(m.Frame))))),
            });
        }), new HeadlessOptions { FrameSeconds = 0.01 });
        host.Step();
        // Nothing has been played yet, so this shows that the controller starts in Idle by itself.
        Assert.Same(EnemyArt.Clip("Hopper", "Idle").Frames[0], sprite.Sprite);

        ani.Play(source.Name);
        var seen = new List<Sprite>();
        // Steps match the host's 0.01 second frames and run 0.3 seconds past the end, long enough
        // for a wrongly looping clip to show its first frame again.
        for (var t = 0f; t < source.Length + 0.3f; t += 0.01f)
        {
            host.Step();
            // Only changes are recorded, so a frame held for many steps counts once, while a
            // return to an earlier frame adds an entry and breaks the comparison.
            if (seen.Count == 0 || seen[^1] != sprite.Sprite)
                seen.Add(sprite.Sprite!);
        }
        // Every frame shows once, in order, and the clip holds its last frame; each marker fires once, at its time.
        Assert.Equal(source.Frames, seen);
        // The recorded time is worked out from the marker's frame, so equality covers the order,
        // the number of firings and the agreement of each marker's time with its frame.
        Assert.Equal(source.Markers.Select(m => (m.Name, m.Time)), fired);
    }

    /// <summary>
    /// "Fly" is a state of the shots, not of the slime. Throwing at once lets the other tests rely
    /// on Clip never handing back a missing clip.
    /// </summary>
    [Fact]
    public void An_unknown_clip_is_a_content_mistake() =>
        Assert.Throws<KeyNotFoundException>(() => EnemyArt.Clip("Slime", "Fly"));

    public static TheoryData<string> Sounds => new()
    {
        "slime_wake", "slime_squelch", "slime_hurt", "slime_death",
        "header_wake", "header_step", "header_hurt", "header_death",
        "hopper_wake", "hopper_windup", "hopper_jump", "hopper_land", "hopper_hurt", "hopper_death",
        "hill_wake", "hill_windup", "hill_shoot", "hill_hurt", "hill_death",
        "viruser_wake", "viruser_windup", "viruser_shoot", "viruser_hurt", "viruser_death",
        "dripper_wake", "dripper_windup", "dripper_drop", "dripper_hurt", "dripper_death",
        "climber_wake", "climber_step", "climber_hurt", "climber_death",
        "gut_wake", "gut_hurt", "gut_spill", "gut_death",
        "acid_pop", "virus_shot_pop", "drop_pop", "gut_shot_pop",
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Creature_sounds_are_short_audible_and_never_reach_the_limiter(string name)
    {
        var clip = GameSounds.Get(name);
        Assert.InRange(clip.Length, 0.03f, 0.8f);
        // The peak is the largest absolute sample, so a swing below zero counts as much as one
        // above.
        var peak = 0f;
        foreach (var s in clip.Samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        // Below the synthesiser's ceiling, so the recipe's own balance is what plays, and loud enough to hear.
        Assert.InRange(peak, 0.15f, SoundSynth.PeakCeiling - 0.01f);
    }
}
