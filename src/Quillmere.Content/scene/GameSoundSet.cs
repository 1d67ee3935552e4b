using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>Gives the sound service its named clips from the game's sound recipes.</summary>
public static class GameSoundSet
{
    static AudioClip? Clip(string name) => GameSounds.Clips.GetValueOrDefault(name);

    static AudioClip[] Clips(params string[] names) => [.. names.Select(Clip).OfType<AudioClip>()];

    static SoundPack Pack(float vol, float pitchRange, params string[] names) => new() { acs = Clips(names), vol = vol, pitchRange = pitchRange };

    public static void Assign(SoundMana s)
    {
        // Button sounds by their kind: none, regular click, and the short clicks of the interface.
        s.btnActions = [Clip("ui_click")!, Clip("ui_click")!, .. Clips("ui_ka", "ui_kachi", "ui_kachiri", "ui_openbag", "ui_ti", "ui_lowka", "ui_to", "ui_ta", "ui_peti", "ui_tita")];
        s.jump = Clip("jump");
        s.step_1 = Clip("step_stone");
        s.mapHit = Clip("arrow_hit_rock");
        s.bonfire = Clip("torch_light");
        s.bonfire_long = Clip("bonfire_long");
        s.healed = Clip("healed");
        s.elevatorRunning = Clip("elevatorRunning");
        // The bow: the creak of the draw, a drum for each charge step, and the release (index 1 of the shots).
        s.auss_specific[(int)SoundMana.Sound.Aim].Clip = Clip("bow_draw");
        s.a_charges = Clips("charge_don", "charge_ddon", "charge_dddon");
        s.shoot = Clips("bow_release", "bow_release");
        // The gun: the shot, the refill, the forced reload (a one-shot source of its own) and the empty click.
        s.gunshot = Clip("gunshot");
        s.reload = Clip("reload");
        s.shotEmpty = Clip("shotEmpty");
        s.auss_specific[(int)SoundMana.Sound.ForceReload].Clip = Clip("ForceReload");
        // A hit on the player: the heart jumps. The sandbag's first blow: a shot far off in the cave.
        s.auss_specific[(int)SoundMana.Sound.Heartbeat].Clip = Clip("hurt_heartbeat");
        s.auss_specific[(int)SoundMana.Sound.Gunfire].Clip = Clip("gunfire_far");
        // The knife and the shield: the throw's whoosh, the stab, the ring off rock, the blast, the guard's clang.
        s.attack_acs = Clips("knife_throw");
        s.knifeStab = Pack(0.9f, 0.1f, "knife_stab");
        s.knifeRicochet = Pack(0.8f, 0.15f, "knife_ricochet");
        s.knifeExplosion = Pack(1, 0.1f, "knife_explosion");
        s.guarded = Clip("shield_guarded");
        AssignHits(s);
    }

    /// <summary>What each blow sounds like on what it hits, how shots sound as they break, and the player's hurts and heals.</summary>
    static void AssignHits(SoundMana s)
    {
        var gut = Pack(0.8f, 0.1f, "hit_gut", "hit_gut_2");
        var gutFinal = Pack(0.9f, 0.08f, "hit_gut_final");
        var gutCritical = Pack(0.9f, 0.06f, "hit_gut_critical");
        var cut = Pack(0.8f, 0.1f, "hit_cut");
        var cutCritical = Pack(0.9f, 0.06f, "hit_cut_critical");
        var light = Pack(0.7f, 0.12f, "hit_gut_light");
        var lightFinal = Pack(0.8f, 0.1f, "hit_gut_light_final");
        var plate = Pack(0.6f, 0.1f, "hit_plate");
        var chara = Pack(0.9f, 0.05f, "hit_chara");
        var artery = Pack(0.9f, 0.05f, "hit_chara_artery");
        var clips = new DamagedSoundClips?[(int)SoundMana.DamagedSoundMaterial.None + 1];
        clips[(int)SoundMana.DamagedSoundMaterial.Chara] = Same(chara);
        clips[(int)SoundMana.DamagedSoundMaterial.CharaArtery] = Same(artery);
        clips[(int)SoundMana.DamagedSoundMaterial.Shield] = Same(plate);
        clips[(int)SoundMana.DamagedSoundMaterial.Guarder] = Same(plate);
        clips[(int)SoundMana.DamagedSoundMaterial.Gut] = Damaged(gut, gutFinal, gutCritical, cut, cutCritical);
        clips[(int)SoundMana.DamagedSoundMaterial.GutLight] = Damaged(light, lightFinal, gutCritical, cut, cutCritical);
        s.damagedSoundClipss = clips;
        // By the way a shot ends: nothing, an arrow that snaps, a gob of guts, a drop of blood.
        s.projectileDestroy_sps = [null, Pack(0.5f, 0.12f, "arrow_break"), Pack(0.5f, 0.12f, "shot_splat"), Pack(0.4f, 0.15f, "blood_drop")];
        s.arrowBreak = Clip("arrow_break");
        s.hurt = Clip("hit_chara");
        s.healNichi = Pack(0.7f, 0.05f, "heal_squish");
    }

    /// <summary>The packs of one material by the kind of blow: ranged or melee, plain, final or critical.</summary>
    static DamagedSoundClips Damaged(SoundPack hit, SoundPack final, SoundPack critical, SoundPack melee, SoundPack meleeCritical) => new()
    {
        packs = [hit, final, critical, critical, melee, final, meleeCritical, meleeCritical],
    };

    static DamagedSoundClips Same(SoundPack pack) => Damaged(pack, pack, pack, pack, pack);
}
