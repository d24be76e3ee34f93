
/*
 * Gives each world its fixed set of colours, picked by number through Of. The map painter reads a
 * neighbour's set as well as the world's own, so changing high or low here also changes the ground
 * at the near edges of the worlds beside it.
 */
namespace Thornvale.Media.Art.Map;

/// <summary>The colours of each world on the map, so neighbouring worlds can blend at their seam.</summary>
public readonly record struct MapPalette(Color high, Color low, Color mottle, Color feature, Color featureDark, Color path, Color pathEdge)
{
    /// <summary>
    /// Worlds count from 0. The last arm serves world 4 and also catches negative or larger
    /// numbers, so an index out of range yields that palette and no exception.
    /// </summary>
    public static MapPalette Of(int world) => world switch
    {
        0 => new(Ink.Hex(0x8DB866), Ink.Hex(0x5E8E44), Ink.Hex(0xA6CC78), Ink.Hex(0x3E7A3A), Ink.Hex(0x24502A), Ink.Hex(0xE9D3A0), Ink.Hex(0x8A6A3E)),
        1 => new(Ink.Hex(0x5FA86E), Ink.Hex(0x2E7458), Ink.Hex(0x7CC284), Ink.Hex(0x1E6048), Ink.Hex(0x0F3A2E), Ink.Hex(0xDCC98C), Ink.Hex(0x6E5630)),
        2 => new(Ink.Hex(0xE4F0F8), Ink.Hex(0xB4CEE4), Ink.Hex(0xFFFFFF), Ink.Hex(0x5E86A8), Ink.Hex(0x34587C), Ink.Hex(0xF8FBFF), Ink.Hex(0x7C98B8)),
        3 => new(Ink.Hex(0x5A3A34), Ink.Hex(0x2E1C1C), Ink.Hex(0x74483C), Ink.Hex(0xFF7A20), Ink.Hex(0x1A1010), Ink.Hex(0xC9A27A), Ink.Hex(0x40241A)),
        _ => new(Ink.Hex(0xA8A4B8), Ink.Hex(0x76748C), Ink.Hex(0xC4C0D0), Ink.Hex(0x5C5A72), Ink.Hex(0x3A384C), Ink.Hex(0xE6DCC4), Ink.Hex(0x6C6050)),
    };
}
