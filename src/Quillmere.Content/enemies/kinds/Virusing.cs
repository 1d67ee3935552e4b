using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>A sac of flesh on bone legs that plods its ledge; with the player near, it swells and sheds a spiderling from its rump after every few steps.</summary>
public static class Virusing
{
    const int walk = 0, idle = 1, shed = 2;
    static readonly Vector2 rump = new(-0.6f, 0.55f);

    static readonly EntitySummonParam spiderling = new() { _entityList = [Entity.EntityName.Others], _muzzle_tf_index = 0 };

    public static readonly EnemyKind Kind = new(Entity.EntityName.Virusing, 10, new EnemyBody(false, new Vector2(1.2f, 1.1f), Mass: 3))
    {
        States =
        [
            new(Entity.EntityStateName.Walk, 1.5f, 2.5f, Walk(0.7f)) { Flip = true, Next = [IfPlayerWithin(9, To(shed)), Otherwise(To(idle), To(walk, 2))] },
            new(Entity.EntityStateName.Idle, 0.8f, 1.4f) { Next = [Otherwise(To(walk))] },
            // It catches its breath after each spiderling.
            new(Entity.EntityStateName.Shoot, 0, 0) { EndsByAnimation = true, Next = [Otherwise(To(idle))] },
        ],
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Shed"] = EnemyClips.On<EntitySummoner, EntitySummonParam>(static (s, p) => s.AE_SummonEntity(p), spiderling),
        },
        MarkerSounds = new Dictionary<string, string> { ["Step"] = "virusing_step" },
        More = static p =>
        {
            var muzzle = p.Walker.Object.CreateChild("Rump", new Vector3(rump, 0));
            p.AddToRoot(new EntitySummoner { muzzle_tfs = [muzzle.Transform] });
        },
        Xp = 12,
        Materials = MaterialDrops.Middling,
    };
}
