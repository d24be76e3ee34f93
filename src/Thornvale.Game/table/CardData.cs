using System.Numerics;
using Thornvale.Progress;
using Thornvale.Rules;

namespace Thornvale.Table;

/// <summary>One card on the table: its kind, value, suit, face, layer, what covers it and what it
/// covers, where it flies, its bonus mark and its undo snapshot. Its properties keep the card's
/// pictures and place in step with these values.</summary>
public sealed class CardData : Behaviour, ITriggerEnterHandler
{
    static readonly Quaternion faceUp = Quaternion.Identity;
    static readonly Quaternion faceDown = Mathx.Euler(0f, -180f, 0f);

    public SpriteRenderer? num;
    public SpriteRenderer? face;
    public SpriteRenderer? shirt;
    public SpriteRenderer? effectFront;
    public SpriteRenderer? effectBack;
    public SpriteRenderer? bonus;
    public GameObject? currentObject;
    public Template? s_ObjectPrefab;
    public Transform? currentTransform;
    public Transform? spritesTransform;
    public GameObject? selectionBorder;
    public GameObject? selectionBorderRed;
    public GameObject? selectionBorderGreen;
    public GameObject? endComboButton;
    public BoxCollider2D? boxCollider;
    public List<CardData> cardsUp = new();
    public List<CardData> cardsDown = new();
    public Vector3 finishPosition;
    public Vector3 finishRotation;
    public CardConst? CC;
    public Card_GoAway? CARD_GOAWAY;
    public Card_Collector? CARD_COLLECTOR;
    public Card_Animation? CARD_ANIMATION;

    /// <summary>Authored per second; per physics step once the card exists.</summary>
    public float speed;

    public int layer;
    public GameObject? s_Object;
    public bool s_ObjectEnable;
    public bool _colliderEnabled;
    public Vector3 _position;
    public Vector3 _rotation;
    public Quaternion _rotationQ = Quaternion.Identity;
    public int _value;
    public int suit = -1;
    public CardType _type = CardType.N;
    public bool _active;
    public BonusType _bonusType = BonusType.Null;
    public int cashIndex;
    public CardValues _cash;

    protected override void Awake() => speed *= Time.fixedDeltaTime;

    /// <summary>Once the deal is over, a face-up card turns its front up; then the card needs no more frames.</summary>
    protected override void Update()
    {
        if (!LevelLoader.loaded) return;
        if (active && type != CardType.W && CARD_ANIMATION != null)
        {
            CARD_ANIMATION.upend = true;
            CARD_ANIMATION.enabled = true;
        }
        enabled = false;
    }

    public bool colliderEnabled
    {
        get => _colliderEnabled;
        set
        {
            _colliderEnabled = value;
            if (boxCollider != null) boxCollider.enabled = value;
        }
    }

    public Vector3 position
    {
        get => _position;
        set
        {
            _position = value;
            transform.localPosition = value;
        }
    }

    public Vector3 rotation
    {
        get => _rotation;
        set
        {
            _rotation = value;
            transform.localRotation = Mathx.Euler(value);
        }
    }

    public Quaternion rotationQ
    {
        get => _rotationQ;
        set
        {
            _rotationQ = value;
            transform.localRotation = value;
        }
    }

    public int value
    {
        get => _value;
        set
        {
            _value = value;
            if (CC == null) return;
            if (type != CardType.W)
            {
                bool secondStyle = Options.faceSelected != 0;
                if (suit < 0)
                    suit = secondStyle ? Rng.Range(Options.faceSelected, CC.suits.Length) : Rng.Range(0, Math.Max(1, CC.suits.Length - 4));
                SetPicture(face, Pick(CC.face, secondStyle ? 1 : 0));
                SetPicture(num, FacePicture(suit, value));
                SetPicture(shirt, CC.Back(Options.backSelected));
            }
            else if (value == Const.jokerValue)
            {
                var joker = WildPicture(0);
                SetPicture(num, joker);
                SetPicture(shirt, joker);
            }
            else
            {
                SetPicture(num, WildPicture(value));
                SetPicture(shirt, CC.Back(Options.backSelected));
            }
        }
    }

    public CardType type
    {
        get => _type;
        set
        {
            _type = value;
            int world = value == CardType.C || value == CardType.D || value == CardType.S
                ? WorldTables.world : 0;
            bool overlay = value._effect != CardType.noneEffect && value != CardType.W && value != CardType.S;
            var picture = overlay ? EffectPicture(value._effect, world) : null;
            Show(effectFront, picture);
            Show(effectBack, picture);
            if (value == CardType.S && !s_ObjectEnable && s_ObjectPrefab != null)
            {
                var icon = GameObject.Instantiate(s_ObjectPrefab, transform);
                icon.transform.localPosition = new Vector3(0f, 0f, -0.005f);
                icon.transform.localRotation = Quaternion.Identity;
                var lying = icon.GetComponent<S_ObjectCard>();
                if (lying != null)
                {
                    lying.CD = this;
                    if (lying.image != null) lying.image.sprite = EffectPicture(1, world);
                }
                s_Object = icon;
                s_ObjectEnable = true;
            }
        }
    }

    /// <summary>Face up. An obstacle card stays face down while any tool card still holds its tool;
    /// a card turned up while the level is loaded turns over with a flourish, and is given a new value
    /// if it would be the fourth uncovered face-up card of its value.</summary>
    public bool active
    {
        get => _active;
        set
        {
            if (type == CardType.C && TakeRule.ObstacleHeld(CardStorage.typeS.Count))
            {
                _active = false;
                return;
            }
            _active = value;
            if (value && LevelLoader.loaded)
            {
                if (type != CardType.W && !fCheckValue(this.value))
                {
                    suit = -1;
                    this.value = RedrawnValue();
                    ResetSprites();
                }
                if (CARD_ANIMATION != null)
                {
                    CARD_ANIMATION.upend = true;
                    CARD_ANIMATION.enabled = true;
                }
            }
            else if (spritesTransform != null)
            {
                bool front = type == CardType.Deck ? value : type == CardType.W;
                spritesTransform.localRotation = front ? faceUp : faceDown;
            }
        }
    }

    /// <summary>A value that fewer than four uncovered face-up table cards would carry, this card
    /// among them.</summary>
    int RedrawnValue()
    {
        Span<int> showing = stackalloc int[14];
        var field = CardStorage.cardsOnFieldList;
        // the card counts for whichever value it is given, not for the one it still holds
        if (unlocked && field.Contains(this)) showing.Fill(1);
        foreach (var card in field)
            if (card != this && card.unlocked && (uint)card.value < showing.Length) showing[card.value]++;
        return ValueRules.RedrawnValue(showing, ref Randomizer.draws);
    }

    /// <summary>Face up and nothing covers it: only such a card can be taken.</summary>
    public bool unlocked => _active && cardsUp.Count == 0;

    public bool onHover
    {
        get => selectionBorder != null && selectionBorder.activeSelf;
        set
        {
            bool dragon = TableEvents.powerArmed;
            if (dragon && type != CardType.W && type != CardType.S) selectionBorderRed?.SetActive(value);
            else if (dragon && type == CardType.W)
            {
                if (CardStorage.cardsWildList.Contains(this)) selectionBorder?.SetActive(value);
            }
            else if (dragon && type == CardType.S) { }
            else selectionBorder?.SetActive(value);
        }
    }

    public BonusType bonusType
    {
        get => _bonusType;
        set
        {
            _bonusType = value;
            Show(bonus, value != BonusType.Null && CC != null ? Pick(CC.bonusSprites, value._type) : null);
        }
    }

    public CardValues cash
    {
        get => _cash;
        set => _cash = value;
    }

    /// <summary>A fresh snapshot (a card in flight records where it is going); set to restore one.</summary>
    public CardValues cashed
    {
        get => new()
        {
            colliderEnabled = colliderEnabled,
            position = CARD_GOAWAY != null && CARD_GOAWAY.enabled ? finishPosition : position,
            rotation = rotation,
            value = value,
            type = type,
            active = active,
            cashIndex = cashIndex,
            s_ObjectEnable = s_ObjectEnable,
        };
        set
        {
            colliderEnabled = value.colliderEnabled;
            position = value.position;
            rotation = value.rotation;
            type = value.type;
            this.value = value.value;
            active = value.active;
            cashIndex = value.cashIndex;
            s_ObjectEnable = value.s_ObjectEnable;
            if (CARD_GOAWAY != null) CARD_GOAWAY.enabled = false;
            ResetSprites();
        }
    }

    /// <summary>True while fewer than four uncovered face-up table cards would carry this value, this
    /// card counted as carrying it when it lies uncovered on the table.</summary>
    public bool fCheckValue(int value) => ShowingWith(value) < ValueRules.MaxShowing;

    /// <summary>The uncovered face-up table cards that would show <paramref name="value"/> if this card
    /// did: the others showing it now, and this card itself, which still holds its old value.</summary>
    int ShowingWith(int value)
    {
        var field = CardStorage.cardsOnFieldList;
        int n = unlocked && field.Contains(this) ? 1 : 0;
        foreach (var card in field)
            if (card != this && card.unlocked && card.value == value) n++;
        return n;
    }

    /// <summary>Turns the card face up if it is not.</summary>
    public void fSetActive()
    {
        if (!active) active = true;
    }

    /// <summary>A card above has gone: turn face up if nothing covers the card any more.</summary>
    public void fRaycast()
    {
        if (cardsUp.Count == 0 && !active) active = true;
    }

    /// <summary>Makes the card's hit area an overlap sensor, so that the cover relations form.</summary>
    public void fEnableTrigger()
    {
        if (boxCollider != null) boxCollider.isTrigger = true;
    }

    /// <summary>Draws the value, front and back again for the current face and back styles,
    /// keeping the card's suit number.</summary>
    public void ResetSprites()
    {
        if (type == CardType.W || CC == null) return;
        int s = suit;
        bool secondStyle = Options.faceSelected != 0;
        if (secondStyle) s = s <= 3 ? s + 4 : s;
        else s = s > 3 ? s - 4 : s;
        SetPicture(num, FacePicture(s, value));
        SetPicture(face, Pick(CC.face, secondStyle ? 1 : 0));
        SetPicture(shirt, CC.Back(Options.backSelected));
    }

    public void ResetTransform()
    {
        position = transform.localPosition;
        rotationQ = transform.localRotation;
    }

    public void fDestroyCard() => GameObject.Destroy(gameObject);

    public bool fCheck(CardData CD) => cardsUp.Contains(CD) || cardsDown.Contains(CD);

    public void fVeiwEndCombo(bool value) => endComboButton?.SetActive(value);

    /// <summary>Cover relations: a card of the next layer down that this card overlaps is covered by
    /// it; one of the next layer up covers it. Other layers, and tray wild cards, do not count.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!LevelLoader.loaded) return;
        var card = other.GetComponent<CardData>();
        if (card == null || card == this) return;
        if (type == CardType.W && CardStorage.cardsWildList.Contains(this)) return;
        if (CoverRule.Covers(layer, card.layer) && !fCheck(card)) cardsDown.Add(card);
        else if (CoverRule.Covers(card.layer, layer) && !fCheck(card)) cardsUp.Add(card);
    }

    Sprite? FacePicture(int s, int v)
    {
        var suits = CC == null ? null : Options.fourColours && CC.fourColourSuits.Length > 0 ? CC.fourColourSuits : CC.suits;
        return suits != null && (uint)s < suits.Length && (uint)v < suits[s].faces.Length ? suits[s].faces[v] : null;
    }

    Sprite? WildPicture(int v) =>
        CC != null && CC.wild.Length > 0 && (uint)v < CC.wild[0].faces.Length ? CC.wild[0].faces[v] : null;

    Sprite? EffectPicture(int effect, int world)
    {
        if (CC == null || (uint)effect >= CC.Effects.Length) return null;
        var set = CC.Effects[effect].sprites;
        if (set.Length == 0) return null;
        return set[(uint)world < set.Length ? world : 0];
    }

    static Sprite? Pick(Sprite?[] table, int index) => (uint)index < table.Length ? table[index] : null;

    static void SetPicture(SpriteRenderer? r, Sprite? s)
    {
        if (r != null) r.sprite = s;
    }

    static void Show(SpriteRenderer? r, Sprite? s)
    {
        if (r == null) return;
        r.sprite = s;
        r.gameObject.SetActive(s != null);
    }

    public override string ToString() => $"{type}{(type == CardType.W && value == Const.jokerValue ? "*" : value.ToString())}";
}
