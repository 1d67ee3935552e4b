using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A child button that flips a state; its number carries the state (1 on, 0 off) to the receiver.</summary>
public sealed class ChildBtn_Toggle : ChildBtn
{
    public TextLabel? toggleText_tmp;
    public string onTrue_txt = "", onFalse_txt = "";
    public Image? toggleColor_img;
    public Color onTrue_color = Color.White, onFalse_color = Color.White;
    public bool toggle;

    public void SetToggle(bool v)
    {
        toggle = v;
        btnNum = v ? 1 : 0;
        if (toggleText_tmp is not null)
            toggleText_tmp.Text = v ? onTrue_txt : onFalse_txt;
        if (toggleColor_img is not null)
            toggleColor_img.Color = v ? onTrue_color : onFalse_color;
    }

    /// <summary>Flips first, so the receiver reads the new state from the number.</summary>
    public override void OnClick()
    {
        SetToggle(!toggle);
        base.OnClick();
    }
}
