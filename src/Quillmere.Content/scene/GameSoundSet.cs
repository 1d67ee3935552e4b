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
    }
}
