namespace Quillmere.Content;

/// <summary>
/// The notes, in both languages. Two people wrote them on one walk into the cave: the mapmaker with the gun went
/// first and her pages are what the bow's player finds; her friend with the bow came after, and his pages are
/// what the player in the dark finds. Between the lines the cave turns out to be alive, and rather fond of them.
/// </summary>
public static class NoteTexts
{
    /// <summary>The mapmaker's pages, found in Part 1, in the order of the route.</summary>
    public static readonly (string Jp, string En)[] BlueInYellow =
    [
        ("一日目。入り口を測った。奥行き四十歩。\nそう書いてから、六十歩歩いた。\nもっと良い測り縄を買おう。",
         "Day one. Measured the mouth: forty paces deep.\nI wrote that down. Then I walked sixty paces.\nI need a better measuring rope."),
        ("壁が温かい。日なたの石の温かさではない。\n眠っている犬の温かさだ。\n思わず「いい洞窟だ」と声に出した。なぜだろう。",
         "The walls are warm. Not warm like stone in the sun.\nWarm like a sleeping dog.\nI said \"good cave\" out loud. I don't know why."),
        ("背後で誰かが松明を灯していく。\n緑の炎について一時間歩いた。\nとても丁寧に、出口まで案内された。また中に戻った。",
         "Someone is lighting the torches behind me.\nI followed the green flames for an hour.\nThey led me to the exit, very politely. I went back in."),
        ("ここの雫は、じっと見ていると上に落ちる。\n見てはいけない。私は見た。\n水筒が満ちている。汲んだ覚えはない。",
         "The drips here fall upward if you stare.\nDon't stare. I stared.\nMy canteen is full, and I never filled it."),
        ("泥の中に弓を見つけた。弦は上等で、まだ濡れていた。\n持ち主へ。矢は乾かしておいた。\n取りに来て。寝息の聞こえるほうへ。",
         "Found a bow in the mud. Good string, still wet.\nTo its owner: I kept your arrows dry.\nCome and get them. Follow the breathing."),
        ("洞窟が飲み込んだ。床ごと一度、喉のように。\nランプも一緒に落ちていった。\n暗くても平気。銃がある。銃がある。",
         "The cave swallowed. The whole floor, once, like a throat.\nMy lamp went down with it.\nThe dark is fine. I have the gun. I have the gun."),
        ("生き物たちは、洞窟に棲んでいるのではない。\n洞窟の一部なのだと思う。\n指のように。行儀のいい歯のように。",
         "The creatures don't live in the cave.\nI think they are part of it.\nLike fingers. Like very polite teeth."),
        ("順に読んでいるなら、あなたは喉を下りている。\n逆から読んでいるなら、吐き出されている。\nどちらにせよ松明は絶やさないで。あれは温もりが好きだ。",
         "If you read these in order, you are walking down its throat.\nIf you read them backward, you are being coughed up.\nEither way, keep the torches lit. It likes the warmth."),
    ];

    /// <summary>Her friend's pages, found in Part 1+, in the order of the route.</summary>
    public static readonly (string Jp, string En)[] YellowInBlue =
    [
        ("友人がこの洞窟を測りに入った。\n「夕飯までには戻る」と言って。夕飯はもう四回過ぎた。\n弓を持ってきた。パンは持ってきすぎた。",
         "My friend went in to map this cave.\n\"Back by supper,\" she said. That was four suppers ago.\nI brought a bow, and far too much bread."),
        ("彼女の縄がここにある。岩に杭で留めてある。\nその杭を、岩が包むように育っている。\nまだ四日しか経っていないのに。",
         "Her rope is here, pegged to the rock.\nThe rock has grown around the peg.\nIt has only been four days."),
        ("彼女が帰り道に迷わないよう、通る松明をすべて灯した。\n今は、私の先の松明がひとりでに灯っていく。\nありがとう、なのだと思う。",
         "I lit every torch I passed, so she can find her way out.\nNow the torches ahead of me light themselves.\nThank you, I think."),
        ("滴る池のそばの泥に弓を落とした。\n何かが私の矢をきれいに積み上げていた。\n私は積んでいない。",
         "Dropped my bow in the mud by the dripping pool.\nSomething stacked my arrows into a neat pile.\nI did not stack them."),
        ("壁の中で彼女の書く音がする。カリカリ、カリカリ。\n名前を呼ぶと、洞窟が呼び返してくる。\n少しだけ違う発音で。まだ覚えている途中みたいに。",
         "I can hear her writing inside the walls. Scratch, scratch.\nI call her name, and the cave calls it back,\na little wrong, as if it is still learning it."),
        ("一晩中、床が私の下で上がったり下がったりした。\nそれでも眠った。人生でいちばんよく眠れた。\nそれが心配だ。",
         "All night the floor rose and fell beneath me.\nI slept anyway. Best sleep of my life.\nThat worries me."),
        ("奥深くで、彼女のランプを見つけた。まだ灯っていた。\n柔らかくて赤い何かの中にあった。\nお願いしたら、放してくれた。",
         "Deep down, I found her lamp. Still lit.\nIt was inside something soft and red.\nI asked nicely, and it let go."),
        ("銃を持っているのがあなたなら、私はすぐ後ろにいる。\n洞窟なら、私の字を真似するのはやめてほしい。\nどちらにせよ、夕飯が冷める。",
         "If you are the one with the gun: I am right behind you.\nIf you are the cave: please stop copying my handwriting.\nEither way, supper is getting cold."),
    ];
}
