using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The sword as the forge handles it: a holder at the player's hand that can lend the sword out (for the anvil's
/// preview and the throw into the anvil), and the sword's shape from the blade table.
/// </summary>
public static class ForgeRig
{
    static readonly Vector3 HandAt = new(4.5f * Core.PIXEL, PlayerRig.HipY + 3.5f * Core.PIXEL, 0);

    public sealed record Parts(SwordPosController PosCon, SwordFacade Sword, SceneObject StandIn);

    /// <summary>
    /// A plain sword in the hand, built for the melee mode until the swinging sword of the knife's moves holds this
    /// place: a grip of the hilt's length from the hand, then the blade at its end.
    /// </summary>
    public static Parts Build(PlayerRig.Parts player, GamemodeManager modes)
    {
        var body = player.Hub._cAnimator.body_tf;
        var angle = body.Object.CreateChild("Sword Angle", HandAt);
        var sword = angle.CreateChild("Sword");
        var hilt = sword.CreateChild("Hilt");
        Renderer(hilt, "sword/hilt", 1);
        var pivot = sword.CreateChild("Blade Root", new Vector3(SwordPropManager.hiltLengthScales[5], 0, 0));
        var blade = Renderer(pivot.CreateChild("Blade"), BladeTable.PictureName(5, 5), 1);
        var facade = sword.Add(new SwordFacade { blade_sr = blade, hilt_tf = hilt.Transform, swordPivot_tf = pivot.Transform });
        var holder = angle.CreateChild("Free Sword Holder");
        var posCon = angle.Add(new SwordPosController
        {
            sword_tf = sword.Transform,
            freeSwordParent_tf = holder.Transform,
            swordPivot_tf = pivot.Transform,
            swordGeneratingAngle_tf = angle.Transform,
            sword_srs = [hilt.Get<SpriteRenderer>()!, blade],
        });
        modes.gamemodeGOss.Add(new GamemodeGOs { name = "Forged Sword", gos = [angle], gamemodeBools = new GamemodeBools(Gamemode.YellowMelee) });
        return new Parts(posCon, facade, angle);
    }

    static SpriteRenderer Renderer(SceneObject o, string picture, int order)
    {
        var sr = o.Add<SpriteRenderer>();
        sr.Sprite = GameArt.Get(picture);
        sr.SortingLayer = "Mob";
        // Over the body (11) and head (12), under the eyes' order band of the next layer.
        sr.SortingOrder = 14 + order;
        return sr;
    }
}
