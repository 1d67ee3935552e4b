/*
 * Lists named views that each pair a scene with an action staging some text in it. All yields them
 * lazily, and an action does its work only when it is invoked. Whatever must happen after a delay
 * is handed to a small component, Later or Closer, added to a new object in the active scene,
 * whose routine waits in real seconds.
 */
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>Views of the text over the play screen: a conversation, every tutorial bubble, the three messages and a place name.</summary>
static class TalkViews
{
    static readonly (string jp, string en)[] SampleLines =
    [
        ("……誰だ？　こんな奥まで降りてくるなんて。\n灯りを絶やすなよ。ここの闇は腹を空かせている。",
         "...Who's there? Few come down this far.\nKeep your light burning. The dark down here is hungry."),
    ];

    public static IEnumerable<ToolScenes.View> All()
    {
        yield return new("dialog", Content.Scenes.Play, 240, () =>
        {
            // The language is chosen when the action runs, not when the view is listed.
            TutorialMane.FinishTutorial();
            DialogManager.StartDialog([.. SampleLines.Select(l => Core.isJp ? l.jp : l.en)], null);
        });
        // The index t serves as the place in TutorialTexts.All, as the TutorialType value and, in
        // ShowBubble, as the index into Flags, so all three must keep the same order.
        for (var t = 0; t < TutorialTexts.All.Length; t++)
            for (var b = 0; b < TutorialTexts.All[t].Length; b++)
            {
                var type = (TutorialMane.TutorialType)t;
                // The lambdas run after the loop has moved on and would share the loop variable b,
                // so each gets its own copy.
                var bubble = b;
                // Names count bubbles from 1. The number grows by 60 for each bubble that Closer
                // has to close first: 150 for the first, 270 for the third.
                yield return new($"tutorial-{type.ToString().ToLowerInvariant()}-{b + 1}", Content.Scenes.Play, 150 + 60 * b, () => ShowBubble(type, bubble));
                // The same bubble in each mode that words it otherwise.
                foreach (var (mode, _) in TutorialTexts.All[t][b].InModes)
                    yield return new($"tutorial-{type.ToString().ToLowerInvariant()}-{b + 1}-{mode.ToString().ToLowerInvariant()}", Content.Scenes.Play, 150 + 60 * b, () =>
                    {
                        // The mode is started before the bubble is shown, because the wording
                        // depends on it.
                        GamemodeManager.I.StartGamemode(mode);
                        ShowBubble(type, bubble);
                    });
            }
        yield return new("messages", Content.Scenes.Play, 200, () =>
        {
            TutorialMane.FinishTutorial();
            Scene.Active.Create("Staging").Add(new Later { after = 2.5f, run = SendMessages });
        });
        yield return new("placename", Content.Scenes.Play, 200, () =>
        {
            TutorialMane.FinishTutorial();
            var gallery = Scene.Active.FindByName("Place Name Dripping Gallery")!;
            // X and Z come from the place name object, while the height is taken from just above
            // the torch at index 3.
            CharaPosManager.MoveCharaTo(gallery.Transform.Position with { Y = ItemMane.I.torches[3]!.Transform.Position.Y + 0.1f });
        });
    }

    static void SendMessages()
    {
        OverlayMsgManager.SendOverlayMsg(OverlayMsgManager.OverlayMsg.Top, TextData.GetText(TextData.Text.NoEmptySlotForSupportSkill));
        OverlayMsgManager.SendOverlayMsg(OverlayMsgManager.OverlayMsg.Center, TextData.GetText(TextData.Text.MaterialsAreNotEnough));
        OverlayMsgManager.SendOverlayMsg(OverlayMsgManager.OverlayMsg.Bottom, TextData.GetText(TextData.Text.FailedPuttingMotionToSlotDueToMotionRequirements));
    }

    /// <summary>Runs something once the scene has been revealed.</summary>
    internal sealed class Later : Component
    {
        public float after;
        public Action run = null!;

        /// <summary>
        /// The fields are set in the object initializer, before Add, so the routine finds them
        /// filled.
        /// </summary>
        protected override void OnStarted() => StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.RealSeconds(after);
            run();
        }
    }

    /// <summary>Puts the first-run tutorial away and shows a tutorial, closing bubbles until the wanted one is up.</summary>
    static void ShowBubble(TutorialMane.TutorialType type, int bubble)
    {
        // A tutorial already on screen is finished first, so that the bubbles Closer counts belong
        // to the wanted one.
        if (TutorialMane.I.isShowing)
            TutorialMane.FinishTutorial();
        TutorialMane.PlayTutorial(type, Flags[(int)type]);
        Scene.Active.Create("Staging").Add(new Closer { closes = bubble });
    }

    static readonly DataBool[] Flags = [DataBool.TutorialFinished_HowToPlay, DataBool.TutorialFinished_Save, DataBool.TutorialFinished_Shield, DataBool.TutorialFinished_Knife];

    sealed class Closer : Component
    {
        public int closes;

        protected override void OnStarted() => StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            // With closes at 0 the first bubble simply stays. With 2, the first two are closed
            // about 0.7 and 1.4 seconds in, and the third is left up.
            for (var i = 0; i < closes; i++)
            {
                yield return Wait.RealSeconds(0.7f);
                TutorialMane.I.CloseBubble();
            }
        }
    }
}
