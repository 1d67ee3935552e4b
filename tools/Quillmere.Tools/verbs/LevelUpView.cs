/*
 * Stages a kill beside the player in two scenes that share one Build and differ only in the panel
 * flag. Staging waits for the screen, creates a one-health dummy carrying the drop components, and
 * deals it one damage so that its death sets off the drops. For the panel scene the xp bar is
 * nearly filled before the blow, so the dropped xp can complete it.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>Views of what a kill leaves: a burst of flesh and materials beside the player, and the level-up panel it leads to.</summary>
static class LevelUpView
{
    public static readonly SceneDefinition Burst = new("drops", s => Build(s, panel: false));
    public static readonly SceneDefinition Panel = new("levelup", s => Build(s, panel: true));

    static void Build(Scene scene, bool panel)
    {
        Core.playTitle = false;
        var parts = GameScene.Build(scene);
        scene.Create("Staging").Add(new Staging { panel = panel, player = parts.Player.Root.Transform });
    }

    /// <summary>Once the screen is up, kills a dummy beside the player (and, for the panel, fills the bar).</summary>
    sealed class Staging : Component
    {
        public bool panel;
        public Transform player = null!;

        protected override void OnStarted() => StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.RealSeconds(2.2f);
            TutorialMane.FinishTutorial();
            var at = player.Position + new Vector3(panel ? 0.4f : 2.2f, 0.2f, 0);
            var o = Scene.Create("Dummy", at);
            // The maximum health of 1 matches the damage of 1 dealt below, so a single blow is
            // enough.
            var d = o.Add(new Damageable_Entity { damageableParams = new DamageableParams { _health_max = 1 } });
            d.dier = o.Add<Dier_Entity>();
            o.Add(new OnDamagedAction_DropXp { enabledLegacyXp = true, legacyXp = 4 });
            o.Add(new OnDamagedAction_DropMaterial { onDead = new MaterialDropTable(new DroppingMaterial(MaterialManager.MaterialName.Muscle, 1000, new Vector2Int(2, 2))) });
            o.Add(new OnDamagedAction_DropBrain());
            // Gives the dummy's new components a frame in the scene before it is struck.
            yield return Wait.Frame;
            if (panel)
            {
                DataMane.gd.skillUnlocks[(int)SkillData.SkillType.Focus] = true;
                GameDataServer.GD_Bool(DataBool.Setting_AutoLvUp, true);
                // Adds one less than a full bar: if 10 were needed, this gives 9 and the next
                // point completes it. The unlock and the setting above come first, so they are in
                // place when the level is gained.
                XpManager.AddXp(XpManager.currentMaxXp - 1, false);
            }
            d.DealDamaged(new AttackData(null, 1, false, false, Vector2.Zero, Vector2.Zero, Vector2.Zero, null, new Vector2(at.X, at.Y), 1,
                d.damageableParams, 0, Vector2.Zero, false, d, false, false, 0, null));
            // Four more single points, on top of what the dummy drops itself.
            for (var i = 0; i < 4; i++)
                XpDropper.I.DropXp(1, new Vector2(at.X, at.Y + 0.5f), false);
        }
    }
}
