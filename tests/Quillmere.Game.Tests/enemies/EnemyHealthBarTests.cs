using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Combat;

namespace Quillmere.Game.Tests.Enemies;

/// <summary>A bar that finishes its show and hide at once and counts how often it was shown.</summary>
sealed class InstantBar : AbsUIBar
{
    public int shown;

    public override void SetValue(float value_current, float value_max, Action? OnComplete) => OnComplete?.Invoke();
    public override void SetValueInstantly(float value_current, float value_max) { }

    public override void SetVisible(bool visible, Action? OnComplete)
    {
        if (visible)
            shown++;
        OnComplete?.Invoke();
    }
}

public sealed class EnemyHealthBarTests
{
    [Fact]
    public void A_killed_enemy_gives_its_bar_back_and_forgets_it_so_a_bar_another_enemy_now_holds_is_never_touched_again()
    {
        using var w = new CombatWorld();
        var pool = w.Scene.Create("Pool").Add<ObjectPool>();
        pool.poolParentTfs[(int)ObjectPool.PoolingObject.UIBar_EntityHealthDefault] = w.Scene.Create("Bars").Transform;
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.UIBar_EntityHealthDefault] = new Template("Bar", o => o.Add<InstantBar>());
        var first = w.Enemy(5);
        var second = w.Enemy(5, x: 3);
        foreach (var d in new[] { first, second })
            d.generatingUIBar = d.Object.Add(new GeneratingUIBar { posType = GeneratingUIBar.UIBarPosType.Fixed });
        w.Host.Step();

        first.TakeDamage(CombatWorld.Hit(first, 1));
        var bar = (InstantBar)first.healthBar!;
        first.TakeDamage(CombatWorld.Hit(first, 9));
        Assert.Null(first.healthBar);
        Assert.False(bar.Object.ActiveSelf);

        // The pool hands the same bar to the next enemy hit; the dead one no longer shows or hides it.
        second.TakeDamage(CombatWorld.Hit(second, 1));
        Assert.Same(bar, second.healthBar);
        var shown = bar.shown;
        ((Dier_Entity)first.dier!).Resurrect();
        first.health_current = 5;
        first.DealDamaged(CombatWorld.Hit(first, 1));
        Assert.NotSame(bar, first.healthBar);
        Assert.Equal(shown, bar.shown);
        Assert.True(bar.Object.ActiveSelf);
    }

    static Damageable SpawnBeside(Vector3 player, EnemyKind kind, float right)
    {
        var holder = EnemyBuilder.Spawn(Scene.Active, kind, player + new Vector3(right, 0.6f, 0));
        return holder.GetInChildren<Damageable>()!;
    }

    [Fact]
    public void In_the_game_scene_a_hit_enemy_shows_a_pooled_bar_over_it_that_follows_it_and_goes_back_when_it_dies()
    {
        using var host = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { Width = 1280, Height = 720 });
        host.Step(5);
        var player = CharaDataServer.cTf.Position;
        var slime = SpawnBeside(player, Slime.Kind, 3);
        var bag = SpawnBeside(player, Sandbag.Kind, -3);
        host.Step(2);
        var pool = ObjectPool.I.poolParentTfs[(int)ObjectPool.PoolingObject.UIBar_EntityHealthDefault]!;

        // The practice bag shows no bar of its own; the slime's first hit brings one out of the pool.
        Assert.Null(bag.generatingUIBar);
        Assert.True(bag.TakeDamage(CombatWorld.Hit(bag, 1)));
        Assert.Null(bag.healthBar);
        Assert.Null(slime.healthBar);
        Assert.True(slime.TakeDamage(CombatWorld.Hit(slime, 1)));
        var bar = Assert.IsType<UIBar_ContinuousScale>(slime.healthBar);
        Assert.Same(pool, bar.Transform.Parent);
        Assert.True(bar.Object.ActiveInHierarchy);
        var walker = slime.generatingUIBar!.Transform;
        Assert.Contains(bar.Transform, FollowUIDisplayer.I.key_tfs);

        // Over the slime's head, wherever it goes, and draining to what the hit left.
        host.StepSeconds(0.8);
        walker.Position += new Vector3(1.5f, 0, 0);
        host.Step();
        var over = bar.Transform.Position - walker.Position;
        Assert.Equal(0, over.X, 3);
        Assert.InRange(over.Y, Slime.Kind.Body.Size.Y, Slime.Kind.Body.Size.Y + 1);
        Assert.Equal(1, bar.cg!.Alpha, 2);
        Assert.Equal(slime.health_current / slime._health_max, bar.scaling_tf!.LocalScale.X, 2);

        // The killing blow hides it; once hidden it is back in the pool, no longer followed, and the slime forgets it.
        slime.TakeDamage(CombatWorld.Hit(slime, 99));
        Assert.Null(slime.healthBar);
        host.StepSeconds(1);
        Assert.False(bar.Object.ActiveSelf);
        Assert.Same(pool, bar.Transform.Parent);
        Assert.DoesNotContain(bar.Transform, FollowUIDisplayer.I.key_tfs);

        // The next enemy hit takes the same bar, full again before it drains.
        var next = SpawnBeside(player, Header.Kind, 5);
        host.Step(2);
        next.TakeDamage(CombatWorld.Hit(next, 1));
        Assert.Same(bar, next.healthBar);
        Assert.Equal(1, bar.scaling_tf.LocalScale.X, 3);
        Assert.Single(pool.Children);

        // A reload while the bar is out leaves nothing of it behind: the new scene's pool and follower start empty.
        var load = host.Scene.LoadCount;
        Quillmere.Game.Core.I.ReloadScene(false, null);
        host.Step(3);
        Assert.NotEqual(load, host.Scene.LoadCount);
        Assert.False(bar.IsAlive());
        Assert.Empty(FollowUIDisplayer.I.key_tfs);
        Assert.Empty(ObjectPool.I.poolParentTfs[(int)ObjectPool.PoolingObject.UIBar_EntityHealthDefault]!.Children);
    }
}
