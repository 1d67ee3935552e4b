using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>People in the cave to talk to: a figure drawn from a picture's frames, and an area that offers "Talk".</summary>
public static class Talkers
{
    /// <summary>The act button offers the talk within this area around the talker (world units).</summary>
    static readonly Vector2 areaSize = new(3.6f, 2f);

    /// <summary>One frame of a talker's idle loop: which picture frame, and for how many game seconds.</summary>
    public readonly record struct Beat(int Frame, float Sec);

    /// <summary>
    /// A talker standing (or sitting) on <paramref name="foot"/>, facing right unless <paramref name="facingLeft"/>;
    /// each visit plays the next of <paramref name="visits"/>, the last again and again.
    /// </summary>
    public static Interactive_DialogPlayer Build(Scene scene, Vector3 foot, DialogText[] visits, string picture, Beat[] idle, bool facingLeft = false)
    {
        if (visits.Length == 0)
            throw new ArgumentException("A talker needs at least one conversation.", nameof(visits));
        var o = scene.Create("Talker", foot);
        o.Layer = CollisionLayers.Interaction;
        o.Transform.LocalScale = new Vector3(facingLeft ? -1 : 1, 1, 1);
        var figure = o.CreateChild("Figure").Add<SpriteRenderer>();
        var frames = AreaArt.Frames(picture);
        figure.Sprite = frames[0];
        figure.SortingLayer = Core.sLayer_map;
        figure.SortingOrder = 4;
        o.Add(new Animator { Controller = Idle(picture, frames, idle) });

        var talker = o.Add(new Interactive_DialogPlayer
        {
            interactTextId = TextData.InteractTextId.Talk,
            hideActBtnOnInteract = true,
            dialogTexts = visits,
            turnAroundToPlayer = true,
            restoreDirAfterInteracted = true,
        });
        ActArea.Add(o, talker, areaSize);
        return talker;
    }

    /// <summary>A loop of <paramref name="beats"/> over the picture frames of the child "Figure".</summary>
    internal static AnimatorController Idle(string name, IReadOnlyList<Sprite> frames, Beat[] beats)
    {
        var keys = new Keyframe<Sprite>[beats.Length];
        var t = 0f;
        for (var i = 0; i < beats.Length; i++)
        {
            keys[i] = new Keyframe<Sprite>(t, frames[Math.Min(beats[i].Frame, frames.Count - 1)]);
            t += beats[i].Sec;
        }
        var c = new AnimatorController(name);
        c.State("Idle", new AnimationClip("Idle", t, loop: true)
            .Step<SpriteRenderer, Sprite>("Figure", static (r, s) => r.Sprite = s, keys));
        return c;
    }
}
