using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Meta;

/// <summary>What the two kinds of level buttons of the map's panels share: open or closed by the
/// selected pack's levels, and the four looks of a button while open.</summary>
public abstract class Map_LevelButton : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public Image? currentImage;

    /// <summary>The level within the pack.</summary>
    public int level;
    public MapData? MAPDATA;
    public Image? buttonImage;
    public Button? buttonButton;
    public Sprite? normal, hover, pressed, disable;

    /// <summary>The button lives in a window and works while windows are open.</summary>
    public bool windowButton = true;
    public bool open;
    public bool onNormal, onHover, onPressed, onDisable;

    protected override void OnEnable() => fRefresh();

    /// <summary>Reads the level's state again; the panel calls it each time it is shown.</summary>
    public virtual void fRefresh()
    {
        open = IsOpen(Game.packSelect, level);
        if (currentImage != null) currentImage.sprite = open ? MAPDATA?.levelOpen : MAPDATA?.levelClose;
        onHover = onPressed = false;
        Look(open ? normal : disable);
    }

    public static bool IsOpen(int pack, int level) =>
        pack >= 0 && level >= 0 && pack < Game.levelOpen.GetLength(0) && level < Game.levelOpen.GetLength(1) && Game.levelOpen[pack, level];

    bool Answers => open && !onDisable && (windowButton || !State.anyWindowsActive);

    public void OnPointerDown(PointerEventData data)
    {
        if (!Answers) return;
        AudioManager.fPlaySound(AudioKey.sound1);
        Look(pressed);
        onPressed = true;
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (!Answers) return;
        Look(onHover ? hover : normal);
        onPressed = false;
    }

    public void OnPointerEnter(PointerEventData data)
    {
        if (!Answers) return;
        Look(onPressed ? pressed : hover);
        onHover = true;
    }

    public void OnPointerExit(PointerEventData data)
    {
        if (!Answers) return;
        Look(normal);
        onHover = false;
    }

    void Look(Sprite? picture)
    {
        if (buttonImage != null && picture != null) buttonImage.sprite = picture;
    }
}
