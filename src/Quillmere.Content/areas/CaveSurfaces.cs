using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The scene's surface effects: which dust and sound each kind of ground gives to steps, slides and hits.</summary>
public static class CaveSurfaces
{
    static readonly Color stoneDust = Color.FromBytes(0x94, 0x85, 0x97);

    /// <summary>Makes the scene's one surface-effect manager, searching the given tile maps in order.</summary>
    public static EnvEffectManager Build(Scene scene, TileMap[] maps, Tile stone)
    {
        var o = scene.Create("Surface Effects");
        var dust = Dust(o.CreateChild("Stone Dust"));
        return o.Add(new EnvEffectManager
        {
            map_tms = maps,
            envEffectPack_Tiles =
            [
                new EnvEffectPack_Tile
                {
                    packName_JFC = "stone",
                    tileBases = [stone],
                    pss = [dust],
                    sp = new SoundPack { acs = [GameSounds.Get("step_stone")], vol = 0.8f, pitchRange = 0.2f },
                },
            ],
        });
    }

    static ParticleSystem Dust(SceneObject at)
    {
        var ps = at.Add<ParticleSystem>();
        ps.Sprite = AreaArt.Has("fx/step") ? AreaArt.Picture("fx/step") : AreaArt.Picture("fx/dust");
        ps.SortingLayer = Core.sLayer_entity;
        ps.Lifetime = new FloatRange(0.35f, 0.7f);
        ps.Speed = new FloatRange(0.4f, 1.2f);
        ps.Size = new FloatRange(0.2f, 0.35f);
        ps.Angle = 70;
        ps.Gravity = 0.1f;
        ps.StartColor = stoneDust;
        ps.ColorOverLife = ColorGradient.FadeOut(stoneDust, 0.3f);
        ps.RateOverTime = 0;
        ps.MaxParticles = 80;
        ps.PlayOnEnable = false;
        return ps;
    }
}
