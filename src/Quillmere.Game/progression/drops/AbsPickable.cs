using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A pooled thing lying in the cave for the player to take: touched, it stops falling and flies into a point on the
/// player's body over <see cref="pickingSec"/> seconds of game time, growing or shrinking as it goes, then takes
/// effect and goes back to the pool.
/// </summary>
public abstract class AbsPickable : Component, ITriggerListener, IFrameUpdate
{
    /// <summary>Seconds (game time) from the touch to the arrival.</summary>
    public const float pickingSec = 0.15f;

    public Body? mapWalker_rb;
    public ObjectPool.PoolingObject poolingObject;
    public PosOnCharaServer.PosOnChara pickingPosOnChara = PosOnCharaServer.PosOnChara.Mouth;
    /// <summary>The scale factor reached at the end of the flight.</summary>
    public float endScaleMult = 0.5f;

    public Picking? picking { get; private set; }

    /// <summary>One flight from where the pick-up was touched to the player's point.</summary>
    public sealed class Picking(Transform picker_tf, Transform picked_tf, float pickingEndScaleMult, Action OnFinishPicking)
    {
        public readonly Transform picker_tf = picker_tf;
        public readonly Transform picked_tf = picked_tf;
        public readonly Vector2 pickingOriginPos = picked_tf.Position2;
        public readonly Vector2 pickingOriginScale = new(picked_tf.LocalScale.X, picked_tf.LocalScale.Y);
        public readonly float pickingEndScaleMult = pickingEndScaleMult;
        public readonly Action OnFinishPicking = OnFinishPicking;
        public float pickingCounter;

        /// <summary>Moves on by <paramref name="delta"/> seconds; finishes once the flight's time is up.</summary>
        public void Advance(float delta)
        {
            if (!picker_tf.IsAlive())
                return;
            pickingCounter += delta;
            var t = Math.Clamp(pickingCounter / pickingSec, 0, 1);
            var origin = pickingOriginPos;
            var to = picker_tf.Position2;
            picked_tf.Position = new Vector3(origin + (to - origin) * t, 0);
            var scale = pickingOriginScale + (pickingOriginScale * pickingEndScaleMult - pickingOriginScale) * t;
            picked_tf.LocalScale = new Vector3(scale, 0);
            if (pickingCounter >= pickingSec)
                OnFinishPicking();
        }
    }

    public abstract void OnPicked();

    public void OnTriggerEnter(Collider other) => StartPicking();

    public void StartPicking()
    {
        if (!PosOnCharaServer.Exists)
            return;
        if (mapWalker_rb is not null)
            mapWalker_rb.Simulated = false;
        picking = new Picking(PosOnCharaServer.I.GetPosOnChara(pickingPosOnChara), Transform, endScaleMult, FinishPicking);
    }

    public void FrameUpdate() => picking?.Advance(Time.Delta);

    public void FinishPicking()
    {
        OnPicked();
        ResetToReturn();
    }

    /// <summary>Back to a plain resting pick-up, and into the pool.</summary>
    public void ResetToReturn()
    {
        if (mapWalker_rb is not null)
            mapWalker_rb.Simulated = true;
        picking = null;
        Transform.LocalScale = Vector3.One;
        if (ObjectPool.Exists)
            ObjectPool.I.ReturnObject(Object, poolingObject);
    }

    /// <summary>One push from draws of the two ranges, units of impulse.</summary>
    public void AddRandomForce(Vector2 forceX_mm, Vector2 forceY_mm) =>
        mapWalker_rb?.AddForce(CommonUtility.GetValueFromMM(forceX_mm, forceY_mm), ForceMode.Impulse);
}
