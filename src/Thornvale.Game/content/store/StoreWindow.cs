/*
 * Assembles the store's object tree and hands its parts to a StoreController, which runs the store
 * from then on. Build adds the controller first, so that windows, buttons and items can be bound
 * to its methods. It then fills the main window with the purse and a grid of cells made by Item,
 * and last makes the message windows through Small. No state is kept here between calls: what was
 * built is reached through the controller that Build returns.
 */
using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Map;
using Thornvale.Meta;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Content.Store;

/// <summary>Builds the store window and its four small windows, the same on the map and in a level:
/// eight items in two rows, each with its picture, its name, its price, a lock until its hero is
/// met and a glow once bought, and the player's money at the top.</summary>
public static class StoreWindow
{
    /// <summary>
    /// The size of one item and the base of the grid's pitch: columns step by the full width, so
    /// neighbours touch, while rows step by the height plus 10.
    /// </summary>
    static readonly Vector2 cell = new(190f, 200f);
    static readonly Color ink = new(0.23f, 0.16f, 0.1f);

    /// <summary>
    /// A null creator is passed on to the controller unchanged. Each call creates a new set of
    /// windows bound to the new controller.
    /// </summary>
    public static StoreController Build(GameObject owner, CardCreator? creator = null)
    {
        var store = owner.AddComponent<StoreController>();
        store.bought += Heroes.fUpgradeBought;
        // The joker's price is held apart from the item prices, just as its cell and price label
        // are kept in fields of their own further down.
        var prices = StorePrices.all;
        store.items_prices = prices.items;
        store.wildCard_prices = prices.wildCard;
        store.CC = creator;

        var window = WindowBuilder.Create("StoreWindow", Localizator.fGetText("store_txt_title"), "", new Vector2(900f, 640f), closeButton: true);
        window.cancel = store.fClose;
        // Preparing is tied to the window's opening event rather than done here, so this method
        // only needs to leave the parts in place.
        window.opening += store.fPrepare;
        window.AddButton(Localizator.fGetText("store_btn_close"), store.fClose, ButtonStyle.Primary);
        store.window = window;
        var content = window.content!;
        // The item grid takes up the content area, so the window's own message label is switched
        // off.
        window.text!.gameObject.SetActive(false);

        var purse = UiBuilder.Rect(content, "Purse", new Vector2(300f, 212f), new Vector2(200f, 44f));
        UiBuilder.Picture(purse, "Coin", EffectArt.Coin(), new Vector2(-70f, 0f), new Vector2(40f, 40f));
        var money = UiBuilder.Label(purse, "Money", "0", new Vector2(25f, 0f), new Vector2(140f, 40f), 28f, TextAnchor.MiddleLeft, bold: true);
        money.color = ink;
        store.moneyText = money.gameObject.AddComponent<CountingLabel>();
        // the window is built hidden, so the counter is told its label rather than finding it
        store.moneyText.label = money;

        // One pass more than there are numbered items: the extra, last one is the joker. The loop
        // index i only picks the place in the grid, while s is the item's identity for prices,
        // texts, pictures and clicks.
        for (int i = 0; i < Const.shopeObjectCount + 1; i++)
        {
            int s = i < Const.shopeObjectCount ? i : Const.wildCardsShopeValue;
            // Four to a row: the remainder gives the column and the whole division the row. For i
            // = 5 that is column 1, row 1, so x = -285 + 190 = -95 and y = 95 - 210 = -115.
            var at = new Vector2(-285f + i % 4 * cell.X, 95f - i / 4 * (cell.Y + 10f));
            var (item, price) = Item(content, store, s, at);
            if (s == Const.wildCardsShopeValue)
            {
                store.wildCards = item;
                store.textPriceWildCards = price;
            }
            else
            {
                // These collections are written by index, not created here, so the controller must
                // already have a slot for each s below shopeObjectCount.
                store.items[s] = item;
                store.textPrice[s] = price;
            }
        }

        // The confirmation's label goes to the controller, which can then word the question, and
        // buying happens only from this window's primary button. The cancel action and the "no"
        // button share one handler, so both ways out behave alike.
        store.windowConfirm = Small("StoreConfirm", "store_txt_confirm_title", out var confirmText);
        store.confirmText = confirmText;
        store.windowConfirm.AddButton(Localizator.fGetText("store_btn_buy"), store.fBuyItem, ButtonStyle.Primary);
        store.windowConfirm.AddButton(Localizator.fGetText("confirm_btn_no"), store.fHideBuy);
        store.windowConfirm.cancel = store.fHideBuy;

        store.windowNoMoney = Small("StoreNoMoney", "store_txt_no_money_title", out var noMoney);
        // This message does not depend on the item, so it is set once here. The need-open window
        // below hands its label to the controller instead.
        noMoney.text = Localizator.fGetText("store_txt_no_money");
        store.windowNoMoney.AddButton(Localizator.fGetText("store_btn_ok"), store.fHideNoMoney, ButtonStyle.Primary);
        store.windowNoMoney.cancel = store.fHideNoMoney;

        store.windowNeedOpen = Small("StoreNeedOpen", "store_txt_need_open_title", out var needOpen);
        store.needOpenWord = needOpen;
        store.windowNeedOpen.AddButton(Localizator.fGetText("store_btn_ok"), store.fHideNeedOpen, ButtonStyle.Primary);
        store.windowNeedOpen.cancel = store.fHideNeedOpen;
        return store;
    }

    /// <summary>
    /// Creates a window with an empty message and also gives back its label, so the caller can
    /// either write the text at once or leave it to the controller. The label is assumed to exist;
    /// nothing checks it at run time.
    /// </summary>
    static UiWindow Small(string name, string titleKey, out Text text)
    {
        var w = WindowBuilder.Create(name, Localizator.fGetText(titleKey), "", new Vector2(560f, 320f));
        text = w.text!;
        return w;
    }

    /// <summary>
    /// Builds one cell and returns its controller with the price label, which stays empty here
    /// because the caller stores it for the StoreController to use. The joker takes the same path,
    /// with its own text keys, a narrower picture, no lock and a count of those owned.
    /// </summary>
    static (ItemController item, Text price) Item(Transform content, StoreController store, int s, Vector2 at)
    {
        bool wild = s == Const.wildCardsShopeValue;
        // Text keys count from 01 while items count from 0, so item 0 reads items_txt_hints01 and
        // items_txt_about01. Only a single zero is put in front, so the scheme gives two digits up
        // to s = 8.
        string number = "0" + (s + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        string nameKey = wild ? "items_txt_joker" : "items_txt_hints" + number, aboutKey = wild ? "items_txt_about_joker" : "items_txt_about" + number;
        var root = UiBuilder.Rect(content, wild ? "Item_Wild" : "Item_" + s, at, cell);
        var back = root.gameObject.AddComponent<Image>();
        back.sprite = UiArt.Button(ButtonStyle.Secondary, 0);
        back.sliced = true;
        back.color = new Color(1f, 1f, 1f, 0.9f);
        // The handler captures this call's own s, so each cell reports its own item.
        root.gameObject.AddComponent<Button>().onClick += () => store.fBuy(s);

        var glow = UiBuilder.Picture(root, "Glow", WindowArt.Halo(), new Vector2(0f, 30f), new Vector2(170f, 170f));
        UiBuilder.Picture(root, "Icon", Icon(s), new Vector2(0f, 30f), new Vector2(wild ? 88f : 110f, wild ? 124f : 110f));
        // Creation order matters from the glow to the price tag, as later children lie over
        // earlier ones: the shade darkens the glow and the icon, but not the lock, the name or the
        // price. It is 12 smaller than the cell both ways, which leaves a rim of 6 around it.
        var dim = UiBuilder.Picture(root, "Dim", null, Vector2.Zero, cell - new Vector2(12f, 12f));
        dim.color = new Color(0.08f, 0.06f, 0.1f, 0.45f);
        var lockPicture = UiBuilder.Picture(root, "Lock", MapArt.Lock(), new Vector2(0f, 30f), new Vector2(70f, 70f));
        var title = UiBuilder.InkLabel(root, "Name", Localizator.fGetText(nameKey), new Vector2(0f, -42f), new Vector2(176f, 30f), 18f, TextAnchor.MiddleCenter, bold: true);
        title.wrap = false;
        title.minFontSize = 11f;

        var tag = UiBuilder.Rect(root, "Price", new Vector2(0f, -76f), new Vector2(150f, 34f));
        var plate = tag.gameObject.AddComponent<Image>();
        plate.sprite = UiArt.WindowFrame();
        plate.sliced = true;
        // The plate takes no pointer hits of its own, so it does not stand between the pointer and
        // the cell's button.
        plate.raycastTarget = false;
        UiBuilder.Picture(tag, "Coin", EffectArt.Coin(), new Vector2(-48f, 0f), new Vector2(26f, 26f));
        var price = UiBuilder.Label(tag, "Amount", "", new Vector2(14f, 0f), new Vector2(100f, 30f), 20f, TextAnchor.MiddleCenter, bold: true);
        price.color = ink;

        var tip = UiBuilder.Picture(root, "Tooltip", Check.PlainPictures.RoundedRect, new Vector2(0f, 150f), new Vector2(300f, 96f), sliced: true);
        tip.color = new Color(0.1f, 0.08f, 0.13f, 0.95f);
        var tipText = UiBuilder.InkLabel(tip.transform, "Text", Localizator.fGetText(aboutKey), Vector2.Zero, new Vector2(284f, 86f), 16f, TextAnchor.MiddleCenter);
        tipText.wrap = true;

        var item = root.gameObject.AddComponent<ItemController>();
        item.isWildCard = wild;
        item.number = s;
        // The item controller gets whole objects here, so it can show or hide each layer without
        // knowing how it is built.
        item.disable = dim.gameObject;
        item.close = lockPicture.gameObject;
        item.light = glow.gameObject;
        item.table = tag.gameObject;
        item.window_item = tip.gameObject;
        if (wild)
        {
            // The joker has no hero to wait for, so its lock is switched off at once.
            lockPicture.gameObject.SetActive(false);
            // how many wait in the tray, on a band across the foot of the joker's picture
            var band = UiBuilder.Picture(root, "Owned", Check.PlainPictures.RoundedRect, new Vector2(0f, -14f), new Vector2(112f, 24f), sliced: true);
            band.color = new Color(0.1f, 0.08f, 0.13f, 0.85f);
            item.owned = UiBuilder.InkLabel(band.transform, "Count", "", Vector2.Zero, new Vector2(106f, 22f), 14f, TextAnchor.MiddleCenter, bold: true);
            item.owned.wrap = false;
            item.owned.minFontSize = 9f;
        }
        return (item, price);
    }

    /// <summary>
    /// Picks the picture by item number. Joker, highlighter and item 6 have art of their own; any
    /// other number goes to the hero icons, so a new item that belongs to no hero needs its own
    /// case here.
    /// </summary>
    static Sprite Icon(int s) => s switch
    {
        Const.wildCardsShopeValue => CardArt.Joker(),
        ItemController.highlighter => MapArt.Highlighter(),
        6 => MapArt.ExtraCards(),
        _ => HeroArt.Icon(s),
    };
}
