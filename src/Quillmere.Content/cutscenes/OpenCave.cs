using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The knife mode's opening, on the daylit ground above the old dig: the digger walks up to the boulder that seals
/// it, swings the pickaxe three times, and the rock breaks open on a dark old mine. After a short beat the mode
/// starts again at its first torch inside. Once played, the boulder is gone for good.
/// </summary>
public static class OpenCave
{
    public sealed record Parts(SceneObject Root, Quillmere.Game.CutScenePlayer Player, SceneObject Rock, SceneObject Mouth, SceneObject Pickaxe);

    /// <summary>Where the digger stops, left of the boulder's middle, and how far it walks to get there (cells).</summary>
    const float standOff = 2.1f, walkCells = 4.4f;
    /// <summary>The digger's pace: the player's base walking speed (cells per second).</summary>
    const float walkSpeed = 2.2f;
    /// <summary>Game seconds: the still before the walk, the swings' rhythm, and the beat after the break.</summary>
    const float walkAt = 0.9f, firstSwingAfterWalk = 0.5f, swingGap = 1.05f, raiseSec = 0.42f, strikeSec = 0.11f, beatSec = 2.2f;
    const int swings = 3;
    /// <summary>The pickaxe's angle (degrees, counter-clockwise from straight up): on the shoulder, drawn back, struck.</summary>
    const float restAngle = -35, raisedAngle = 55, struckAngle = -105;
    /// <summary>Where the hands hold it, from the player's feet (cells).</summary>
    static readonly Vector3 grip = new(0.2f, 0.55f, 0);
    const float hitImpulse = 0.25f, breakImpulse = 0.9f, rockShake = 0.08f;
    /// <summary>The boulder's chips: how many, how far and high they fly (cells), over how long (seconds).</summary>
    const int chips = 7;
    const float chipReach = 2.6f, chipHop = 1.6f, chipSec = 0.75f;

    /// <summary>Builds the dig site's boulder, the mouth behind it and the pickaxe, and gives the manager the cut scene.</summary>
    public static Parts Build(Scene scene, Vector3 digSite, CutSceneManager cutScenes, CharaCon con)
    {
        var root = scene.Create("Open Cave", digSite);
        var mouth = Prop(root, "Old Dig Mouth", "scene/minemouth", Vector3.Zero, -9);
        var rock = Prop(root, "Sealed Rock", "scene/sealedrock", Vector3.Zero, -7);
        var pickaxe = Prop(root, "Pickaxe", "scene/pickaxe", Vector3.Zero, 40);
        pickaxe.SetActive(false);
        var player = root.Add(new Quillmere.Game.CutScenePlayer());
        player.sequence = () => Sequence(scene, digSite, rock, pickaxe, con);
        cutScenes.cutScene_pds[(int)CutSceneManager.CutScene.OpenCave] = player;
        return new Parts(root, player, rock, mouth, pickaxe);
    }

    /// <summary>The boulder shows only until the opening has been seen; the whole site belongs to the knife mode.</summary>
    public static (Flag_ToggleGO Opened, GamemodeGO KnifeOnly) Switches(Parts parts)
    {
        var flag = parts.Root.Add(new Flag_ToggleGO
        {
            dataBool = DataBool.YellowMelee_CutScenePlayed_Start,
            gamemodeBools = new() { modes = [] },
            inactiveOnTrue_gos = [parts.Rock],
            activeOnTrue_gos = [],
        });
        var knifeOnly = new GamemodeGO { nameForList = parts.Root.Name, go = parts.Root, gamemodeBools = new() { modes = [false, false, true] } };
        return (flag, knifeOnly);
    }

    /// <summary>
    /// Until the old dig has its own map, the site stands on the Cave Mouth's daylit ground at its west edge:
    /// the top of the rock there, a few cells in.
    /// </summary>
    public static Vector3 StandInDigSite(TextMap caveMouth)
    {
        const int column = 7;
        for (var y = caveMouth.Height - 1; y >= 0; y--)
            if (caveMouth[column, y] == '#')
                return AreaMap.Foot(caveMouth, column, y + 1);
        return AreaMap.Foot(caveMouth, column, 0);
    }

    static SceneObject Prop(SceneObject root, string name, string picture, Vector3 at, int order)
    {
        var o = root.CreateChild(name, at);
        var sr = o.Add<SpriteRenderer>();
        sr.Sprite = AreaArt.Picture(picture);
        sr.SortingLayer = Core.sLayer_map;
        sr.SortingOrder = order;
        return o;
    }

    /// <summary>The cut scene itself, in game seconds.</summary>
    static Tween Sequence(Scene scene, Vector3 digSite, SceneObject rock, SceneObject pickaxe, CharaCon con)
    {
        var stand = digSite.X - standOff;
        CharaPosManager.MoveCharaTo(new Vector3(stand - walkCells, digSite.Y + 0.05f, 0));
        con.OnOpenCaveStarted();
        CameraManager.letterBoxSwitcher?.SetLetterBox(true);
        var pick = pickaxe.Transform;
        pick.SetParent(CharaDataServer.cTf, false);
        pick.LocalPosition = grip;
        pick.LocalEulerAngles = new Vector3(0, 0, restAngle);
        pickaxe.SetActive(true);
        rock.SetActive(true);

        var s = scene.Tweens.Sequence(rock);
        var walkSec = walkCells / walkSpeed;
        var feet = CharaDataServer.cAnimator.ani_feet;
        // The walk is the player's own: its body given the walking speed each frame, its feet told they are walking.
        s.Insert(walkAt, scene.Tweens.To(pick, () => 0f, _ => { }, 1, walkSec).OnUpdate(() =>
        {
            CharaDataServer.cMovement.SetVelocityX(walkSpeed);
            feet.SetBool("isGettingInputX", true);
        }));
        var firstSwing = walkAt + walkSec + firstSwingAfterWalk;
        for (var i = 0; i < swings; i++)
        {
            var at = firstSwing + (i * swingGap);
            var last = i == swings - 1;
            s.Insert(at, pick.TweenLocalRotateZ(raisedAngle, raiseSec).SetEase(Ease.OutQuad));
            s.Insert(at + raiseSec, pick.TweenLocalRotateZ(struckAngle, strikeSec).SetEase(Ease.InQuad));
            s.InsertCallback(at + raiseSec + strikeSec, () => Strike(scene, digSite, rock, last));
            if (!last)
                s.Insert(at + raiseSec + strikeSec + 0.1f, pick.TweenLocalRotateZ(restAngle, 0.3f).SetEase(Ease.InOutSine));
        }
        var broken = firstSwing + ((swings - 1) * swingGap) + raiseSec + strikeSec;
        s.Insert(broken + 0.5f, pick.TweenLocalRotateZ(restAngle - 20, 0.6f).SetEase(Ease.InOutSine));
        s.InsertCallback(broken + beatSec, con.OnOpenCaveFinished);
        return s;
    }

    /// <summary>The pick meets the rock: dust, grit and a clank; the last blow breaks it.</summary>
    static void Strike(Scene scene, Vector3 digSite, SceneObject rock, bool breaks)
    {
        var face = digSite + new Vector3(-1.1f, 0.9f, 0);
        Dust(scene, face, breaks ? 5 : 2);
        if (!breaks)
        {
            CutSceneSound.Play("pick_strike");
            CameraManager.GenerateCameraImpulse(hitImpulse);
            rock.Transform.TweenShakePosition(0.25f, rockShake, 20);
            return;
        }
        CutSceneSound.Play("pick_strike");
        CutSceneSound.Play("rock_break");
        CameraManager.GenerateCameraImpulse(breakImpulse);
        rock.SetActive(false);
        Chips(scene, digSite);
    }

    static readonly string[] chipPictures = ["scene/rockbit/a", "scene/rockbit/b", "scene/rockbit/c"];

    /// <summary>The boulder's pieces hop out and settle on the ground, then fade.</summary>
    static void Chips(Scene scene, Vector3 digSite)
    {
        for (var k = 0; k < chips; k++)
        {
            var o = scene.Create("Rock Chip", digSite + new Vector3(((k % 3) - 1) * 0.4f, 0.8f + (k % 2 * 0.4f), 0));
            var sr = o.Add<SpriteRenderer>();
            sr.Sprite = AreaArt.Picture(chipPictures[k % chipPictures.Length]);
            sr.SortingLayer = Core.sLayer_map;
            sr.SortingOrder = -6;
            var side = k % 2 == 0 ? 1 : -1;
            var reach = chipReach * (0.35f + (0.65f * ((k * 37 % 10) / 10f)));
            var end = new Vector3(digSite.X + (side * reach), digSite.Y + 0.1f, 0);
            o.Transform.TweenLocalJump(end, chipHop * (0.6f + (k % 3 * 0.2f)), 1, chipSec).SetEase(Ease.Linear);
            o.Transform.TweenRotateZ(side * -240, chipSec);
            scene.Tweens.To(sr, () => sr.Color.A, a => sr.Color = sr.Color.WithAlpha(a), 0, 0.8f).SetDelay(chipSec + 0.9f)
                .OnComplete(() => o.Destroy());
        }
    }

    /// <summary>Puffs of dry earth that swell and fade where the pick struck.</summary>
    static void Dust(Scene scene, Vector3 at, int puffs)
    {
        for (var k = 0; k < puffs; k++)
        {
            var o = scene.Create("Dust", at + new Vector3(-0.15f * k, (k % 2) * 0.25f, 0));
            var sr = o.Add<SpriteRenderer>();
            sr.Sprite = AreaArt.Picture("scene/dust");
            sr.SortingLayer = Core.sLayer_map;
            sr.SortingOrder = 30;
            sr.Color = sr.Color.WithAlpha(0.85f);
            o.Transform.TweenLocalMove(o.Transform.Position + new Vector3(-0.5f - (0.3f * k), 0.5f + (0.2f * k), 0), 0.9f).SetEase(Ease.OutQuad);
            o.Transform.TweenScale(new Vector3(2.2f, 2.2f, 1), 0.9f).SetEase(Ease.OutQuad);
            scene.Tweens.To(sr, () => sr.Color.A, a => sr.Color = sr.Color.WithAlpha(a), 0, 0.9f).SetEase(Ease.InQuad)
                .OnComplete(() => o.Destroy());
        }
    }
}
