using System.Numerics;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Outcome;

/// <summary>The combo meter: every table card taken adds one to the running combo; turning the
/// stock ends it, and a combo beyond the minimum raises the level's money multiplier for good.</summary>
public sealed class Bonus : Behaviour, IUndoPart
{
    public static Bonus? gate { get => Gate<Bonus>.live; set => Gate<Bonus>.live = value; }

    public Text? bonusLabel;
    public Slider? progressBar;
    public GameObject? comboObject;
    public Template? particlePrefab;
    public Transform? particleParent;

    public float bonus = 1f;
    public float bonusStep = 0.1f;
    public int combo;
    public int comboMinimum = 6;
    public int comboMaximum = 25;
    public int maxCombo;

    /// <summary>How long the banner shows once a combo counts.</summary>
    public const float bannerTime = 2f;

    protected override void Awake()
    {
        gate = this;
        TableEvents.tableCardOnPile += OnPile;
        TableEvents.moveMissed += fEndCombo;
        TableEvents.undoParts.Add(this);
        bonus = 1f;
        combo = 0;
        if (progressBar != null)
        {
            progressBar.minValue = 0f;
            progressBar.maxValue = comboMaximum;
            progressBar.SetValueWithoutNotify(0f);
        }
        fUpdateBonusText();
    }

    protected override void OnDestroy()
    {
        TableEvents.tableCardOnPile -= OnPile;
        TableEvents.moveMissed -= fEndCombo;
        TableEvents.undoParts.Remove(this);
        if (gate == this) gate = null;
    }

    void OnPile(CardData card) => fAddCombo();

    /// <summary>The combo, the multiplier and the best combo, at the undo snapshot.</summary>
    public void Keep()
    {
        CardStorage.comboCash = combo;
        CardStorage.bonusCash = bonus;
        CardStorage.maxComboCash = maxCombo;
    }

    public void Restore()
    {
        combo = CardStorage.comboCash;
        bonus = CardStorage.bonusCash;
        maxCombo = CardStorage.maxComboCash;
        fUpdateBonusText();
        fResetEndComboButton();
    }

    protected override void Update()
    {
        // the bar creeps by a step each frame, so a paused table must hold it
        if (progressBar == null || Status.pause) return;
        float target = combo - comboMinimum;
        float v = progressBar.value;
        if (combo != comboMinimum && v > target) v -= Const.offSetStepProgress;
        if (v < target) v += Const.offSetStepProgress;
        progressBar.SetValueWithoutNotify(v);
    }

    public void fAddCombo()
    {
        combo++;
        Logger.fAddLog(Logs.addCombo, combo);
        if (combo > maxCombo) maxCombo = combo;
        if (combo == comboMinimum)
        {
            fVeiwCombo();
            Invoke(nameof(fHideCombo), bannerTime);
        }
        if (combo >= comboMinimum) AudioManager.fPlaySound(AudioKey.sound11);
        fUpdateComboProgress();
    }

    public void fEndCombo()
    {
        Logger.fAddLog(Logs.endCombo, combo);
        if (combo >= comboMinimum) AudioManager.fPlaySound(AudioKey.sound12);
        if (combo > comboMinimum)
        {
            fCreateParticle();
            int d = combo - comboMinimum;
            bonus = MathF.Max(bonus, 1f + bonusStep * d);
        }
        combo = 0;
        var deck = CardStorage.cardsInDeckList;
        if (deck.Count > 0) deck[^1].fVeiwEndCombo(false);
        fUpdateComboProgress();
    }

    public void fVeiwCombo()
    {
        comboObject?.SetActive(true);
        var deck = CardStorage.cardsInDeckList;
        if (deck.Count > 0) deck[^1].fVeiwEndCombo(true);
    }

    public void fHideCombo() => comboObject?.SetActive(false);

    /// <summary>After the stock changed, the end-combo marker moves to the new top card.</summary>
    public void fResetEndComboButton()
    {
        if (combo < comboMinimum) return;
        var deck = CardStorage.cardsInDeckList;
        foreach (var card in deck) card.fVeiwEndCombo(false);
        if (deck.Count > 0) deck[^1].fVeiwEndCombo(true);
    }

    /// <summary>A spark from the stock that carries the new multiplier to its label.</summary>
    public void fCreateParticle()
    {
        if (particlePrefab == null) return;
        var deck = CardStorage.cardsInDeckList;
        float x = deck.Count > 0 ? deck[^1].transform.localPosition.X : 0f;
        var spark = GameObject.Instantiate(particlePrefab, particleParent);
        spark.transform.localPosition = new Vector3(100f * x + 30f, -250f, 0f);
        spark.SetActive(true);
    }

    public void fUpdateComboProgress()
    {
        if (combo == Const.maxCardsCombo) AudioManager.fPlaySound(AudioKey.sound14);
    }

    public void fUpdateBonusText()
    {
        if (bonusLabel != null) bonusLabel.text = bonus.ToString("0.0", Localizator.culture);
    }
}
