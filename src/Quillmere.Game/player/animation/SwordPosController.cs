using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Holds the player's sword, and lends it out on a free holder centred on the blade: for the anvil's preview and for
/// the throw into the anvil. A longer blade moves the centre out, a longer hilt moves it back.
/// </summary>
public sealed class SwordPosController : Component
{
    /// <summary>World units the centre moves per degree of length.</summary>
    const float centreShiftPerDegree = 0.1f;
    /// <summary>Degrees the sword tilts for the anvil's preview, facing right.</summary>
    const float previewLeanDeg = 70;

    public Transform? sword_tf, freeSwordParent_tf, swordPivot_tf, swordGeneratingAngle_tf;
    public SpriteRenderer[] sword_srs = [];

    Transform? freeSwordParentOriginParent, swordOriginParent;
    Vector3 freeSwordParentOriginLPos;
    float swordAngle_origin;

    protected override void OnStarted() => swordAngle_origin = swordGeneratingAngle_tf?.LocalEulerAngles.Z ?? 0;

    static int feetDir => CharaDataServer.Exists ? CharaDataServer.currentFeetDir : 1;

    /// <summary>Puts the sword on its free holder, centred on the blade, and hands the holder out.</summary>
    public Transform? GetSwordFreeController()
    {
        if (freeSwordParent_tf is not { } holder)
            return null;
        freeSwordParentOriginParent = holder.Parent;
        Centre(holder);
        freeSwordParentOriginLPos = holder.LocalPosition;
        if (sword_tf is { } sword)
        {
            swordOriginParent = sword.Parent;
            sword.SetParent(holder);
        }
        return holder;
    }

    void Centre(Transform holder)
    {
        if (swordGeneratingAngle_tf is null || swordPivot_tf is null)
            return;
        holder.SetParent(swordGeneratingAngle_tf);
        holder.Position = swordPivot_tf.Position;
        holder.LocalPosition += new Vector3(SwordPropManager.GetSwordDegreeOfLength() * centreShiftPerDegree, 0, 0);
        holder.SetParent(freeSwordParentOriginParent);
    }

    /// <summary>The holder goes home; the caller tweens it to the local position returned.</summary>
    public Vector3 ReturnSwordFreeController()
    {
        freeSwordParent_tf?.SetParent(freeSwordParentOriginParent);
        return freeSwordParentOriginLPos;
    }

    public void FinishReturningSwordFreeController() => sword_tf?.SetParent(swordOriginParent);

    public void SetSwordSortingLayer(string name)
    {
        foreach (var sr in sword_srs)
            sr.SortingLayer = name;
    }

    /// <summary>Turns the holder to <paramref name="angle"/> (degrees) over <paramref name="sec"/> of real time.</summary>
    public void Lean(float angle, float sec)
    {
        if (freeSwordParent_tf is not { } holder)
            return;
        var target = angle - swordAngle_origin * feetDir;
        holder.Object.Scene.Tweens.To(holder, () => holder.LocalEulerAngles.Z, z => holder.LocalEulerAngles = holder.LocalEulerAngles with { Z = z }, target, sec)
            .SetEase(Ease.Linear).SetUnscaled();
    }

    public void LeanForPreview(float sec) => Lean(feetDir * previewLeanDeg, sec);

    public void ResetLean(float sec) => Lean(swordAngle_origin * feetDir, sec);
}
