/*
 * Main looks up each requested name in a table of sheet writers and runs its action with the
 * output folder. Many of these hand a list of sprites to Grid, which paints them, works out a
 * common cell size and saves one PNG; the views of the menu, the backgrounds and the table place
 * their sprites on a ContactSheet themselves. Composite flattens a card's layers into one sprite
 * first. Painted reports how long a sprite took, while Timing writes no picture and measures the
 * painters directly. Both restart the same stopwatch, so neither may run inside the other's
 * measurement.
 */
using System.Diagnostics;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Dialogue;
using Thornvale.Media.Art.Jigsaw;
using Thornvale.Media.Art.Map;
using Thornvale.Rules;

namespace Thornvale.ArtPreview;

/// <summary>Paints groups of the game's art into contact-sheet PNGs, and prints how long each took.
/// Usage: ArtPreview OUTPUT_FOLDER [GROUP ...]; without groups, every sheet is written.</summary>
public static class Program
{
    /// <summary>
    /// The sprite lists are built inside the lambdas, so a group that was not asked for costs
    /// nothing. Names match exactly, capitals included, and the usage text and the default run both
    /// take their names from these keys.
    /// </summary>
    static readonly Dictionary<string, Action<string>> sheets = new()
    {
        ["faces"] = dir => Grid(dir, "faces", Faces(), 7, 1f),
        ["backs"] = dir => Grid(dir, "backs", CardArt.All().Where(s => !s.name.StartsWith("card-value") && !s.name.StartsWith("card-face")), 6, 1f),
        ["overlays"] = dir => Grid(dir, "overlays", OverlayCards(), 6, 1f),
        ["small"] = dir => Grid(dir, "small", OverlayArt.All().Where(s => s.texture.width < 200), 6, 1f),
        ["heroes"] = dir => Grid(dir, "heroes", HeroArt.All(), 6, 1f),
        ["figures"] = dir => Grid(dir, "figures", Figures(), 4, 1f, 0x4A3A5A),
        ["effects"] = dir => Grid(dir, "effects", EffectArt.All(), 8, 1f, 0x20242A),
        ["menu"] = dir => Grid(dir, "menu", LogoArt.All().Append(MenuArt.Cursor()), 2, 0.5f, 0x2A3440),
        ["controls"] = dir => Grid(dir, "controls", ControlArt.All(), 5, 1f, 0xE8D3A0),
        ["icons"] = dir => Grid(dir, "icons", IconArt.All(), IconPainter.sizes.Length, 1f, 0x2A3440),
        ["menuview"] = MenuView,
        ["ui"] = dir => Grid(dir, "ui", UiArt.All(), 5, 1f, 0x3A5A3A),
        ["map"] = dir => Grid(dir, "map", MapArt.All().Where(s => s.texture.width < 1000), 8, 1f, 0x3A5A3A),
        ["jigsaws"] = dir => Grid(dir, "jigsaws", Enumerable.Range(0, JigsawBoards.count).Select(JigsawPicture), 2, 0.5f),
        ["backgrounds"] = Backgrounds,
        ["table"] = Table,
        ["timing"] = _ => Timing(),
    };

    /// <summary>The best of five paints of one picture of each kind, from a fresh picture to the finished
    /// pixels as the game makes them, and the first of them, which still compiles the painter's code.</summary>
    static void Timing()
    {
        // The array's element type also fixes the shape of the tuples made below, which must match
        // it to be joined on.
        var painters = new (string name, int w, int h, Action<Picture> paint)[]
        {
            ("face 0", 200, 300, p => CardFacePainter.Paint(p, 0)),
            ("face 1", 200, 300, p => CardFacePainter.Paint(p, 1)),
            ("value 9", 200, 300, p => CardValuePainter.Paint(p, 1, 9)),
            ("value K", 200, 300, p => CardValuePainter.Paint(p, 5, 13)),
            ("back 0", 200, 300, p => CardBackPainter.Paint(p, 0)),
            ("back 1", 200, 300, p => CardBackPainter.Paint(p, 1)),
            ("back 2", 200, 300, p => CardBackPainter.Paint(p, 2)),
            ("back 3", 200, 300, p => CardBackPainter.Paint(p, 3)),
        };
        // One number runs through all pairs of world and variant: if there were 3 variants, i = 7
        // would be world 2, variant 1.
        var backgrounds = Enumerable.Range(0, BackgroundArt.worldCount * BackgroundArt.variants).Select(i =>
            ($"background {i / BackgroundArt.variants}-{i % BackgroundArt.variants}", Scenery.width, Scenery.height,
             (Action<Picture>)(p => BackgroundArt.Paint(p, i / BackgroundArt.variants, i % BackgroundArt.variants))));
        var maps = Enumerable.Range(0, 5).Select(w =>
            ($"map world {w}", WorldMapPainter.width, WorldMapPainter.height, (Action<Picture>)(p => WorldMapPainter.Paint(p, w))));
        // ToArray runs the lazy queries here, before any clock starts.
        painters = painters.Concat(backgrounds).Concat(maps).ToArray();
        // wall time as the game waits for it, and processor time, which a busy machine does not inflate
        var process = Process.GetCurrentProcess();
        foreach (var (name, w, h, paint) in painters)
        {
            // Starting from MaxValue lets the first round replace both. The best wall time and the
            // best processor time are kept apart and may come from different rounds.
            double first = 0, best = double.MaxValue, bestCpu = double.MaxValue;
            for (int i = 0; i < 5; i++)
            {
                // Refresh drops figures the Process object may have cached, so the processor time
                // is read anew before and after the paint.
                process.Refresh();
                var cpu = process.TotalProcessorTime;
                clock.Restart();
                // Creating the picture and converting it to RGBA lie inside the measured span, so
                // their cost counts as well as the painter's.
                var picture = new Picture(w, h);
                paint(picture);
                picture.ToRgba();
                if (i == 0) first = clock.Elapsed.TotalMilliseconds;
                best = Math.Min(best, clock.Elapsed.TotalMilliseconds);
                process.Refresh();
                bestCpu = Math.Min(bestCpu, (process.TotalProcessorTime - cpu).TotalMilliseconds);
            }
            Console.WriteLine($"{name,-20} {best,7:0.0} ms  (processor {bestCpu,6:0.0} ms, first {first,6:0.0} ms)");
        }
    }

    /// <summary>
    /// Returns 0 when all chosen sheets were run, and 1 when there are no arguments or a name is
    /// unknown.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.WriteLine("usage: ArtPreview OUTPUT_FOLDER [" + string.Join(" ", sheets.Keys) + "]");
            return 1;
        }
        Directory.CreateDirectory(args[0]);
        var chosen = args.Length > 1 ? args[1..] : sheets.Keys.ToArray();
        foreach (var name in chosen)
        {
            // Names are checked as their turn comes, so with "faces nosuch" the faces sheet is
            // already written when the second name ends the run.
            if (!sheets.TryGetValue(name, out var write))
            {
                Console.WriteLine($"no sheet called '{name}'");
                return 1;
            }
            write(args[0]);
        }
        return 0;
    }

    /// <summary>Each card overlay over a face-up card and over a back, as the table shows them.</summary>
    static IEnumerable<Sprite> OverlayCards()
    {
        // The width filter keeps overlays as wide as a card, which Composite needs to line up its
        // rows. Each gives two pictures, so the six columns of the sheet show three overlays to a
        // row.
        foreach (var overlay in OverlayArt.All().Where(s => s.texture.width == 200))
        {
            yield return Composite(CardArt.Face(0), CardArt.Value(1, 7), overlay);
            yield return Composite(CardArt.Back(0), overlay);
        }
    }

    static IEnumerable<Sprite> Faces()
    {
        // Suits 0 to 3 lie on face 0 and suits 4 to 7 on face 1. With 13 values to a suit and 7
        // columns, the second suit begins in the last cell of the second row.
        for (int suit = 0; suit < CardArt.suitCount; suit++)
            for (int v = 1; v <= 13; v++) yield return Composite(CardArt.Face(suit / 4), CardArt.Value(suit, v));
    }

    /// <summary>A face with its value laid over it, as the card shows them.</summary>
    static Sprite Composite(params Sprite[] layers)
    {
        // The first layer sets the size, and the others are read by the same flat index. They must
        // therefore have the same width, and at least as many pixels, or the rows shift or the
        // read runs past the end.
        var first = layers[0].texture;
        var pixels = new uint[first.width * first.height];
        foreach (var layer in layers)
        {
            var src = Painted(layer);
            for (int i = 0; i < pixels.Length; i++) pixels[i] = Over(src[i], pixels[i]);
        }
        return new Sprite(new Texture(string.Join("+", layers.Select(l => l.name)), first.width, first.height, pixels));
    }

    /// <summary>
    /// Lays s over d, both with alpha not multiplied into the colour. With both at alpha 0.5 the
    /// result has 0.5 + 0.5 * 0.5 = 0.75, and s makes up 0.5 / 0.75, two thirds, of the colour.
    /// Where both are clear it returns 0 early, as the division by a would have no meaning.
    /// </summary>
    static uint Over(uint s, uint d)
    {
        float sa = (s >> 24) / 255f, da = (d >> 24) / 255f;
        float a = sa + da * (1 - sa);
        if (a <= 0) return 0;
        uint Channel(int shift)
        {
            // The sum is weighted by alpha and so is divided by a to get a plain colour back;
            // adding 0.5 rounds it before the channel is shifted into place.
            float sc = ((s >> shift) & 0xFF) / 255f, dc = ((d >> shift) & 0xFF) / 255f;
            return (uint)((sc * sa + dc * da * (1 - sa)) / a * 255f + 0.5f) << shift;
        }
        return Channel(0) | Channel(8) | Channel(16) | ((uint)(a * 255f + 0.5f) << 24);
    }

    static readonly Stopwatch clock = new();

    /// <summary>
    /// Returns the sprite's pixels, and prints a time if this call is the one that paints them. The
    /// flag has to be read first, because reading pixels does the painting.
    /// </summary>
    static uint[] Painted(Sprite sprite)
    {
        if (sprite.texture.isPainted) return sprite.texture.pixels;
        clock.Restart();
        var pixels = sprite.texture.pixels;
        Console.WriteLine($"{sprite.name,-28} {sprite.texture.width}x{sprite.texture.height} {clock.Elapsed.TotalMilliseconds,7:0.0} ms");
        return pixels;
    }

    /// <summary>
    /// Lays the sprites out row by row in equal cells and saves them as NAME.png. The list must
    /// hold at least one sprite, since Max throws on an empty one.
    /// </summary>
    static void Grid(string dir, string name, IEnumerable<Sprite> sprites, int columns, float scale, uint background = 0x3A3F47)
    {
        // The sequence may paint or compose sprites as it is walked, so it is walked once and
        // kept.
        var list = sprites.ToList();
        foreach (var s in list) Painted(s);
        // A cell fits the largest scaled width and height, which may come from different sprites,
        // plus a gap of 12 pixels.
        int cellW = (int)(list.Max(s => s.texture.width) * scale) + 12, cellH = (int)(list.Max(s => s.texture.height) * scale) + 12;
        // Division rounded up: 13 sprites in 6 columns need (13 + 5) / 6 = 3 rows.
        int rows = (list.Count + columns - 1) / columns;
        // The extra 12 pixels are the left and top margin, as each cell brings its gap on the
        // right and below. A list shorter than a row narrows the sheet.
        var sheet = new ContactSheet(cellW * Math.Min(columns, list.Count) + 12, cellH * rows + 12, background);
        for (int i = 0; i < list.Count; i++)
        {
            var s = list[i];
            // Centres the sprite in its cell without the gap: in a cell of 112, a sprite 50 wide
            // is moved in by (112 - 12 - 50) / 2 = 25.
            int x = 12 + i % columns * cellW + (cellW - 12 - (int)(s.texture.width * scale)) / 2;
            int y = 12 + i / columns * cellH + (cellH - 12 - (int)(s.texture.height * scale)) / 2;
            sheet.Place(s, x, y, scale);
        }
        sheet.Save(Path.Combine(dir, name + ".png"));
    }

    /// <summary>Each character of the dialogues standing at rest, as it looks and with its glad face.</summary>
    static IEnumerable<Sprite> Figures()
    {
        foreach (string who in new[] { "hazel", "nib", "cobble", "ember", "ysolde", "king" })
        {
            // A name without a design is passed over, so the sheet just has fewer figures.
            if (FigureDesigns.Of(who) is not { } design) continue;
            foreach (bool glad in new[] { false, true })
            {
                var picture = new Picture(design.width, design.height);
                // Parts are painted from the lowest order up, so higher ones cover lower ones.
                // Lids and mouth are left out of both pictures, and glee is painted in the glad
                // one alone.
                foreach (var part in design.parts.OrderBy(p => p.order))
                    if (part.name is not (FigurePart.lids or FigurePart.mouth) && (glad || part.name != FigurePart.glee)) part.paint(picture);
                yield return new Sprite(new Texture($"{who}{(glad ? "-glad" : "")}", picture.width, picture.height, picture.ToRgba()));
            }
        }
    }

    /// <summary>A jigsaw's whole picture, as its board shows it once solved.</summary>
    static Sprite JigsawPicture(int back)
    {
        // The cut is asked for the size, so the picture matches the board's own measures.
        var cut = JigsawBoards.Cut(back);
        var picture = new Picture((int)cut.width, (int)cut.height);
        JigsawPictures.Paint(picture, back);
        return new Sprite(new Texture("jigsaw-" + back, picture.width, picture.height, picture.ToRgba()));
    }

    /// <summary>The main menu's view, its layers laid over each other as the menu shows them.</summary>
    static void MenuView(string dir)
    {
        var sheet = new ContactSheet(1366, 768);
        // The order of the list is the order of stacking, so the backmost layer has to come first.
        // Whatever reaches past 1366 by 768 is cut off by Place.
        foreach (var layer in MenuArt.All())
        {
            Painted(layer);
            sheet.Place(layer, 0, 0);
        }
        sheet.Save(Path.Combine(dir, "menu-view.png"));
    }

    /// <summary>Each background on its own sheet, with cards dealt over it at the game's size.</summary>
    static void Backgrounds(string dir)
    {
        // Each sheet takes its file name from the background's sprite, so the names must differ or
        // one sheet overwrites another.
        foreach (var background in BackgroundArt.All())
        {
            var sheet = new ContactSheet(1366, 768);
            Painted(background);
            sheet.Place(background, 0, 0);
            // cards at the size the table shows them: 1.3 units wide
            float scale = 1.3f * BackgroundArt.pixelsPerUnit / TableGeometry.cardPixelsPerUnit;
            for (int i = 0; i < 9; i++)
            {
                // Cards 1, 4 and 7 show backs and the others faces, stepped down by 0, 40 and 80
                // pixels in turn, so that both sides are seen against different parts of the
                // scenery.
                var card = i % 3 == 1 ? CardArt.Back(i % 4) : Composite(CardArt.Face(i / 5), CardArt.Value(i, i + 2));
                sheet.Place(card, 230 + i * 100, 150 + (i % 3) * 40, scale);
            }
            // Five backs, each 40 pixels right of the last, overlap like a fanned stock, with one
            // open card beside them.
            for (int i = 0; i < 5; i++) sheet.Place(CardArt.Back(0), 120 + i * 40, 600, scale);
            sheet.Place(Composite(CardArt.Face(0), CardArt.Value(1, 12)), 640, 600, scale);
            sheet.Save(Path.Combine(dir, background.name + ".png"));
        }
    }

    /// <summary>Cards at the two sizes the game shows them, 92 and 130 pixels wide, on a dark table.</summary>
    static void Table(string dir)
    {
        var sheet = new ContactSheet(1366, 768, 0x1F3A2C);
        int[] values = { 1, 5, 10, 11, 12, 13 };
        for (int row = 0; row < 2; row++)
        {
            // Card art is 200 pixels wide, so these scales give widths of 92 and 130.
            float scale = row == 0 ? 92f / 200f : 130f / 200f;
            int x = 20;
            int y = row == 0 ? 20 : 200;
            foreach (int suit in new[] { 0, 1, 5, 6 })
                foreach (int v in values.Take(row == 0 ? 6 : 2))
                {
                    sheet.Place(Composite(CardArt.Face(suit / 4), CardArt.Value(suit, v)), x, y, scale);
                    // The step is shorter than the card, about 92 - 36 = 56 in the upper row and
                    // 130 - 20 = 110 in the lower, so each card covers the right edge of the one
                    // before and leaves its left side in view.
                    x += (int)(200 * scale) - (row == 0 ? 36 : 20);
                }
        }
        sheet.Save(Path.Combine(dir, "table.png"));
    }
}
