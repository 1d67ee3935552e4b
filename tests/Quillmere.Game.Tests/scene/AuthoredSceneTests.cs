using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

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
    public void Every_blow_sounds_of_what_it_lands_on()
    {
        var scene = built.Host.Scene;
        var clips = scene.FindFirst<SoundMana>(true)!.damagedSoundClipss;
        var materials = scene.FindAll<Damageable>(true).Select(d => d.damageableParams._damagedSoundMaterial)
            .Where(m => m != SoundMana.DamagedSoundMaterial.None).Distinct().ToList();
        Assert.Contains(SoundMana.DamagedSoundMaterial.Chara, materials);
        None([.. from m in materials
                 from t in Enum.GetValues<SoundMana.DamagedSoundType>()
                 where clips.ElementAtOrDefault((int)m)?.packs.ElementAtOrDefault((int)t)?.acs is not { Length: > 0 }
                 select $"{m} {t}"], "blows that make no sound");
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
        // The enemy lists' check builds each template once; let them go before the other checks look at the scene.
        built.Host.Step();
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
