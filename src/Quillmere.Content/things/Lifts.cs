using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Lift pairs: two cages in one shaft, one resting at each landing, hung on chains from a wheel in the rock above.
/// Using either sends it to the other landing with the player aboard while the other passes it the other way.
/// </summary>
public static class Lifts
{
    /// <summary>Game seconds of a ride, whatever the shaft's height: a short shaft is a slow, heavy lift.</summary>
    const float rideSec = 3f;
    /// <summary>How far above the upper landing the wheel sits (world units): in the rock over the shaft.</summary>
    const float wheelHeight = 3.4f;
    /// <summary>The hook's height above the deck (world units), where the chain holds the cage.</summary>
    const float hookHeight = 41f / 16;
    /// <summary>The floor's thickness and the walls' height that keep a rider in while it runs (world units).</summary>
    const float deckDepth = 5f / 16, wallHeight = 2.6f;
    static readonly Color chainColor = Color.FromBytes(0x55, 0x4a, 0x5c);
    const float chainWidth = 2f / 16;
    /// <summary>The cages hang in front of the rock and behind the player; the one that runs empty passes behind the ridden one.</summary>
    const int carOrder = 1, wheelOrder = 3;

    /// <summary>
    /// A lift between <paramref name="lowerStop"/> and <paramref name="upperStop"/>, the top of the deck at each
    /// landing, at the middle of a shaft <paramref name="shaftTiles"/> wide (2 or 3).
    /// </summary>
    public static ElevatorParent Build(Scene scene, Vector3 lowerStop, Vector3 upperStop, int shaftTiles = 2)
    {
        var width = shaftTiles >= 3 ? 3 : 2;
        var root = scene.Create("Lift", lowerStop);
        var lift = root.Add(new ElevatorParent { sec = rideSec, ease = Ease.InOutSine });
        lift.elevatorPlatform_colls = [Landing(root, lowerStop, width), Landing(root, upperStop, width)];
        lift.elevatorD = Car(root, lift, "Lower Car", lowerStop, width, carOrder);
        lift.elevatorU = Car(root, lift, "Upper Car", upperStop, width, carOrder - 1);

        var wheelAt = upperStop + new Vector3(0, wheelHeight, 0);
        var wheel = root.CreateChild("Wheel");
        wheel.Transform.Position = wheelAt;
        var wheelSprite = wheel.Add<SpriteRenderer>();
        wheelSprite.Sprite = AreaArt.Picture("thing/lift/wheel");
        wheelSprite.SortingLayer = Core.sLayer_map;
        wheelSprite.SortingOrder = wheelOrder;
        Chain(root, wheel.Transform, lift.elevatorD, -0.22f);
        Chain(root, wheel.Transform, lift.elevatorU, 0.22f);
        return lift;
    }

    /// <summary>The landing's floor across the shaft: solid while the cars rest, so nobody slips down the gap beside a deck.</summary>
    static Collider Landing(SceneObject root, Vector3 stop, int width)
    {
        var o = root.CreateChild("Landing");
        o.Transform.Position = stop;
        o.Layer = Core.layerIndex_mapMass;
        o.Tag = CaveSurfaces.TimberTag;
        var floor = o.Add<BoxCollider>();
        floor.Size = new Vector2(width, deckDepth);
        floor.Offset = new Vector2(0, -deckDepth / 2);
        return floor;
    }

    static Interactive_Elevator Car(SceneObject root, ElevatorParent lift, string name, Vector3 stop, int width, int order)
    {
        var o = root.CreateChild(name);
        o.Transform.Position = stop;
        // Kinematic, so its floor, walls and area move with it.
        o.Add(new Body { Kind = BodyKind.Kinematic, Interpolate = false });
        var cage = o.CreateChild("Cage").Add<SpriteRenderer>();
        cage.Sprite = AreaArt.Picture(width == 3 ? "thing/lift/car3" : "thing/lift/car2");
        cage.SortingLayer = Core.sLayer_map;
        cage.SortingOrder = order;

        var deck = o.CreateChild("Deck");
        deck.Layer = Core.layerIndex_mapMass;
        deck.Tag = CaveSurfaces.TimberTag;
        var floor = deck.Add<BoxCollider>();
        floor.Size = new Vector2(width - 2f / 16, deckDepth);
        floor.Offset = new Vector2(0, -deckDepth / 2);

        var walls = o.CreateChild("Walls");
        walls.Layer = Core.layerIndex_mapMass;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var wall = walls.Add<BoxCollider>();
            wall.Size = new Vector2(0.1f, wallHeight);
            wall.Offset = new Vector2(side * (width / 2f - 0.05f), wallHeight / 2);
        }
        walls.SetActive(false);

        o.CreateChild("Hook", new Vector3(0, hookHeight, 0));
        var car = o.Add(new Interactive_Elevator
        {
            interactTextId = TextData.InteractTextId.Ride,
            // The button stays up: it fades with the play screen for the ride and is there again on arrival.
            hideActBtnOnInteract = false,
            elevatorParent = lift,
            elevator_tf = o.Transform,
            invWall_go = walls,
            platform_colls = [floor],
        });
        ActArea.Add(o, car, new Vector2(width - 0.4f, 1.6f));
        return car;
    }

    /// <summary>A chain from the wheel's rim down to a car's hook.</summary>
    static void Chain(SceneObject root, Transform wheel, Interactive_Elevator car, float rim)
    {
        var o = root.CreateChild(car.Object.Name + " Chain");
        var top = o.CreateChild("Top");
        top.Transform.Position = wheel.Position + new Vector3(rim, 0, 0);
        var line = o.Add<LineRenderer>();
        line.StartWidth = line.EndWidth = chainWidth;
        line.StartColor = line.EndColor = chainColor;
        line.SortingLayer = Core.sLayer_map;
        line.SortingOrder = carOrder - 2;
        o.Add(new ElevatorChainRenderer { chain_lr = line, point_tfs = [top.Transform, car.Transform.Find("Hook")!] });
    }
}
