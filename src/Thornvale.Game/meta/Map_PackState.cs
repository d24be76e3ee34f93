using System.Globalization;
using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Progress;

namespace Thornvale.Meta;

/// <summary>A pack's button on the map: open with its number and stars, done once every level has
/// a star, or closed; the first visit after it opened plays its opening once. A closed pack under
/// the pointer shows its number.</summary>
public sealed class Map_PackState : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public Image? currentImage;
    public Text? packNumber, starCount, maxStarsCount;

    /// <summary>Counts the stars up from what the last visit showed; the plate under them hides on a closed pack.</summary>
    public CountingLabel? starCounter;
    public GameObject? starsPlate;

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public int[] shownStars = System.Array.Empty<int>();
    }

    static Record live => Hosted<Record>.value;

    /// <summary>The stars each pack showed last, so a new visit counts up from them.</summary>
    public static int[] shownStars { get => live.shownStars; set => live.shownStars = value; }

    /// <summary>The tag a closed pack shows under the pointer.</summary>
    public Text? idPack;
    public GameObject? id_Pack;
    public MapData? MAPDATA;
    public int pack;
    public RectTransform? packSize;
    public PackState? PS;

    /// <summary>The opening played on the first visit, and how long it lasts.</summary>
    public Animator? opening;
    public float animTime = 1.4f;
    public bool open;

    public const float openSize = 80f, closedSize = 50f;

    /// <summary>Packs whose marker stands in its second variant, where the map's art would hide the first.</summary>
    public static readonly int[] secondMarkerPacks = { 6, 9, 11, 17, 22, 23, 27, 34 };

    protected override void Start() => fRefresh();

    public void fRefresh()
    {
        open = Opened(pack);
        bool played = pack < Game.levelPlayOpen.Length && Game.levelPlayOpen[pack];
        Show(Look());
        if (open && !played) fOpening();
        if (packSize != null) packSize.sizeDelta = new Vector2(open ? openSize : closedSize, open ? openSize : closedSize);
        if (pack == Game.packSelect && PS != null && packSize != null)
            PS.fSetPosition(packSize.anchoredPosition.X, packSize.anchoredPosition.Y, 0f, System.Array.IndexOf(secondMarkerPacks, pack) >= 0 ? 1 : 0);
        Set(packNumber, open ? Number(pack + 1) : "");
        starsPlate?.SetActive(open);
        if (!open)
        {
            Set(starCount, "");
            Set(maxStarsCount, "");
        }
        else
        {
            var (stars, most) = fStars(pack);
            int before = pack < shownStars.Length ? shownStars[pack] : -1;
            if (starCounter != null && before >= 0 && before < stars) starCounter.fCount(before, stars);
            else if (starCounter != null) starCounter.fSet(stars);
            else Set(starCount, Number(stars));
            Set(maxStarsCount, Number(most));
            Remember(pack, stars);
        }
        id_Pack?.SetActive(false);
    }

    /// <summary>The stars a pack's button shows and out of how many: a puzzle pack's last level is
    /// the jigsaw, which gives no stars, so it counts three fewer.</summary>
    public static (int stars, int most) fStars(int pack)
    {
        int stars = GameSystems.fGetAllStars(pack);
        if (!IsPuzzlePack(pack)) return (stars, Game.maxStars);
        int most = Game.maxStars - 3;
        return (Math.Min(stars, most), most);
    }

    static void Remember(int pack, int stars)
    {
        if (shownStars.Length <= pack)
        {
            var shown = shownStars;
            int old = shown.Length;
            System.Array.Resize(ref shown, Math.Max(pack + 1, Game.packAmount));
            System.Array.Fill(shown, -1, old, shown.Length - old);
            shownStars = shown;
        }
        shownStars[pack] = stars;
    }

    public static bool IsPuzzlePack(int pack) => (pack + 1) % 4 == 0;

    /// <summary>Every level of the pack has a star; a solved jigsaw keeps −1 in place of stars.</summary>
    public static bool fDone(int pack)
    {
        if (!Opened(pack) || Game.levelsInPack <= 0) return false;
        for (int l = 0; l < Game.levelsInPack && l < Game.levelStars.GetLength(1); l++)
            if (Game.levelStars[pack, l] == 0) return false;
        return true;
    }

    Sprite? Look() => !open ? MAPDATA?.packClose : fDone(pack) ? MAPDATA?.packDone ?? MAPDATA?.packOpen : MAPDATA?.packOpen;

    public static bool Opened(int pack) =>
        pack >= 0 && pack < Game.levelOpen.GetLength(0) && Game.levelOpen.GetLength(1) > 0 && Game.levelOpen[pack, 0];

    void fOpening()
    {
        if (opening != null)
        {
            opening.enabled = true;
            opening.Play("open");
        }
        Invoke(nameof(fPlayed), animTime);
    }

    public void fPlayed()
    {
        if (pack < Game.levelPlayOpen.Length) Game.levelPlayOpen[pack] = true;
        if (opening != null) opening.enabled = false;
        transform.localScale = Vector3.One;
        transform.localRotation = Quaternion.Identity;
        Show(Look());
        PlayerProfile.fSave(SavePoint.PackOpened);
    }

    public void OnPointerEnter(PointerEventData data)
    {
        if (open) return;
        Show(MAPDATA?.levelCloseSelect);
        Set(idPack, Number(pack + 1));
        id_Pack?.SetActive(true);
    }

    public void OnPointerExit(PointerEventData data)
    {
        if (open) return;
        Show(Look());
        Set(idPack, "");
        id_Pack?.SetActive(false);
    }

    void Show(Sprite? picture)
    {
        if (currentImage != null && picture != null) currentImage.sprite = picture;
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    static void Set(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
