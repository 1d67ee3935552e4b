namespace Quillmere.Game;

/// <summary>The forge's own words, in Japanese and English (<see cref="TextData.IsJapanese"/> chooses). What a step does
/// to the sword is worded by <see cref="TextData.GetForgeText"/> and <see cref="TextData.GetDoneForgeText"/>.</summary>
public static class ForgeTexts
{
    static string Pick((string jp, string en) text) => TextData.IsJapanese() ? text.jp : text.en;

    public static readonly (string jp, string en) ConsumeAbove = ("上記の素材を消費し\n", "Uses the materials above:\n");
    /// <summary>{1} is the direction's parameter after the step, {2} the one before it. The parameter starts below 1
    /// (an unforged sword's is 0.85), so the English names both: the first step reads as the rise it is.</summary>
    public static readonly (string jp, string en) BecomesTimes = ("{0}が {1}倍 になる", "{0} ×{2} → ×{1}");
    public static readonly (string jp, string en) LearnsNewMove = ("新しい技を習得します", "You will learn a new move");
    public static readonly (string jp, string en) Completed = ("<強化完了>", "<Forging complete>");
    public static readonly (string jp, string en) BecameTimes = ("{0}が {1}倍 になった", "{0} is now ×{1}");
    public static readonly (string jp, string en) LearnedNewMove = ("新しい技を習得した", "You learned a new move");
    public static readonly (string jp, string en) Lv = ("{0} Lv.{1}", "{0} Lv.{1}");
    public static readonly (string jp, string en) ResetTitle = ("強化のリセット", "Reset forging");
    public static readonly (string jp, string en) ResetWhat = ("{0}を最初の状態にリセットします", "{0} goes back to how it was");
    public static readonly (string jp, string en) ResetRefund = ("以下の素材が返却されます", "These materials come back:");
    public static readonly (string jp, string en) ResetLoses = ("この項目で上昇した{0}は元に戻ります", "The {0} gained here is lost");
    public static readonly (string jp, string en) ResetKeepsMoves = ("習得した技はなくなりません", "Moves you learned stay yours");
    public static readonly (string jp, string en) ResetConfirm = ("強化をリセット", "Reset");
    public static readonly (string jp, string en) Confirm = ("CONFIRM", "CONFIRM");

    public static string Get((string jp, string en) text) => Pick(text);

    public static string Format((string jp, string en) text, params object[] args) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Pick(text), args);

    public static string PropName(SwordPropManager.SwordProp prop) =>
        (TextData.IsJapanese() ? TextData.SwordPropName_jp : TextData.SwordPropName_en)[(int)prop];

    public static string DirName(SwordPropManager.SwordPropDir dir) => TextData.SwordPropDirName[(int)dir];
}
