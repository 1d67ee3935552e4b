using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The gun's magazine on the play screen: a row of twelve cartridges under the hearts, faint while it rests and
/// fainter still during a forced reload. It shows only while the gun is the weapon.
/// </summary>
static class AmmoDisplay
{
    static readonly Vector2 UpperLeft = new(0, 1);
    /// <summary>A cartridge is 5 × 13 pixels of art, drawn four times over.</summary>
    static readonly Vector2 BulletSize = new(20, 52);
    const float BulletStep = 28;

    public static SceneObject Build(Transform hud, Core core, Weapon_Gun gun)
    {
        core.ammoFilled = UiKit.Pic("ui/ammo/full");
        core.ammoEmpty = UiKit.Pic("ui/ammo/empty");
        var row = UiKit.Box(hud, "Magazine", UpperLeft, new Vector2(62, -222), new Vector2(BulletStep * Weapon_Gun.maxAmmo, BulletSize.Y));
        var cg = row.Object.Add<CanvasGroup>();
        cg.Alpha = Weapon_Gun.restingAlpha;
        cg.BlocksPointers = false;
        var imgs = new Image[Weapon_Gun.maxAmmo];
        for (var i = 0; i < imgs.Length; i++)
        {
            var r = UiKit.Centred(row.Transform, "Bullet " + (i + 1), new Vector2(0, 0.5f), new Vector2(BulletSize.X / 2 + i * BulletStep, 0), BulletSize);
            imgs[i] = UiKit.Picture(r, "ui/ammo/full");
        }
        gun.ammo_cg = cg;
        gun.ammo_imgs = imgs;
        gun.SetAmmoSprite(Weapon_Gun.maxAmmo, false);
        return row.Object;
    }
}
