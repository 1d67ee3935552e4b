using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The small health bar an enemy shows once it has been hit: a dark frame with a red fill that drains, drawn in the
/// world over the enemy and above its light, so it reads on rock, water and flesh alike. The bars wait in the object
/// pool; the bar server hands one out on an enemy's first hit, the follower keeps it over its enemy, and it goes back
/// when the enemy dies.
/// </summary>
public static class EnemyHealthBar
{
    const string art = "ui/bar/enemy";
    /// <summary>The frame's rim around the fill (pixels), and the seconds the fill takes to drain to a new value.</summary>
    const float rim = 1, drainSec = 0.2f;
    /// <summary>World canvases draw in this order among themselves: the bars under the charge sight.</summary>
    const int sortingLayer = 4;
    /// <summary>How far (units) the bar's middle floats above the top of an enemy's body, or below a hanging one.</summary>
    public const float Gap = 0.3f;

    public static Template Template { get; } = new("Enemy Health Bar", Build);

    public static void Install(ObjectPool pool) =>
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.UIBar_EntityHealthDefault] = Template;

    /// <summary>
    /// Where an enemy's bar floats from its origin (units): over the top of what its standing picture draws, or
    /// under the bottom for a kind that hangs from the ceiling, whose top is in the rock.
    /// </summary>
    public static Vector2 OffsetOver(Sprite still, bool hanging)
    {
        var (top, bottom) = still.InkRows;
        var pivot = still.Pivot.Y * still.Height;
        var edge = hanging ? still.Height - bottom - 1 - pivot - Gap * still.PixelsPerUnit : still.Height - top - pivot + Gap * still.PixelsPerUnit;
        return new Vector2(0, edge / still.PixelsPerUnit);
    }

    static void Build(SceneObject root)
    {
        // The canvas is the frame itself and fades as one: the fewer pieces each bar lays out, the cheaper a
        // crowd of them is to draw. One pixel of the world to a pixel of the frame, which is never stretched.
        var canvasObject = root.CreateChild("Canvas");
        canvasObject.Transform.LocalScale = new Vector3(Core.PIXEL, Core.PIXEL, 1);
        var canvas = canvasObject.Add<Canvas>();
        canvas.Space = CanvasSpace.World;
        canvas.SortingLayer = sortingLayer;
        var frame = UiKit.Pic(art + "/frame");
        canvas.Rect.Size = new Vector2(frame.Width, frame.Height);
        var cg = canvasObject.Add(new CanvasGroup { Alpha = 0, BlocksPointers = false, Interactable = false });
        var bar = DrainingBar.Build(root, canvas.Rect, art, rim, 1, Color.White, Palette.Text, drainSec);
        bar.cg = cg;
        root.Add(new FullOnTakeOut { fill_tf = bar.scaling_tf! });
    }
}

/// <summary>A pooled bar comes out full, whatever its last enemy left it at, so its first drain starts from the top.</summary>
sealed class FullOnTakeOut : Component
{
    public Transform fill_tf = null!;

    protected override void OnEnabled() => fill_tf.LocalScale = Vector3.One;
}
