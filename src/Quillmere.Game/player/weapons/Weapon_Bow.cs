using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The bow: a string between its two tips, straight at rest and pulled to the arrow's nock while drawn.</summary>
public sealed class Weapon_Bow : AbsWeapon
{
    public LineRenderer bowstring_lr = null!;
    /// <summary>The two tips of the bow.</summary>
    public Transform[] bowstringPivot_tfs = [];

    public override void InEquipped()
    {
        // A move owns the string while it runs; the moment none does, it snaps back straight.
        if (!CharaDataServer.isMotioning)
            ResetBowString();
    }

    public void ResetBowString()
    {
        bowstring_lr.PositionCount = 2;
        bowstring_lr.SetPosition(0, bowstringPivot_tfs[0].Position);
        bowstring_lr.SetPosition(1, bowstringPivot_tfs[1].Position);
    }

    /// <summary>The string pulled back to a point (world units).</summary>
    public void SetDrawingBowString(float x, float y)
    {
        bowstring_lr.PositionCount = 3;
        bowstring_lr.SetPosition(0, bowstringPivot_tfs[0].Position);
        bowstring_lr.SetPosition(1, new(x, y, 0));
        bowstring_lr.SetPosition(2, bowstringPivot_tfs[1].Position);
    }
}
