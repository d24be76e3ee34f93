using Thornvale.Frontend;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Meta;

/// <summary>The window that offers a closed world for money; buying opens every level up to the
/// end of that world. A player with less than the price is told how many coins are missing instead,
/// and offered the store.</summary>
public sealed class Map_OpenWorld : Behaviour
{
    /// <summary>The money price of each world.</summary>
    public int[] prices = System.Array.Empty<int>();
    public UiWindow? worldLockedWindow;
    public Text? openWorldText;
    public GUI_ButtonState? buttonOk;
    public int world;

    /// <summary>The window for a player short of the price, its text, and the store it offers.</summary>
    public UiWindow? noMoneyWindow;
    public Text? noMoneyText;
    public Action? store;

    public int fPrice(int w) => w >= 0 && w < prices.Length ? prices[w] : int.MaxValue;

    public void fShowWindow(int pack)
    {
        if (State.anyWindowsActive) return;
        world = GameSystems.fConvertPackToWorld(pack);
        int price = fPrice(world);
        if (buttonOk != null) buttonOk.enabled = Game.money >= price;
        if (Game.money < price && noMoneyWindow != null)
        {
            if (noMoneyText != null)
                noMoneyText.text = Localizator.fGetCountText("map_txt_world_price", price) + "\n"
                                   + Localizator.fGetCountText("map_txt_world_coins_missing", price - Game.money);
            noMoneyWindow.Show();
            return;
        }
        if (openWorldText != null)
            openWorldText.text = Localizator.fGetCountText("map_txt_world_locked", price);
        worldLockedWindow?.Show();
    }

    /// <summary>The short player's way on: the store.</summary>
    public void fToStore()
    {
        noMoneyWindow?.Close();
        store?.Invoke();
    }

    public void fOpenWorld()
    {
        int price = fPrice(world);
        // the button is dead below the price, and a key press must not get round it
        if (Game.money < price) return;
        int last = Math.Min((world + 1) * Game.packsInWorld, Game.levelOpen.GetLength(0));
        for (int pack = 0; pack < last; pack++)
            for (int level = 0; level < Game.levelOpen.GetLength(1); level++)
                Game.levelOpen[pack, level] = true;
        Game.money -= price;
        AudioManager.fPlaySound(AudioKey.sound3);
        PlayerProfile.fSave(SavePoint.WorldBought);
        worldLockedWindow?.Close();
        SceneManager.fLoadScene(Scenes.map);
    }

    public void fHideWindow()
    {
        worldLockedWindow?.Close();
        noMoneyWindow?.Close();
    }
}
