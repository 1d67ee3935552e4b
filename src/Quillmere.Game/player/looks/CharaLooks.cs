/*
 * Turns a game mode and its cleared flag into a look type, then applies that look's sprites, eye
 * height and feet to the player's renderers and body animator. The applied look is remembered so
 * that a later forced change of the feet can be undone. The looks array must be filled before a
 * look is set.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Dresses the player in one of its eight looks, chosen by the game mode and whether it was cleared.</summary>
public sealed class CharaLooks : Component
{
    /// <summary>
    /// The numbers are array positions, so renumbering a value means reordering charaLooks to
    /// match.
    /// </summary>
    public enum CharaLooksType
    {
        YellowBow = 0,
        YellowBowDead = 1,
        BlueGun = 2,
        BlueGunDead = 3,
        YellowMelee = 4,
        YellowPickaxer = 5,
        YellowMeleeDead = 6,
        YellowMeleeDeadButFeetOn = 7,
    }

    /// <summary>Indexed by <see cref="CharaLooksType"/>.</summary>
    public CharaLook[] charaLooks = [];
    /// <summary>
    /// Null until a look is first set; until then, unforced feet default to on.
    /// </summary>
    public CharaLook? currentLook;
    public SpriteRenderer headSr = null!;
    public SpriteRenderer bodySr = null!;
    public SpriteRenderer eyeSr = null!;
    public SceneObject feet_go = null!;

    public void SetCharaLooks(CharaLooksType type)
    {
        var look = charaLooks[(int)type];
        currentLook = look;
        headSr.Sprite = look.head_sp;
        bodySr.Sprite = look.body_sp;
        eyeSr.Sprite = look.eye_sp;
        eyeSr.Transform.LocalPosition = new Vector3(0, look.eyeYpos, 0);
        feet_go.SetActive(look.feetActive);
        // Death is read from the feet, not from the type: a look with feetActive true sets IsDead
        // to false, whatever its name.
        CharaDataServer.cAnimator.ani.SetBool("IsDead", !look.feetActive);
    }

    public void SetCharaLooksWithGamemode(Gamemode mode) => SetCharaLooks(GetCharaLooksTypeFromGamemode(mode));

    public static CharaLooksType GetCharaLooksTypeFromGamemode(Gamemode mode)
    {
        switch (mode)
        {
            case Gamemode.Yellow:
                return GameDataServer.GD_Bool(DataBool.Cleared_Yellow) ? CharaLooksType.YellowBowDead : CharaLooksType.YellowBow;
            case Gamemode.Blue:
                return GameDataServer.GD_Bool(DataBool.Cleared_Blue) ? CharaLooksType.BlueGunDead : CharaLooksType.BlueGun;
            case Gamemode.YellowMelee:
                return GameDataServer.GD_Bool(DataBool.Cleared_YellowMelee) ? CharaLooksType.YellowMeleeDead : CharaLooksType.YellowMelee;
            // An unlisted mode logs an error but still dresses the player, without checking a
            // cleared flag.
            default:
                Log.Error("! Unknown Gamemode for CharaLooks");
                return CharaLooksType.YellowBow;
        }
    }

    /// <summary>Forces the feet on or off; with no value they follow the current look again.</summary>
    public void SetFeetForceActive(bool? active = null) => feet_go.SetActive(active ?? currentLook?.feetActive ?? true);
}
