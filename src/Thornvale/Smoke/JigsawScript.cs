using System.Globalization;
using System.Numerics;
using Thornvale.Minigames;
using Thornvale.Progress;

namespace Thornvale.Smoke;

/// <summary>The scripted session of a jigsaw: the scattered pieces, every piece dragged home by a
/// real press, moves and a release (always the piece on top, as a player would pick), the
/// fanfare over the finished picture, the scene the game goes on to, and the time another
/// jigsaw takes to open when its pictures were never painted.</summary>
internal static class JigsawScript
{
    public static IEnumerable<SmokeStep> Steps()
    {
        int back = GameSystems.fGetCurrentBack();
        foreach (var step in Solve()) yield return step;
        // no dialogue falls due after a jigsaw; a build without the map goes on to the level it would lead to
        string after = SceneSystem.IsRegistered(Scenes.map) ? Scenes.map : Scenes.level;
        yield return new SmokeStep.Expect("the way on to be " + after, () => SceneManager.fActiveSceneIs(after));

        // the next background's jigsaw, whose pictures nobody has painted yet: from the call to
        // the frame after its first picture, when it takes the pointer
        int next = (back + 1) % 10 * 16 + 16;
        float openedAt = 0f;
        yield return new SmokeStep.Do("open the next jigsaw", () =>
        {
            openedAt = Time.realtimeSinceStartup;
            GameSystems.fSelectLevel(next);
            SceneManager.fLoadScene(Scenes.minigame);
        });
        yield return new SmokeStep.Until("the next jigsaw drawn", () => PuzzlesController.gate != null && Time.realtimeSinceStartup > openedAt, 5f);
        yield return new SmokeStep.Do("report its opening", () =>
            Console.WriteLine($"smoke: jigsaw of level {next} opened and drawn in {(Time.realtimeSinceStartup - openedAt) * 1000f:0} ms"));
    }

    /// <summary>The jigsaw that is open solved by real drags, looked at scattered and solved, until it hands over.</summary>
    public static IEnumerable<SmokeStep> Solve()
    {
        string name = "jigsaw-" + GameSystems.fGetCurrentBack().ToString("00", CultureInfo.InvariantCulture);
        yield return new SmokeStep.Until("the shuffle to end", () => PuzzlesController.gate is { ready: true }, 15f);
        // the pieces the shuffle left over the edges drift in first
        yield return new SmokeStep.Wait(1.5f);
        yield return new SmokeStep.Shot(name + "-scattered.png");
        // pieces that the shuffle left on their own places are home already
        while (TopPiece() != null)
        {
            PuzzlePart? piece = null;
            yield return new SmokeStep.Do("pick the piece on top", () => piece = TopPiece());
            yield return new SmokeStep.PointAt("the piece on top", () => piece == null ? null : Screen(piece.transform.position));
            yield return new SmokeStep.Press();
            yield return new SmokeStep.PointAt("half way to its place", () => piece == null ? null : Screen(Vector2.Lerp(piece.position, piece.basePosition, 0.5f) + Grip(piece) + new Vector2(0.4f, 0.3f)));
            yield return new SmokeStep.PointAt("its place", () => piece == null ? null : Screen(piece.basePosition + Grip(piece)));
            yield return new SmokeStep.Release();
            yield return new SmokeStep.Until("the piece to snap into its place", () => piece is { done: true }, 1f);
        }
        yield return new SmokeStep.Expect("every piece placed", () => PuzzlesController.gate is { } g && g.donePuzzles == g.needPuzzles);
        yield return new SmokeStep.Wait(1.6f);
        yield return new SmokeStep.Shot(name + "-solved.png");
        yield return new SmokeStep.Until("the way on after the fanfare", () => !SceneManager.fActiveSceneIs(Scenes.minigame), 6f);
    }

    /// <summary>The loose piece drawn over all the others.</summary>
    static PuzzlePart? TopPiece()
    {
        var all = PuzzlesController.gate?.puzzles;
        if (all == null) return null;
        PuzzlePart? top = null;
        foreach (var p in all)
            if (!p.done && (top == null || p.transform.GetSiblingIndex() > top.transform.GetSiblingIndex())) top = p;
        return top;
    }

    /// <summary>Where the pointer holds the piece: the drag keeps the grip, so the pointer goes to
    /// the place plus the grip for the piece's centre to land on its place.</summary>
    static Vector2 Grip(PuzzlePart piece) => -piece.offset;

    static Vector2? Screen(Vector2 world) => Screen(new Vector3(world, 0f));

    static Vector2? Screen(Vector3 world)
    {
        var cam = Camera.main;
        if (cam == null) return null;
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }
}
