using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The cave's own people in the Village: small, shy and pale, fond of the torches' warmth. They know the cave is
/// alive, that the torches keep it warm and asleep, and that someone who carries a sword has been expected.
/// </summary>
public static class Villagers
{
    /// <summary>One villager: who, the picture drawn for them, their idle loop, which way they face and what they say on each visit.</summary>
    public sealed record Villager(string Name, string Picture, Talkers.Beat[] Idle, bool FacingLeft, DialogText[] Visits);

    public static Interactive_DialogPlayer Build(Scene scene, Vector3 foot, Villager who)
    {
        var talker = Talkers.Build(scene, foot, who.Visits, who.Picture, who.Idle, who.FacingLeft);
        talker.Object.Name = who.Name;
        return talker;
    }

    static DialogText Visit((string Jp, string En)[] lines) =>
        new() { texts_jp = [.. lines.Select(l => l.Jp)], texts_en = [.. lines.Select(l => l.En)] };

    /// <summary>She draws water for the whole village and watches the torches the way others watch the weather.</summary>
    public static readonly Villager WellKeeper = new("Well Keeper", "thing/villager/well",
        [new(0, 2.2f), new(1, 0.5f), new(2, 0.5f), new(1, 0.5f), new(0, 1.6f), new(3, 0.14f)], false,
        [
            Visit([
                ("……あ。上の人。光の下から来た人だ。", "...Oh. One from above. From under the light."),
                ("こわがらないで。わたしたちのほうが、もっとこわがってるから。", "Don't be frightened. We're far more frightened than you."),
                ("井戸の水はあったかいの。洞窟が眠ってると、いつもそう。", "The well water is warm. It always is, while the cave sleeps."),
            ]),
            Visit([
                ("松明が燃えてるあいだ、洞窟はぬくぬくして、寝息をたててる。", "While the torches burn, the cave is snug, and it breathes in its sleep."),
                ("冷えると、寝返りをうつ。寝返りをうつと……家がひとつ、なくなる。", "When it cools, it turns over. When it turns over... a house goes missing."),
            ]),
            Visit([
                ("刃を持った人が来るって、おばあちゃんの、そのまたおばあちゃんが言ってた。", "My grandmother's grandmother said one would come carrying a blade."),
                ("あなたの腰のそれ。……やっぱり。", "That thing at your side. ...I knew it."),
            ]),
        ]);

    /// <summary>He hangs the washing on lines across the street and complains that nothing ever dries down here.</summary>
    public static readonly Villager Washer = new("Washer", "thing/villager/washer",
        [new(0, 1.8f), new(1, 0.3f), new(2, 0.3f), new(1, 0.3f), new(0, 2.4f), new(3, 0.14f)], true,
        [
            Visit([
                ("洗濯物は乾かないよ。ここじゃ何も乾かない。洞窟の息がしめってるからね。", "The washing never dries. Nothing dries here. The cave's breath is damp."),
                ("でも松明のそばに干すと、ちょっとはましになる。だから松明が好き。", "Hang it near a torch, though, and it's better. That's why we love the torches."),
            ]),
            Visit([
                ("壁に耳をあててごらん。どくん、どくん。……ね？ 石はあんな音しない。", "Put your ear to the wall. Thump, thump. ...See? Stone doesn't do that."),
                ("ぼくらは洞窟の中に住んでるんじゃない。洞窟の上に、そっと乗っかってるんだ。", "We don't live inside the cave. We sit on it, very quietly."),
            ]),
        ]);

    /// <summary>She trades whatever the outskirts' pens give for whatever the traveller has, and gives good advice for free.</summary>
    public static readonly Villager Trader = new("Trader", "thing/villager/trader",
        [new(0, 2f), new(1, 0.16f), new(0, 1.4f), new(2, 0.9f), new(0, 1.2f), new(3, 0.14f)], false,
        [
            Visit([
                ("いらっしゃい。売り物は、骨と、筋と、糸。どれも洞窟の生き物から取れたもの。", "Welcome. For sale: bone, sinew, string. All from the cave's creatures."),
                ("刃は、炉のそばの金床で打ち直せるよ。材料があればね。", "A blade can be reforged at the anvil by the hearth. If you bring the stuff."),
            ]),
            Visit([
                ("外の囲いの子たちはおとなしいよ。でも、その先の石切り場のは別。", "The ones in the outskirts' pens are gentle. The ones past them, in the quarry, aren't."),
                ("あれは洞窟の見る夢さ。悪い夢ほど、歯が多い。", "They're the cave's dreams. The worse the dream, the more teeth."),
            ]),
            Visit([
                ("棚のゼンマイのおもちゃ、まいてみた？ 倒したものが、ぜんぶ戻ってくる。", "Wound the toy on the shelf yet? Everything you've felled comes back."),
                ("材料が足りないときにはね。……ないしょだよ。", "For when you're short of stuff. ...Don't tell anyone."),
            ]),
        ]);

    /// <summary>The oldest of them, who remembers when the torches were first lit and what was said then.</summary>
    public static readonly Villager Elder = new("Elder", "thing/villager/elder",
        [new(0, 2.6f), new(1, 0.6f), new(0, 1.8f), new(2, 0.2f), new(0, 1.1f), new(3, 0.14f)], true,
        [
            Visit([
                ("近う寄れ。年寄りは目も耳も遠いでな。", "Come closer. An old one's eyes and ears are far away."),
                ("この洞窟は生きておる。大きくて、腹をすかせた、やさしい獣じゃ。", "This cave is alive. A great, hungry, gentle beast."),
                ("松明はその子守歌。灯っておるかぎり、母さまは眠っておられる。", "The torches are its lullaby. While they burn, Mother sleeps."),
            ]),
            Visit([
                ("言い伝えはこうじゃ。「剣を携えし者、底へ降り、母を鎮めん」。", "The saying goes: \"One who carries a sword shall go down to the bottom, and quiet Mother.\""),
                ("鎮める、がどういうことかは……誰も言い伝えておらん。", "What \"quiet\" means... nobody thought to pass on."),
            ]),
            Visit([
                ("行きなされ。わしらはここで松明を守っておる。", "Go on. We'll keep the torches here."),
                ("帰ってきたら、何があったか聞かせておくれ。帰ってこられたらの。", "When you come back, tell us what happened. If you come back."),
            ]),
        ]);

    /// <summary>The villagers in the order of the map's talker marks, left to right.</summary>
    public static readonly Villager[] All = [WellKeeper, Washer, Trader, Elder];
}
