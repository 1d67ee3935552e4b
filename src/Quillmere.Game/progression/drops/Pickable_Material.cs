using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A forging material lying in the cave: taken, it goes into the bag with a sound, and a second one as it lands there.</summary>
public sealed class Pickable_Material : AbsPickable
{
    /// <summary>Seconds (game time) from the pick to the sound of the bag.</summary>
    const float intoBagSec = 0.3f;
    const float pitchSpread = 0.15f;

    public SpriteRenderer? sr;
    public MaterialManager.MaterialName material;
    public int count = 1;

    public void SetMaterial(MaterialManager.MaterialName material, int count)
    {
        this.material = material;
        this.count = count;
        if (sr is not null && MaterialManager.GetMaterialSprite(material) is { } sprite)
            sr.Sprite = sprite;
    }

    public override void OnPicked()
    {
        GameDataServer.GD_AddMaterialCount(material, count);
        GameDataServer.GD_ArchiveObtainedMaterial(material);
        if (!SoundMana.Exists)
            return;
        var sound = SoundMana.I;
        if ((int)material < sound.pickMaterial.Length)
            sound.Play(SoundMana.AudioCate.SE, sound.pickMaterial[(int)material], 1, pitchSpread);
        if (CharaCoroutineStore.Exists)
            CharaCoroutineStore.I.AddCoroutine("MaterialIntoBag", IntoBag);
    }

    static IEnumerator<Wait> IntoBag()
    {
        yield return Wait.Seconds(intoBagSec);
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.intoBag, 1, pitchSpread);
    }
}
