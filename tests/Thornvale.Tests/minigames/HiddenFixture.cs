using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Minigames;
using Thornvale.Progress;

namespace Thornvale.Tests.Minigames;

/// <summary>The hidden-object scene of a background on the headless host, over a first profile.</summary>
public abstract class HiddenFixture : HostFixture
{
    protected HiddenFixture()
    {
        LevelLaunch.Prepare();
        host.logs.Clear();
    }

    protected static HiddenController hc => HiddenController.gate!;

    /// <summary>Opens the scene of background <paramref name="background"/> from its level and lets it start.</summary>
    protected void Open(int background)
    {
        GameSystems.fSelectLevel(Game.hiddenPack[background]);
        SceneManager.fLoadScene(Scenes.hidden);
        host.Steps(2);
    }

    /// <summary>Waits out the locked first second and dismisses the goal with a click.</summary>
    protected void Dismiss()
    {
        host.Advance(1.05f);
        host.ClickAt(new Vector2(Screen.width / 2f, Screen.height * 0.8f));
    }

    protected void FillHint(float fill)
    {
        hc.hintProgressLarge!.fillAmount = fill;
        hc.hintProgressSmall!.fillAmount = fill;
    }

    /// <summary>Clicks a thing with the pointer where its own hit area is the top-most one.</summary>
    protected void ClickThing(GameObject thing) => host.ClickAt(Inside(thing) ?? throw new InvalidOperationException($"'{thing.name}' cannot be reached by the pointer"));

    protected static Vector2? Inside(GameObject go)
    {
        var hit = go.GetComponent<PolygonCollider2D>()!;
        var corners = hit.points.Select(p => Vector3.Transform(new Vector3(p, 0), go.transform.localToWorldMatrix)).ToArray();
        float x0 = corners.Min(c => c.X), x1 = corners.Max(c => c.X), y0 = corners.Min(c => c.Y), y1 = corners.Max(c => c.Y);
        for (int i = 1; i < 10; i++)
            for (int j = 1; j < 10; j++)
            {
                var p = new Vector2(x0 + (x1 - x0) * i / 10f, y0 + (y1 - y0) * j / 10f);
                if (Physics2D.OverlapPointTopmost(p) != hit) continue;
                var s = Camera.main!.WorldToScreenPoint(new Vector3(p, 0));
                return new Vector2(s.X, s.Y);
            }
        return null;
    }
}
