/*
 * Builds the object tree for the panel and hands its changing parts to a Panel_SkillUnlocked
 * component. The name and description start as empty labels and the icon as a placeholder picture,
 * so they mean nothing until that component fills them. The OK button and the frame's close button
 * carry the same button id and the same receiver, so both close the panel by one path.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>A skill unlocked: the new-skill heading (first time only), the skill's icon, name and what it does.</summary>
static class SkillUnlockedPanel
{
    static readonly Vector2 Size = new(1120, 700);

    public static Panel_SkillUnlocked Build(Scene scene)
    {
        var (o, frame) = PanelFrame.Panel(scene, "Panel_SkillUnlocked", Size);
        var heading = DialogLayer.Localized(UiKit.Box(frame.Transform, "New Skill", new Vector2(0.5f, 1), new Vector2(0, -56), new Vector2(800, 80)),
            ("新しいスキルを覚えた！", "New skill learned!"), 56);
        heading.Color = Palette.Accent;
        heading.Bold = true;
        var icon = UiKit.Picture(UiKit.Centred(frame.Transform, "Icon", new Vector2(0.5f, 1), new Vector2(0, -230), new Vector2(160)), "skill/Focus");
        var name = UiKit.Label(UiKit.Box(frame.Transform, "Name", new Vector2(0.5f, 1), new Vector2(0, -330), new Vector2(900, 76)), "", 52);
        name.Color = Palette.Text;
        name.Bold = true;
        var descRect = UiKit.Fill(frame.Transform, "Desc");
        // The insets run left, bottom, right, top. In the 700 high frame they leave 700 - 150 -
        // 420 = 130 for the text, and the bottom 150 clears the OK button, whose top edge is at 86
        // + 104 / 2 = 138.
        descRect.Stretch(90, 150, 90, 420);
        var desc = UiKit.Label(descRect, "", 38, TextAlignX.Center, TextAlignY.Top);
        desc.Color = Palette.TextDim;
        UiKit.Wrapped(desc, 24, 38);

        var okRect = UiKit.Centred(frame.Transform, "OK", new Vector2(0.5f, 0), new Vector2(0, 86), new Vector2(340, 104));
        UiKit.Picture(okRect, "ui/button", sliced: true, raycast: true);
        var okLabel = UiKit.Fill(okRect.Transform, "Label");
        okLabel.Stretch(20, 8, 20, 0);
        var ok = UiKit.Label(okLabel, "OK", 40);
        ok.Color = Palette.Text;
        ok.Bold = true;
        // The receiver is the root object o, where the panel component goes, not the frame the
        // button is drawn in.
        var okBtn = okRect.Object.Add(new ChildBtn { parent_go = o, btnId = Panel_SkillUnlocked.closeBtnId, keyCode = Key.Enter, sendDownAndUp = false });
        UiKit.KeyCap(okBtn, okRect, new Vector2(0.04f, 0.9f));
        FindPanels.CloseButton(frame, o, Panel_SkillUnlocked.closeBtnId);
        return FindPanels.Framed(o, new Panel_SkillUnlocked
        {
            newSkillUnlocked_tmp = heading,
            icon_img = icon,
            name_tmp = name,
            desc_tmp = desc,
            skillIcons = FindPanels.SkillIcons(),
        });
    }
}
