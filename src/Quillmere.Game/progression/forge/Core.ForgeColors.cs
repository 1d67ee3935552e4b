using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class Core
{
    /// <summary>The anvil's dots: the default's dot, then every other dot.</summary>
    public Color[] swordPropDotDefault_clrs = [Color.FromBytes(0xf4, 0xe9, 0xd2), Color.FromBytes(0x5a, 0x50, 0x5e)];
    /// <summary>A dot forged toward Power: where the index stands at an end, then every other filled dot.</summary>
    public Color[] forgeToPower_clrs = [Color.FromBytes(0xff, 0xf0, 0xa0), Color.FromBytes(0xff, 0x8a, 0x3c)];
    public Color[] forgeToSpeed_clrs = [Color.FromBytes(0xc8, 0xf4, 0xff), Color.FromBytes(0x4c, 0xc4, 0xe8)];
    public Color _notEnoughRed = Color.FromBytes(0xff, 0x5a, 0x4a);

    public static Color notEnoughRed => Exists ? I._notEnoughRed : Color.FromBytes(0xff, 0x5a, 0x4a);
}
