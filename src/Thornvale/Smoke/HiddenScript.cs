using System.Numerics;
using Thornvale.Minigames;
using Thornvale.Progress;

namespace Thornvale.Smoke;

/// <summary>The scripted session of the hidden-object scenes: each of the ten opened from its level,
/// looked at, a hint charged and used, every thing found by real clicks (the lizards carried by
/// the tongs to their vessel), the closing line, and the level the scene hands over to.</summary>
internal static class HiddenScript
{
    public static IEnumerable<SmokeStep> Steps(string folder)
    {
        for (int b = 0; b < Game.hiddenPack.Length; b++)
            foreach (var step in Scene(b)) yield return step;
        string[] Shots(string moment) => Enumerable.Range(0, Game.hiddenPack.Length).Select(b => Path.Combine(folder, $"hidden-{HiddenSceneBook.SceneNumber(b)}-{moment}.png")).ToArray();
        // a world's two scenes side by side, the worlds in the story's order
        yield return new SmokeStep.Do("lay the scenes out on one sheet", () => ContactSheet.Write(Path.Combine(folder, scenesSheet), Shots("hint"), 2));
        yield return new SmokeStep.Do("lay the closing lines out on one sheet", () => ContactSheet.Write(Path.Combine(folder, closingSheet), Shots("closing"), 2));
    }

    public const string scenesSheet = "hidden-scenes.png", closingSheet = "hidden-closing.png";

    static IEnumerable<SmokeStep> Scene(int background)
    {
        // The same index picks the level to select here and the done flag in Game.hidden checked
        // at the end.
        int level = Game.hiddenPack[background];
        string n = HiddenSceneBook.SceneNumber(background);
        yield return new SmokeStep.Do($"open the hidden-object scene of level {level}", () =>
        {
            GameSystems.fSelectLevel(level);
            SceneManager.fLoadScene(Scenes.hidden);
        });
        foreach (var step in Search(n)) yield return step;
        yield return new SmokeStep.Until("the level after the scene", () => SceneManager.fActiveSceneIs(Scenes.level), 5f);
        yield return new SmokeStep.Expect($"scene {n} to be marked done", () => Game.hidden[background]);
    }

    /// <summary>The scene that is open played to its end: looked at, a hint charged and used, every
    /// thing found by real clicks, and the closing line clicked away.</summary>
    public static IEnumerable<SmokeStep> Search(string n)
    {
        yield return new SmokeStep.Until($"scene {n} to answer", () => HiddenController.gate is { lockScreen: false, HOs.Count: > 0 }, 5f);
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Shot($"hidden-{n}-start.png");
        yield return new SmokeStep.PointAt("the middle of the picture", () => new Vector2(Screen.width / 2f, Screen.height * 0.7f));
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.8f);
        yield return new SmokeStep.Expect("the click to dismiss the goal", () => HiddenController.gate is { veiw: true });
        yield return new SmokeStep.Do("let the hint charge", () =>
        {
            var hc = HiddenController.gate!;
            if (hc.hintProgressLarge != null) hc.hintProgressLarge.fillAmount = 1f;
            if (hc.hintProgressSmall != null) hc.hintProgressSmall.fillAmount = 1f;
        });
        yield return new SmokeStep.Until("the hint to be ready", () => HiddenController.gate is { enabled: false }, 2f);
        yield return new SmokeStep.PointAt("the hint", () => GameObject.Find("Hint") is { activeInHierarchy: true } ? ScreenPoints.Of(ShownHint()!) : null);
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.6f);
        yield return new SmokeStep.Expect("a thing to glow", () => HiddenController.gate!.HOs.Exists(h => h.light is { activeSelf: true }));
        yield return new SmokeStep.PointAt("the corner", () => new Vector2(Screen.width - 30f, Screen.height - 30f));
        yield return new SmokeStep.Shot($"hidden-{n}-hint.png");

        int things = 0;
        yield return new SmokeStep.Do("count the things", () => things = HiddenController.gate!.HOs.Count);
        // the steps are made as the session reaches them, so the count is known here
        for (int i = 0; i < things; i++)
        {
            int index = i;
            foreach (var step in Find(() => HiddenController.gate?.HOs[index])) yield return step;
        }
        yield return new SmokeStep.Until("the closing line", () => HiddenController.gate is { finish: true }, 6f);
        yield return new SmokeStep.Until("the closing line to be read", () => HiddenController.gate is { lockScreen: false }, 3f);
        yield return new SmokeStep.Shot($"hidden-{n}-closing.png");
        yield return new SmokeStep.Wait(2f);
        yield return new SmokeStep.Expect("the closing line to wait for the player", () => HiddenController.gate is { finish: true, enabled: true });
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
    }

    /// <summary>Clicks a thing where it shows, or carries a lizard to the vessel with the tongs.</summary>
    static IEnumerable<SmokeStep> Find(Func<HiddenObject?> thing)
    {
        bool lizard = false;
        yield return new SmokeStep.Do("look at the next thing", () => lizard = thing()?.GetComponent<TongsObject>() != null);
        yield return new SmokeStep.PointAt("the next thing", () => thing() is { } ho ? Inside(ho.gameObject) : null);
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        if (lizard)
        {
            yield return new SmokeStep.PointAt("the vessel", () => GameObject.Find("DropZone") is { } zone ? Inside(zone) : null);
            yield return new SmokeStep.Press();
            yield return new SmokeStep.Release();
        }
        yield return new SmokeStep.Wait(0.15f);
    }

    /// <summary>
    /// Tries the small controls before the large ones and returns the hint of the first active
    /// panel, or null when neither has one.
    /// </summary>
    static GameObject? ShownHint()
    {
        foreach (string panel in new[] { "PanelSmallControls", "PanelLargeControls" })
            if (GameObject.Find(panel) is { activeSelf: true } p && p.transform.Find("Hint") is { } hint) return hint.gameObject;
        return null;
    }

    /// <summary>A screen point over the object's own hit area, where nothing else catches the pointer first.</summary>
    static Vector2? Inside(GameObject go)
    {
        // Without a polygon collider or a main camera there is no point to compute, and the result
        // is null.
        var hit = go.GetComponent<PolygonCollider2D>();
        var cam = Camera.main;
        if (hit == null || cam == null) return null;
        // Collider points are local to the object, so they are taken to world space before the
        // bounding box is measured.
        var corners = hit.points.Select(p => Vector3.Transform(new Vector3(p, 0), go.transform.localToWorldMatrix)).ToArray();
        float x0 = corners.Min(c => c.X), x1 = corners.Max(c => c.X), y0 = corners.Min(c => c.Y), y1 = corners.Max(c => c.Y);
        Vector2? best = null;
        float bestDistance = float.MaxValue;
        var centre = new Vector2((x0 + x1) / 2, (y0 + y1) / 2);
        // Samples an 11 by 11 grid strictly inside the box: for x from 0 to 12 the columns are 1
        // to 11, never the border.
        for (int i = 1; i < 12; i++)
            for (int j = 1; j < 12; j++)
            {
                var p = new Vector2(x0 + (x1 - x0) * i / 12f, y0 + (y1 - y0) * j / 12f);
                // Drops points outside the polygon as well as points where another collider lies
                // on top, since a click there would miss this object.
                if (Physics2D.OverlapPointTopmost(p) != hit) continue;
                float d = Vector2.DistanceSquared(p, centre);
                // Keeps the usable point nearest the box centre. Squared distance is enough for
                // comparing, and a tie keeps the earlier point.
                if (d < bestDistance) (best, bestDistance) = (p, d);
            }
        // Null here means that no sampled point was free, for example when the object is covered.
        if (best is not Vector2 at) return null;
        var s = cam.WorldToScreenPoint(new Vector3(at, 0));
        return new Vector2(s.X, s.Y);
    }
}
