using System.Globalization;
using Thornvale.Frontend;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Meta;

/// <summary>The store window, the same on the map and in a level: five hero upgrades, the
/// highlighter, two more stock cards a level, and wild cards for the reserve (a wild card bought
/// during a level lies in the tray at once). Every purchase is saved at once.</summary>
public sealed class StoreController : Behaviour
{
    public UiWindow? window;
    public int wildCard_prices;
    public ItemController? wildCards;
    public int[] items_prices = new int[Const.shopeObjectCount];
    public ItemController?[] items = new ItemController?[Const.shopeObjectCount];
    public Text? textPriceWildCards;
    public Text?[] textPrice = new Text?[Const.shopeObjectCount];
    public Text? needOpenWord;
    public UiWindow? windowConfirm;
    public Text? confirmText;
    public UiWindow? windowNoMoney;
    public UiWindow? windowThx;
    public UiWindow? windowNeedOpen;
    public CardCreator? CC;
    public CountingLabel? moneyText;

    /// <summary>Told the item once one is bought, for what its purchase gives at once.</summary>
    public event Action<int>? bought;
    public int selectItem;

    /// <summary>The need-open text's key, written with a Cyrillic es in place of the c of "close", as the string tables have it.</summary>
    public const string needOpenKey = "items_txt_hints_\u0441lose_name";

    static readonly Color affordable = new(0.36f, 0.2f, 0.08f), tooDear = new(0.72f, 0.12f, 0.1f);

    /// <summary>Shows the window, which shows every item as it stands now (<see cref="fPrepare"/>).</summary>
    public void fOpen() => window?.Show();

    /// <summary>Every item, its price and the money as they stand now; done as the window is shown.</summary>
    public void fPrepare()
    {
        fRefresh();
        moneyText?.fSet(Game.money);
    }

    /// <summary>Closes the window; the purchases are saved again on the way out.</summary>
    public void fClose()
    {
        PlayerProfile.fSave(SavePoint.Purchase);
        windowConfirm?.Close();
        windowNoMoney?.Close();
        windowNeedOpen?.Close();
        window?.Close();
    }

    void fRefresh()
    {
        wildCards?.fCheckItem();
        foreach (var item in items) item?.fCheckItem();
        for (int i = 0; i < textPrice.Length && i < items_prices.Length; i++) Price(textPrice[i], items_prices[i]);
        Price(textPriceWildCards, wildCard_prices);
    }

    /// <summary>The price tag, red while the player cannot pay it.</summary>
    static void Price(Text? tag, int price)
    {
        if (tag == null) return;
        tag.text = price.ToString(CultureInfo.InvariantCulture);
        tag.color = Game.money >= price ? affordable : tooDear;
    }

    public void fBuy(int s)
    {
        if (s == Const.wildCardsShopeValue)
        {
            if (!LevelCash.fCanAddWild()) return;
            Confirm(Localizator.fGetText("items_txt_joker"), wildCard_prices);
            selectItem = Const.wildCardsShopeValue;
            return;
        }
        if (s < 0 || s >= Const.shopeObjectCount) return;
        if (Game.boughtShopItem[s])
        {
            if (s == ItemController.highlighter && items[s] is { } light)
            {
                if (Game.activeItem) light.fDeactivate();
                else light.fActivate();
                PlayerProfile.fSave(SavePoint.Purchase);
            }
            return;
        }
        if (s < ItemController.highlighter && !Game.heroOpen[s])
        {
            if (needOpenWord != null)
                needOpenWord.text = Localizator.fGetRegexText(needOpenKey, "%s", Localizator.fGetText("items_txt_hero0" + Number(s + 1)));
            windowNeedOpen?.Show();
            return;
        }
        Confirm(Localizator.fGetText("items_txt_hints0" + Number(s + 1)), items_prices[s]);
        selectItem = s;
    }

    void Confirm(string what, int price)
    {
        if (confirmText != null)
            confirmText.text = Localizator.fGetRegexText("items_txt_buy_1", "%s", what) + " " + Localizator.fGetCountText("items_txt_buy_2", price);
        windowConfirm?.Show();
    }

    /// <summary>The confirmation's OK: buys the chosen item when the money reaches its price.</summary>
    public void fBuyItem()
    {
        if (selectItem == Const.wildCardsShopeValue)
        {
            if (Game.money - wildCard_prices >= 0 && LevelCash.fCanAddWild())
            {
                fBuyWildCard();
                return;
            }
        }
        else if (selectItem >= 0 && selectItem < Const.shopeObjectCount && Game.money - items_prices[selectItem] >= 0)
        {
            int s = selectItem;
            AudioManager.fPlaySound(AudioKey.sound3);
            Game.boughtShopItem[s] = true;
            Game.money -= items_prices[s];
            items[s]?.fCheckItem();
            moneyText?.fCount(Game.money);
            windowConfirm?.Close();
            bought?.Invoke(s);
            fRefresh();
            PlayerProfile.fSave(SavePoint.Purchase);
            return;
        }
        windowNoMoney?.Show();
        windowConfirm?.Close();
    }

    public void fBuyWildCard()
    {
        AudioManager.fPlaySound(AudioKey.sound3);
        Game.money -= wildCard_prices;
        LevelCash.fAddWild();
        if (SceneManager.fTableActive()) CC?.fCreateWild(LevelCash.wildValues[LevelCash.wildCount], LevelCash.wildCount);
        moneyText?.fCount(Game.money);
        windowConfirm?.Close();
        fRefresh();
        PlayerProfile.fSave(SavePoint.WildCardBought);
    }

    public void fHideBuy() => windowConfirm?.Close();

    public void fHideNoMoney() => windowNoMoney?.Close();

    public void fHideNeedOpen() => windowNeedOpen?.Close();

    public void fHideThx() => windowThx?.Close();

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
