using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The sword in the hand as the forge handles it: a free holder at the sword's grip that lends the sword out (for
/// the throw into the anvil) and brings it back, and the sword's renderers.
/// </summary>
public static class ForgeRig
{
    public sealed record Parts(SwordPosController PosCon, SwordFacade Sword);

    public static Parts Build(PlayerMelee.Parts melee)
    {
        var facade = melee.Sword;
        // The holder the leaner turns: Look/Sword, over the swing the clips turn.
        var angle = facade.Transform.Parent!.Parent!;
        var holder = angle.Object.CreateChild("Free Sword Holder");
        var posCon = angle.Object.Add(new SwordPosController
        {
            sword_tf = facade.Transform,
            freeSwordParent_tf = holder.Transform,
            swordPivot_tf = facade.swordPivot_tf,
            swordGeneratingAngle_tf = angle,
            sword_srs = [.. facade.Object.GetAllInChildren<SpriteRenderer>(includeInactive: true)],
        });
        return new Parts(posCon, facade);
    }
}
