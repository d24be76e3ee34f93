/*
 * Starts level 7 with every hero open and reads the captions and hero notes from the live objects.
 * One test reaches the notes by resting the pointer on an icon, the other by moving the keyboard
 * focus. Both advance the host's clock by two seconds before they look for a note.
 */
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Content;

public class LevelHudTests : TableFixture
{
    static Text Label(string name) => GameObject.Find(name)!.GetComponent<Text>()!;

    [Fact]
    public void Every_caption_of_the_level_comes_from_the_string_table()
    {
        // The unlocks are set before the level starts, so that it is built with them in place.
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
        // The two checks on fixed words make sure that real text came back, which comparing two
        // lookups of one key cannot show.
        Assert.StartsWith("Ysolde", mage);
        Assert.Contains(" her ", mage);
    }

    [Fact]
    public void The_keyboard_reaches_the_hero_icons_and_shows_a_heros_note_while_it_rests_there()
    {
        System.Array.Fill(Game.heroOpen, true);
        StartLevel(7);
        host.PressKey("tab");
        Assert.Equal("Hero_Knight", Focus.selected?.name);
        host.Advance(2f);
        Assert.True(GameObject.Find("About_Knight")?.activeInHierarchy);
        host.PressKey("down");
        // Moving the focus on must also take the knight's note away, with no further time passing.
        Assert.Equal("Hero_Goblin", Focus.selected?.name);
        Assert.Null(GameObject.Find("About_Knight"));
    }
}
