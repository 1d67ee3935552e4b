/*
 * Sets up what hits leave behind as three pool templates, flesh, material and brain, and registers
 * them when the scene is built. Build places the templates in the object pool found under the
 * managers, adds the item server and the material manager, and fills in the pick-up sounds if
 * there is a sound manager. Each template starts from Body, which makes the physics body, the
 * player feeler and the sprite, and then adds its own pickable component. Materials and brains
 * also get a Glow.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What hits leave behind: the pooled flesh bites (experience), materials and brains, the servers that hand them
/// out, and their sounds. A pick-up's body rests on the map and nothing else; its wider feeler notices the player.
/// </summary>
public static class Pickups
{
    /// <summary>The pick-ups' bodies meet only the map; their feelers only the player.</summary>
    const float FeelerRadius = 0.55f;
    const float GravityScale = 2f;

    public static void Build(Scene scene, SceneObject managers)
    {
        // The pool must already sit under the managers when this runs, or the next line throws.
        var pool = managers.GetInChildren<ObjectPool>()!;
        // Each slot index is the enum value that the template's pickable also carries as
        // poolingObject, so change the two together.
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.Xp] = Flesh;
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.Material] = Material;
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.Brain] = Brain;
        var items = managers.CreateChild("Drops");
        items.Add<DroppableItemServer>();
        // The pictures run muscle, bone, string, the same order as the pickMaterial sounds below.
        items.Add(new MaterialManager { material_sps = [GameArt.Get("mat/muscle"), GameArt.Get("mat/bone"), GameArt.Get("mat/string")] });
        if (managers.GetInChildren<SoundMana>() is { } sound)
            AssignSounds(sound);
    }


    static void AssignSounds(SoundMana s)
    {
        static AudioClip Clip(string name) => GameSounds.Get(name);
        s.bites = [Clip("bite_1"), Clip("bite_2")];
        s.gulp = Clip("gulp");
        s.pop = Clip("pop");
        s.lvup = Clip("lvup");
        s.pickMaterial = [Clip("pick_muscle"), Clip("pick_bone"), Clip("pick_string")];
        s.intoBag = Clip("into_bag");
    }

    public static readonly Template Flesh = new("Xp", o =>
    {
        var (rb, sr) = Body(o, 0.1f);
        // Only a starting picture: PictureVariants picks one of the three each time the object is
        // enabled.
        sr.Sprite = GameArt.Get("pickup/flesh/0");
        o.Add(new PictureVariants { sr = sr, sprites = [GameArt.Get("pickup/flesh/0"), GameArt.Get("pickup/flesh/1"), GameArt.Get("pickup/flesh/2")] });
        o.Add(new Pickable_Xp { mapWalker_rb = rb, poolingObject = ObjectPool.PoolingObject.Xp, endScaleMult = 0.3f });
    });

    public static readonly Template Material = new("Material", o =>
    {
        var (rb, sr) = Body(o, 0.18f);
        Glow(o);
        // One template serves the materials, so muscle is just the starting picture and the
        // pickable is handed the renderer as well.
        sr.Sprite = GameArt.Get("mat/muscle");
        o.Add(new Pickable_Material
        {
            mapWalker_rb = rb,
            sr = sr,
            poolingObject = ObjectPool.PoolingObject.Material,
            endScaleMult = 0.4f,
            pickingPosOnChara = PosOnCharaServer.PosOnChara.Bag
        });
    });

    public static readonly Template Brain = new("Brain", o =>
    {
        var (rb, sr) = Body(o, 0.2f);
        Glow(o);
        sr.Sprite = GameArt.Get("pickup/brain");
        o.Add(new Pickable_Brain { mapWalker_rb = rb, poolingObject = ObjectPool.PoolingObject.Brain, endScaleMult = 0.4f });
    });

    static (Body, SpriteRenderer) Body(SceneObject o, float radius)
    {
        o.Layer = CollisionLayers.PickupBody;
        var rb = o.Add<Body>();
        rb.GravityScale = GravityScale;
        rb.LinearDrag = 0.5f;
        var c = o.Add<CircleCollider>();
        c.Radius = radius;
        c.Material = new PhysicsMaterial(0.6f, 0.35f);
        // The feeler is a child because an object has a single layer and the body already uses its
        // own. At 0.55 against body radii of 0.1 to 0.2, it reaches the player well before the
        // body would.
        var feeler = o.CreateChild("Feeler");
        feeler.Layer = CollisionLayers.PickupFeeler;
        var f = feeler.Add<CircleCollider>();
        f.Radius = FeelerRadius;
        f.IsTrigger = true;
        var sr = o.CreateChild("Sprite").Add<SpriteRenderer>();
        sr.SortingLayer = Core.sLayer_entity;
        sr.SortingOrder = 20;
        return (rb, sr);
    }

    /// <summary>A faint halo behind materials and brains so they read against dark rock.</summary>
    static void Glow(SceneObject o)
    {
        var g = o.CreateChild("Glow").Add<SpriteRenderer>();
        g.Sprite = GameArt.Get("pickup/glow");
        g.SortingLayer = Core.sLayer_entity;
        // One below the sprite's 20 on the same sorting layer, which keeps the halo behind the
        // picture.
        g.SortingOrder = 19;
        g.Color = Color.White.WithAlpha(0.45f);
    }
}
