using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class DebugMane
{
    /// <summary>The named places a command jumps to; the value indexes <see cref="tpplace_tfs"/>.</summary>
    public enum TPPlace
    {
        CaveEntranceOnPart1 = 0,
        CaveEntranceOnPart2 = 1,
        Village = 2,
        TempCamp = 3,
        LiveStock = 4,
        Alter = 5,
        Shield = 6,
        Mother = 7,
        Cave1Goal = 8,
    }

    public const int TPPlaceCount = 9;

    /// <summary>The command column: a label and an action per row; the row is the button's number and the action's slot in <see cref="CharaCon.debugActions"/>.</summary>
    static readonly (string label, Action<DebugMane> action)[] commands =
    [
        ("Teleport", d => d.ToggleTeleportMode()),
        ("TP CaveEnt1", d => d.TeleportTo(TPPlace.CaveEntranceOnPart1)),
        ("TP Cave1Goal", d => d.TeleportTo(TPPlace.Cave1Goal)),
        ("TP TempCamp", d => d.TeleportTo(TPPlace.TempCamp)),
        ("TP Shield", d => d.TeleportTo(TPPlace.Shield)),
        ("TP Village", d => d.TeleportTo(TPPlace.Village)),
        ("TP CaveEnt2", d => d.TeleportTo(TPPlace.CaveEntranceOnPart2)),
        ("TP LiveStock", d => d.TeleportTo(TPPlace.LiveStock)),
        ("TP Alter", d => d.TeleportTo(TPPlace.Alter)),
        ("TP Mother", d => d.TeleportTo(TPPlace.Mother)),
        ("Show HotKeys", d => d.LogHotKeys()),
        ("Reset 2", _ => ResetAndReload(ResetYellowMelee)),
        ("Reset 2 ToGetKnife", _ => ResetAndReload(ResetYellowMeleeToGetKnife)),
        ("ShowYellowCleared", _ => { if (DeathMane.Exists) DeathMane.I.ShowCleared(); }),
        ("ShowMotherKilled", _ => CutSceneManager.PlayCutScene(CutSceneManager.CutScene.KillRed)),
        ("TP Legacy Room", d => d.TeleportTo(d.legacyRoomPlace_tf)),
    ];

    public static int CommandCount => commands.Length;
    public static string CommandLabel(int row) => commands[row].label;

    /// <summary>A command button: a child button whose first child carries its label.</summary>
    public Template? debugControllBtn_pf;
    public UiRect? debugControllBtnParent_tf;
    /// <summary>Reference units from one command row to the next, down the column.</summary>
    public float debugControllBtnStep = 52;
    public bool isDebugControllBtnGenerated;
    public Transform?[] tpplace_tfs = new Transform?[TPPlaceCount];
    /// <summary>The developers' room off the players' route; the row that jumps there does nothing while it is unset.</summary>
    public Transform? legacyRoomPlace_tf;
    public bool teleportMode;
    /// <summary>The screen-wide button that reports "TELEPORT" while teleport mode is on.</summary>
    public ChildBtn? teleportScreenBtn;
    public SceneObject? teleportScreenBtn_go => teleportScreenBtn?.Object;

    /// <summary>Builds the command column the first time the board opens in a scene.</summary>
    public void GenerateDebugControllBtns()
    {
        if (isDebugControllBtnGenerated || debugControllBtn_pf is null || debugControllBtnParent_tf is null)
            return;
        isDebugControllBtnGenerated = true;
        var con = CharaCon.Exists ? CharaCon.I : null;
        for (var row = 0; row < commands.Length; row++)
        {
            var (label, action) = commands[row];
            var o = debugControllBtn_pf.Instantiate(Scene, debugControllBtnParent_tf.Transform, null, Quaternion.Identity);
            o.Transform.LocalPosition = Vector3.Zero;
            if (o.Transform.Children.Count > 0 && o.Transform.Children[0].Object.GetInChildren<TextLabel>() is { } text)
                text.Text = label;
            o.Get<ChildBtn>()?.SetBtnNum(row);
            if (o.Get<UiRect>() is { } r)
                r.AnchoredPosition = new Vector2(0, -row * debugControllBtnStep);
            if (con is not null)
                con.debugActions[row] = () => action(this);
        }
    }

    public void TeleportTo(TPPlace place) => TeleportTo(tpplace_tfs[(int)place]);

    void TeleportTo(Transform? place)
    {
        if (place is not null && CharaDataServer.Exists)
            CharaPosManager.MoveCharaTo(place.Position);
    }

    /// <summary>In teleport mode the camera sees the whole cave, and a press anywhere moves the player there.</summary>
    public void ToggleTeleportMode()
    {
        teleportMode = !teleportMode;
        teleportScreenBtn_go?.SetActive(teleportMode);
        CameraManager.SetCmOrthoSize(teleportMode ? CameraManager.OrthoSize.ZoooomedOut : CameraManager.OrthoSize.Default);
    }

    /// <summary>The player goes to the world point under the touch (or the mouse) that pressed the screen button, keeping its z.</summary>
    void TeleportToPressedPoint()
    {
        if (!teleportMode || teleportScreenBtn is null || CameraManager.mainCam is not { } cam || !CharaDataServer.Exists
            || Core.GetTouchingPos_screen(teleportScreenBtn.downedFingerId) is not { } screen)
            return;
        var world = cam.ScreenToWorld(screen);
        CharaPosManager.MoveCharaTo(new Vector3(world.X, world.Y, CharaDataServer.cTf.Position.Z));
    }

    /// <summary>Logs every button that has a key, in key order, with its id and number for a child button.</summary>
    public void LogHotKeys()
    {
        foreach (var btn in Scene.FindAll<AbsBtn>(includeInactive: true).Where(b => b.keyCode != Key.None).OrderBy(b => b.keyCode))
        {
            var child = btn is ChildBtn c ? $" ( {c.btnId} / {c.btnNum} )" : "";
            Engine.Log.Info("<color=lightblue>" + "・[ <b>" + btn.keyCode + "</b> ]: " + btn.Object.Name + child + "</color>", btn.Object);
        }
    }

    /// <summary>Clears the knife mode's progress (its skills, unlocks, points, torches, flags, kills and boxes), without saving.</summary>
    public static void ResetYellowMelee() => GameDataServer.ResetYellowMelee();

    /// <summary>Prepares a knife game that starts at torch 20 with knife and shield in hand and no knife-mode skills.</summary>
    public static void ResetYellowMeleeToGetKnife() => GameDataServer.ResetYellowMeleeToGetKnife();

    static void ResetAndReload(Action reset)
    {
        reset();
        if (Core.Exists)
            Core.I.ReloadScene(false, null);
    }
}
