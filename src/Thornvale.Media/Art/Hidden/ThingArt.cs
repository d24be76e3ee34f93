/*
 * Turns a thing's key into a finished sprite, and also makes two small effect sprites, a dust puff
 * and a hint glow. Get asks ArtShelf for a sprite under a name built from key, size and light, and
 * hands it a callback that paints the thing and then tints it for the scene. Paint is the single
 * switch from key to painter method, and can be called directly with a pen when no sprite or tint
 * is wanted. The effect sprites use fixed names and sizes and take no scene light.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The pictures of the things to find, one sprite per thing, size and light of its scene,
/// at one pixel per unit with a centred pivot (the scenes lay them out in picture pixels).</summary>
public static class ThingArt
{
    /// <summary>Every thing that can be painted.</summary>
    public static readonly string[] keys =
    {
        "lantern", "key", "bell", "compass", "spyglass", "kettle", "hammer", "pickaxe", "horseshoe", "cup", "goblet",
        "spectacles", "feather", "owlfeather", "scroll", "book", "ring", "pouch", "boot", "hat", "wizardhat", "mitten", "scarf", "potion",
        "mask", "gem", "ruby", "shell", "horn", "egg", "flute", "skate", "lizard", "salamander", "basket", "emberpot",
        "quill", "teacup", "thimble", "spool", "candle", "scissors", "jar", "watch", "spoon", "acorn", "pinecone",
        "idol", "bananas", "coconut", "drum",
        "fish", "bobblehat", "axe", "bucket", "torch", "sapphire", "crown", "sceptre", "mirror", "comb", "lyre", "hourglass",
        "helmet", "ladle", "coins", "shield", "necklace", "dragonscale", "candlestick", "vase",
        "crook", "cheese", "yarn", "edelweiss", "shears", "loaf", "orb", "inkwell", "wand", "astrolabe", "rose", "mortar", "starchart",
    };

    /// <summary>The picture is this much larger than the thing's box, for its rim and shine.</summary>
    const float margin = 1.12f;

    /// <summary>
    /// The size is the side of the thing's box in pixels; the sprite itself comes out larger by the
    /// margin. An unknown key is not checked here but makes Paint throw when the callback runs.
    /// </summary>
    public static Sprite Get(string key, int size, SceneLight light)
    {
        // Rounding up keeps the margin from losing a fraction of a pixel: a size of 90 gives
        // 100.8, so the side is 101.
        int side = (int)MathF.Ceiling(size * margin);
        // The name has to hold everything that changes the picture. A new input to the painting
        // belongs in it too, or different pictures would share one name. The light counts only by
        // its name, so two lights that look different need different names.
        return ArtShelf.Get($"hidden-thing-{key}-{size}-{light.name}", side, side, 1f, ArtShelf.centre, p =>
        {
            // The pen is given the size and not the larger side, so the thing is drawn to its own
            // box and the added pixels stay free for rim and shine.
            Paint(new ThingPen(p, size), key);
            // Grading comes after painting because it works on what is already in the picture;
            // done first, it would miss the thing.
            light.Grade(p);
        });
    }

    /// <summary>
    /// Draws the thing in its plain colours, without the scene's light. The key must match a case
    /// exactly, in lower case; null or any other text falls through to the exception.
    /// </summary>
    public static void Paint(ThingPen t, string key)
    {
        // Each entry of the keys array has a case here. The compiler does not tie the two
        // together, so a new thing must be added to both: listed only above, it would throw when
        // painted, and given only a case, it would be absent from the list.
        switch (key)
        {
            case "lantern": ToolThings.Lantern(t); break;
            case "key": ToolThings.Key(t); break;
            case "bell": ToolThings.Bell(t); break;
            case "compass": ToolThings.Compass(t); break;
            case "spyglass": ToolThings.Spyglass(t); break;
            case "kettle": ToolThings.Kettle(t); break;
            case "hammer": ToolThings.Hammer(t); break;
            case "pickaxe": ToolThings.Pickaxe(t); break;
            case "horseshoe": ToolThings.Horseshoe(t); break;
            case "cup": ToolThings.Cup(t); break;
            case "goblet": ToolThings.Goblet(t); break;
            case "spectacles": KeepsakeThings.Spectacles(t); break;
            // Several keys share a painter and differ only in the colours passed, as with this
            // feather and the owl's. A change to a shared painter therefore alters each thing that
            // uses it.
            case "feather": KeepsakeThings.Feather(t, Ink.Hex(0x3AA8C8), Ink.Hex(0x2A5AA0)); break;
            case "owlfeather": KeepsakeThings.Feather(t, Ink.Hex(0xC8A070), Ink.Hex(0x6A4424)); break;
            case "scroll": KeepsakeThings.Scroll(t); break;
            case "book": KeepsakeThings.Book(t); break;
            case "ring": KeepsakeThings.Ring(t); break;
            case "pouch": KeepsakeThings.Pouch(t); break;
            case "boot": KeepsakeThings.Boot(t); break;
            case "hat": KeepsakeThings.Hat(t, Ink.Hex(0x7A5A3A)); break;
            case "wizardhat": KeepsakeThings.Hat(t, Ink.Hex(0x4A4A8A)); break;
            case "mitten": KeepsakeThings.Mitten(t, Ink.Hex(0xC83A3A)); break;
            case "scarf": KeepsakeThings.Scarf(t, Ink.Hex(0x3A7AC0)); break;
            case "potion": KeepsakeThings.Potion(t, Ink.Hex(0xA040C8)); break;
            case "mask": WildThings.Mask(t); break;
            // Gem serves three keys: this green one, the ruby on the next line, and the sapphire
            // further down among the frost things.
            case "gem": WildThings.Gem(t, Ink.Hex(0x2AB878)); break;
            case "ruby": WildThings.Gem(t, Ink.Hex(0xD02040)); break;
            case "shell": WildThings.Shell(t); break;
            case "horn": WildThings.Horn(t); break;
            case "egg": WildThings.Egg(t); break;
            case "flute": WildThings.Flute(t); break;
            case "skate": WildThings.Skate(t); break;
            // Lizard and salamander are one painter told apart by the fire flag, so a change of
            // shape shows in both.
            case "lizard": WildThings.Lizard(t, fire: false); break;
            case "salamander": WildThings.Lizard(t, fire: true); break;
            case "basket": WildThings.Basket(t); break;
            case "emberpot": WildThings.EmberPot(t); break;
            case "quill": HomeThings.Quill(t); break;
            case "teacup": HomeThings.Teacup(t); break;
            case "thimble": HomeThings.Thimble(t); break;
            case "spool": HomeThings.Spool(t); break;
            case "candle": HomeThings.Candle(t); break;
            case "scissors": HomeThings.Scissors(t); break;
            case "jar": HomeThings.Jar(t); break;
            case "watch": HomeThings.Watch(t); break;
            case "spoon": HomeThings.Spoon(t); break;
            case "acorn": HomeThings.Acorn(t); break;
            case "pinecone": HomeThings.PineCone(t); break;
            case "idol": TangleThings.Idol(t); break;
            case "bananas": TangleThings.Bananas(t); break;
            case "coconut": TangleThings.Coconut(t); break;
            case "drum": TangleThings.Drum(t); break;
            case "fish": FrostThings.Fish(t); break;
            case "bobblehat": FrostThings.BobbleHat(t, Ink.Hex(0x2E7A5A)); break;
            case "axe": FrostThings.Axe(t); break;
            case "bucket": FrostThings.Bucket(t); break;
            case "torch": FrostThings.Torch(t); break;
            case "sapphire": WildThings.Gem(t, Ink.Hex(0x2A5AD8)); break;
            case "crown": QueenThings.Crown(t); break;
            case "sceptre": QueenThings.Sceptre(t); break;
            case "mirror": QueenThings.Mirror(t); break;
            case "comb": QueenThings.Comb(t); break;
            case "lyre": QueenThings.Lyre(t); break;
            case "hourglass": QueenThings.Hourglass(t); break;
            case "helmet": EmberThings.Helmet(t); break;
            case "ladle": EmberThings.Ladle(t); break;
            case "coins": EmberThings.Coins(t); break;
            case "shield": EmberThings.Shield(t); break;
            case "necklace": EmberThings.Necklace(t); break;
            case "dragonscale": EmberThings.DragonScale(t); break;
            case "candlestick": EmberThings.Candlestick(t); break;
            case "vase": EmberThings.Vase(t); break;
            case "crook": ShepherdThings.Crook(t); break;
            case "cheese": ShepherdThings.Cheese(t); break;
            case "yarn": ShepherdThings.Yarn(t); break;
            case "edelweiss": ShepherdThings.Edelweiss(t); break;
            case "shears": ShepherdThings.Shears(t); break;
            case "loaf": ShepherdThings.Loaf(t); break;
            case "orb": StudyThings.Orb(t); break;
            case "inkwell": StudyThings.Inkwell(t); break;
            case "wand": StudyThings.Wand(t); break;
            case "astrolabe": StudyThings.Astrolabe(t); break;
            case "rose": StudyThings.Rose(t); break;
            case "mortar": StudyThings.Mortar(t); break;
            case "starchart": StudyThings.StarChart(t); break;
            // Failing loudly here exposes a misspelt key at once, where a silent default would
            // give an empty sprite. The message names the key.
            default: throw new ArgumentException($"no painter for the thing '{key}'", nameof(key));
        }
    }

    /// <summary>The little puff of dust where a click in the picture found nothing, 96 x 96: a few
    /// soft pale clouds, thinning to nothing at their edges.</summary>
    public static Sprite MissPuff() => ArtShelf.Get("hidden-miss-puff", 96, 96, 1f, ArtShelf.centre, p =>
    {
        // Five overlapping circles make the cloud. Together they span x 12 to 85 and y 15 to 80,
        // so none is cut off by the 96-pixel sprite; keep that room when moving one.
        foreach (var (x, y, r) in new[] { (48f, 52f, 26f), (30f, 44f, 18f), (66f, 42f, 19f), (40f, 30f, 15f), (60f, 64f, 16f) })
        {
            var c = new Vector2(x, y);
            // The gradient has the same centre and radius as its circle and reaches zero opacity
            // at stop 1, so no hard edge shows. Where circles overlap their paint builds up,
            // making the middle denser.
            p.Fill(new Outline().AddCircle(c, r), new RadialPaint(c, r, new Gradient((0f, Ink.Hex(0xF4EEE4, 0.75f)), (0.6f, Ink.Hex(0xE6DDD0, 0.45f)), (1f, Ink.Hex(0xD8CEC0, 0f)))));
        }
    });

    /// <summary>The warm glow a hint lays over a thing, 160 x 160, faint at its edge.</summary>
    public static Sprite Glow() => ArtShelf.Get("hidden-glow", 160, 160, 1f, ArtShelf.centre, p =>
    {
        var c = new Vector2(80, 80);
        // The glow is a ring: clear in the centre so the thing stays visible, strongest at 0.72 of
        // the radius, about 56 pixels out, and gone at the edge. A radius of 78 around (80, 80)
        // leaves 2 pixels free on each side.
        p.Fill(new Outline().AddCircle(c, 78), new RadialPaint(c, 78, new Gradient((0f, Ink.Hex(0xFFF6C0, 0f)), (0.45f, Ink.Hex(0xFFE890, 0.2f)), (0.72f, Ink.Hex(0xFFD860, 0.85f)), (0.85f, Ink.Hex(0xFFC040, 0.5f)), (1f, Ink.Hex(0xFFB020, 0f)))));
        var sparks = new Outline();
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            // Eight sparks sit 45 degrees apart at radius 62, within the bright part of the ring.
            // For i = 1 the centre falls near (123.8, 123.8).
            sparks.AddStar(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 62, 7, 1.6f, 4);
        }
        // All the sparks are filled at once after the glow, so they lie on top of it and are not
        // dimmed by it.
        p.Fill(sparks, Ink.Hex(0xFFFBE0, 0.95f));
    });
}
