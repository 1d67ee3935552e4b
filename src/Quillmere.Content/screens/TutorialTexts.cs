using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The tutorials' words, bubble by bubble, each a heading and a body in Japanese and English. Keys are named as the
/// keycaps on the play screen show them. Bodies break their lines by hand where the box would otherwise leave a
/// word or two alone on the last line.
/// </summary>
public static class TutorialTexts
{
    /// <summary>A bubble's words; <see cref="InModes"/> gives other words in modes where these would be wrong.</summary>
    public sealed record Bubble((string jp, string en) Title, (string jp, string en) Body)
    {
        public IReadOnlyList<(Gamemode Mode, Bubble Words)> InModes { get; init; } = [];
    }

    /// <summary>By <see cref="TutorialMane.TutorialType"/>.</summary>
    public static readonly Bubble[][] All =
    [
        // HowToPlay: the first thing a new player sees, in whichever part is started first. Part 1+ has the gun and
        // no levels; Part 2 starts empty-handed.
        [
            new(("歩く・跳ぶ", "Walk and jump"),
                ("A / D で歩く。Space / W でジャンプ。\n画面では 左下の矢印で歩き、ジャンプボタンで跳ぶ。",
                 "A / D to walk. Space / W to jump.\nOn a touch screen: the arrows at the lower left and the jump buttons.")),
            new(("弓を射る", "Shoot the bow"),
                ("画面を押して、後ろへ引いて、離す。\n長く引くほど強い矢になる。1–4 で技を使う。",
                 "Press anywhere, pull back, let go.\nHold the draw longer for a stronger arrow.\n1–4 use your moves."))
            {
                InModes =
                [
                    (Gamemode.Blue, new(("銃を撃つ", "Fire the gun"),
                        ("画面を押して、後ろへ引いて、離す。\n弾はまっすぐ飛ぶ。撃ち尽くすと 込め直すまで撃てない。",
                         "Press anywhere, pull back, let go.\nThe shot flies straight.\nEmpty the gun and it must reload."))),
                    (Gamemode.YellowMelee, new(("ナイフと盾", "Knife and shield"),
                        ("ナイフと盾は この古い坑道のどこかにある。\n見つけたら E で手に取る。",
                         "A knife and a shield lie somewhere in this old mine.\nFind them and press E to take them."))),
                ],
            },
            new(("レベル", "Levels"),
                ("倒した敵の光を集めるとレベルが上がり、\nスキルを一つ選べる。\n左上の lvup ボタンで後から選べる。Esc でメニュー。",
                 "Gather the light of fallen foes to level up and pick a skill.\nPick later with the lvup button at the top left.\nEsc opens the menu."))
            {
                InModes =
                [
                    (Gamemode.Blue, new(("闇", "The dark"),
                        ("たいまつの光を離れると 闇が迫る。\n呑まれる前に 次のたいまつへ急げ。Esc でメニュー。",
                         "Leave a torch's light and the dark closes in.\nHurry to the next torch before it takes you.\nEsc opens the menu."))),
                ],
            },
        ],
        // Save: when the first torch is lit.
        [
            new(("調べる", "Act"),
                ("近くに使えるものがあると右下にボタンが出る。\nE か そのボタンで 灯す・読む・話す。",
                 "A button shows at the lower right\nnear something you can use.\nPress E or tap it to light, read or talk.")),
            new(("たいまつ", "Torches"),
                ("灯したたいまつで記録される。倒れてもここから。\nそばにいると少しずつ傷が癒える。",
                 "A lit torch saves your journey.\nIf you fall, you return here.\nStay by its warmth to heal a little at a time.")),
        ],
        // Shield: when the shield is taken.
        [
            new(("盾", "Shield"),
                ("F を押している間 盾を構える。\n前から来る攻撃や弾を受け止める。\n敵の方を向いて身を守ろう。",
                 "Hold F to raise the shield.\nIt stops blows and shots that come from the front.\nFace your foe to stay safe.")),
        ],
        // Knife: when the knife is taken.
        [
            new(("ナイフ", "Knife"),
                ("Q をちょんと押すとナイフで斬り、長押しで投げる。\n押したまま向きを変えて、離すと投げる。",
                 "Tap Q to slash with the knife, hold it to throw.\nWhile you hold, turn to aim; let go to throw.")),
        ],
    ];
}
