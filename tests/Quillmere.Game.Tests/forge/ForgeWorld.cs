using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Forge;

/// <summary>The game scene as the game builds it, with an anvil at the player's feet and materials in the bag.</summary>
sealed class ForgeWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public GameScene.Parts Parts = null!;
    public Interactive_Anvil Anvil = null!;

    public ForgeWorld()
    {
        Host = new HeadlessHost(new SceneDefinition("ForgeWorld", s =>
        {
            Game.Core.playTitle = false;
            Parts = GameScene.Build(s);
            Anvil = Anvils.Build(s, Parts.Player.Root.Transform.Position + new Vector3(1.5f, 0, 0));
        }), new HeadlessOptions { Width = 1920, Height = 1080 });
        Host.StepPastReveal();
    }

    public global::Quillmere.Content.Forge.Parts F => Parts.Forge;

    public void Bag(int muscle, int bone, int str) => DataMane.gd.materialCounts = [muscle, bone, str, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public int[] Counts => DataMane.gd.materialCounts[..3];

    /// <summary>Every notice queued or on screen now, oldest first.</summary>
    public List<string> Notices()
    {
        var texts = new List<string>();
        if (Parts.Screen.Notice.showing_notice is { } shown)
            texts.Add(shown.desc);
        texts.AddRange(NoticeReservationManager.reservations_notices.Select(n => n.desc));
        return texts;
    }

    /// <summary>Which face each button group of a property's row shows: (Power side, Speed side).</summary>
    public (PropContent.BtnState power, PropContent.BtnState speed) Faces(SwordPropManager.SwordProp prop)
    {
        var row = F.Panel.propContents[(int)prop];
        return (Shown(row.btnToPower_gos), Shown(row.btnToSpeed_gos));
    }

    static PropContent.BtnState Shown(SceneObject?[] group) => (PropContent.BtnState)Array.FindIndex(group, g => g!.ActiveSelf);

    public void Dispose() => Host.Dispose();
}
