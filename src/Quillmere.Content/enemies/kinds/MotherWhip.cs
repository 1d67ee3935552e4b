using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// One of Mother's whips: a long red tongue rooted in the Heart's flesh that swells, lashes out along the floor at a
/// player who comes near and is drawn back. Cut down it lies limp until Mother opens and it grows back.
/// </summary>
public static class MotherWhip
{
    const float lashReach = 3.6f, holdSec = 0.5f;
    static readonly Vector2 reachCentre = new(2f, 0.25f), reachSize = new(3.4f, 0.5f);

    public static readonly EnemyKind Kind = new(Entity.EntityName.MotherWhip, 14, new EnemyBody(false, new Vector2(1f, 0.45f), Mass: 6))
    {
        States = Tongue.LashStates("MotherWhip", 0.7f, 1.2f, lashReach, holdSec),
        Markers = Tongue.LashMarkers,
        Flip = EntityFlipper.EnemyFlipX.None,
        Knockback = 0,
        More = static p => TongueReach.Grow(p, reachCentre, reachSize),
        Xp = 4,
    };
}
