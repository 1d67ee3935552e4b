using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A patch of mud: whatever enters it is told it is in mud (and told again when it leaves), with a splash of
/// muck where its body meets the surface above or below, and an entry sound for things that walk the map.
/// </summary>
public sealed class MudTrigger : Component, ITriggerListener
{
    /// <summary>Beyond the body's half-height, how far the splash rays reach (world units).</summary>
    const float splashRayExtra = 0.3f;
    const int splashCountMin = 7;
    const int splashCountMax = 11;

    public ParticleSystem? onEnterAndExit_ps;
    public bool playSEOnEnter = true;
    /// <summary>The entry splash, also handed to the body so its jumps out of the mud sound of it.</summary>
    public SoundPack? in_sp;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (playSEOnEnter && other.Object.Layer == Core.layerIndex_mapWalker && SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, in_sp, other.Transform.Position2, 1);
        SetInMud(true, other);
    }

    void ITriggerListener.OnTriggerExit(Collider other) => SetInMud(false, other);

    void SetInMud(bool value, Collider other)
    {
        if (other.Object.Get<AbsMudEnterer>() is not { } enterer)
            return;
        enterer.SetInMud(value, in_sp);
        if (onEnterAndExit_ps is null)
            return;
        var bounds = other.Bounds;
        var centre = bounds.Center;
        var length = bounds.Height * 0.5f + splashRayExtra;
        Splash(centre, Vector2.UnitY, length);
        Splash(centre, -Vector2.UnitY, length);
    }

    void Splash(Vector2 from, Vector2 dir, float length)
    {
        if (Scene.Physics.Raycast(from, dir, length, Core.map_lm, out var hit) && ParticleMane.Exists)
            ParticleMane.I.EmitParticle(onEnterAndExit_ps, new Vector3(hit.Point, 0),
                GameRandom.Shared.Range(splashCountMin, splashCountMax + 1));
    }
}
