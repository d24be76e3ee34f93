using Thornvale.Engine;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.content;

public class LevelHudTests : TableFixture
{
    static Text Label(string name) => GameObject.Find(name)!.GetComponent<Text>()!;

    [Fact]
    public void Every_caption_of_the_level_comes_from_the_string_table()
    {
        System.Array.Fill(Game.heroOpen, true);
        Game.boughtShopItem[4] = true;
        StartLevel(7);
        Assert.Equal("Level 7", Label("Title").text);
        var labels = new List<Text>();
        foreach (var go in Host.liveObjects.Where(o => o.transform.parent == null))
            go.GetComponentsInChildren(labels, includeInactive: true);
        Assert.NotEmpty(labels);
        Assert.All(labels, l => Assert.DoesNotContain(Localizator.missing, l.text));

        host.MovePointer(ScreenPoints.Of(GameObject.Find("Hero_Knight")!));
        host.Advance(2f);
        Assert.Equal(Localizator.fGetText("hero_about_0"), GameObject.Find("About_Knight")!.GetComponentInChildren<Text>()!.text);
        host.MovePointer(ScreenPoints.Of(GameObject.Find("Hero_Mage")!));
        host.Advance(2f);
        string mage = GameObject.Find("About_Mage")!.GetComponentInChildren<Text>()!.text;
        Assert.Equal(Localizator.fGetText("hero_about_update_4"), mage);
        Assert.StartsWith("Ysolde", mage);
        Assert.Contains(" her ", mage);
    }

    static readonly string row = Card("N", true, 0, -2f, 1f) + Card("N", true, 0, 0f, 1f);

    [Fact]
    public void The_undo_control_looks_disabled_while_there_is_nothing_to_undo()
    {
        StartLayout(6, row);
        // the level menu keeps undo hidden until there is a move to take back
        var undo = Thornvale.Outcome.LevelMenu.gate!.resetButton!;
        var look = undo.GetComponent<Thornvale.Frontend.GUI_ButtonState>()!;
        host.Step();
        Assert.False(undo.activeSelf);

        SetCurrent(4);
        SetValue(field[0], 5);
        Click(field[0]);
        host.Step();
        Assert.True(undo.activeSelf);
        Assert.True(look.enabled);
        Assert.True(undo.GetComponent<Button>()!.interactable);

        host.Click(undo);
        host.Advance(0.5f);
        Assert.Equal(2, field.Count);
        Assert.False(undo.activeSelf);
    }
}
