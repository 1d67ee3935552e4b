/*
 * Holds the game's wording as pairs and parallel arrays, and picks a language each time a text is
 * asked for. GetText finds the pair by key, asks IsJapanese which half to use, then puts the
 * caller's values into the placeholders. The shorter words are read by number from a Japanese
 * array or its English twin, so both must keep the same order and length. IsJapanese answers true
 * until it is assigned. A language change shows at the next call, while strings already handed out
 * stay as they were.
 */
namespace Quillmere.Game;

/// <summary>
/// The texts written in code, each in Japanese and English; <see cref="Core.isJp"/> chooses. "&amp;1", "&amp;2"
/// and "&amp;3" are filled by <see cref="GetText"/>. Texts may carry rich-text tags.
/// </summary>
public static partial class TextData
{
    /// <summary>
    /// Every member needs an entry in texts, because GetText and GetBoth throw KeyNotFoundException
    /// without one. The lookup goes by key, so gaps such as 23 and 24 do no harm.
    /// </summary>
    public enum Text
    {
        SelectASkillToStrengthen = 0,
        CannotForgeAnymore = 1,
        MaterialsAreNotEnough = 2,
        NoneDash = 3,
        FailedPuttingMotionToSlotDueToMotionRequirements = 4,
        /// <summary>
        /// Japanese puts &amp;1 first and English puts &amp;2 first. The number, not the position,
        /// ties a fill to its place: &amp;2 is the highlighted name of what is unlocked, &amp;1 the
        /// remark beside it.
        /// </summary>
        DecoAdConfirm = 5,
        /// <summary>
        /// Japanese has only &amp;1 while English also has &amp;2, so a second fill has no effect
        /// in Japanese. Fills "3" and "times" give "あと3回" and "3 times left".
        /// </summary>
        LockCount = 6,
        PlayVideoAd = 7,
        SupportSkillAdConfirm = 8,
        /// <summary>
        /// For a skill that is already active: the wording speaks of refilling its remaining time,
        /// where SupportSkillAdConfirm speaks of starting it.
        /// </summary>
        SupportSkillAdConfirmForReplenishing = 9,
        CouldntGetAd = 10,
        /// <summary>
        /// The 5 is written into both wordings, so a change to the unlock rule has to be made in
        /// each by hand.
        /// </summary>
        YouCanUnlockBlueModeWithUnlockingDeco = 11,
        /// <summary>
        /// The wording asks for two things, Part 1 cleared and 20 or more arrow appearances, both
        /// written as fixed text in each language.
        /// </summary>
        YouCanUnlockYellowMeleeModeByBeatingYellow = 12,
        Unlock = 13,
        /// <summary>
        /// Both fills land inside color tags, so they must be colours the tag accepts, such as
        /// "#35A3DB", and not the values being compared.
        /// </summary>
        LvUpValue = 14,
        ResetGameDataAlert = 15,
        /// <summary>
        /// &amp;1 is the number of the part being reset; ResetGameDataAlert is the wording for the
        /// whole game and takes no fill.
        /// </summary>
        ResetGameDataAlert_Part = 16,
        Delete = 17,
        DeactivatingSupportSkill = 18,
        PleaseReviewApp = 19,
        ThankYouReview = 20,
        /// <summary>
        /// Takes its fills in the same roles as DecoAdConfirm, &amp;2 for the name and &amp;1 for
        /// the remark in brackets, so a caller can switch between the two keys without reordering
        /// them.
        /// </summary>
        UseFreeDecoPointConfirm = 21,
        NoEmptySlotForSupportSkill = 22,
        YouCanUnlockAfterClearedPart2 = 25,
    }

    /// <summary>
    /// The index form of the initializer lets a repeated key silently replace the earlier pair
    /// instead of throwing, so look for an existing entry before adding one.
    /// </summary>
    static readonly Dictionary<Text, (string jp, string en)> texts = new()
    {
        [Text.SelectASkillToStrengthen] = ("強化するスキルを選んでください", "Select a skill to strengthen."),
        [Text.CannotForgeAnymore] = ("これ以上強化できません", "You cannot forge further."),
        [Text.MaterialsAreNotEnough] = ("素材が足りません", "Materials are not enough to forge."),
        [Text.NoneDash] = ("―", "―"),
        // The slot editor shows this when a move asks more of the sword than it has.
        [Text.FailedPuttingMotionToSlotDueToMotionRequirements] = ("条件満たさず", "Requirements not met."),
        [Text.DecoAdConfirm] = ("&1 動画広告を視聴して\n<color=#35A3DB>「&2」</color>\nを入手します", "Watch ads to unlock <color=#35A3DB>&2</color>.\n(&1)"),
        [Text.LockCount] = ("あと&1回", "&1 &2 left"),
        [Text.PlayVideoAd] = ("動画広告を再生", "Play an ad"),
        [Text.SupportSkillAdConfirm] = ("動画広告を視聴して<space=10>サポートスキル <color=#35A3DB>&1</color> を発動します", "Watch ads to activate <color=#35A3DB>&1</color>."),
        [Text.SupportSkillAdConfirmForReplenishing] = ("サポートスキル <color=#35A3DB>&1</color> は発動中です\n動画広告を視聴して残り効果時間を補充します", "Watch ads to replenish time remaining\nof <color=#35A3DB>&1</color>."),
        [Text.CouldntGetAd] = ("広告を取得できませんでした。\nインターネット接続をご確認ください。\nまたはしばらく経ってからもう一度お試しください。\n問題がある場合は\n<sprite=262>設定 からご連絡ください。", "Couldn't get ads to show.\nPlease try again later.\nIf you have a problem, please contact me<line-height=34>\nfrom <sprite=262>Setting menu."),
        [Text.YouCanUnlockBlueModeWithUnlockingDeco] = ("<color=#35A3DB>飾り矢</color>を <color=#35A3DB>5こ以上</color> 入手すると\nこのモードをアンロックできます。", "You can unlock this game mode by\ncollecting <color=#35A3DB>5 arrow appearances.</color>"),
        [Text.YouCanUnlockYellowMeleeModeByBeatingYellow] = ("以下の条件を満たすとこのモードをアンロックできます。\n・<color=#35A3DB>Part 1</color><space=10>をクリア\n・飾り矢を<color=#35A3DB> 20こ以上 </color>入手", "You can unlock this mode by meeting the following conditions.\n・Clear <color=#35A3DB>Part 1</color><space=10>\n・Unlock <color=#35A3DB>20 or more</color> arrow appearances"),
        [Text.Unlock] = ("アンロック", "Unlock"),
        [Text.LvUpValue] = ("<space=6><color=&1><sprite=245 tint=1 ><color=&2><space=6>", "<space=6><color=&1><sprite=245 tint=1 ><color=&2><space=6>"),
        [Text.ResetGameDataAlert] = ("<!> ゲームデータをリセットします\n<!> 最初からになります\n<!> 元のゲームデータは復元できません", "<!> Deleting all game data.\n<!> Old data won't be restored."),
        [Text.ResetGameDataAlert_Part] = ("<!> ゲームデータをリセットします\n<!> Part<space=10>&1<space=10>が最初からになります\n<!> 元のゲームデータは復元できません", "<!> Deleting all data of Part<space=10>&1<space=10>.\n<!> Old data won't be restored."),
        [Text.Delete] = ("マジで消す", "Delete"),
        [Text.DeactivatingSupportSkill] = ("サポートスキル「&1」を無効にし\nスロットに空きを作ります", "Deactivating the support skill."),
        [Text.PleaseReviewApp] = ("<懇願>\n\nよければアプリのレビューをお願いします!\n星をつけるだけなら数秒で終わります。\nレビューの数が多いほど、他の方の目に留まりやすくなり、\n大変ありがたいのです。\nぜひ!\n", "<Please help me!>\n\nCould you rate this app?\nAn app rating helps me a lot!\nIt takes literally a few seconds."),
        [Text.ThankYouReview] = ("ありがとうございます！！！\n特大感謝", "Thank you so much!! <3"),
        [Text.UseFreeDecoPointConfirm] = ("広告なしで<color=#35A3DB>「&2」</color>を入手します\n(&1)", "Unlock <color=#35A3DB>&2</color> instantly.\n(&1)"),
        [Text.NoEmptySlotForSupportSkill] = ("スロットに空きがありません\n(発動中のスロットをタップすると空きを作ることができます)", "There are no empty slots.\n(Tap an active slot to free up space.)"),
        [Text.YouCanUnlockAfterClearedPart2] = ("Part<space=10>2<space=10>をクリアするとアンロックできるようになります", "You can unlock this item\nafter clearing Part<space=10>2"),
    };

    /// <summary>The verbs of the act button, by <see cref="InteractTextId"/>.</summary>
    public enum InteractTextId
    {
        /// <summary>
        /// Values run from 0 to 13 and index both InteractTexts arrays of 14 words. A verb added in
        /// the middle shifts the later ones, so both arrays and the numbers must change together.
        /// </summary>
        Torch_Light = 0,
        Torch_Fuel = 1,
        GetSkillBook = 2,
        Read = 3,
        Revive = 4,
        Open = 5,
        Close = 6,
        Take = 7,
        Talk = 8,
        Call = 9,
        Return = 10,
        Activate = 11,
        Ride = 12,
        Forge = 13,
    }

    public static readonly string[] InteractTexts_jp = ["灯す", "くべる", "拾う", "読む", "よみがえらせる", "開ける", "閉める", "取る", "話す", "呼び起こす", "還る", "作動させる", "乗る", "鍛える"];
    public static readonly string[] InteractTexts_en = ["Light", "Fuel", "Read", "Read", "Revive", "Open", "Close", "Take", "Talk", "Call", "Return", "Activate", "Ride", "Forge"];

    /// <summary>
    /// This order, blade length, blade thickness, hilt length, is also the order of the forge
    /// arrays below; one property index serves them all.
    /// </summary>
    public static readonly string[] SwordPropName_jp = ["刃の長さ", "刃の太さ", "柄の長さ"];
    public static readonly string[] SwordPropName_en = ["Blade Length", "Blade Thickness", "Hilt Length"];
    static readonly string[] swordPropDirName_jp = ["威力", "速度"];
    static readonly string[] swordPropDirName_en = ["Power", "Speed"];
    /// <summary>
    /// Index 0 is a dash, for no speed to show; 1 to 7 climb from slowest to fastest, with normal
    /// at 4.
    /// </summary>
    static readonly string[] motionHowFast_jp = ["―", "とても遅い", "遅い", "少し遅い", "普通", "少し速い", "速い", "とても速い"];
    static readonly string[] motionHowFast_en = ["―", "Slowest", "Very Slow", "Slow", "Normal", "Fast", "Very Fast", "Fastest"];
    /// <summary>
    /// "Higher" means longer or thicker. GetForgeText(true, 1) reads the second entry, "刃を太くします" or
    /// "Thickens the blade"; with false it reads the matching entry of the lower array.
    /// </summary>
    static readonly string[] forgeToHigher_jp = ["刃を長くします", "刃を太くします", "柄を長くします"];
    static readonly string[] forgeToLower_jp = ["刃を短くします", "刃を細くします", "柄を短くします"];
    /// <summary>
    /// Past-tense partners of the arrays above, read by GetDoneForgeText with the same property
    /// index.
    /// </summary>
    static readonly string[] doneForgeToHigher_jp = ["刃が長くなった", "刃が太くなった", "柄が長くなった"];
    static readonly string[] doneForgeToLower_jp = ["刃が短くなった", "刃が細くなった", "柄が短くなった"];
    static readonly string[] forgeToHigher_en = ["Lengthens the blade", "Thickens the blade", "Lengthens the hilt"];
    static readonly string[] forgeToLower_en = ["Shortens the blade", "Thins the blade", "Shortens the hilt"];
    static readonly string[] doneForgeToHigher_en = ["The blade is longer", "The blade is thicker", "The hilt is longer"];
    static readonly string[] doneForgeToLower_en = ["The blade is shorter", "The blade is thinner", "The hilt is shorter"];

    /// <summary>Which language the texts are read in; the root object points this at its own rule.</summary>
    public static Func<bool> IsJapanese { get; set; } = () => true;

    /// <summary>
    /// A null fill leaves its placeholder in the text, while an empty string removes it. Fills the
    /// text has no place for are ignored.
    /// </summary>
    public static string GetText(Text text, string? fill1 = null, string? fill2 = null, string? fill3 = null)
    {
        var (jp, en) = texts[text];
        var s = IsJapanese() ? jp : en;
        // Every "&1" is replaced, and the fills go in one after another, so a first fill that
        // itself contains "&2" is changed again when a second fill is given.
        if (fill1 is not null)
            s = s.Replace("&1", fill1, StringComparison.Ordinal);
        if (fill2 is not null)
            s = s.Replace("&2", fill2, StringComparison.Ordinal);
        if (fill3 is not null)
            s = s.Replace("&3", fill3, StringComparison.Ordinal);
        return s;
    }

    /// <summary>Both forms of a text, for checks that every text exists in each language.</summary>
    public static (string jp, string en) GetBoth(Text text) => texts[text];

    /// <summary>
    /// An id outside the arrays throws IndexOutOfRangeException.
    /// </summary>
    public static string GetInteractText(InteractTextId id) => (IsJapanese() ? InteractTexts_jp : InteractTexts_en)[(int)id];
    /// <summary>
    /// Hands out the shared array itself, not a copy; a caller that writes to it changes the words
    /// for everyone.
    /// </summary>
    public static string[] SwordPropDirName => IsJapanese() ? swordPropDirName_jp : swordPropDirName_en;
    public static string[] MotionHowFast => IsJapanese() ? motionHowFast_jp : motionHowFast_en;
    /// <summary>
    /// Accepts 0 to 7 and throws outside that; 4 gives "普通" or "Normal".
    /// </summary>
    public static string GetWordHowFast(int wordHowFast) => MotionHowFast[wordHowFast];
    /// <summary>What forging a property one step toward Power (<paramref name="toHigher"/>) or Speed will do, indexed
    /// by sword property. The forge speaks the player's language like the rest of the game.</summary>
    public static string GetForgeText(bool toHigher, int propIndex) =>
        (IsJapanese() ? (toHigher ? forgeToHigher_jp : forgeToLower_jp) : (toHigher ? forgeToHigher_en : forgeToLower_en))[propIndex];
    /// <summary>What that step did, for the notice after the forge.</summary>
    public static string GetDoneForgeText(bool toHigher, int propIndex) =>
        (IsJapanese() ? (toHigher ? doneForgeToHigher_jp : doneForgeToLower_jp) : (toHigher ? doneForgeToHigher_en : doneForgeToLower_en))[propIndex];
}
