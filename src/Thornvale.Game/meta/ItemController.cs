using System.Numerics;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Meta;

/// <summary>One item of the store: locked until its hero is met, dimmed with its price until
/// bought, glowing once bought. The highlighter, once bought, is switched on and off by clicking
/// it. Resting the pointer on it for half a second tells what it does; an item that the store opened
/// under a pointer at rest waits for the pointer to move before it counts as pointed at.</summary>
public sealed class ItemController : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public const float tipDelay = 0.5f;
    public const int highlighter = 5;

    /// <summary>The item's index; −1 for the wild card.</summary>
    public int number;

    /// <summary>The dimming overlay, the lock, the bought glow, the price tag and the tooltip.</summary>
    public GameObject? disable, close, light, table, window_item;
    public bool isWildCard;

    /// <summary>The wild card's count of the cards waiting in the tray.</summary>
    public Text? owned;

    /// <summary>May be bought: its hero is met (or it needs none), or a wild slot is free.</summary>
    public bool open;
    public bool bought;
    public bool enter;

    /// <summary>Where the pointer rested when the item came under it, until it moves.</summary>
    Vector2? restingAt;

    protected override void Start()
    {
        if (isWildCard) number = Const.wildCardsShopeValue;
        window_item?.SetActive(false);
        fCheckItem();
    }

    public void fCheckItem()
    {
        if (isWildCard)
        {
            open = LevelCash.fCanAddWild();
            table?.SetActive(open);
            if (owned != null) owned.text = Localizator.fGetCountText("items_txt_in_tray", LevelCash.wildValues.Count(v => v != 0));
            return;
        }
        open = number >= highlighter || (number >= 0 && number < Game.heroOpen.Length && Game.heroOpen[number]);
        bought = number >= 0 && number < Game.boughtShopItem.Length && Game.boughtShopItem[number];
        // an upgrade bought before its hero joined (a profile from elsewhere) shows as bought
        close?.SetActive(!open && !bought);
        if (bought)
        {
            if (number != highlighter) disable?.SetActive(false);
            else if (Game.activeItem) fActivate();
            else fDeactivate();
            light?.SetActive(true);
            table?.SetActive(false);
            return;
        }
        disable?.SetActive(true);
        table?.SetActive(true);
        light?.SetActive(false);
    }

    public void fActivate()
    {
        Game.activeItem = true;
        CardStorage.fLightCard();
        disable?.SetActive(false);
    }

    public void fDeactivate()
    {
        Game.activeItem = false;
        CardStorage.fDeselectCards();
        disable?.SetActive(true);
    }

    public void OnPointerEnter(PointerEventData data)
    {
        enter = true;
        restingAt = data.moved ? null : data.position;
        if (restingAt == null) WaitForTip();
    }

    protected override void Update()
    {
        if (!enter || restingAt is not Vector2 at || Input.mousePosition == at) return;
        restingAt = null;
        WaitForTip();
    }

    void WaitForTip()
    {
        if (open || isWildCard) Invoke(nameof(fShowTip), tipDelay);
    }

    public void OnPointerExit(PointerEventData data)
    {
        enter = false;
        restingAt = null;
        CancelInvoke();
        window_item?.SetActive(false);
    }

    public void fShowTip()
    {
        if (!enter) return;
        window_item?.SetActive(true);
        AudioManager.fPlaySound(AudioKey.sound52);
    }
}
