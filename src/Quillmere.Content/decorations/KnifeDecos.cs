/*
 * Lists the knife decorations as two names and a function that dresses a Deco. Decorations.Build
 * numbers them by position after the arrows, makes each Deco with its index and picture, then runs
 * its function, which can override what was set. Order is therefore part of the data: the plain
 * knife must stay first to match KnifeDefaultIndex, and moving an entry changes its index and
 * picture.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.ArrowDecos;

namespace Quillmere.Content;

/// <summary>
/// The knife decorations, after the arrows. Each also gives the player's knife pose (the animation values), which
/// muzzle the throw leaves from, and how the feet show while aiming.
/// </summary>
static class KnifeDecos
{
    /// <summary>
    /// Replaces Trail's default distance of 0.9; Trail negates it for both parts of the offset.
    /// </summary>
    const float Behind = 6 * Core.PIXEL;

    public static IEnumerable<(string Jp, string En, Action<Deco> Dress)> All(DecoParticles fx) =>
    [
        ("ただのナイフ", "Plain Knife", d => d.enableRotationOnRicochet = true),
        ("おき火のナイフ", "Ember Knife", d =>
        {
            Pose(d, slash: 1, throwing: 1, aim: 0);
            // Trail spreads each interval from 0.7 to 1.3 times the given value: 0.4 becomes 0.28
            // to 0.52, and 0.03 becomes 0.021 to 0.039.
            Trails(d, Decorations.Trail(fx.Ember, 0.4f, 1, Behind), Decorations.Trail(fx.Ember, 0.03f, 2, Behind), null);
            StickSound(d, "deco_sizzle");
        }),
        ("霜のナイフ", "Frost Knife", d =>
        {
            Pose(d, slash: 2, throwing: 0, aim: 1);
            d.muzzleIndex = 1;
            Spin(d, 900, 1200);
            d.enableRotationOnRicochet = true;
            StickBurst(d, fx.Snow, 6, 10);
            StickSound(d, "deco_splash");
        }),
        ("苔のナイフ", "Moss Knife", d =>
        {
            Pose(d, slash: 0, throwing: 2, aim: 0);
            d.enableParticleOnDamaged = true;
            d.damaged_ps = fx.Leaf;
            d.damagedPtCount_mm = new Vector2Int(4, 8);
            StickSound(d, "deco_rustle");
        }),
        ("骨のナイフ", "Bone Knife", d =>
        {
            Pose(d, slash: 1, throwing: 0, aim: 2);
            d.flipFeetOnAiming = true;
            d.enableFeetForceActive = true;
            d.feetForceActive = true;
            MapBurst(d, fx.Smoke, 3, 6);
            StickSound(d, "deco_thud");
        }),
        ("金のナイフ", "Gold Knife", d =>
        {
            Pose(d, slash: 2, throwing: 1, aim: 1);
            d.enableOverrideIcon = true;
            // The 05 is this entry's place in the list, counted from 0, and must follow it if the
            // order changes.
            d.icon_sp = Decorations.Pic("deco/knife/05/icon");
            Trails(d, null, Decorations.Trail(fx.Glitter, 0.05f, 1, Behind), Decorations.Trail(fx.Glitter, 0.4f, 1, 0));
            d.enableLightningEffect = true;
            StickSound(d, "deco_bell");
        }),
        ("夜のナイフ", "Night Knife", d =>
        {
            Pose(d, slash: 0, throwing: 1, aim: 2);
            d.noShoot = true;
            d.hideSpriteOnAimingIfStackOne = true;
            d.enableFeetForceActive = true;
            d.feetForceActive = false;
            d.enableSpriteOnShot = true;
            // The same picture Make derives from index 30, since 30 - 24 gives "06"; it too
            // depends on this entry's place.
            d.onShot_sps = [Decorations.Pic("deco/knife/06")];
            Trails(d, null, Decorations.Trail(fx.Dusk, 0.02f, 2, Behind), null);
            d.enableWaveEffect = true;
        }),
    ];

    /// <summary>
    /// The plain knife skips this call and keeps Deco's initial values.
    /// </summary>
    static void Pose(Deco d, int slash, int throwing, int aim)
    {
        d.settingIntToAni_DecoSlash = slash;
        d.settingIntToAni_DecoThrow = throwing;
        d.settingIntToAni_DecoAim = aim;
    }
}
