using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Tools.Tests.Play;

/// <summary>The bot's line of sight over a floor of rock (x 0 to 9, y 0) and a wall three cells thick on it (x 6 to 8).</summary>
public sealed class BotSightTests
{
    const float BodySlack = 0.5f;

    static BotSight Sight(out HeadlessHost host)
    {
        const int width = 10, height = 5;
        host = new HeadlessHost(new SceneDefinition("Sight", scene =>
        {
            var solid = new bool[width * height];
            for (var x = 0; x < width; x++)
                solid[x] = true;
            for (var y = 1; y < height; y++)
                for (var x = 6; x <= 8; x++)
                    solid[(y * width) + x] = true;
            scene.Create("Rock").Add<TileMapCollider>().SetCells(new Vector2Int(0, 0), width, height, solid);
        }));
        return new BotSight(host, new CaveGrid(host.Scene));
    }

    /// <summary>
    /// A polyp grown into the floor has its middle a little inside the rock: it is in sight with the body's slack,
    /// and only with it; a foe behind the thick wall stays out of sight either way.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0.8f, 0, false)]
    [InlineData(2.5f, 0.8f, BodySlack, true)]
    [InlineData(1.5f, 2.5f, 0, true)]
    [InlineData(9.5f, 1.2f, BodySlack, false)]
    public void Rock_blocks_the_line_but_for_the_last_slack_before_the_target(float x, float y, float slack, bool seen)
    {
        var sight = Sight(out var host);
        using (host)
            Assert.Equal(seen, sight.InSight(new Vector2(4.5f, 2.5f), new Vector2(x, y), slack));
    }
}
