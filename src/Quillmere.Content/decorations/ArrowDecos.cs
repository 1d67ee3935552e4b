/*
 * Supplies the arrow decorations as an ordered table, each row pairing a Japanese and an English
 * name with a Dress action that sets up a Deco. All builds the rows, and a caller then runs a
 * row's Dress on the Deco it wants to look that way. Dress actions write only settings; playing
 * the trails, bursts, spins and sounds is left to the Deco. The private-looking details are shared
 * through small helpers that switch a feature on and fill in its data together. Flags are only
 * ever turned on here, so a Deco dressed by one row and then another keeps the first row's
 * features too.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.Decorations;

namespace Quillmere.Content;

/// <summary>The 24 arrow decorations, in their fixed order: how each one flies, lands and sounds.</summary>
static class ArrowDecos
{
    /// <summary>
    /// Passed as the fourth argument of Trail: every in-flight trail gets it whole, trails for the
    /// awake slot get half of it or 0, and trails for the stuck slot get 0.
    /// </summary>
    const float Behind = 14 * Core.PIXEL;

    /// <summary>
    /// The number is padded to two digits, so Look(1, "/glow") gives "deco/arrow/01/glow" and
    /// Look(10, "/spent") gives "deco/arrow/10/spent".
    /// </summary>
    static string Look(int i, string variant = "") => $"deco/arrow/{i:00}{variant}";

    /// <summary>
    /// The rows are created at once, but Pic, Sound and Trail run only when a row's Dress does. The
    /// numbers passed to Look are written by hand and equal the row's zero-based place, as with Ash
    /// Arrow at 10, so inserting or moving a row means renumbering the ones that shift.
    /// </summary>
    public static IEnumerable<(string Jp, string En, Action<Deco> Dress)> All(DecoParticles fx) =>
    [
        ("ただの矢", "Plain Arrow", d => { }),
        ("おき火の矢", "Ember Arrow", d =>
        {
            Trails(d, null, Trail(fx.Ember, 0.03f, 2, Behind), Trail(fx.Smoke, 0.25f, 1, 0));
            d.enableSpriteOnShot = true;
            d.onShot_sps = [Pic(Look(1, "/glow"))];
            // Of the three arrows that take a glow picture on the shot, only this one also names a
            // picture for sticking, which brings back its plain look.
            d.enableChangeSpriteOnStick = true;
            d.onStick_sps = [Pic(Look(1))];
            StickSound(d, "deco_sizzle");
        }),
        ("霜の矢", "Frost Arrow", d =>
        {
            Trails(d, Trail(fx.Frost, 0.4f, 1, Behind / 2), Trail(fx.Frost, 0.04f, 1, Behind), null);
            StickBurst(d, fx.Snow, 6, 10);
            StickSound(d, "deco_splash");
        }),
        ("苔の矢", "Moss Arrow", d =>
        {
            Trails(d, null, Trail(fx.Leaf, 0.08f, 1, Behind), Trail(fx.Leaf, 0.8f, 1, 0));
            MapBurst(d, fx.Leaf, 3, 6);
            StickSound(d, "deco_rustle");
        }),
        ("骨の矢", "Bone Arrow", d =>
        {
            d.enableChangeSpriteAfterCollided = true;
            d.afterCollided_sps = [Pic(Look(4, "/spent"))];
            MapBurst(d, fx.Smoke, 3, 6);
            StickSound(d, "deco_thud");
        }),
        ("血の矢", "Blood Arrow", d =>
        {
            Trails(d, null, Trail(fx.Blood, 0.05f, 1, Behind), Trail(fx.Blood, 0.5f, 1, 0));
            // Bursts on damage have no helper, so the flag, the particles and the count range are
            // set by hand, here and for the Thorn and Kingfisher arrows. Keep the three together.
            d.enableParticleOnDamaged = true;
            d.damaged_ps = fx.Blood;
            d.damagedPtCount_mm = new Vector2Int(8, 14);
        }),
        ("金の矢", "Gold Arrow", d =>
        {
            Trails(d, Trail(fx.Glitter, 0.3f, 1, Behind / 2), Trail(fx.Glitter, 0.05f, 1, Behind), Trail(fx.Glitter, 0.35f, 1, 0));
            StickBurst(d, fx.Glitter, 5, 9);
            StickSound(d, "deco_bell");
        }),
        ("夜の矢", "Night Arrow", d =>
        {
            // The glow is one of the arrow's base pictures here, not a change made on the shot, so
            // no flag goes with it.
            d.sps = [Pic(Look(7)), Pic(Look(7, "/glow"))];
            Trails(d, null, Trail(fx.Dusk, 0.02f, 2, Behind), null);
        }),
        ("火花の矢", "Spark Arrow", d =>
        {
            Trails(d, null, Trail(fx.Spark, 0.06f, 1, Behind), Trail(fx.Spark, 0.3f, 2, 0));
            d.enableLightningEffect = true;
            StickSound(d, "deco_crack");
        }),
        ("珊瑚の矢", "Coral Arrow", d =>
        {
            d.enableStartColorOnShot = true;
            // The two colours are the ends of a range, not a floor and ceiling for each channel:
            // green rises from 0xb0 to 0xf0 while blue drops from 0xb8 to 0xa0.
            d.startColorOnShot_min = Color.FromBytes(0xff, 0xb0, 0xb8);
            d.startColorOnShot_max = Color.FromBytes(0xff, 0xf0, 0xa0);
            StickBurst(d, fx.Bubble, 4, 7);
            StickSound(d, "deco_chime");
        }),
        ("灰の矢", "Ash Arrow", d =>
        {
            Trails(d, null, Trail(fx.Smoke, 0.05f, 1, Behind), null);
            d.enableChangeSpriteAfterCollided = true;
            d.afterCollided_sps = [Pic(Look(10, "/spent"))];
            MapBurst(d, fx.Smoke, 6, 10);
        }),
        ("日輪の矢", "Sun Arrow", d =>
        {
            Trails(d, Trail(fx.Ember, 0.2f, 1, Behind / 2), Trail(fx.Ember, 0.025f, 2, Behind), null);
            d.enableSpriteOnShot = true;
            d.onShot_sps = [Pic(Look(11, "/glow"))];
            StickBurst(d, fx.Sunburst, 8, 12);
            d.enableWaveEffect = true;
            StickSound(d, "deco_sizzle");
        }),
        ("雨の矢", "Rain Arrow", d =>
        {
            Trails(d, null, Trail(fx.Bubble, 0.06f, 1, Behind), null);
            d.enableDieOnCollided = true;
            MapBurst(d, fx.Bubble, 5, 9);
            d.enableWaveEffect = true;
            StickSound(d, "deco_splash");
        }),
        ("いばらの矢", "Thorn Arrow", d =>
        {
            d.enableParticleOnDamaged = true;
            d.damaged_ps = fx.Leaf;
            d.damagedPtCount_mm = new Vector2Int(4, 8);
            Trails(d, null, null, Trail(fx.Leaf, 0.6f, 1, 0));
            StickSound(d, "deco_rustle");
        }),
        ("飴の矢", "Candy Arrow", d =>
        {
            d.enableStartColorOnShot = true;
            d.startColorOnShot_min = Color.FromBytes(0xff, 0xa0, 0xc0);
            d.startColorOnShot_max = Color.FromBytes(0xa0, 0xe0, 0xff);
            // Two to three full turns a second.
            Spin(d, 720, 1080);
            StickBurst(d, fx.Glitter, 4, 7);
        }),
        ("影の矢", "Shadow Arrow", d =>
        {
            Trails(d, Trail(fx.Dusk, 0.15f, 1, Behind / 2), Trail(fx.Dusk, 0.015f, 2, Behind, 0.1f), Trail(fx.Dusk, 0.2f, 1, 0));
            StickSound(d, "deco_thud");
        }),
        ("灯の矢", "Lantern Arrow", d =>
        {
            Trails(d, Trail(fx.Ember, 0.25f, 1, 0), Trail(fx.Glitter, 0.07f, 1, Behind), Trail(fx.Ember, 0.2f, 1, 0));
            StickSound(d, "deco_bell");
        }),
        ("嵐の矢", "Storm Arrow", d =>
        {
            Trails(d, null, Trail(fx.Spark, 0.03f, 1, Behind, 0.12f), null);
            d.enableLightningEffect = true;
            d.enableWaveEffect = true;
            StickBurst(d, fx.Spark, 8, 14);
            StickSound(d, "deco_crack");
        }),
        ("花びらの矢", "Petal Arrow", d =>
        {
            Trails(d, Trail(fx.Petal, 0.5f, 1, Behind / 2), Trail(fx.Petal, 0.06f, 1, Behind), null);
            StickBurst(d, fx.Petal, 6, 10);
            StickSound(d, "deco_rustle");
        }),
        ("さびの矢", "Rust Arrow", d =>
        {
            d.enableChangeSpriteAfterCollided = true;
            d.afterCollided_sps = [Pic(Look(19, "/spent"))];
            MapBurst(d, fx.Ember, 3, 6);
            StickSound(d, "deco_thud");
        }),
        ("真珠の矢", "Pearl Arrow", d =>
        {
            Trails(d, Trail(fx.Bubble, 0.4f, 1, 0), null, null);
            d.enableWaveEffect = true;
            StickSound(d, "deco_chime");
        }),
        ("蜂の矢", "Bee Arrow", d =>
        {
            Spin(d, 360, 540);
            // Spin covers only the turning that starts with the shot; turning on a ricochet has
            // its own flag.
            d.enableRotationOnRicochet = true;
            d.enableDieOnCollided = true;
            MapBurst(d, fx.Glitter, 2, 4);
            StickSound(d, "deco_buzz");
        }),
        ("ほうき星の矢", "Comet Arrow", d =>
        {
            Trails(d, null, Trail(fx.Glitter, 0.015f, 2, Behind, 0.08f), null);
            d.enableSpriteOnShot = true;
            d.onShot_sps = [Pic(Look(22, "/glow"))];
            d.enableAutoDie = true;
            d.autoDieSec_mm = new Vector2(1.2f, 1.6f);
            StickBurst(d, fx.Sunburst, 6, 10);
        }),
        ("カワセミの矢", "Kingfisher Arrow", d =>
        {
            Trails(d, null, Trail(fx.Frost, 0.05f, 1, Behind), null);
            d.enableParticleOnDamaged = true;
            d.damaged_ps = fx.Bubble;
            d.damagedPtCount_mm = new Vector2Int(4, 7);
            StickSound(d, "deco_splash");
        }),
    ];

    /// <summary>
    /// Replaces all three slots in one call, so a second call would discard the first's trails. A
    /// null slot gets an empty TrailParticle, which leaves no slot null after the call.
    /// </summary>
    internal static void Trails(Deco d, TrailParticle? awake, TrailParticle? shot, TrailParticle? stuck)
    {
        d.enableTrailParticle = true;
        d.awake_tp = awake ?? new TrailParticle();
        d.afterShot_tp = shot ?? new TrailParticle();
        d.afterSticked_tp = stuck ?? new TrailParticle();
    }

    /// <summary>
    /// Holds one burst, so a later call replaces it. It is separate from MapBurst's settings, and a
    /// decoration can carry both.
    /// </summary>
    internal static void StickBurst(Deco d, ParticleSystem ps, int min, int max)
    {
        d.enableParticleOnStick = true;
        d.stick_ps = ps;
        d.stickPtCount_mm = new Vector2Int(min, max);
    }

    /// <summary>
    /// Uses its own flag, particles and counts for sticking to the map, leaving those of StickBurst
    /// untouched.
    /// </summary>
    internal static void MapBurst(Deco d, ParticleSystem ps, int min, int max)
    {
        d.enableParticleOnStickToMap = true;
        d.stickToMap_ps = ps;
        d.stickToMapPtCount_mm = new Vector2Int(min, max);
    }

    /// <summary>
    /// The name is looked up when the decoration is dressed, not when it sticks.
    /// </summary>
    internal static void StickSound(Deco d, string name)
    {
        d.enableSoundOnStick = true;
        d.onStick_sp = Sound(name);
    }

    /// <summary>Spins from the shot until it sticks, either way round; degrees per second.</summary>
    internal static void Spin(Deco d, float min, float max)
    {
        d.enableRotationOnShot = true;
        d.rotationSpeed_mm = new Vector2(min, max);
        d.enableFlipRotation = true;
    }
}
