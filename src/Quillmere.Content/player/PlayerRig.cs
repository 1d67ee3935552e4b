using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Builds the player: a capsule walker on the map-walker layer with the hub and the locomotion on its root,
/// the layered look (feet, body, head, eye, lamp) from the hip, and the points other parts aim at.
/// The root's origin is the soles' level.
/// </summary>
public static class PlayerRig
{
    /// <summary>With mass 1 and jump impulse 11, a tapped jump rises about 2 tiles and a held one about 3.7.</summary>
    public const float GravityScale = 3f;
    /// <summary>Height of the hip (the pictures' pivot) above the soles: 6 pixels.</summary>
    public const float HipY = 6 * Core.PIXEL;
    /// <summary>Where the hood meets the body, above the hip: the head leans about this point, not about the hip.</summary>
    public const float NeckY = 6 * Core.PIXEL;
    static readonly Vector2 WalkerSize = new(0.5f, 1.25f);
    static readonly Color LampColor = Color.FromBytes(0xff, 0xe0, 0xa0);
    const string Layer = "Mob";

    /// <summary>What the scene's builder wires to the rest: the root, the core point (camera and enemies aim at it), the hub.</summary>
    public sealed record Parts(SceneObject Root, Transform CorePoint, CharaDataServer Hub, CharaCon Con)
    {
        /// <summary>The move runner, the bow and its move, and the charge sight.</summary>
        public PlayerMoves.Parts Moves { get; init; } = null!;
    }

    public static Parts Build(Scene scene, Vector3 at)
    {
        using var batch = scene.Batch();
        var root = scene.Create("Chara", at);
        root.Layer = Core.layerIndex_mapWalker;
        root.Tag = Core.tag_chara;
        var rb = root.Add<Body>();
        rb.Mass = 1;
        rb.GravityScale = GravityScale;
        rb.FreezeRotation = true;
        var walker = root.Add<CapsuleCollider>();
        walker.Size = WalkerSize;
        walker.Offset = new Vector2(0, WalkerSize.Y / 2);
        // No friction: pressed against a wall the walker slides down instead of hanging on it.
        walker.Material = new PhysicsMaterial(0, 0);

        var look = root.CreateChild("Look", new Vector3(0, HipY, 0));
        var body = look.CreateChild("Body");
        var bodySr = Sprite(body, 11);
        // The neck turns with the aim; the hood hangs from it, its picture still drawn from the hip.
        var neck = body.CreateChild("Neck", new Vector3(0, NeckY, 0));
        var head = neck.CreateChild("Head", new Vector3(0, -NeckY, 0));
        var headSr = Sprite(head, 12);
        var eye = head.CreateChild("Eye");
        var eyeSr = Sprite(eye, 13);
        eye.Add(new EyeCon { sr = eyeSr });
        BuildLamp(body);

        var feet = look.CreateChild("Feet");
        Sprite(feet.CreateChild("Sprite"), 10).Sprite = PlayerArt.Get("player/feet/idle");
        var front = feet.CreateChild("FrontFoot", new Vector3(0.15f, 0.05f - HipY, 0));
        var back = feet.CreateChild("BackFoot", new Vector3(-0.15f, 0.05f - HipY, 0));
        var feetAni = feet.Add(new Animator { Controller = PlayerClips.Feet() });
        var footsteps = feet.Add(new FootstepEffector
        {
            frontFootRayStartPos_tf = front.Transform,
            backFootRayStartPos_tf = back.Transform,
            rayLength = 0.3f,
        });
        var script = root.Add(new CharaScriptAnimator { body_tf = body.Transform });
        feet.Add(new SAnimBridgeForFeetAnimator { charaScriptAnimator = script });

        var checker = root.CreateChild("GroundChecker", new Vector3(0, 0.03f, 0));
        checker.Add<CharaGroundChecker>();
        var core = root.CreateChild("CorePoint", new Vector3(0, 0.7f, 0));
        var sound = root.CreateChild("Sound");
        var soundPlayer = sound.Add<CharaSoundPlayer>();
        var moves = PlayerMoves.Build(scene, root, look);
        var points = Points(root, body, moves);
        DistanceZones(core);

        var movement = root.Add(new Movement_Chara { rb = rb, velocityDecreasingSpeed = AbsMovement.VelocityDecreasingSpeed.Normal });
        var mover = root.Add<CharaMover>();
        var timeScaler = root.Add<CharaTimeScaler>();
        var bodyAni = root.Add(new Animator { Controller = PlayerClips.Body() });
        var animator = root.Add(new CharaAnimator
        {
            ani = bodyAni,
            ani_feet = feetAni,
            charaScriptAnimator = script,
            body_tf = body.Transform,
            head_tf = neck.Transform,
            feetParent_tf = feet.Transform,
        });
        var leaner = root.Add(new CharaLeaner { body_tf = body.Transform, head_tf = neck.Transform, feet_tf = feet.Transform });
        var looks = root.Add(new CharaLooks
        {
            charaLooks = Looks(),
            headSr = headSr,
            bodySr = bodySr,
            eyeSr = eyeSr,
            feet_go = feet,
        });
        var mud = root.Add<MudEnterer_Chara>();
        root.Add<MudEffector>();
        var store = root.Add<CharaCoroutineStore>();
        root.Add(new PosOnCharaServer { poss = points });
        root.Add<CharaPosManager>();
        root.Add<CharaKiller>();
        var con = root.Add(new CharaCon { corePointTf = core.Transform });
        var hub = root.Add(new CharaDataServer
        {
            _cTf = root.Transform,
            _cRb = rb,
            _cMovement = movement,
            _cMover = mover,
            _cAnimator = animator,
            _cTimeScaler = timeScaler,
            _cSoundPlayer = soundPlayer,
            _cFootstepEffector = footsteps,
            _cLooks = looks,
            _cCoroutineStore = store,
            _cLeaner = leaner,
            _cMudEnterer = mud,
            _cMotioner = moves.Motioner,
        });
        PlayerCombat.Build(root, look, hub);
        // What reaches the raised shield is passed on to the player, lessened by the Fortify skill.
        moves.Melee.ShieldLink.healthLinked_damageable = hub._cDamageable;
        moves.Melee.ShieldLink.giving_invu = hub._cInvulnerabler;
        hub._cShield_odaDamageToOther = moves.Melee.ShieldLink;
        // The scene starts dressed for the current mode; the mode start dresses it again when it runs.
        looks.SetCharaLooksWithGamemode(GamemodeManager.currentGamemode);
        return new Parts(root, core.Transform, hub, con) { Moves = moves };
    }

    /// <summary>Enemies wake within the close radius and act within range (world units from the core point).</summary>
    const float CloseRadius = 16f, RangeRadius = 10f;

    static void DistanceZones(SceneObject core)
    {
        foreach (var (name, radius, level) in new[] { ("Close", CloseRadius, Entity.EntityDistance.Close), ("Range", RangeRadius, Entity.EntityDistance.Range) })
        {
            var zone = core.CreateChild("Enemy " + name);
            zone.Layer = CollisionLayers.DistanceZone;
            zone.Add(new CircleCollider { Radius = radius, IsTrigger = true });
            zone.Add(new EntityDistanceSetter { settingDistance = level });
        }
    }

    static SpriteRenderer Sprite(SceneObject o, int order)
    {
        var sr = o.Add<SpriteRenderer>();
        sr.SortingLayer = Layer;
        sr.SortingOrder = order;
        return sr;
    }

    static void BuildLamp(SceneObject body)
    {
        var lampObject = body.CreateChild("Lamp", new Vector3(0.1f, 0.4f, 0));
        var light = lampObject.Add<Light2D>();
        light.Color = LampColor;
        // A wide warm pool: the ground around the player must read clearly in the darkest stretch.
        light.Radius = 7f;
        light.Intensity = 1.3f;
        var waver = lampObject.CreateChild("Waver");
        lampObject.Add(new LampLightSetter { light2d = light, waveringRef_tf = waver.Transform, lightLevel = 1.3f });
        lampObject.Add(new Animator { Controller = PlayerClips.Lamp() });

    }

    /// <summary>The named points, in the hub's order: mouth, body, the gun's two muzzles, wall ray, bag, above the head.</summary>
    static Transform[] Points(SceneObject root, SceneObject body, PlayerMoves.Parts moves)
    {
        Transform At(SceneObject parent, string name, float x, float y) => parent.CreateChild(name, new Vector3(x, y, 0)).Transform;
        return
        [
            At(body, "Mouth", 0.28f, 0.55f),
            At(body, "BodyPoint", 0, 0.2f),
            moves.MuzzleForGraphic,
            moves.MuzzleForRay,
            At(root, "WallRayStart", 0, 0.45f),
            At(body, "Bag", -0.25f, 0.2f),
            At(root, "AboveHead", 0, 1.55f),
        ];
    }

    static CharaLook[] Looks() => Array.ConvertAll(Enum.GetNames<CharaLooks.CharaLooksType>(), name => new CharaLook
    {
        head_sp = PlayerArt.Get($"player/{name}/head"),
        body_sp = PlayerArt.Get($"player/{name}/body"),
        eye_sp = PlayerArt.Get($"player/{name}/eye"),
        feetActive = !name.EndsWith("Dead", StringComparison.Ordinal),
    });
}
