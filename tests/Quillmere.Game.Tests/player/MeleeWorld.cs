using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Player;

/// <summary>The game scene in the knife mode with the knife found and a sword forged far enough for every move; the first move button at hand.</summary>
sealed class MeleeWorld : IDisposable
{
    public readonly HeadlessHost Host = new(Scenes.Play, new HeadlessOptions { Width = 1920, Height = 1080 });
    public Damageable_Entity Target = null!;

    public MeleeWorld()
    {
        Host.StepPastReveal();
        GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife, true);
        GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
        // A sword forged far enough along every road that every move may go on a button.
        DataMane.gd.swordPropIndexes = [7, 9, 3];
        Host.StepSeconds(1);
    }

    public ThrowingSword_Boomerang Boomerang => Host.Scene.FindAll<ThrowingSword_Boomerang>(includeInactive: true).Single();
    public ThrowingSword_Javelin Javelin => Host.Scene.FindAll<ThrowingSword_Javelin>(includeInactive: true).Single();

    public Btn_MotionBtn Button => MotionBtnManager.I.motionBtns[0];

    /// <summary>Puts a move on the first button, as the slot editor would.</summary>
    public Motion PutOnButton(MoveItem id)
    {
        var data = Enumerable.Repeat(-1, DataMane.gd.slotsData_motion.Length).ToArray();
        data[0] = (int)id;
        SlotItemServer.SetSlotsDataTo(Slot.SlotPoolId.Motion, data);
        var m = Button.motion;
        Assert.NotNull(m);
        return m;
    }

    /// <summary>A standing target as tall as the player, just ahead within the sword's reach.</summary>
    public void PlaceTarget()
    {
        var at = CharaDataServer.cTf.Position + new Vector3(CharaDataServer.currentBodyDir * 1.1f, 0.6f, 0);
        var o = Host.Scene.Create("Target", at);
        o.Layer = Quillmere.Game.Core.layerIndex_entityMass;
        o.Add(new Body { Kind = BodyKind.Static });
        o.Add(new BoxCollider { Size = new Vector2(1.2f, 2.2f) });
        Target = o.Add(new Damageable_Entity { damageableParams = new DamageableParams { _health_max = 1e6f, _entityName = Entity.EntityName.Header } });
        Target.dier = o.Add<Dier_Entity>();
        Host.Step();
    }

    public Vector2 ButtonAt => Button.Object.Get<UiRect>()!.ScreenRect.Center;

    public void Press() => Host.PointerDown(ButtonAt, id: 3, touch: true);

    public void Release() => Host.PointerUp(ButtonAt, id: 3, touch: true);

    /// <summary>Steps until the condition holds, at most the given seconds of real frames.</summary>
    public bool StepUntil(Func<bool> done, double sec)
    {
        for (var t = 0.0; t < sec; t += 1 / 60.0)
        {
            if (done())
                return true;
            Host.Step();
        }
        return done();
    }

    public void Dispose()
    {
        Quillmere.Game.Core.FindBtnParent = null;
        Host.Dispose();
    }
}
