using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// Enemies' health bars after a hit, over rock (the camp's deck), water (the gallery's pools) and flesh (the
/// Gullet's belly): a row of kinds beside the player, each hit down to a different share of its health, one of them
/// killed so that its bar has gone again.
/// </summary>
static class EnemyBarsView
{
    static readonly (string Name, int Torch, float Right)[] places = [("rock", 6, 4), ("water", 4, 15.5f), ("flesh", 13, 18)];

    /// <summary>Each kind, where it stands from the player (units), and the share of its health the hit leaves (0 kills it).</summary>
    static readonly (EnemyKind Kind, Vector2 At, float Left)[] row =
    [
        (Slime.Kind, new(-4.5f, 0.6f), 0.67f),
        (Header.Kind, new(-2.6f, 0.6f), 0.5f),
        (Viruser.Kind, new(2.6f, 2.2f), 0.2f),
        (Beetle.Kind, new(4.6f, 0.6f), 0.9f),
        (Hopper.Kind, new(6.4f, 0.6f), 0),
    ];

    /// <summary>Seconds after the start they come out (once the opening fade has cleared), and after that the hits land.</summary>
    const float bringAfter = 2.6f, hitAfter = 0.5f;

    public static IEnumerable<ToolScenes.View> All()
    {
        foreach (var (name, torch, right) in places)
            yield return new($"bars-{name}", Content.Scenes.Play, 280, () => Visit(torch, right));
    }

    static void Visit(int torch, float right)
    {
        TutorialMane.FinishTutorial();
        var at = ItemMane.I.torches[torch]!.Transform.Position + new Vector3(right, 0.1f, 0);
        CharaPosManager.MoveCharaTo(at);
        Scene.Active.Create("Staging").Add(new TalkViews.Later { after = bringAfter, run = () => Bring(at) });
    }

    static void Bring(Vector3 at)
    {
        var hurt = new List<(Damageable, float)>();
        foreach (var (kind, offset, left) in row)
        {
            var enemy = EnemyBuilder.Spawn(Scene.Active, kind, at + new Vector3(offset, 0));
            hurt.Add((enemy.GetInChildren<Damageable>()!, left));
        }
        Scene.Active.Create("Hits").Add(new TalkViews.Later
        {
            after = hitAfter,
            run = () =>
            {
                foreach (var (d, left) in hurt)
                    Hit(d, d._health_max * (1 - left));
            },
        });
    }

    /// <summary>A plain hit from the left, with no push, pause, sight or sound of its own.</summary>
    public static void Hit(Damageable d, float damage)
    {
        var p = d.Transform.Position;
        d.TakeDamage(new AttackData(null, damage, false, false, Vector2.Zero, Vector2.Zero, Vector2.Zero, null, new Vector2(p.X - 1, p.Y), 0,
            d._damageableParams, 0, Vector2.Zero, false, d, false, false, 0, null));
    }
}
