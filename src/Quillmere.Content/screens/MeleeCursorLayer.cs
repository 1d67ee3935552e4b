using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The target cursor on the play screen and the older creatures' damage numbers, in a layer of their own that
/// lets every press through to the play area under it. The cursor answers the play area's presses.
/// </summary>
public static class MeleeCursorLayer
{
    static readonly Vector2 pointSize = new(72), targetSize = new(112);
    const float numberSize = 44;
    static readonly Vector2 numberBox = new(200, 64);

    /// <summary>One damage number: a label centred on the point it is placed at.</summary>
    public static Template DamageNumber { get; } = new("DamageNumber", root =>
    {
        var r = root.Add<UiRect>();
        r.Anchor(new Vector2(0.5f));
        r.Pivot = new Vector2(0.5f);
        r.Size = numberBox;
        var label = UiKit.Label(r, "", numberSize);
        label.Color = Palette.Accent;
        label.RaycastTarget = false;
    });

    public static MeleeCursor Build(Transform playRoot, TouchPad pad, ObjectPool pool)
    {
        // The numbers show wherever the creatures are hit, so they do not hang under the cursor, which hides outside the room.
        var numbers = UiKit.Fill(playRoot, "Damage Numbers");
        var layer = UiKit.Fill(playRoot, "Melee Cursor");
        pool.damageNumberParent_rtf = numbers;
        pool.poolParentTfs[(int)ObjectPool.PoolingObject.DamageNumber] = numbers.Transform;
        pool.poolingTemplates[(int)ObjectPool.PoolingObject.DamageNumber] = DamageNumber;

        var (target, targetCg) = Cursor(layer.Transform, "Target Cursor", "ui/cursor/target", targetSize);
        var (point, pointCg) = Cursor(layer.Transform, "Point Cursor", "ui/cursor/point", pointSize);
        var cursor = layer.Object.Add(new MeleeCursor
        {
            cursorParent_rtf = layer,
            pointCursor_rtf = point,
            targetCursor_rtf = target,
            pointCursor_cg = pointCg,
            targetCursor_cg = targetCg,
        });
        pad.OpenAreaPressed += _ => Answer(cursor, static c => c.OnScreenBtnDown());
        pad.OpenAreaReleased += _ => Answer(cursor, static c => c.OnScreenBtnUp());
        return cursor;
    }

    /// <summary>The cursor hears the play area only while its layer is shown (in the developers' room).</summary>
    static void Answer(MeleeCursor cursor, Action<MeleeCursor> call)
    {
        if (cursor.IsAlive && cursor.IsActiveAndEnabled)
            call(cursor);
    }

    static (UiRect, CanvasGroup) Cursor(Transform parent, string name, string picture, Vector2 size)
    {
        var r = UiKit.Centred(parent, name, new Vector2(0.5f), Vector2.Zero, size);
        UiKit.Picture(r, picture);
        var cg = r.Object.Add<CanvasGroup>();
        cg.Alpha = 0;
        cg.BlocksPointers = false;
        return (r, cg);
    }
}
