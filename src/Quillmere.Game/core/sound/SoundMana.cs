/*
 * Plays sound effects on sources the scene supplies, and keeps the count that decides which source
 * is next. A category request is first narrowed to one clip, then GetAudioSource hands out a
 * source and PlayOn sets its pitch and starts the clip. Callers with a source of their own pass it
 * in and skip the rotation. Long sounds sit apart in auss_specific, where they can be started and
 * stopped by name. The static helpers test Exists before reading I, so a scene without the manager
 * stays silent and logs no error.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Every sound effect goes through here: a few fixed sets of sources, one per category, take one-shots in turn,
/// so many short sounds overlap without any component owning a source.
/// </summary>
public sealed class SoundMana : SceneSingleton<SoundMana>
{
    /// <summary>
    /// Values index the four turn counters in usingAusIndexes, so a new category needs a longer
    /// array there and its own arm in Set.
    /// </summary>
    public enum AudioCate
    {
        Master = 0,
        SE = 1,
        SE_Spatial = 2,
        SE_SpatialMin = 3,
    }

    /// <summary>
    /// Each value is a position in auss_specific; the scene's array must keep this order.
    /// </summary>
    public enum Sound
    {
        Heartbeat = 0,
        ForceReload = 1,
        Aim = 2,
        Gunfire = 3,
    }

    /// <summary>
    /// Each value is a position in chargeLvs.
    /// </summary>
    public enum ChargeLvSound
    {
        Don = 0,
        DDon = 1,
        DDDon = 2,
    }

    /// <summary>
    /// Each value is a position in damagedSoundClipss. None has no special case: it is silent only
    /// while the array has no entry at 6.
    /// </summary>
    public enum DamagedSoundMaterial
    {
        Chara = 0,
        Shield = 1,
        Gut = 2,
        GutLight = 3,
        CharaArtery = 4,
        Guarder = 5,
        None = 6,
    }

    /// <summary>
    /// Each value is a position in DamagedSoundClips.packs, so CriticalFinalBlow reads packs[3].
    /// </summary>
    public enum DamagedSoundType
    {
        Normal = 0,
        NormalFinalBlow = 1,
        Critical = 2,
        CriticalFinalBlow = 3,
        MeleeNormal = 4,
        MeleeNormalFinalBlow = 5,
        MeleeCritical = 6,
        MeleeCriticalFinalBlow = 7,
    }

    /// <summary>The next source of each category; the turns carry over a scene reload.</summary>
    static readonly ProcessStatic<int[]> usingAusIndexes = new(() => new int[4]);

    /// <summary>
    /// The length of each array sets how many one-shots pass before a source is used again; an
    /// empty one silences its category.
    /// </summary>
    public AudioSource[] auss_master = [];
    public AudioSource[] auss_se = [];
    public AudioSource[] auss_seSpatial = [];
    public AudioSource[] auss_seSpatialMin = [];
    /// <summary>Dedicated sources, by <see cref="Sound"/>.</summary>
    public AudioSource[] auss_specific = [];

    // The game's named clips, set by the scene.
    public AudioClip[] a_charges = new AudioClip[4];
    public AudioClip[] chargeLvs = [];
    public AudioClip? charging, mapHit, fleshHit, justShot, hit_flesh_weak, hit_flesh_strong, hit_flesh_critical, hurt, heartbeat, healed, guarded;
    public AudioClip[] shoot = [];
    public AudioClip[] criticals = [];
    public AudioClip? step_1, gulp, intoBag, popAnvil, grab, lvup, paper, tachi, back;
    /// <summary>The pick sound of each material, by material.</summary>
    public AudioClip[] pickMaterial = [];
    public AudioClip[] bites = [];
    public AudioClip[] forgeSmashes = [];
    /// <summary>
    /// PlayBtnActionSound treats 0 as no sound, so it never plays the entry at index 0.
    /// </summary>
    public AudioClip[] btnActions = [];
    public AudioClip? gunfire, bonfire, bonfire_long, gunshot, reload, shotEmpty, jump, arrowBreak, pop, to;
    public AudioClip[] attack_acs = [];
    public AudioClip[] chara_acs = [];
    public AudioClip? elevatorRunning, box_open, box_close, meleeCursor_start, meleeCursor_end, targetLocked, unlock;
    public AudioClip[] scrolls = [];

    public SoundPack? healNichi, knifeStab, knifeRicochet, knifeExplosion;
    /// <summary>By the projectile death effect.</summary>
    public SoundPack?[] projectileDestroy_sps = [];
    /// <summary>By <see cref="DamagedSoundMaterial"/>.</summary>
    public DamagedSoundClips?[] damagedSoundClipss = [];

    AudioSource[] Set(AudioCate cate) => cate switch
    {
        AudioCate.Master => auss_master,
        AudioCate.SE => auss_se,
        AudioCate.SE_Spatial => auss_seSpatial,
        _ => auss_seSpatialMin,
    };

    /// <summary>The category's next source; the turn moves on, wrapping after the last.</summary>
    public AudioSource? GetAudioSource(AudioCate audioCate)
    {
        var set = Set(audioCate);
        // Must come before the remainder below, which would divide by zero on an empty set.
        if (set.Length == 0)
            return null;
        var turns = usingAusIndexes.Value;
        // The stored turn may come from a scene with more sources: a turn of 5 with 4 sources now
        // gives 1.
        var i = turns[(int)audioCate] % set.Length;
        turns[(int)audioCate] = (i + 1) % set.Length;
        return set[i];
    }

    /// <summary>
    /// Returns null only when the category has no source. A null clip still uses up a turn and
    /// moves the source, which is returned without being played.
    /// </summary>
    public AudioSource? Play(AudioCate audioCate, AudioClip? ac, float vol = 1, float pitchRange = 0, Vector2? pos = null)
    {
        var aus = GetAudioSource(audioCate);
        if (aus is null)
            return null;
        // A position sets world x and y and takes z from the parent, or 0 without one. Otherwise
        // the source goes back to its parent's origin, clearing the place an earlier sound gave
        // it.
        if (pos is { } p)
            aus.Transform.Position = new Vector3(p, aus.Transform.Parent?.Position.Z ?? 0);
        else
            aus.Transform.LocalPosition = Vector3.Zero;
        if (ac is not null)
            PlayOn(aus, ac, vol, pitchRange);
        return aus;
    }

    public AudioSource? Play(AudioCate audioCate, AudioClip[]? acs, float vol = 1, float pitchRange = 0, Vector2? pos = null) =>
        Play(audioCate, Pick(acs), vol, pitchRange, pos);

    /// <summary>
    /// A null pack returns before a turn is taken; a pack without clips still takes one.
    /// </summary>
    public AudioSource? Play(AudioCate audioCate, SoundPack? sp, Vector2? pos = null, float volMult = 1) =>
        sp is null ? null : Play(audioCate, sp.GetAudioClip(), sp.vol * volMult, sp.pitchRange, pos);

    /// <summary>
    /// Leaves the position and the category turns alone, since the caller owns the source.
    /// </summary>
    public void Play(AudioSource aus, AudioClip? ac, float vol = 1, float pitchRange = 0)
    {
        if (ac is not null)
            PlayOn(aus, ac, vol, pitchRange);
    }

    public void Play(AudioSource aus, AudioClip[]? acs, float vol = 1, float pitchRange = 0) => Play(aus, Pick(acs), vol, pitchRange);

    public void Play(AudioSource aus, SoundPack? sp)
    {
        if (sp?.GetAudioClip() is { } clip)
        {
            aus.Pitch = 1;
            aus.PlayOneShot(clip, sp.vol);
        }
    }

    /// <summary>
    /// The pitch is drawn around 1: a pitchRange of 0.1 gives 0.9 to 1.1, and 0 leaves it at 1.
    /// </summary>
    static void PlayOn(AudioSource aus, AudioClip ac, float vol, float pitchRange)
    {
        aus.Pitch = SoundRandom.Stream.Range(1 - pitchRange, 1 + pitchRange);
        aus.PlayOneShot(ac, vol);
    }

    static AudioClip? Pick(AudioClip[]? acs) => acs is { Length: > 0 } ? acs[SoundRandom.Stream.Range(0, acs.Length)] : null;

    /// <summary>
    /// Stopping first makes a sound that is already running start over. A sound beyond the end of
    /// the array is ignored.
    /// </summary>
    public void PlayOneSound(Sound sound)
    {
        if ((int)sound >= auss_specific.Length)
            return;
        var aus = auss_specific[(int)sound];
        aus.Stop();
        aus.Play();
    }

    public void StopOneSound(Sound sound)
    {
        if ((int)sound < auss_specific.Length)
            auss_specific[(int)sound].Stop();
    }

    /// <summary>
    /// Reaches the dedicated sources only; one-shots on the category sources play on.
    /// </summary>
    public void StopLongSE()
    {
        foreach (var aus in auss_specific)
            aus.Stop();
    }

    public void PlayCharaSound(int index) => Play(AudioCate.SE, chara_acs, 1, 0.1f);

    public void PlayDamagedSound(DamagedSoundMaterial material, DamagedSoundType type)
    {
        // The checks run from the outside in, because clips must be found before its packs can be
        // read. A material or type that is out of range or left empty plays nothing.
        if ((int)material < damagedSoundClipss.Length && damagedSoundClipss[(int)material] is { } clips
            && (int)type < clips.packs.Length && clips.packs[(int)type] is { } pack)
            Play(AudioCate.SE, pack.GetAudioClip(), pack.vol, pack.pitchRange);
    }

    public static void PlayBtnActionSound(AbsBtn.BtnActionSound btnActionSound)
    {
        if (btnActionSound == 0 || !Exists)
            return;
        var clips = I.btnActions;
        if ((int)btnActionSound < clips.Length)
            I.Play(AudioCate.SE, clips[(int)btnActionSound], 1, 0);
    }

    public static void PlayChargeLvSound(ChargeLvSound chargeLvSound)
    {
        if (Exists && (int)chargeLvSound < I.chargeLvs.Length)
            I.Play(AudioCate.SE, I.chargeLvs[(int)chargeLvSound], 1, 0);
    }

    /// <summary>
    /// Effects at or past the array's end, and empty entries, are silent; the others play at the
    /// given world position.
    /// </summary>
    public static void PlayProjectileDestroySound(int effect, Vector2 pos)
    {
        if (Exists && effect < I.projectileDestroy_sps.Length && I.projectileDestroy_sps[effect] is { } pack)
            I.Play(AudioCate.SE_Spatial, pack.GetAudioClip(), pack.vol, pack.pitchRange, pos);
    }
}
