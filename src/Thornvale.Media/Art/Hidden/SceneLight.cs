using System.Numerics;
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The light a scene throws on the things in it: a tint and how much colour it leaves, so a
/// lantern by moonlight is as blue and dim as the glade around it.</summary>
public sealed record SceneLight(string name, Color tint, float saturation)
{
    /// <summary>The light of background 0..9.</summary>
    public static SceneLight Of(int background) => background switch
    {
        0 => new("glade", Ink.Hex(0xFFF8E8), 0.95f),
        1 => new("moonlit", Ink.Hex(0x8090C8), 0.6f),
        2 => new("steamy", Ink.Hex(0xF0F8E0), 0.9f),
        3 => new("copper", Ink.Hex(0xFFC090), 0.85f),
        4 => new("snowy", Ink.Hex(0xE4ECF8), 0.8f),
        5 => new("aurora", Ink.Hex(0x88B0C8), 0.65f),
        6 => new("dusk", Ink.Hex(0xF0B090), 0.85f),
        7 => new("eruption", Ink.Hex(0xD88870), 0.8f),
        8 => new("morning", Ink.Hex(0xFFF4E4), 0.95f),
        _ => new("sunset", Ink.Hex(0xFFC8A0), 0.85f),
    };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Grade(Picture p)
    {
        var t = new Vector4(tint.r, tint.g, tint.b, 1f);
        float s = saturation;
        p.Apply((_, _, c) =>
        {
            float grey = c.X * 0.3f + c.Y * 0.55f + c.Z * 0.15f;
            var g = new Vector4(grey + (c.X - grey) * s, grey + (c.Y - grey) * s, grey + (c.Z - grey) * s, c.W);
            return g * t;
        });
    }
}
