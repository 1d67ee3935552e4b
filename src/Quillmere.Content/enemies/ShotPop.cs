using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The short-lived, pooled burst an enemy shot leaves where it ends: it plays the shot's drawn pop clip and sound
/// there, then goes back to the pool. The shot itself is back in its own pool the moment it dies.
/// </summary>
public sealed class ShotPop : Component, IFrameUpdate
{
    const string SpritePath = "Sprite";
    const float Volume = 0.9f, PitchRange = 0.1f;

    Animator ani = null!;
    /// <summary>Seconds of game time until the clip has played through.</summary>
    float left;

    public static readonly Template Template = new("ShotPop", Build);

    /// <summary>The pop of the shot drawn as <paramref name="art"/> at <paramref name="at"/>, with its sound when it has one.</summary>
    public static void Play(string art, AudioClip? sound, Vector2 at)
    {
        if (!ObjectPool.Exists)
            return;
        var go = ObjectPool.I.GetObject(ObjectPool.PoolingObject.ShotPop, initialPos: at);
        go?.Get<ShotPop>()!.Begin(EnemyArt.Clip(art, "Pop"));
        if (sound is not null && SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE_Spatial, sound, Volume, PitchRange, at);
    }

    void Begin(EnemyClip clip)
    {
        ani.Play(clip.Name);
        left = clip.Length;
    }

    public void FrameUpdate()
    {
        left -= Time.Delta;
        if (left <= 0)
            ObjectPool.I.ReturnObject(Object, ObjectPool.PoolingObject.ShotPop);
    }

    static void Build(SceneObject root)
    {
        var sprite = root.CreateChild(SpritePath);
        var sr = sprite.Add<SpriteRenderer>();
        sr.SortingLayer = Core.sLayer_entity;
        sr.Sprite = EnemyArt.Clip(EnemyArt.Shots[0], "Pop").Frames[0];
        var c = new AnimatorController("ShotPop");
        foreach (var shot in EnemyArt.Shots)
        {
            var clip = EnemyArt.Clip(shot, "Pop");
            c.State(clip.Name, clip.ToAnimation(SpritePath));
        }
        var pop = root.Add<ShotPop>();
        pop.ani = root.Add(new Animator { Controller = c });
    }
}
