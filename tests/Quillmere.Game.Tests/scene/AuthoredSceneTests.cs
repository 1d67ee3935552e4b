using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>The built game scene, once for all its checks: looked at as built, then played a while with every enemy kind awake.</summary>
public sealed class BuiltScene : IDisposable
{
    /// <summary>Seconds of play with every kind awake beside the player: long enough for each to run its states.</summary>
    const float PlaySeconds = 12;

    public readonly HeadlessHost Host;
    public GameScene.Parts Parts { get; private set; } = null!;
    /// <summary>What the checks of the scene as built found, taken before play moves anything.</summary>
    public readonly List<string> References, InRock, MachineNames;
    public readonly TextPairCheck.Walk Texts;

    public BuiltScene()
    {
        // The scene as tests that play it enter it (past the title), keeping what the build hands back.
        Host = new(new SceneDefinition("Main", scene =>
        {
            Quillmere.Game.Core.playTitle = false;
            Parts = GameScene.Build(scene);
        }), new HeadlessOptions { Width = 1280, Height = 720 });
        References = RequiredReferenceCheck.Faults(ScenePaths.Components(Host.Scene));
        InRock = RockPlacementCheck.Faults(Host.Scene);
        Texts = TextPairCheck.Run(Host.Scene);
        MachineNames = AnimatorNameCheck.MachineFaults(Host.Scene.FindAll<Animator>(true));
    }

    /// <summary>Plays with every kind awake beside the player while the player walks, jumps and shoots, so code asks the animators for what it uses.</summary>
    public void Play()
    {
        Host.Step(5);
        var at = CharaDataServer.cTf.Position;
        var x = 2f;
        foreach (var kind in EnemyKinds.All)
        {
            EnemyBuilder.Spawn(Host.Scene, kind, at + new Vector3(x, kind.HangsFromCeiling ? 3 : 0, 0));
            x = -x - MathF.Sign(x) * 0.5f;
        }
        var open = new Vector2(900, 500);
        for (var s = 0; s < PlaySeconds; s++)
        {
            Host.KeyDown(s % 2 == 0 ? Key.D : Key.A);
            Host.Tap(Key.Space);
            Host.PointerDown(open, id: 1, touch: true);
            Host.StepSeconds(0.5);
            Host.PointerUp(open, id: 1, touch: true);
            Host.KeyUp(s % 2 == 0 ? Key.D : Key.A);
            Host.StepSeconds(0.5);
        }
    }

    public void Dispose()
    {
        Quillmere.Game.Core.FindBtnParent = null;
        Host.Dispose();
    }
}

/// <summary>The authored scene holds together: nothing required is unset, nothing named is missing, nothing stands in rock, no fixed index is broken.</summary>
public sealed class AuthoredSceneTests(BuiltScene built) : IClassFixture<BuiltScene>
{
    static void None(IReadOnlyCollection<string> faults, string what) =>
        Assert.True(faults.Count == 0, $"{faults.Count} {what}:\n" + string.Join("\n", faults.Take(60)));

    [Fact]
    public void Every_required_reference_is_set() => None(built.References, "required references unset");

    [Fact]
    public void Every_text_is_written_in_both_languages_with_markup_the_renderer_shows()
    {
        // The walk must find the tables it exists for; a walk that finds nothing would pass on anything.
        Assert.True(built.Texts.Pairs > 200, $"only {built.Texts.Pairs} texts found");
        None(built.Texts.Faults, "texts missing or unshowable");
    }

    [Fact]
    public void Nothing_placed_stands_inside_rock() => None(built.InRock, "things inside rock");

    [Fact]
    public void Every_animation_state_and_parameter_named_exists_in_its_machine()
    {
        None(built.MachineNames, "names the machines themselves lack");
        built.Play();
        None(AnimatorNameCheck.AskedFaults(built.Host.Scene), "names asked of animators that lack them");
    }

    [Fact]
    public void The_fixed_indexes_of_the_design_hold()
    {
        var scene = built.Host.Scene;
        var decos = built.Parts.Items.Object.Scene.FindFirst<DecoMane>(true)!;
        None([
            .. FixedIndexCheck.Torches(built.Parts.Items),
            .. FixedIndexCheck.Decorations(decos),
            .. FixedIndexCheck.InlineSprites(Fonts.Current),
            .. FixedIndexCheck.Skills(GameSkills.Set),
            .. FixedIndexCheck.ModeMarks(scene),
            .. FixedIndexCheck.EnemyLists(scene),
            .. FixedIndexCheck.Notes(built.Parts.Items),
            .. FixedIndexCheck.DarkRock(scene),
        ], "fixed indexes broken");
    }
}
