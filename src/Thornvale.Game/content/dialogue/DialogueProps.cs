/*
 * Turns the prop names of a dialogue script into sprites on the stage. Add builds each one and,
 * for those that move, collects an action taking the clip time in seconds; a single animator then
 * runs all the collected actions. The name "summit" instead builds the ending and stores it in
 * stage.ending, so Add must have run before the credits roll or the ending's clips are made. Bean
 * stands apart: it has its own animator, because it is shown and hidden by itself.
 */
using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Dialogue;
using Thornvale.Services;

namespace Thornvale.Content.Dialogue;

/// <summary>Sets the story's things into a dialogue's picture by the names its script gives, and
/// keeps the living ones moving: the goblin's eyes blink and dart, the birds fly home, the small
/// dragon blinks on her rock, the lantern at the pass twinkles; and makes the bean.</summary>
public static class DialogueProps
{
    /// <summary>
    /// Turns reference pixels into world units. DialogueStage.Sprite does this for its own position
    /// argument, so only code that writes localPosition directly needs it.
    /// </summary>
    static float Unit => 1f / BackgroundArt.pixelsPerUnit;

    public static void Add(DialogueStage stage, Minigames.DialogueScript script)
    {
        var at = stage.root.transform;
        var moving = new List<Action<float>>();
        // Props are built in script order, and a name listed twice is built twice.
        foreach (string prop in script.props)
        {
            switch (prop)
            {
                case "cards":
                    Cards(at);
                    break;
                case "oak":
                    DialogueStage.Sprite(at, "Oak", PropArt.Oak(), new Vector2(470f, 0f), DialogueStage.propOrder);
                    break;
                case "goblin-eyes":
                    DialogueStage.Sprite(at, "Foliage", PropArt.Foliage(), new Vector2(440f, 190f), DialogueStage.propOrder);
                    var eyes = DialogueStage.Sprite(at, "Eyes", PropArt.PeeringEyes(), new Vector2(440f, 190f), DialogueStage.propOrder + 1);
                    moving.Add(t =>
                    {
                        eyes.SetActive(FigureMoods.Blink(t, 0.7f, 2.9f) == false);
                        // The product of two sines at different rates makes the darting look
                        // irregular while staying within 12 pixels of 440. The full position is
                        // written each time, so 440 and 190 must change together with the
                        // placement of the foliage and eyes above.
                        eyes.transform.localPosition = new Vector3((440f + 12f * MathF.Sin(t * 0.9f) * MathF.Sin(t * 0.31f)) * Unit, 190f * Unit, 0f);
                    });
                    break;
                case "birds":
                    moving.Add(Birds(at));
                    break;
                case "sleeper":
                    DialogueStage.Sprite(at, "Sleeper", PropArt.Sleeper(), new Vector2(420f, -20f), DialogueStage.propOrder);
                    break;
                case "watcher":
                    DialogueStage.Sprite(at, "Crag", PropArt.Watcher(), new Vector2(520f, 30f), DialogueStage.propOrder);
                    var glint = DialogueStage.Sprite(at, "WatcherEyes", PropArt.WatcherEyes(), new Vector2(487f, 149f), DialogueStage.propOrder + 1);
                    moving.Add(t => glint.SetActive(!FigureMoods.Blink(t, 1.9f, 3.3f)));
                    break;
                case "castle-far":
                    DialogueStage.Sprite(at, "Castle", PropArt.CastleFar(), new Vector2(330f, 220f), DialogueStage.propOrder);
                    break;
                case "lantern":
                    var light = DialogueStage.Sprite(at, "Lantern", StageArt.Mote(), new Vector2(118f, -36f), DialogueStage.propOrder + 1);
                    var warm = Ink.Hex(0xFFD070);
                    moving.Add(t =>
                    {
                        // The two waves keep the scale between 0.75 and 1.45; the alpha below runs
                        // from 0.5 to 1.
                        float s = 1.1f + 0.25f * MathF.Sin(t * 2.3f) + 0.1f * MathF.Sin(t * 7.1f);
                        light.transform.localScale = new Vector3(s, s, 1f);
                        light.GetComponent<SpriteRenderer>()!.color = warm.WithAlpha(0.75f + 0.25f * MathF.Sin(t * 3.1f));
                    });
                    break;
                case "castle-near":
                    DialogueStage.Sprite(at, "Castle", PropArt.CastleNear(), new Vector2(300f, 110f), DialogueStage.propOrder);
                    break;
                case "summit":
                    stage.ending = DialogueEnding.Build(stage);
                    break;
                default:
                    // An unknown name costs only its own picture: it is logged and the loop goes
                    // on with the next prop.
                    Exeptions.fLog(Logs.load, Exeptions.warning + $"Dialogue '{script.key}' names the thing '{prop}', which has no picture; it is left out.", Exeptions.warning);
                    break;
            }
        }
        // Without a moving prop there is nothing to sample, so no animator is made.
        if (moving.Count == 0) return;
        var props = new GameObject("Props", at);
        var animator = props.AddComponent<Animator>();
        animator.controller = new AnimationSet("DialogueProps", new AnimationClip("Live", 3600f, true, (_, t) =>
        {
            foreach (var move in moving) move(t);
        }));
        animator.Play("Live");
    }

    /// <summary>Three cards of the Deck lying face-down in the grass, bound in briars.</summary>
    static void Cards(Transform at)
    {
        // Each entry is a place in reference pixels and a tilt in degrees, turned into radians
        // below.
        var places = new[] { (new Vector2(112f, -146f), -14f), (new Vector2(214f, -132f), 9f), (new Vector2(306f, -152f), -5f) };
        foreach (var (place, turn) in places)
        {
            var card = DialogueStage.Sprite(at, "Card", CardArt.Back(0), place, DialogueStage.propOrder + 2);
            card.transform.localScale = new Vector3(0.82f, 0.82f, 1f);
            card.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
            // As a child of the card the briar takes on its scale and tilt, and its order one
            // above the cards keeps it in front of them.
            var briar = new GameObject("Briars", card.transform);
            var r = briar.AddComponent<SpriteRenderer>();
            r.sprite = OverlayArt.Obstacle(0);
            r.sortingOrder = DialogueStage.propOrder + 3;
        }
    }

    /// <summary>Six birds flying home across the sky in a loose line, again and again.</summary>
    static Action<float> Birds(Transform at)
    {
        var birds = new List<(Transform t, Vector2 offset, float flap)>();
        for (int i = 0; i < 6; i++)
        {
            var bird = DialogueStage.Sprite(at, "Bird", PropArt.Bird(), Vector2.Zero, DialogueStage.propOrder + 1);
            // Birds stand 46 pixels apart plus some jitter. The height term makes a shallow arch:
            // -11 for the middle two (i = 2 and 3), -55 for the first and last. The last value
            // shifts the wing beat so that they don't flap together.
            birds.Add((bird.transform, new Vector2(i * 46f + Noise.Cell(i, 0, 3) * 20f, -MathF.Abs(i - 2.5f) * 22f + Noise.Cell(i, 1, 3) * 10f), Noise.Cell(i, 2, 3) * 6f));
        }
        return t =>
        {
            const float period = 18f;
            // The share of the crossing done, from 0 up to 1 every 18 seconds. At t = 27 it is 9 /
            // 18 = 0.5, which puts the line's origin at x = 820 - 900 = -80 and y = 250. At the
            // end of a period the birds jump from the left back to the right.
            float run = t % period / period;
            foreach (var (tr, offset, flap) in birds)
            {
                var p = new Vector2(820f - run * 1800f, 230f + 40f * run) + offset;
                tr.localPosition = new Vector3(p.X * Unit, p.Y * Unit, 0f);
                // Only the height is scaled, between 0.5 and 1, which reads as a wing beat.
                float beat = 0.75f + 0.25f * MathF.Sin(t * 9f + flap);
                tr.localScale = new Vector3(0.9f, beat, 1f);
            }
        };
    }

    /// <summary>The bean a dialogue finds: it floats in its own light. Hidden until the dialogue starts.</summary>
    public static GameObject Bean(Transform stage, Vector2 at)
    {
        var bean = new GameObject("Bean", stage);
        bean.transform.localPosition = new Vector3(at.X * Unit, at.Y * Unit, 0f);
        var glow = DialogueStage.Sprite(bean.transform, "Glow", StageArt.BeanGlow(), Vector2.Zero, DialogueStage.beanOrder);
        var image = DialogueStage.Sprite(bean.transform, "Image", StageArt.Bean(), Vector2.Zero, DialogueStage.beanOrder + 1);
        var animator = bean.AddComponent<Animator>();
        animator.controller = new AnimationSet("DialogueBean", new AnimationClip("Float", 3600f, true, (_, t) =>
        {
            image.transform.localPosition = new Vector3(0f, 6f * MathF.Sin(t * 1.8f) * Unit, 0f);
            image.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.08f * MathF.Sin(t * 1.3f));
            float s = 1f + 0.1f * MathF.Sin(t * 2.4f);
            glow.transform.localScale = new Vector3(s, s, 1f);
            glow.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, t * 0.25f);
        }));
        animator.Play("Float");
        bean.SetActive(false);
        return bean;
    }
}
