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

    /// <summary>
    /// The pages found in Part 2, in the order of the route: the cave's own people, writing for the one they were
    /// told would come last, from the old dig, with a blade.
    /// </summary>
    public static readonly (string Jp, string En)[] Melee =
    [
        ("古い掘り跡から来る人へ。\nあなたが来ることは、ずっと前から聞いていた。\n岩をどけてくれてありがとう。重かったでしょう。",
         "To the one who comes from the old dig:\nwe were told you would come, long ago.\nThank you for moving the rock. It was heavy, we know."),
        ("地図を描く人は、銃を持って先に来た。\n弓の人は、パンを持って後から来た。\nあなたは刃物を持ってきた。順番どおりだ。",
         "The mapmaker came first, with a gun.\nThe bowman came after, with bread.\nYou came with a knife. That is the right order."),
        ("ここの松明は、私たちが灯したのではない。\nあの二人が灯して、それから消えなかった。\n温かいので、みんなで囲んで眠る。",
         "We did not light these torches.\nThe two of them did, and the flames never went out.\nThey are warm. We all sleep around them."),
        ("盾は拾っておいた。錆びないように舐めておいた。\n少しべたつくかもしれない。\nごめんなさい。良かれと思って。",
         "We kept the shield for you. We licked it so it would not rust.\nIt may be a little sticky.\nSorry. We meant well."),
        ("村では、あなたの話ばかりしている。\n背は高いか。よく食べるか。\n怒ると怖いか。たぶん怖い、と私は言った。",
         "In the village they talk of nothing but you.\nAre you tall. Do you eat well.\nAre you frightening when cross. Probably, I said."),
        ("囲いの中のものたちを、責めないでほしい。\nあれは母さまの歯で、母さまの爪だ。\n噛むのが仕事なのだ。あなたを嫌っているのではない。",
         "Don't blame the things in the pens.\nThey are Mother's teeth and Mother's claws.\nBiting is their work. It is nothing against you."),
        ("金床を見つけたら、刃を打ち直すといい。\n長くしても、厚くしても、母さまは覚えている。\nあなたの刃の形を。最後に見るものだから。",
         "If you find an anvil, reforge the blade.\nLonger, thicker: Mother will remember it either way.\nThe shape of your blade. It is the last thing she will see."),
        ("沼の水は温かい。母さまの汗だと言う者もいる。\n私は違うと思う。涙だと思う。\nどちらでも、足は洗ったほうがいい。",
         "The water in the mire is warm. Some say it is Mother's sweat.\nI don't think so. I think it is tears.\nEither way, you should wash your feet."),
        ("地図の人が、ここで一度だけ泣いた。\n母さまがなぐさめて、彼女は笑って、また描き始めた。\nその地図は、今も壁の中で少しずつ伸びている。",
         "The mapmaker cried here, once.\nMother comforted her, and she laughed, and drew again.\nHer map is still in the walls, growing a little every day."),
        ("祭壇の火は、あなたにしか灯せない。\nそういう決まりだ。誰が決めたのかは知らない。\nたぶん母さま自身だ。ずっと疲れていたから。",
         "Only you can light the altar fire.\nThat is the rule. We don't know who made it.\nMother herself, perhaps. She has been tired for so long."),
        ("心臓の部屋は赤くて、うるさくて、やさしい。\n入ったら、ゆっくり息をして。\n母さまはあなたの足音を、もう知っている。",
         "The heart's room is red, and loud, and kind.\nWhen you go in, breathe slowly.\nMother knows your footsteps already."),
        ("これが最後の一枚。\n怖がらなくていい。恨んでもいない。\nただ、終わったら、少しだけそばにいてあげて。",
         "This is the last page.\nYou need not be afraid. No one is angry.\nOnly, when it is over, stay beside her a little while."),
    ];

    /// <summary>The pages found in Part 2 once it is cleared: what the cave says when its heart is still.</summary>
    public static readonly (string Jp, string En)[] MeleeCleared =
    [
        ("静かになった。\n壁は冷たい。でも、石の冷たさだ。\n眠っている犬は、もういない。",
         "It is quiet now.\nThe walls are cold. Stone-cold, the ordinary kind.\nThe sleeping dog is gone."),
        ("松明はまだ灯っている。\nあの二人の火は、母さまがいなくても消えなかった。\n私たちは相変わらず、そのまわりで眠る。",
         "The torches are still lit.\nThe two of them made fires that burn without Mother.\nWe still sleep around them, as before."),
        ("雫が、ちゃんと下に落ちるようになった。\n見つめても上には行かない。\n少しさびしい。",
         "The drips fall down now, properly.\nStare all you like; they will not go up.\nIt is a little lonely."),
        ("村の者は、あなたを責めなかった。\n誰も泣かなかった、とは言わない。\nでも、パンは分けてくれたでしょう。",
         "No one in the village blamed you.\nI won't say no one cried.\nBut they shared their bread with you, didn't they."),
        ("地図の人の地図は、もう伸びない。\n最後の線は、心臓の部屋で止まっている。\n出口への道が、ていねいに描いてある。",
         "The mapmaker's map has stopped growing.\nIts last line ends in the heart's room.\nThe way out is drawn there, very neatly."),
        ("洞窟より、古い掘り跡から来た人へ。\nありがとう。よく眠れそうだ。\n出るとき、岩は戻さなくていい。",
         "From the cave, to the one from the old dig:\nthank you. We think we will sleep well.\nYou need not put the rock back on your way out."),
    ];
}
