using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Dialogue;
using Thornvale.Minigames;
using Thornvale.Services;

namespace Thornvale.Content.Dialogue;

/// <summary>The stage of a dialogue in front of its background: Hazel on her perch at the left, a
/// hero or the Thorn King at the right, the story's things, the bean, and the specks in the air.
/// Its animation player plays the dialogue's states, which pose everyone on it.</summary>
public sealed class DialogueStage
{
    public static readonly Vector2 leftFeet = new(-392f, -104f), rightFeet = new(392f, -146f);

    /// <summary>Drawing orders: the things behind the figures, the perch, the figures, the bean, the things in front.</summary>
    public const int propOrder = 2, perchOrder = 12, figureOrder = 20, beanOrder = 46, frontOrder = 52;

    public readonly GameObject root;
    public readonly Animator animator;
    public readonly List<Figure> figures = new();
    public readonly DialogueWindow window;
    public GameObject? bean;
    public DialogueEnding? ending;

    static float Unit => 1f / BackgroundArt.pixelsPerUnit;

    DialogueStage(GameObject root, DialogueWindow window)
    {
        this.root = root;
        this.window = window;
        animator = root.AddComponent<Animator>();
    }

    public static DialogueStage Build(DialogueScript script, DialogueWindow window)
    {
        var stage = new DialogueStage(new GameObject("Stage"), window);
        var at = stage.root.transform;
        for (int i = 0; i < script.cast.Count; i++)
        {
            string who = script.cast[i];
            var design = FigureDesigns.Of(who);
            if (design == null)
            {
                Exeptions.fLog(Logs.load, Exeptions.warning + $"Dialogue '{script.key}' names '{who}', who has no figure; the stage goes without.", Exeptions.warning);
                continue;
            }
            bool left = stage.figures.Count == 0;
            var feet = left ? leftFeet : rightFeet;
            if (left) Sprite(at, "Perch", StageArt.Perch(script.world), feet, perchOrder);
            else Sprite(at, "Shadow", StageArt.Shadow(), feet, figureOrder - 1);
            stage.figures.Add(Figure.Build(design, who, Localizator.fGetText("dialogue_name_" + who), at, feet, !left, figureOrder + 10 * stage.figures.Count));
        }
        DialogueProps.Add(stage, script);
        DialogueAmbience.Add(at, script.world, script.variant);
        if (script.beanAt is Vector2 beanAt) stage.bean = DialogueProps.Bean(at, beanAt);
        return stage;
    }

    /// <summary>A picture on the stage at <paramref name="at"/> (reference pixels from the screen's middle, y up).</summary>
    public static GameObject Sprite(Transform parent, string name, Sprite sprite, Vector2 at, int order)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(at.X * Unit, at.Y * Unit, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
        return go;
    }

    /// <summary>Poses everyone for <paramref name="t"/> seconds into a state in which <paramref name="speaker"/>
    /// speaks in <paramref name="mood"/> (nobody speaks when it is null) while <paramref name="flier"/>, if
    /// any, takes to the air, and puts the speaker's name on the tab over the speaker's side.</summary>
    public void Pose(Figure? speaker, Mood mood, float t, Func<Figure, bool>? glad = null, Func<Figure, float>? presence = null, Figure? flier = null)
    {
        foreach (var f in figures)
        {
            bool speaks = f == speaker, flies = f == flier && !speaks;
            f.Sample(flies ? Mood.Fly : speaks ? mood : Mood.Idle, speaks, t, shaded: !speaks && !flies && figures.Count > 1 && speaker != null,
                glad?.Invoke(f) ?? false, presence?.Invoke(f) ?? 1f);
        }
        // the first on the stage stands at the left, the others at the right
        if (speaker != null) window.fSpeaker(speaker.name, right: figures.IndexOf(speaker) > 0);
    }

    public Figure? Find(string who) => figures.Find(f => f.who == who);
}
