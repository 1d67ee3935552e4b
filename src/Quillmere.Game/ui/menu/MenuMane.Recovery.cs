namespace Quillmere.Game;

public sealed partial class MenuMane
{
    /// <summary>Said after every restore: it takes effect at the next start.</summary>
    const string appliedOnRestart = "アプリを再起動するか「タイトル画面に戻る」ボタンを押すと適用されます。";

    /// <summary>Skill levels the restores raise to the top (clamped afterwards).</summary>
    const int raisedLv = 999;

    /// <summary>The kinds of restore the menu offers, by button number.</summary>
    public const int RecoveryKinds = 6;

    /// <summary>Restores one kind of progress in the record in memory and says what was restored.</summary>
    public static void RecoverData(int kind)
    {
        var message = Restore(kind);
        NoticeReservationManager.AddNotice(message + "\n\n" + appliedOnRestart, null, null, false);
    }

    /// <summary>The restore itself; returns its message, empty for an unknown kind.</summary>
    public static string Restore(int kind)
    {
        var gd = DataMane.gd;
        switch (kind)
        {
            case 0:
                foreach (var flag in (ReadOnlySpan<DataBool>)[DataBool.Cleared_Yellow, DataBool.BlueShot, DataBool.TutorialFinished_HowToPlay,
                             DataBool.Part1OpeningPlayed, DataBool.TutorialFinished_Save, DataBool.ReviewSuggested, DataBool.GunfirePlayed])
                    GameDataServer.GD_Bool(flag, true);
                for (var i = 0; i <= 11; i++)
                    gd.skillUnlocks[i] = true;
                RaiseLevels(0, 8);
                for (var i = 0; i < 16; i++)
                    gd.torchStatesYellow[i] = Interactive_Torch.TorchState.GreenFire;
                gd.torchStatesYellow[15] = Interactive_Torch.TorchState.BlueFire;
                return "・Part 1をクリアした状態にしました\n・Part 1のすべてのスキルを解放しました\n・「無重」「無脚」「無力」以外のスキルのレベルを最大にしました";
            case 1:
                GameDataServer.GD_Bool(DataBool.Cleared_Blue, true);
                for (var i = 0; i <= 14; i++)
                    gd.torchStatesBlue[i] = Interactive_Torch.TorchState.GreenFire;
                gd.torchStatesBlue[46] = Interactive_Torch.TorchState.BlueFire;
                return "・Part 1+をクリアした状態にしました";
            case 2:
                MarkRead(gd.noteRead_inYellow, ItemMane.Note.Blue_inYellow);
                return "・Part 1の手記をすべて入手しました";
            case 3:
                MarkRead(gd.noteRead_inBlue, ItemMane.Note.Yellow_inBlue);
                return "・Part 1+の手記をすべて入手しました";
            case 4:
                RaiseLevels(9, 11);
                return "・Part 1の「無重」「無脚」「無力」のレベルを最大にしました";
            case 5:
                for (var i = 0; i < 24; i++)
                    gd.decoAdPlayed[i] = 3;
                return "・飾り矢をすべて解放しました";
            default:
                return "";
        }
    }

    /// <summary>Marks read as many entries of a part's record as that part has notes in the cave.</summary>
    static void MarkRead(bool[] read, ItemMane.Note set)
    {
        var count = Math.Min(ItemMane.GetNoteCount(set), read.Length);
        for (var i = 0; i < count; i++)
            read[i] = true;
    }

    static void RaiseLevels(int from, int to)
    {
        var gd = DataMane.gd;
        for (var i = from; i <= to; i++)
            gd.skillLvs[i] = raisedLv;
        gd.skillLvs = SkillData.ValidateSkillLvs(gd.skillLvs);
    }
}
