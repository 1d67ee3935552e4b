/*
 * Plays the basic controls through key events alone and judges them by the player's root position
 * and the ground and facing state. The bounds on jump height are ranges, and the ones for a tap
 * and a held key do not overlap.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Player;

public sealed class PlayerWalkTests
{
    [Fact]
    public void Keys_walk_turn_jump_and_land_on_the_floor()
    {
        using var host = PlayerFloor.Start();
        var root = CharaDataServer.cTf;
        Assert.True(CharaDataServer.isGround);
        var startX = root.Position.X;

        host.KeyDown(Key.D);
        host.StepSeconds(1);
        host.KeyUp(Key.D);
        Assert.InRange(root.Position.X - startX, 1.9f, 2.4f);
        Assert.Equal(1, CharaDataServer.currentBodyDir);

        host.KeyDown(Key.A);
        host.Step(5);
        host.KeyUp(Key.A);
        Assert.Equal(-1, CharaDataServer.currentBodyDir);
        Assert.Equal(-1, CharaDataServer.currentFeetDir);

        host.Tap(Key.Space);
        var top = 0f;
        // Being on the ground at the end proves a landing only if the player was seen off it in
        // between.
        var sawAir = false;
        for (var i = 0; i < 90; i++)
        {
            host.Step();
            top = MathF.Max(top, root.Position.Y);
            sawAir |= !CharaDataServer.isGround;
        }
        Assert.True(sawAir);
        Assert.True(CharaDataServer.isGround);
        Assert.InRange(top, 1.8f, 2.3f);
    }

    /// <summary>
    /// W stays down for the whole rise, and the peak must clear 3.4, against at most 2.3 for the
    /// tapped jump.
    /// </summary>
    [Fact]
    public void A_held_jump_rises_higher_than_a_tapped_one()
    {
        using var host = PlayerFloor.Start();
        host.KeyDown(Key.W);
        var top = 0f;
        for (var i = 0; i < 90; i++)
        {
            host.Step();
            top = MathF.Max(top, CharaDataServer.cTf.Position.Y);
        }
        host.KeyUp(Key.W);
        Assert.InRange(top, 3.4f, 3.9f);
    }
}
