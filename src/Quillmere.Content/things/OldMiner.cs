using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The old miner of the Abandoned Camp, who stayed behind when the others left and sits by his dead lamp. He
/// talks to the rock and the rock, he suspects, talks back.
/// </summary>
public static class OldMiner
{
    /// <summary>His lamp stands a little behind him (world units), out of the way of whoever comes to talk.</summary>
    const float lampX = -0.9f;

    /// <summary>He breathes and blinks, tips his head to listen, and now and then his eyes catch a light that is not there.</summary>
    static readonly Talkers.Beat[] idle = [new(0, 2.4f), new(2, 0.14f), new(0, 1.9f), new(4, 1.5f), new(0, 0.8f), new(5, 0.22f), new(0, 1.2f), new(2, 0.14f)];

    public static readonly DialogText[] Visits =
    [
        new()
        {
            texts_jp =
            [
                "門に気をつけな。噛みつくぞ。……わしもたまに噛む。",
                "ランプが消えたのは、冬を四十ほど越す前だ。ひとりじゃ寂しかろうと思ってな、残ってやった。",
                "ここで口笛は吹くなよ。岩が吹き返してくる。しかもお前さんより曲を知っとる。",
            ],
            texts_en =
            [
                "Mind the gate. It bites. ...So do I, some days.",
                "My lamp went out forty winters back. Didn't seem right to leave it alone, so I stayed.",
                "Don't whistle down here. The rock whistles back, and it knows more tunes than you.",
            ],
        },
        new()
        {
            texts_jp =
            [
                "また来たか。それとも、お前さんの形をした洞窟か。この暗さじゃ見分けがつかん。",
                "壁は息をしとるんだ。ゆっくりな。一日にひと息。晩飯どきに耳を当ててみな。",
                "親方は風だと言った。確かめに竪穴を降りていった。まだ確かめとる最中だろうよ。",
            ],
            texts_en =
            [
                "You again. Or the cave wearing you. Hard to tell in this light.",
                "The walls breathe, you know. Slow. One breath a day. Put your ear to them at supper.",
                "Foreman said it was the wind. Went down the shaft to check. Still checking, I'd say.",
            ],
        },
        new()
        {
            texts_jp =
            [
                "しっ。聞いとる。……いや、お前さんじゃない。まあ、お前さんもだ。",
                "さあ行きな。下でわしのランプの灯を見つけたら、怒っとらんと伝えてくれ。",
            ],
            texts_en =
            [
                "Shh. It's listening. ...No, not you. Well. Also you.",
                "Go on, then. If you find my lamp's light down there, tell it I'm not cross.",
            ],
        },
    ];

    /// <summary>The miner sitting on <paramref name="foot"/>, facing right, his lamp behind him.</summary>
    public static Interactive_DialogPlayer Build(Scene scene, Vector3 foot)
    {
        var miner = Talkers.Build(scene, foot, Visits, "thing/miner", idle);
        miner.Object.Name = "Old Miner";
        var lamp = scene.Create("Old Miner's Lamp", foot + new Vector3(lampX, 0, 0)).Add<SpriteRenderer>();
        lamp.Sprite = AreaArt.Picture("thing/lamp/dead");
        lamp.SortingLayer = Core.sLayer_map;
        lamp.SortingOrder = 4;
        return miner;
    }
}
