using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>The game scene as built, past the title in the given mode, keeping what the build hands back.</summary>
public class BuiltScene : IDisposable
{
    public readonly HeadlessHost Host;
    public GameScene.Parts Parts { get; private set; } = null!;

    public BuiltScene() : this(Gamemode.Yellow) { }

    internal BuiltScene(Gamemode mode) =>
        Host = new(new SceneDefinition("Main", scene =>
        {
            Quillmere.Game.Core.playTitle = false;
            GamemodeManager.SetCurrentGamemodeForTests(mode);
            Parts = GameScene.Build(scene);
        }), new HeadlessOptions { Width = 1280, Height = 720 });

    public void Dispose()
    {
        Quillmere.Game.Core.FindBtnParent = null;
        Host.Dispose();
    }
}

/// <summary>Plays a built scene a while with every enemy kind awake beside the player.</summary>
static class ScenePlay
{
    /// <summary>Seconds of play with every kind awake: long enough for each to run through its states.</summary>
    const int PlaySeconds = 12;
    /// <summary>Hits that end every kind: more than the toughest kind's health, one every other frame.</summary>
    const int FinishingHits = 40;

    /// <summary>
    /// The player walks both ways, jumps and shoots while every kind acts; then every enemy is hurt until it dies.
    /// Code thus asks the animators for what it uses, and the pool brings out arrows, shots, drops and effects.
    /// </summary>
    public static void Run(HeadlessHost host)
    {
        host.Step(5);
        var at = CharaDataServer.cTf.Position;
        var x = 2f;
        var enemies = new List<Damageable>();
        foreach (var kind in EnemyKinds.All)
        {
            var o = EnemyBuilder.Spawn(host.Scene, kind, at + new Vector3(x, kind.HangsFromCeiling ? 3 : 0, 0));
            enemies.Add(o.GetInChildren<Damageable>()!);
            x = -x - MathF.Sign(x) * 0.5f;
        }
        var open = new Vector2(900, 500);
        for (var s = 0; s < PlaySeconds; s++)
        {
            var way = s % 2 == 0 ? Key.D : Key.A;
            host.KeyDown(way);
            host.Tap(Key.Space);
            host.PointerDown(open, id: 1, touch: true);
            host.StepSeconds(0.5);
            host.PointerUp(open, id: 1, touch: true);
            host.KeyUp(way);
            host.StepSeconds(0.5);
        }
        for (var i = 0; i < FinishingHits; i++)
        {
            foreach (var d in enemies.Where(d => d.IsAlive && !d.isDead))
                d.TakeDamage(Combat.CombatWorld.Hit(d, 1, id: AttackIdManager.IssueAttackId()));
            host.Step(2);
        }
        host.StepSeconds(1);
    }
}

static class Faults
{
    public static void None(IReadOnlyCollection<string> faults, string what) =>
        Assert.True(faults.Count == 0, $"{faults.Count} {what}:\n" + string.Join("\n", faults.Take(60)));
}

/// <summary>The authored scene holds together: nothing required is unset, nothing named is missing, nothing stands in rock, no fixed index is broken.</summary>
public sealed class AuthoredSceneTests(BuiltScene built) : IClassFixture<BuiltScene>
{
    static void None(IReadOnlyCollection<string> faults, string what) => Faults.None(faults, what);

    [Fact]
    public void Every_required_reference_is_set() =>
        None(RequiredReferenceCheck.Faults(ScenePaths.Components(built.Host.Scene)), "required references unset");

    [Fact]
    public void Every_text_is_written_in_both_languages_with_markup_the_renderer_shows()
    {
        // The walk must find the tables it exists for; a walk that finds nothing would pass on anything.
        var texts = TextPairCheck.Run(built.Host.Scene);
        Assert.True(texts.Pairs > 200, $"only {texts.Pairs} texts found");
        None(texts.Faults, "texts missing or unshowable");
    }

    [Fact]
    public void Nothing_placed_stands_inside_rock() => None(RockPlacementCheck.Faults(built.Host.Scene), "things inside rock");

    [Fact]
    public void Every_parameter_the_machines_test_is_in_them() =>
        None(AnimatorNameCheck.MachineFaults(built.Host.Scene.FindAll<Animator>(true)), "names the machines themselves lack");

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

/// <summary>The scene played in each bow mode: every name code asks of an animator is in its machine, and what play brings out is whole.</summary>
public sealed class PlayedSceneTests
{
    [Theory]
    [InlineData(Gamemode.Yellow)]
    [InlineData(Gamemode.Blue)]
    public void Play_asks_no_animator_for_a_name_it_lacks_and_brings_out_nothing_unset(Gamemode mode)
    {
        using var built = new BuiltScene(mode);
        ScenePlay.Run(built.Host);
        Assert.Equal(mode, GamemodeManager.currentGamemode);
        Faults.None(AnimatorNameCheck.AskedFaults(built.Host.Scene), "names asked of animators that lack them");
        Faults.None(RequiredReferenceCheck.Faults(ScenePaths.Components(built.Host.Scene)), "required references unset after play");
    }
}
