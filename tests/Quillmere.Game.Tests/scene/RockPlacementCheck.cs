using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>
/// Finds placed things that stand inside rock: the player's start, torches, finds, talkers, the room a gate
/// leaves open, lift cages at their stops and enemies (standing kinds by their feet and body, hanging kinds by the space below
/// the rock they hold on to). Rock is every solid cell of the map colliders (rock and timber) of every area.
/// </summary>
static class RockPlacementCheck
{
    /// <summary>How far above a standing foot (below a hanging one) the point tested lies, in world units: inside the first cell of air.</summary>
    const float Clearance = 0.05f;
    /// <summary>A gate's leaf is one tile wide and three tall; the way it bars must be open cells when it is open.</summary>
    const int GateRoomTiles = 3;
    /// <summary>How tall a lift's cage stands over its deck, in world units.</summary>
    const float CageHeight = 2.6f;

    public static List<string> Faults(Scene scene)
    {
        var rock = scene.FindAll<TileMapCollider>(true).Where(c => !c.IsTrigger && c.Object.Layer == Quillmere.Game.Core.layerIndex_mapMass).ToList();
        var faults = new List<string>();
        void Must(bool air, string what, Vector3 at)
        {
            if (!air)
                faults.Add($"{what} at ({at.X:0.##}, {at.Y:0.##}) is inside rock");
        }
        bool Air(Vector3 p) => !rock.Any(c => Solid(c, p));
        Vector3 Up(Vector3 p, float dy) => p + new Vector3(0, dy, 0);

        foreach (var c in scene.FindAll<CharaCon>(true))
            Must(Air(Up(c.Transform.Position, Clearance)), $"the player's start {ScenePaths.Of(c.Object)}", c.Transform.Position);
        foreach (var t in scene.FindAll<AbsInteractive>(true))
        {
            var at = t.Transform.Position;
            if (t is Interactive_Door)
                for (var i = 0; i < GateRoomTiles; i++)
                    Must(Air(Up(at, i + 0.5f)), $"the open room of {ScenePaths.Of(t)}", Up(at, i + 0.5f));
            else if (t is Interactive_Elevator)
                continue;
            else
                Must(Air(Up(at, Clearance)), ScenePaths.Of(t), at);
        }
        // A car rises into its landing with a rider anywhere on its deck: the whole cage must stand in air there.
        foreach (var lift in scene.FindAll<ElevatorParent>(true))
            foreach (var stop in lift.elevatorPlatform_colls)
            {
                var half = stop is BoxCollider box ? (box.Size.X / 2) - Clearance : 0;
                foreach (var dx in (ReadOnlySpan<float>)[-half, 0, half])
                    for (var dy = Clearance; dy < CageHeight; dy += 1)
                    {
                        var at = stop.Transform.Position + new Vector3(dx, dy, 0);
                        Must(Air(at), $"the cage at lift stop {ScenePaths.Of(stop)}", at);
                    }
            }
        foreach (var e in scene.FindAll<Damageable_Entity>(true))
        {
            if (EnemyKinds.Of(e.damageableParams.entityName) is not { } kind || e.Get<EntityFacade>() is not { } facade)
                continue;
            var feet = facade.mapWalker_tf.Position;
            var down = kind.HangsFromCeiling ? -1 : 1;
            var what = $"{ScenePaths.Of(e.Object)} ({kind.Name})";
            Must(Air(Up(feet, down * Clearance)) && Air(Up(feet, down * kind.Body.Size.Y / 2)), what, feet);
            if (kind.HangsFromCeiling && Air(Up(feet, Clearance)))
                faults.Add($"{what} at ({feet.X:0.##}, {feet.Y:0.##}) hangs from no rock");
        }
        return faults;
    }

    static bool Solid(TileMapCollider c, Vector3 world)
    {
        var local = (new Vector2(world.X, world.Y) - c.Transform.Position2 - c.Offset) / c.CellSize;
        return c.IsSolid((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }
}
