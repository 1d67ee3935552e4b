using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A skill box of the melee mode's world: its lid springs open and the skill-box panel offers its skills, one of
/// which the player keeps. A box once chosen from stays open; the boss's box stays usable until all its skills are unlocked.
/// </summary>
public sealed partial class InteractiveCollection_SkillBox : AbsInteractiveCollection
{
    /// <summary>Its content in <see cref="SkillBoxContentServer"/>, and its own place in the save record.</summary>
    public int sbcIndex, skillBoxIndex;
    public Skill[] skills = [];
    public bool isMotherBox;
    public SpriteRenderer? lid_sr, box_sr;
    public Transform? lid_tf, box_tf;
    public Collider? interactive_coll;
    public Transform? dropPos_tf;

    /// <summary>Experience in each orb it drops, and how many orbs (1 to 3, uniform), game seconds apart.</summary>
    const float dropXpValue = 0.3f, dropIntervalSec = 0.2f;
    const int dropMin = 1, dropMax = 3;
    static readonly Vector2 dropForceY = new(2, 6);

    public override bool CanInteract() => isMotherBox ? !IsAllSkillUnlocked() : !HasCollected();

    /// <summary>Only the melee mode keeps boxes taken; in the bow modes a box never counts as taken.</summary>
    public override bool HasCollected() =>
        GamemodeManager.GetCurrentSkillPool() == SkillData.SkillPool.YellowMelee
        && DataMane.gd.skillBoxObtained_YellowMelee[skillBoxIndex];

    public override void OnInteract() => StartRoutine(Opening());

    public override void OnCollect()
    {
        if (HasCollected() && (!isMotherBox || IsAllSkillUnlocked()))
            SetAsCollected();
    }

    public bool IsAllSkillUnlocked() => skills.All(s => DataMane.gd.skillUnlocks[(int)s.skillType]);

    /// <summary>An emptied box shows no lid.</summary>
    public void SetAsCollected() => lid_tf?.Object.SetActive(false);

    /// <summary>The panel has closed: a box chosen from loses its lid, any other closes again.</summary>
    public void OnBoxPanelClosed()
    {
        if (HasCollected())
            SetAsCollected();
        else
            PlayClosing();
    }

    /// <summary>One to three orbs of experience, the first after a short wait, then one every <see cref="dropIntervalSec"/>.</summary>
    public void DropRandomXp() => StartRoutine(DroppingXp(GameRandom.Shared.Range(dropMin, dropMax + 1)));

    IEnumerator<Wait> DroppingXp(int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(dropIntervalSec);
            var at = dropPos_tf?.Position ?? Transform.Position;
            XpDropper.I.DropXp(dropXpValue, new Vector2(at.X, at.Y), true, Vector2.Zero, dropForceY);
        }
    }
}
