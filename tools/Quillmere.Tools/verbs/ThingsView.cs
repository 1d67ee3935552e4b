/*
 * Lists four named views over one shared scene, each pairing a frame count with a setup that moves
 * to a thing and, in three of them, interacts with it after a delay. The setups read the room's
 * parts only when they run, so the scene must be built by then.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>Views of the things in the world, in the room that holds one of each: the gate shut and open, a lift ride, the old miner talking.</summary>
static class ThingsView
{
    static readonly StagedRoom<ThingsRoom.Parts> staged = new((s, _) => ThingsRoom.Build(s));
    static readonly SceneDefinition scene = staged.Scene;

    static ThingsRoom.Parts Room => staged.Room;

    public static IEnumerable<ToolScenes.View> All()
    {
        yield return new("things-gate", scene, 200, () => Visit(Room.Gate.Transform.Position + new Vector3(-1.2f, 0.05f, 0)));
        yield return new("things-gate-open", scene, 260, () =>
        {
            Visit(Room.Gate.Transform.Position + new Vector3(-1.2f, 0.05f, 0));
            Later(2.5f, () => ItemMane.I.Interact());
        });
        yield return new("things-lift", scene, 330, () =>
        {
            // Unlike the gate and miner views there is no sideways offset, only a 0.05 lift;
            // elevatorD must be set by now or this throws.
            Visit(Room.Lift.elevatorD!.Transform.Position + new Vector3(0, 0.05f, 0));
            Later(2.5f, () => ItemMane.I.Interact());
        });
        yield return new("things-miner", scene, 420, () =>
        {
            Visit(Room.Miner.Transform.Position + new Vector3(1.2f, 0.05f, 0));
            Later(2.5f, () => ItemMane.I.Interact());
        });
    }

    static void Visit(Vector3 at) => StagedRoom<ThingsRoom.Parts>.Visit(at);

    static void Later(float after, Action run) => StagedRoom<ThingsRoom.Parts>.Later(after, run);
}
