/*
 * Buys things in the store, mostly on the map and once inside a level, and checks money, ownership
 * and the look of the items. OpenStore, ClickItem and Confirm form the usual path: click Store,
 * click an item, accept the question. Prices are read from the opened StoreController, so a case
 * sets Game.money after opening and relative to the price. The last cases check the price list on
 * its own, without a scene.
 */
using Thornvale.Meta;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Meta;

public sealed class StoreTests : MapFixture
{
    /// <summary>
    /// Opens the store as a player would, by its button on the map. Anything that should already
    /// hold when the store is first drawn, such as full wild slots, must be set before this call.
    /// </summary>
    StoreController OpenStore()
    {
        OpenMap();
        host.Click(Find("Store"));
        Settle();
        Assert.True(systems.store!.window!.isOpen);
        return systems.store;
    }

    void ClickItem(string name)
    {
        host.Click(Find(name));
        Settle();
    }

    /// <summary>
    /// Accepts the purchase with the window's first button. It asserts that the question is open
    /// first, so an item that refused the click fails here and not in a later, less telling
    /// assertion.
    /// </summary>
    void Confirm(StoreController store)
    {
        Assert.True(store.windowConfirm!.isOpen);
        host.Click(store.windowConfirm.rowButtons[0].gameObject);
        Settle();
    }

    // the first note once opened under the pointer that had pressed Store, and stayed once the pointer left the window
    [Fact]
    public void An_item_that_opens_under_a_resting_pointer_waits_for_the_pointer_to_move_and_its_note_goes_when_the_pointer_leaves_the_window()
    {
        var store = OpenStore();
        var item = Find("Item_6").GetComponent<ItemController>()!;
        // The store is closed and opened again by a direct call to fStore, not by a click, which
        // would carry the pointer away from the item it has to rest on.
        store.fClose();
        Settle();
        host.MovePointer(ScreenPoints.Of(item.gameObject));
        systems.fStore();
        Settle();
        host.Advance(ItemController.tipDelay * 3);
        // The item knows the pointer is over it, so it is the missing movement, not a missed
        // hover, that holds the note back.
        Assert.True(item.enter);
        Assert.False(item.window_item!.activeSelf, "a note the player did not ask for");

        host.MovePointer(ScreenPoints.Of(item.gameObject) + new System.Numerics.Vector2(4f, 0f));
        host.Advance(ItemController.tipDelay + 0.1f);
        Assert.True(item.window_item.activeSelf);

        host.devices.pointerInside = false;
        host.Step();
        Assert.False(item.window_item.activeSelf, "the note stays after the pointer left the window");
    }

    [Fact]
    public void With_four_wild_slots_full_the_wild_card_has_no_price_and_a_click_does_nothing()
    {
        System.Array.Fill(LevelCash.wildValues, Const.jokerValue);
        var store = OpenStore();
        // Plenty of money, so the refusal can only come from the full slots.
        Game.money = 100000;
        Assert.False(store.wildCards!.table!.activeSelf);
        ClickItem("Item_Wild");
        Assert.False(store.windowConfirm!.isOpen);
        Assert.Equal(100000, Game.money);
    }

    [Fact]
    public void A_wild_card_bought_on_the_map_fills_the_first_empty_slot_and_makes_no_card()
    {
        // Slot 0 is taken by a 7, so the joker has to go to slot 1 and the 7 must survive.
        LevelCash.wildValues[0] = 7;
        var store = OpenStore();
        // the store once showed no count of what the tray holds
        Assert.Equal("1 in the tray", store.wildCards!.owned!.text);
        Game.money = store.wildCard_prices + 5;
        ClickItem("Item_Wild");
        Assert.Contains("“Joker”", store.confirmText!.text);
        Confirm(store);
        Assert.Equal(new[] { 7, Const.jokerValue, 0, 0 }, LevelCash.wildValues);
        Assert.Equal("2 in the tray", store.wildCards.owned.text);
        Assert.Equal(5, Game.money);
        // On the map there is no tray to lay a card in: only the reserve in wildValues may change.
        // Within a level the same purchase also adds a card.
        Assert.Empty(CardStorage.cardsWildList);

        // the reserve and the money are on the disk
        Restart();
        Assert.Equal(new[] { 7, Const.jokerValue, 0, 0 }, LevelCash.wildValues);
        Assert.Equal(5, Game.money);
    }

    [Fact]
    public void A_wild_card_bought_during_a_level_lies_in_the_tray_at_once()
    {
        StartLevel(1);
        int before = CardStorage.cardsWildList.Count;
        var store = LevelMenu.gate!.store!;
        Game.money = store.wildCard_prices;
        host.Click(Find("Store"));
        Settle();
        Assert.True(store.window!.isOpen);
        ClickItem("Item_Wild");
        Confirm(store);
        Assert.Equal(before + 1, CardStorage.cardsWildList.Count);
        var card = CardStorage.cardsWildList[^1];
        Assert.Equal((CardType.W, Const.jokerValue), (card.type, card.value));
        Assert.Equal(0, Game.money);
        AssertNoErrors();
    }

    /// <summary>
    /// Item 0 belongs to a hero, 5 is the highlighter and 6 a general item, so the kinds of
    /// purchase are each tried once.
    /// </summary>
    public static TheoryData<string, int> Items => new() { { "Item_0", 0 }, { "Item_5", 5 }, { "Item_6", 6 } };

    [Theory]
    [MemberData(nameof(Items))]
    public void Money_exactly_the_price_buys_the_item_and_leaves_nothing(string item, int s)
    {
        // Item 0 is an upgrade and can't be bought before its hero has joined.
        Game.heroOpen[0] = true;
        var store = OpenStore();
        Game.money = store.items_prices[s];
        // The money was set after the store had opened, because the price is read from it. Opening
        // it once more shows the items for the new sum.
        store.fOpen();
        ClickItem(item);
        Confirm(store);
        Assert.True(Game.boughtShopItem[s]);
        Assert.Equal(0, Game.money);
        Assert.True(store.items[s]!.light!.activeSelf);
        Assert.False(store.items[s]!.table!.activeSelf);
        Assert.Contains(host.sounds, x => x.clip == "sound3");
    }

    [Fact]
    public void One_coin_short_shows_the_no_money_window_and_changes_nothing()
    {
        var store = OpenStore();
        Game.money = store.items_prices[6] - 1;
        ClickItem("Item_6");
        // The question is asked even to a player who can't pay. The check on the money comes only
        // after it is accepted.
        Confirm(store);
        Assert.True(store.windowNoMoney!.isOpen);
        Assert.False(Game.boughtShopItem[6]);
        Assert.Equal(store.items_prices[6] - 1, Game.money);
    }

    [Fact]
    public void The_bought_highlighter_switches_off_and_on_and_other_bought_items_ignore_clicks()
    {
        // Both items are owned before the store opens, and the highlighter starts switched on. The
        // first click must therefore turn it off and the second on again.
        Game.boughtShopItem[5] = Game.boughtShopItem[6] = true;
        Game.activeItem = true;
        var store = OpenStore();
        ClickItem("Item_5");
        Assert.False(Game.activeItem);
        Assert.True(store.items[5]!.disable!.activeSelf);
        ClickItem("Item_5");
        Assert.True(Game.activeItem);
        Assert.False(store.items[5]!.disable!.activeSelf);
        int money = Game.money = 999999;
        ClickItem("Item_6");
        Assert.False(store.windowConfirm!.isOpen);
        Assert.Equal(money, Game.money);
    }

    [Theory]
    [InlineData("Item_0", "Sir Rowan")]
    [InlineData("Item_4", "Ysolde")]
    public void An_upgrade_before_its_hero_joined_shows_the_need_open_window_naming_the_hero(string item, string hero)
    {
        var store = OpenStore();
        // With this much money the price can't be the obstacle, which leaves the missing hero as
        // the reason for the window.
        Game.money = 999999;
        Assert.True(store.items[int.Parse(item[5..], System.Globalization.CultureInfo.InvariantCulture)]!.close!.activeSelf);
        ClickItem(item);
        Assert.True(store.windowNeedOpen!.isOpen);
        Assert.StartsWith(hero, store.needOpenWord!.text);
        Assert.False(store.windowConfirm!.isOpen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_knights_and_the_golems_upgrades_give_their_spare_use_at_once(int hero)
    {
        Game.heroOpen[hero] = true;
        // Both counters start at 0 and are compared as a pair, so a use given to the wrong hero
        // shows up too.
        Heroes.knightActive = Heroes.golemActive = 0;
        var store = OpenStore();
        Game.money = store.items_prices[hero];
        ClickItem("Item_" + hero);
        Confirm(store);
        Assert.Equal(hero == 0 ? (1, 0) : (0, 1), (Heroes.knightActive, Heroes.golemActive));
    }

    [Fact]
    public void The_prices_let_a_player_who_plays_each_level_once_buy_the_highlighter_in_world_1_and_every_upgrade_by_the_end_of_world_4()
    {
        var prices = StorePrices.Load();
        // what the level tool's bot was paid, one try per level, world by world
        int[] paid = { 14918, 22790, 22618, 27782, 38222 };
        // Running totals of the pay are 14918, 37708, 60326, 88108 and 126330. The highlighter,
        // even together with the first hero's upgrade, must cost less than the first, four
        // upgrades with items 5 and 6 less than the fourth, and all items less than the last.
        Assert.True(prices.items[5] < paid[0]);
        Assert.True(prices.items[0] + prices.items[5] < paid[0]);
        int heroesMetByWorld4 = prices.items[0] + prices.items[1] + prices.items[2] + prices.items[3];
        Assert.True(heroesMetByWorld4 + prices.items[5] + prices.items[6] < paid[0] + paid[1] + paid[2] + paid[3]);
        Assert.True(prices.items.Sum() < paid.Sum());
        Assert.Equal(5, prices.worlds.Length);
    }

    /// <summary>
    /// The three lists fail in different ways: one has a single item, one a negative wild card
    /// price and no items, and one is not well-formed XML. ThrowsAny is used because these need not
    /// raise the same exception type.
    /// </summary>
    [Theory]
    [InlineData("<prices wildCard=\"10\"><item index=\"0\" price=\"1\" /></prices>")]
    [InlineData("<prices wildCard=\"-5\" />")]
    [InlineData("<prices")]
    public void A_damaged_price_list_is_refused(string xml) =>
        Assert.ThrowsAny<Exception>(() => StorePrices.Parse(xml));
}
