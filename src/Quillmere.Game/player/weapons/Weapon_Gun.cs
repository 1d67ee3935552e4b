using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The gun's magazine of twelve: it refills by itself after two idle game seconds, or, once emptied, through a
/// forced reload of two real seconds during which the gun cannot aim. Once Blue is cleared it needs no bullets.
/// </summary>
public sealed class Weapon_Gun : AbsWeapon
{
    public const int maxAmmo = 12;
    /// <summary>Idle game seconds after the last shot before the magazine refills.</summary>
    public const float autoReloadSec = 2;
    /// <summary>Real seconds of the forced reload.</summary>
    public const float forceReloadSec = 2;
    public const string forceReloadKey = "ForceReload";
    /// <summary>The magazine display's alpha while reloading and at rest, and the real seconds of each fade.</summary>
    public const float reloadingAlpha = 0.18f, restingAlpha = 0.3f, fadeSec = 0.2f;
    const float emptyAlpha = 0.7f;

    public CanvasGroup? ammo_cg;
    /// <summary>One image per bullet.</summary>
    public Image[] ammo_imgs = [];
    public int ammo;
    /// <summary>Scaled seconds since the last shot, counted only while idle.</summary>
    public float autoReloadCounter;
    public bool isForceReloading;

    static bool cleared => GameDataServer.GD_Bool(DataBool.Cleared_Blue);

    public bool IsFull => ammo >= maxAmmo;

    public override void OnEquipped()
    {
        ammo = maxAmmo;
        SetAmmoSprite(maxAmmo, false);
    }

    public override void InEquipped()
    {
        if (CharaDataServer.isMotioning || cleared || ammo > maxAmmo - 1 || isForceReloading || CutSceneManager.CS_ShootingPhantom)
            return;
        autoReloadCounter += Time.Delta;
        if (autoReloadCounter >= autoReloadSec)
            Reload(true);
    }

    public void Reload(bool playSound)
    {
        if (IsFull)
            return;
        ammo = maxAmmo;
        if (playSound && SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.reload, 1, 0);
        SetAmmoSprite(maxAmmo, false);
    }

    /// <summary>Spends one bullet; an emptied magazine reloads by force, except in the phantom scene, where it stays empty.</summary>
    public void UseOneAmmo(bool hideUsedAmmo)
    {
        ammo--;
        SetAmmoSprite(ammo, hideUsedAmmo);
        if (ammo <= 0 && !CutSceneManager.CS_ShootingPhantom)
            ForceReload();
    }

    public void ResetAutoReloadCounter() => autoReloadCounter = 0;

    public void ForceReload()
    {
        if (CharaCoroutineStore.Exists)
            CharaCoroutineStore.I.AddCoroutine(forceReloadKey, ForceReloading);
    }

    IEnumerator<Wait> ForceReloading()
    {
        isForceReloading = true;
        FadeDisplay(reloadingAlpha);
        if (SoundMana.Exists)
            SoundMana.I.PlayOneSound(SoundMana.Sound.ForceReload);
        yield return Wait.RealSeconds(forceReloadSec);
        if (!IsFull)
        {
            ammo = maxAmmo;
            SetAmmoSprite(maxAmmo, false);
        }
        isForceReloading = false;
        FadeDisplay(restingAlpha);
    }

    void FadeDisplay(float alpha)
    {
        if (ammo_cg is not { } cg)
            return;
        Scene.Tweens.Kill(cg);
        Scene.Tweens.To(cg, () => cg.Alpha, a => cg.Alpha = a, alpha, fadeSec).SetUnscaled();
    }

    /// <summary>
    /// Shows <paramref name="ammo"/> bullets: spent ones turn grey, or with <paramref name="hideUsedAmmo"/> vanish.
    /// </summary>
    public void SetAmmoSprite(int ammo, bool hideUsedAmmo)
    {
        var core = Core.Exists ? Core.I : null;
        for (var i = 0; i < ammo_imgs.Length; i++)
        {
            var img = ammo_imgs[i];
            var loaded = i < ammo;
            if (hideUsedAmmo)
            {
                img.Object.SetActive(loaded);
                continue;
            }
            img.Object.SetActive(true);
            img.Sprite = loaded ? core?.ammoFilled : core?.ammoEmpty;
            img.Color = Color.White.WithAlpha(loaded ? 1 : emptyAlpha);
        }
    }
}
