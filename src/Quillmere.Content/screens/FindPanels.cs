using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The three panels a find opens: a note's text, a skill unlocked, and a skill box's choice. All are closed by mouse, key or the dim.</summary>
public static class FindPanels
{
    public sealed record Parts(Panel_ReadingNote ReadingNote, Panel_SkillUnlocked SkillUnlocked, Panel_SkillBox SkillBox);

    public static Parts Build(Scene scene, ItemMane items)
    {
        var parts = new Parts(ReadingNotePanel.Build(scene), SkillUnlockedPanel.Build(scene), SkillBoxPanel.Build(scene));
        items.readingNote_panel = parts.ReadingNote;
        items.skillUnlocked_panel = parts.SkillUnlocked;
        items.skillBox_panel = parts.SkillBox;
        return parts;
    }

    /// <summary>The panel's fades, and its dim, which closes it.</summary>
    internal static T Framed<T>(SceneObject o, T panel) where T : AbsPanel
    {
        panel.cv = o.Get<Canvas>();
        panel.cg = o.Get<CanvasGroup>();
        panel.fadeInSec = 0.25f;
        panel.fadeOutSec = 0.2f;
        panel.useOverlay = true;
        panel.canBeClosedByOverlay = true;
        return o.Add(panel);
    }

    /// <summary>The "×" in the frame's top right corner, sending <paramref name="btnId"/>; Esc presses it too.</summary>
    internal static Image CloseButton(UiRect frame, SceneObject panel, string btnId)
    {
        var r = UiKit.Centred(frame.Transform, "Close", new Vector2(1, 1), new Vector2(-80, -76), new Vector2(96, 84));
        var img = UiKit.Picture(r, "ui/button", Palette.Control, sliced: true, raycast: true);
        UiKit.Label(UiKit.Fill(r.Transform, "X"), "×", 56).Color = Palette.Text;
        var btn = r.Object.Add(new ChildBtn { parent_go = panel, btnId = btnId, keyCode = Key.Escape, sendDownAndUp = false });
        UiKit.KeyCap(btn, r, new Vector2(0.5f, -0.1f));
        return img;
    }

    /// <summary>The skill icons by skill type, for the views that show one.</summary>
    internal static Sprite?[] SkillIcons() =>
        Array.ConvertAll(Enum.GetNames<SkillData.SkillType>(), n => UiKit.HasPic("skill/" + n) ? UiKit.Pic("skill/" + n) : null);
}
