/*
 * Calls LaserAttack directly, without input or animation, on a scene holding only a player, a
 * muzzle and the boxes a test adds. RayWorld subscribes Met to the damager, so the list keeps the
 * colliders in the order they were reported, repeats included. The returned point is where the ray
 * is drawn to. Comparing whole lists therefore checks which boxes were hit, their order, and that
 * none came twice.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Gun;

/// <summary>The gun's piercing ray against a few boxes: what it meets, in what order, and where it is drawn to.</summary>
public sealed class GunRayTests
{
    /// <summary>A muzzle at the origin aiming along +x, the shot's damager recording every collider it is told of.</summary>
    sealed class RayWorld : IDisposable
    {
        public readonly HeadlessHost Host;
        public MotionAction_GunShoot Shot = null!;
        public Transform Muzzle = null!;
        public readonly List<Collider> Met = [];

        public RayWorld()
        {
            GameProcess.Restart();
            Host = new HeadlessHost(new SceneDefinition("GunRay", s =>
            {
                var player = s.Create("Player");
                Muzzle = player.CreateChild("Muzzle").Transform;
                // All four positions are the same muzzle, so the ray starts there whichever one
                // the shot asks for.
                player.Add(new PosOnCharaServer { poss = [Muzzle, Muzzle, Muzzle, Muzzle] });
                var damager = player.Add<Damager>();
                damager._OnDetectCollider.Subscribe(Met.Add);
                Shot = player.Add(new MotionAction_GunShoot { damager = damager, weapon_gun = player.Add<Weapon_Gun>() });
            }), new HeadlessOptions());
            Host.Step();
        }

        /// <summary>A static box of the given layer, its centre at x along the ray.</summary>
        public Collider Box(float x, int layer, float width = 0.5f, float y = 0)
        {
            var o = Host.Scene.Create("Box", new Vector3(x, y, 0));
            o.Layer = layer;
            o.Add(new Body { Kind = BodyKind.Static });
            var box = o.Add<BoxCollider>();
            box.Size = new Vector2(width, 1);
            // A frame is run after each box so that the scene has taken it in before the ray is
            // cast.
            Host.Step();
            return box;
        }

        public void Dispose() => Host.Dispose();
    }

    const int Map = Game.Core.layerIndex_mapMass, Enemy = Game.Core.layerIndex_entityMass, EnemyShot = Game.Core.layerIndex_projHitBox;

    /// <summary>
    /// Each hit costs its distance from the muzzle, not from the previous hit: 30 - 10 - 15 leaves
    /// 5, enough to go on to the third but not beyond. Counted from hit to hit, the four would cost
    /// only 25 and the last box would be met too.
    /// </summary>
    [Fact]
    public void Targets_at_10_15_and_20_are_pierced_and_a_fourth_beyond_them_is_not()
    {
        using var w = new RayWorld();
        var near = w.Box(10, Enemy);
        var mid = w.Box(15, EnemyShot);
        var far = w.Box(20, Enemy);
        w.Box(25, Enemy);
        var end = w.Shot.LaserAttack();
        Assert.Equal([near, mid, far], w.Met);
        // The budget ran out on the third (30 - 10 - 15 - 20 < 0): the ray is drawn to its near face.
        Assert.Equal(20 - 0.25f, end.X, 3);
    }

    [Fact]
    public void A_wall_ends_the_ray_and_is_the_only_collider_hit()
    {
        using var w = new RayWorld();
        var wall = w.Box(5, Map);
        w.Box(8, Enemy);
        var end = w.Shot.LaserAttack();
        Assert.Equal([wall], w.Met);
        Assert.Equal(5 - 0.25f, end.X, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_that_meets_nothing_more_is_drawn_its_full_30_units(bool pastATarget)
    {
        using var w = new RayWorld();
        if (pastATarget)
            w.Box(4, Enemy);
        // This box spans heights 4.5 to 5.5, clear of the ray, so it must not be counted in either
        // case.
        w.Box(3, Enemy, y: 5);
        var end = w.Shot.LaserAttack();
        Assert.Equal(pastATarget ? 1 : 0, w.Met.Count);
        Assert.Equal(new Vector2(30, 0), end);
    }

    /// <summary>
    /// The rock reaches from -1.5 to 1.5 around the muzzle, so there is no near face ahead and the
    /// end is the origin itself.
    /// </summary>
    [Fact]
    public void A_muzzle_inside_rock_shoots_the_rock_and_the_ray_ends_at_once()
    {
        using var w = new RayWorld();
        var rock = w.Box(0, Map, width: 3);
        w.Box(6, Enemy);
        var end = w.Shot.LaserAttack();
        Assert.Equal([rock], w.Met);
        Assert.Equal(Vector2.Zero, end);
    }

    /// <summary>
    /// The close box covers -0.4 to 0.6, so the ray starts inside it; unlike rock, an enemy there
    /// does not stop the ray.
    /// </summary>
    [Fact]
    public void A_muzzle_inside_an_enemy_hits_it_once_and_goes_on_to_the_next()
    {
        using var w = new RayWorld();
        var close = w.Box(0.1f, Enemy, width: 1);
        var next = w.Box(6, Enemy);
        w.Shot.LaserAttack();
        Assert.Equal([close, next], w.Met);
    }

    [Fact]
    public void Each_collider_is_met_once_even_where_casts_make_no_progress()
    {
        using var w = new RayWorld();
        // Thin boxes, touching and overlapping, put the next cast's start on (or in) the collider just hit.
        var a = w.Box(2, Enemy, width: 0.02f);
        var b = w.Box(2.01f, Enemy, width: 0.02f);
        var c = w.Box(2.26f, Enemy, width: 0.5f);
        var end = w.Shot.LaserAttack();
        Assert.Equal([a, b, c], w.Met);
        Assert.Equal(new Vector2(30, 0), end);
    }

    [Fact]
    public void The_ray_follows_the_muzzles_facing()
    {
        using var w = new RayWorld();
        var behind = w.Box(-6, Enemy);
        w.Box(6, Enemy);
        // A negative x scale mirrors the muzzle, which turns the ray towards -x without any
        // rotation.
        w.Muzzle.LocalScale = new Vector3(-1, 1, 1);
        w.Shot.LaserAttack();
        Assert.Equal([behind], w.Met);
    }
}
