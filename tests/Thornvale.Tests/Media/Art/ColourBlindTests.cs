using System.Numerics;
using Thornvale.Media.Art;
using Xunit;

namespace Thornvale.Tests.Media.Art;

/// <summary>The kinds a player must tell apart on the table, painted as the table shows them and
/// seen through simulations of colour blindness (Machado, Oliveira and Fernandes' matrices for
/// full protanopia, deuteranopia and tritanopia) and with no colour at all: each pair must still
/// differ over a good part of the picture, so they are told apart by shape as well as colour.</summary>
public class ColourBlindTests
{
    /// <summary>How an eye sees a linear colour: a 3 x 3 matrix, or null for the lightness alone.</summary>
    public static readonly TheoryData<string> views = new() { "normal", "protanopia", "deuteranopia", "tritanopia", "no colour" };

    static readonly Dictionary<string, float[]?> matrices = new()
    {
        ["normal"] = new[] { 1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f },
        ["protanopia"] = new[] { 0.152286f, 1.052583f, -0.204868f, 0.114503f, 0.786281f, 0.099216f, -0.003882f, -0.048116f, 1.051998f },
        ["deuteranopia"] = new[] { 0.367322f, 0.860646f, -0.227968f, 0.280085f, 0.672501f, 0.047413f, -0.011820f, 0.042940f, 0.968881f },
        ["tritanopia"] = new[] { 1.255528f, -0.076749f, -0.178779f, -0.078411f, 0.930809f, 0.147602f, 0.004733f, 0.691367f, 0.303900f },
        ["no colour"] = null,
    };

    /// <summary>A painted picture over the table's green, as the eye of <paramref name="view"/> sees it.</summary>
    sealed class Seen(int width, int height, Vector3[] colours)
    {
        public readonly int width = width, height = height;
        public readonly Vector3[] colours = colours;
    }

    static Seen Paint(string view, int width, int height, params Action<Picture>[] layers)
    {
        var picture = new Picture(width, height);
        foreach (var layer in layers) layer(picture);
        var table = new Vector3(0.2f, 0.36f, 0.22f);
        var m = matrices[view];
        var seen = new Vector3[picture.pixels.Length];
        for (int i = 0; i < seen.Length; i++)
        {
            var p = picture.pixels[i];
            var c = Linear(new Vector3(p.X, p.Y, p.Z) + table * (1f - Math.Clamp(p.W, 0f, 1f)));
            c = m == null
                ? new Vector3(0.2126f * c.X + 0.7152f * c.Y + 0.0722f * c.Z)
                : new Vector3(m[0] * c.X + m[1] * c.Y + m[2] * c.Z, m[3] * c.X + m[4] * c.Y + m[5] * c.Z, m[6] * c.X + m[7] * c.Y + m[8] * c.Z);
            seen[i] = new Vector3(Encoded(c.X), Encoded(c.Y), Encoded(c.Z));
        }
        return new Seen(width, height, seen);
    }

    static Vector3 Linear(Vector3 c) => new(Linear(c.X), Linear(c.Y), Linear(c.Z));
    static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    static float Encoded(float c) => (c = Math.Clamp(c, 0f, 1f)) <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1f / 2.4f) - 0.055f;

    /// <summary>The share of the picture, in blocks of <paramref name="block"/> pixels (so a shift
    /// of a pixel or two is no difference), where the two look plainly different.</summary>
    static float Differing(Seen a, Seen b, int block)
    {
        int differing = 0, blocks = 0;
        for (int by = 0; by + block <= a.height; by += block)
            for (int bx = 0; bx + block <= a.width; bx += block)
            {
                Vector3 sum = default;
                for (int y = by; y < by + block; y++)
                    for (int x = bx; x < bx + block; x++) sum += a.colours[y * a.width + x] - b.colours[y * a.width + x];
                blocks++;
                if ((sum / (block * block)).Length() > 0.15f) differing++;
            }
        return differing / (float)blocks;
    }

    static Action<Picture> Plain => p =>
    {
        CardFacePainter.Paint(p, 0);
        CardValuePainter.Paint(p, 1, 7);
    };

    /// <summary>A small picture laid on the card with its centre at (x, y).</summary>
    static Action<Picture> On(int width, int height, Action<Picture> paint, int x, int y) => p =>
    {
        var layer = new Picture(width, height);
        paint(layer);
        p.Draw(layer, 1f, x - width / 2, y - height / 2);
    };

    /// <summary>Every kind of card a level of the world deals, as it lies face up.</summary>
    static (string kind, Action<Picture>[] layers)[] Cards(int world) =>
    [
        ("plain", [Plain]),
        ("coin", [Plain, BadgePainter.CoinCard]),
        ("burning", [Plain, BurnPainter.Burning]),
        ("obstacle", [Plain, p => ObstaclePainter.Paint(p, world)]),
        ("double", [Plain, p => DoublePainter.Paint(p, world)]),
        ("tool", [Plain, On(ToolPainter.size, ToolPainter.size, p => ToolPainter.Paint(p, world), 100, 150)]),
        ("wild", [p => WildPainter.Paint(p, 7)]),
    ];

    public static TheoryData<int, string> worldsAndViews()
    {
        var data = new TheoryData<int, string>();
        for (int world = 0; world < OverlayArt.worldCount; world++)
            foreach (var view in matrices.Keys) data.Add(world, view);
        return data;
    }

    [Theory]
    [MemberData(nameof(worldsAndViews))]
    public void Every_kind_of_card_of_a_world_differs_from_every_other(int world, string view)
    {
        var cards = Cards(world).Select(c => (c.kind, seen: Paint(view, CardPalette.width, CardPalette.height, c.layers))).ToArray();
        var alike = new List<string>();
        for (int i = 0; i < cards.Length; i++)
            for (int j = i + 1; j < cards.Length; j++)
            {
                // at least about as much as a badge covers
                float share = Differing(cards[i].seen, cards[j].seen, 8);
                if (share < 0.04f) alike.Add($"{cards[i].kind} and {cards[j].kind} ({share:P0})");
            }
        Assert.True(alike.Count == 0, $"in world {world}, seen with {view}, these look alike: " + string.Join(", ", alike));
    }

    /// <summary>The bonus marks and the coin of a coin card, each on its own: their outlines, and what
    /// each eye sees of them.</summary>
    static (string mark, Action<Picture> paint)[] Marks =>
    [
        .. Enumerable.Range(0, OverlayArt.bonusCount).Select(b => ("bonus " + b, (Action<Picture>)(p => BadgePainter.Paint(p, b)))),
        ("coin card's coin", p => CoinPainter.Draw(p, new Vector2(BadgePainter.size / 2f), 34f)),
    ];

    [Fact]
    public void The_bonus_marks_and_the_coin_of_a_coin_card_have_outlines_of_their_own()
    {
        var outlines = Marks.Select(m =>
        {
            var picture = new Picture(BadgePainter.size, BadgePainter.size);
            m.paint(picture);
            return (m.mark, covered: picture.pixels.Select(p => p.W > 0.5f).ToArray());
        }).ToArray();
        for (int i = 0; i < outlines.Length; i++)
            for (int j = i + 1; j < outlines.Length; j++)
            {
                var (a, b) = (outlines[i].covered, outlines[j].covered);
                float both = a.Zip(b).Count(p => p.First && p.Second), either = a.Zip(b).Count(p => p.First || p.Second);
                Assert.True(both / either < 0.8f, $"{outlines[i].mark} and {outlines[j].mark} share {both / either:P0} of their outlines");
            }
    }

    [Theory]
    [MemberData(nameof(views))]
    public void The_bonus_marks_and_the_coin_of_a_coin_card_differ_for_every_eye(string view)
    {
        var marks = Marks.Select(m => (m.mark, seen: Paint(view, BadgePainter.size, BadgePainter.size, m.paint))).ToArray();
        for (int i = 0; i < marks.Length; i++)
            for (int j = i + 1; j < marks.Length; j++)
            {
                float share = Differing(marks[i].seen, marks[j].seen, 5);
                Assert.True(share >= 0.2f, $"seen with {view}, {marks[i].mark} and {marks[j].mark} differ in only {share:P0}");
            }
    }

    [Fact]
    public void The_simulation_takes_away_what_only_hue_tells_apart()
    {
        // the highlighter's gold frame and the green frame of a card turning up differ in hue alone
        Seen Frame(string view, int kind) => Paint(view, FramePainter.width, FramePainter.height, p => FramePainter.Paint(p, kind));
        Assert.True(Differing(Frame("normal", 0), Frame("normal", 2), 8) > 0.2f);
        Assert.True(Differing(Frame("protanopia", 0), Frame("protanopia", 2), 8) < 0.02f);
    }
}
