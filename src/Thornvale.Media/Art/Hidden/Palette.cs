
/*
 * Turns a background number into one set of eight colours, so a scene and whatever is painted over
 * it agree in light when both ask with the same number. The record holds values and does no
 * painting; a painter such as RimPicture receives a Palette and passes its rock and ground colours
 * on to the drawing helpers. Each call to Of builds a new record.
 */
namespace Thornvale.Media.Art.Hidden;

/// <summary>The colours of one hidden-object picture: what its plants, stones, ground and snow look
/// like in its light, shared by the picture and the covers painted over the things.</summary>
public sealed record Palette(Color leaf, Color leafDark, Color grass, Color rock, Color rockDark, Color ground, Color snow, Color shadow)
{
    /// <summary>
    /// The eight arguments are positional and all of type Color, so two swapped entries still
    /// compile and merely paint wrongly: keep the order leaf, leafDark, grass, rock, rockDark,
    /// ground, snow, shadow. Shadow alone is given an alpha, 0.35 to 0.55. A number outside 0 to 8,
    /// negatives included, takes the last row instead of throwing.
    /// </summary>
    public static Palette Of(int background) => background switch
    {
        0 => new(Ink.Hex(0x5E9A3E), Ink.Hex(0x2A5420), Ink.Hex(0x7AAE44), Ink.Hex(0x9A9484), Ink.Hex(0x4E4A42), Ink.Hex(0x6E8A3A), Ink.Hex(0xFFFFFF), Ink.Hex(0x1A2A10, 0.45f)),
        1 => new(Ink.Hex(0x2A4066), Ink.Hex(0x121E38), Ink.Hex(0x2E4866), Ink.Hex(0x4E5670), Ink.Hex(0x1E2234), Ink.Hex(0x1E3046), Ink.Hex(0xC8D4F0), Ink.Hex(0x04060E, 0.5f)),
        2 => new(Ink.Hex(0x3E9A4A), Ink.Hex(0x14502A), Ink.Hex(0x5AAE3A), Ink.Hex(0x8A9A80), Ink.Hex(0x3E4A3A), Ink.Hex(0x5A7A34), Ink.Hex(0xFFFFFF), Ink.Hex(0x0A2010, 0.45f)),
        3 => new(Ink.Hex(0x6A7A2E), Ink.Hex(0x2E3214), Ink.Hex(0x8A8A36), Ink.Hex(0xA07A5A), Ink.Hex(0x4A2E20), Ink.Hex(0x7A5A2A), Ink.Hex(0xFFE8D0), Ink.Hex(0x2A1008, 0.45f)),
        4 => new(Ink.Hex(0x3E6A5A), Ink.Hex(0x1A3A34), Ink.Hex(0x8AA0A0), Ink.Hex(0x8A9AAE), Ink.Hex(0x3E4A5E), Ink.Hex(0xDCE8F4), Ink.Hex(0xF6FAFF), Ink.Hex(0x2A3A5A, 0.35f)),
        5 => new(Ink.Hex(0x1E3A44), Ink.Hex(0x0A1A22), Ink.Hex(0x3A5A6A), Ink.Hex(0x3E5068), Ink.Hex(0x161E30), Ink.Hex(0x7A9AB4), Ink.Hex(0xA8C8DC), Ink.Hex(0x04081A, 0.5f)),
        6 => new(Ink.Hex(0x5A4A2E), Ink.Hex(0x2A1E12), Ink.Hex(0x7A5E34), Ink.Hex(0x6A5048), Ink.Hex(0x2A1A18), Ink.Hex(0x4A3028), Ink.Hex(0xB8A8A0), Ink.Hex(0x140604, 0.5f)),
        7 => new(Ink.Hex(0x3A2A20), Ink.Hex(0x160C08), Ink.Hex(0x4A3020), Ink.Hex(0x4A3434), Ink.Hex(0x160C0C), Ink.Hex(0x2E1A16), Ink.Hex(0x8A7A78), Ink.Hex(0x0A0202, 0.55f)),
        8 => new(Ink.Hex(0x5A8A4E), Ink.Hex(0x2A4A2A), Ink.Hex(0x8AAA5A), Ink.Hex(0x9AA0A8), Ink.Hex(0x4A505A), Ink.Hex(0x7A9A5A), Ink.Hex(0xFAFCFF), Ink.Hex(0x1A2430, 0.4f)),
        _ => new(Ink.Hex(0x6A6A3E), Ink.Hex(0x2E2A1E), Ink.Hex(0x9A8A4A), Ink.Hex(0xA08278), Ink.Hex(0x4A3036), Ink.Hex(0x8A6A4A), Ink.Hex(0xFFE4D0), Ink.Hex(0x2A1018, 0.45f)),
    };
}
