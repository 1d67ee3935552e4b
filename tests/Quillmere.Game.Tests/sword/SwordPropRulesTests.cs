/*
 * Checks the sword's forging rules by writing three property indexes into fresh shared game data
 * and reading back what SwordPropManager computes from them. Forge replaces DataMane.gd each time,
 * so it must run before the reads it is meant to affect. Index 5 is the neutral middle of the 0 to
 * 10 range.
 */
using Quillmere.Game;
using static Quillmere.Game.SwordPropManager;

namespace Quillmere.Game.Tests.Sword;

public class SwordPropRulesTests
{
    static void Forge(int length, int thickness, int hilt)
    {
        DataMane.gd = new GameData();
        DataMane.gd.swordPropIndexes = [length, thickness, hilt];
    }

    [Theory]
    [InlineData(5, 5, 5, 0, 0, 0.85f, 0.85f)]
    [InlineData(10, 0, 5, 5, 5, 1.5667f, 1.2333f)]
    [InlineData(10, 10, 10, 15, 0, 3f, 0.85f)]
    [InlineData(0, 0, 0, 0, 15, 0.85f, 2f)]
    [InlineData(6, 4, 3, 1, 3, 0.9933f, 1.08f)]
    public void Degrees_split_steps_above_and_below_the_default(int l, int t, int h, int power, int speed, float powerParam, float speedParam)
    {
        // Steps above 5 add to power and steps below 5 to speed. For 6, 4, 3 power is 1 and speed
        // is 1 + 2 = 3, giving 0.85 + 2.15 * 1/15 = 0.9933 and 0.85 + 1.15 * 3/15 = 1.08.
        Forge(l, t, h);
        Assert.Equal(power, GetCurrentSwordPropDegree(SwordPropDir.Power));
        Assert.Equal(speed, GetCurrentSwordPropDegree(SwordPropDir.Speed));
        Assert.Equal(power + speed, GetSwordPropTotalDegree());
        Assert.Equal(powerParam, GetCurrentSwordPropDirParam(SwordPropDir.Power, false), 3);
        Assert.Equal(speedParam, GetCurrentSwordPropDirParam(SwordPropDir.Speed, false), 3);
    }

    [Fact]
    public void Floored_parameters_cut_to_hundredths_and_the_next_one_stops_at_the_top()
    {
        Forge(6, 5, 5);
        // One power step gives 0.9933, which floors to 0.99.
        Assert.Equal(0.99f, GetCurrentSwordPropDirParam(SwordPropDir.Power, true), 4);
        Forge(10, 10, 10);
        Assert.Equal(3f, GetNextSwordPropDirParam(SwordPropDir.Power, false), 4);
    }

    [Theory]
    [InlineData(0, false, -1)]
    [InlineData(1, true, -1)]
    [InlineData(5, true, 0)]
    [InlineData(9, true, 1)]
    [InlineData(10, false, 1)]
    public void A_property_at_either_end_has_no_room_to_forge(int index, bool room, int direction)
    {
        Forge(index, 5, 5);
        Assert.Equal(room, GetIsThereRoomToForge(SwordProp.Length));
        Assert.Equal(direction, GetCurrentPropDirection(SwordProp.Length));
    }
}
