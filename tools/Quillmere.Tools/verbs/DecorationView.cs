using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>Views of the decorations: their cards as the menu shows them, and decorated arrows stuck in the floor and in flight.</summary>
static class DecorationView
{
    /// <summary>Worn in the cards view, so both "Equipped" labels show.</summary>
    const int WornArrow = 14, WornKnife = 29;
    /// <summary>Stuck in the floor: plain, spark, sun, storm, petal, pearl; flying: ember, night, candy, shadow, comet, bee.</summary>
    static readonly int[] Stuck = [0, 8, 11, 17, 18, 20], Flying = [1, 7, 14, 15, 22, 21];

    public static readonly SceneDefinition Cards = new("decorations", BuildCards);
    public static readonly SceneDefinition Flight = new("decorated-arrows", s =>
    {
        Core.playTitle = false;
        var parts = GameScene.Build(s);
        s.Create("Staging").Add(new Staging { player = parts.Player.Root.Transform });
    });

    static void BuildCards(Scene scene)
    {
        Core.playTitle = false;
        var parts = GameScene.Build(scene);
        // The first-run tutorial would stand over the cards.
        scene.Create("Staging").Add(new TalkViews.Later { after = 0.5f, run = TutorialMane.FinishTutorial });
        var mane = DecoMane.I;
        mane.EquipDeco_Arrow(WornArrow);
        mane.EquipDeco_Knife(WornKnife);
        var frame = Centred(parts.Screen.Canvas.Transform, "Decorations Frame", new Vector2(1640, 900));
        var back = frame.Object.Add<Image>();
        back.Sprite = GameArt.Get("ui/panel");
        back.Kind = ImageKind.Sliced;
        back.PixelScale = 4;
        var inside = Centred(frame.Transform, "Inside", new Vector2(1600, 860));
        DecorationCards.Build(inside.Transform, mane);
    }

    static UiRect Centred(Transform parent, string name, Vector2 size)
    {
        var r = parent.Object.Scene.Create(name, parent).Add<UiRect>();
        r.Anchor(new Vector2(0.5f));
        r.Pivot = new Vector2(0.5f);
        r.Size = size;
        return r;
    }

    /// <summary>Once the screen is up, drives a few decorated arrows into the floor, then looses a few more past the player.</summary>
    sealed class Staging : Component
    {
        public Transform player = null!;

        protected override void OnStarted() => StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.RealSeconds(2.2f);
            for (var i = 0; i < Stuck.Length; i++)
                Loose(Stuck[i], player.Position.XY() + new Vector2(-3.2f + i * 1.1f, 2.2f), new Vector2(1.5f, -9));
            yield return Wait.RealSeconds(1.45f);
            for (var i = 0; i < Flying.Length; i++)
                Loose(Flying[i], player.Position.XY() + new Vector2(-4.5f + i * 0.3f, 0.6f + i * 0.45f), new Vector2(9, 1.5f));
        }

        static void Loose(int deco, Vector2 at, Vector2 velocity)
        {
            var af = ObjectPool.I.GetObject(ObjectPool.PoolingObject.Arrow, initialPos: at)!.Get<ArrowFacade>()!;
            af.decoWearer!.WearDeco(DecoMane.I.decos[deco]);
            af.rb.Simulated = true;
            af.rb.Velocity = velocity;
            af.damager.NotifyShot();
            af.angler.SetAngle();
            af.destroyer.SetUntilAutoDestroy(null);
        }
    }
}
