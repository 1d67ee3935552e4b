using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// An anvil to forge the sword at: a sturdy iron block on a timber stump, its hammer resting against it and a forge
/// glowing beside it. The act button offers "Forge" nearby; the player steps up to it and the anvil panel opens.
/// </summary>
public static class Anvils
{
    /// <summary>The act button offers the anvil within this area around it (world units).</summary>
    static readonly Vector2 areaSize = new(3.2f, 2f);
    /// <summary>Where the hammer rests and where the forge stands, from the anvil's foot (world units).</summary>
    static readonly Vector3 hammerAt = new(1.1f, 0.5f, 0), forgeAt = new(2.5f, 0, 0.1f);
    /// <summary>The point on the anvil's face where blows land (world units from its foot).</summary>
    static readonly Vector3 StrikeAt = new(0.1f, 0.85f, 0);
    public const string StrikePointName = "Strike Point";
    /// <summary>Game seconds per frame of the forge's fire.</summary>
    const float fireFrameSec = 0.14f;

    /// <summary>An anvil standing on <paramref name="foot"/> (a point on the ground).</summary>
    public static Interactive_Anvil Build(Scene scene, Vector3 foot)
    {
        var o = scene.Create("Anvil", foot);
        o.Layer = CollisionLayers.Interaction;
        // The block jumps under the blows; the forge beside it stays put.
        var block = o.CreateChild("Block");
        Sprite(block, "thing/anvil", 4);
        var hammer = block.CreateChild("Hammer", hammerAt);
        hammer.Transform.LocalEulerAngles = new Vector3(0, 0, 70);
        Sprite(hammer, "thing/anvil/hammer", 5);
        block.CreateChild(StrikePointName, StrikeAt);
        var forge = o.CreateChild("Forge", forgeAt);
        Sprite(forge, "thing/anvil/forge", 3);
        forge.Add(new Animator { Controller = Fire(AreaArt.Frames("thing/anvil/forge")) });
        var anvil = o.Add(new Interactive_Anvil { interactTextId = TextData.InteractTextId.Forge, hideActBtnOnInteract = false, anvil_tf = block.Transform });
        ActArea.Add(o, anvil, areaSize);
        return anvil;
    }

    static SpriteRenderer Sprite(SceneObject o, string picture, int order)
    {
        var sr = o.Add<SpriteRenderer>();
        sr.Sprite = AreaArt.Picture(picture);
        sr.SortingLayer = Core.sLayer_map;
        sr.SortingOrder = order;
        return sr;
    }

    static AnimatorController Fire(IReadOnlyList<Sprite> frames)
    {
        var keys = new Keyframe<Sprite>[frames.Count];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = new Keyframe<Sprite>(i * fireFrameSec, frames[i]);
        var c = new AnimatorController("Forge Fire");
        c.State("Burn", new AnimationClip("Burn", keys.Length * fireFrameSec, loop: true)
            .Step<SpriteRenderer, Sprite>("", static (r, s) => r.Sprite = s, keys));
        return c;
    }
}
