using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Finds what lies under a footstep, a wall slide or a sword hit, a tile of the level's maps or a tagged
/// collider, and plays that surface's dust or sound.
/// </summary>
public sealed class EnvEffectManager : SceneSingleton<EnvEffectManager>
{
    /// <summary>How far off the surface, toward the ray's start, effects appear (world units).</summary>
    const float standOff = 0.25f;

    /// <summary>Searched in order; the first with a tile in the cell wins.</summary>
    public TileMap[] map_tms = [];
    public EnvEffectPack_Tile[] envEffectPack_Tiles = [];
    public EnvEffectPack_Tag[] envEffectPack_Tags = [];

    public static void EmitEnvParticleWithRay(Vector2 rayStartPos, Vector2 dir, float rayLength, int particleCount)
    {
        if (GetEnvEffectPackWithRay(rayStartPos, dir, rayLength, out var at) is { } pack)
            pack.EmitParticle(at, particleCount);
    }

    public static void PlayEnvSoundWithRay(Vector2 rayStartPos, Vector2 dir, float rayLength, float volMult)
    {
        if (GetEnvEffectPackWithRay(rayStartPos, dir, rayLength, out var at) is { } pack)
            pack.PlaySound(at, volMult);
    }

    /// <summary>Emits the dust of the tile at <paramref name="tilePos"/> at <paramref name="emitPos"/>; false when there is no tile or no pack for it.</summary>
    public static bool EmitEnvParticleWithPos(Vector2 tilePos, Vector2 emitPos, int particleCount)
    {
        if (GetTileBaseOnPos(tilePos, false) is not { } tile || GetEnvEffectPackWithTileBase(tile) is not { } pack)
            return false;
        pack.EmitParticle(emitPos, particleCount);
        return true;
    }

    /// <summary>The pack of the surface the ray meets, and the point just off it where effects appear.</summary>
    public static EnvEffectPack? GetEnvEffectPackWithRay(Vector2 rayStartPos, Vector2 dir, float rayLength, out Vector2 standingPos)
    {
        standingPos = rayStartPos;
        var scene = Scene.Active;
        if (scene is null || !scene.Physics.Raycast(rayStartPos, dir, rayLength, Core.map_lm, out var hit))
            return null;
        standingPos = hit.Point - dir * standOff;
        var tag = hit.Collider.Object.Tag;
        if (tag == Core.tag_mapTile)
        {
            var tile = GetTileBaseOnPos(GetTilePosWithRaycastHitPoint(hit.Point), dir.X < 0);
            return tile is null ? null : GetEnvEffectPackWithTileBase(tile);
        }
        return GetEnvEffectPackWithTag(tag);
    }

    /// <summary>
    /// The tile whose cell holds <paramref name="pos"/>, one cell further left when <paramref name="dirToLeft"/>
    /// (a ray going left meets a tile's right face on the boundary of the next cell); the first map that has one wins.
    /// </summary>
    public static Tile? GetTileBaseOnPos(Vector2 pos, bool dirToLeft)
    {
        if (!Exists)
            return null;
        var cell = new Vector2Int((int)MathF.Floor(pos.X) - (dirToLeft ? 1 : 0), (int)MathF.Floor(pos.Y));
        foreach (var map in I.map_tms)
            if (map.IsAlive && map.GetTile(cell) is { } tile)
                return tile;
        return null;
    }

    public static EnvEffectPack_Tile? GetEnvEffectPackWithTileBase(Tile tileBase)
    {
        if (!Exists)
            return null;
        foreach (var pack in I.envEffectPack_Tiles)
            if (Array.IndexOf(pack.tileBases, tileBase) >= 0)
                return pack;
        return null;
    }

    public static EnvEffectPack_Tag? GetEnvEffectPackWithTag(string tag)
    {
        if (!Exists)
            return null;
        foreach (var pack in I.envEffectPack_Tags)
            if (pack.tag == tag)
                return pack;
        return null;
    }

    /// <summary>Half a cell below the hit point, so a hit on a floor's top face reads the floor's cell.</summary>
    public static Vector2 GetTilePosWithRaycastHitPoint(Vector2 raycastHitPoint) => new(raycastHitPoint.X, raycastHitPoint.Y - 0.5f);
}
