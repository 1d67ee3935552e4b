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
}
