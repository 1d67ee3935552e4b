/*
 * Builds a small scene for player tests that need only ground, sound, the player rig and the play
 * screen. Start runs Build through the scene definition and returns the host ready for use.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Player;

/// <summary>The player rig on a long flat floor of map rock, with the play screen's buttons and the sound service.</summary>
static class PlayerFloor
{
    public const int Width = 40;

    public static readonly SceneDefinition Scene = new("PlayerFloor", Build);

    static void Build(Scene scene)
    {
        SkillData.Install(GameSkills.Set);
        var rock = scene.Create("Rock");
        rock.Layer = Game.Core.layerIndex_mapMass;
        rock.Tag = Game.Core.tag_mapTile;
        var solid = new bool[Width * 2];
        Array.Fill(solid, true);
        // The cells start at row -2 and fill two rows of 40, 80 in all, so the floor's top is at
        // height 0, just under the player's 0.01.
        rock.Add<TileMapCollider>().SetCells(new Vector2Int(0, -2), Width, 2, solid);
        var sound = scene.Create("Sound");
        sound.Add(new SoundMana { auss_se = [sound.Add<AudioSource>()], jump = GameSounds.Get("jump") });
        PlayerRig.Build(scene, new Vector3(5, 0.01f, 0));
        PlayScreen.Build(scene);
    }

    /// <summary>
    /// Ten frames run before the host is returned; the caller owns it and must dispose it.
    /// </summary>
    public static HeadlessHost Start()
    {
        var host = new HeadlessHost(Scene);
        host.Step(10);
        return host;
    }
}
