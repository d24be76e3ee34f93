using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Frontend;

/// <summary>The options window: music and sound volumes, the game's pointer, full screen, the
/// tutorial's help, four-colour suits, less motion, larger text, the card face and back designs and
/// the chance of a needed stock card. Each
/// control changes the setting at once; the settings are saved when the window closes, and the
/// cards on a level's table take the chosen designs then.</summary>
public sealed class Options_GUI : Behaviour
{
    public UiWindow? curentWindow;
    public GameObject? optionsWindow;
    public GameObject? authors;
    public GameObject[] face = System.Array.Empty<GameObject>();
    public GameObject[] back = System.Array.Empty<GameObject>();

    /// <summary>The value picture of each face design, and what it shows in two colours and in four.</summary>
    public Image[] faceValue = System.Array.Empty<Image>();
    public Sprite[] twoColourValue = System.Array.Empty<Sprite>();
    public Sprite[] fourColourValue = System.Array.Empty<Sprite>();

    public Toggle? gameCursor, fullScreen, help, fourColours, reducedMotion, largerText;
    public Slider? musicVolume, soundVolume, dropChance;

    /// <summary>The window is on the screen, fading out included: a scene's own Escape leaves the
    /// key to it then, whichever of the two hears the key first.</summary>
    public bool isShown => curentWindow != null && curentWindow.gameObject.activeSelf;

    /// <summary>On the window's root: the window shown.</summary>
    protected override void OnEnable()
    {
        State.anyWindowsActive = true;
        fReset();
    }

    protected override void OnDisable() => State.anyWindowsActive = false;

    /// <summary>F11 can switch the screen while the window is open; the tick box follows.</summary>
    protected override void Update()
    {
        if (fullScreen != null && fullScreen.isOn != Screen.fullScreen) fullScreen.SetIsOnWithoutNotify(Screen.fullScreen);
    }

    public void fSetActive(bool active)
    {
        if (!active)
        {
            curentWindow?.Close();
            PlayerProfile.fSave(SavePoint.Options);
            if (SceneManager.fTableActive()) CardStorage.fResetSprites();
            return;
        }
        musicVolume?.SetValueWithoutNotify(Options.musicVolume);
        soundVolume?.SetValueWithoutNotify(Options.soundVolume);
        dropChance?.SetValueWithoutNotify(LevelCash.chanceGetNeededCard);
        gameCursor?.SetIsOnWithoutNotify(Options.gameCursor);
        fullScreen?.SetIsOnWithoutNotify(Screen.fullScreen);
        help?.SetIsOnWithoutNotify(Options.help);
        fourColours?.SetIsOnWithoutNotify(Options.fourColours);
        reducedMotion?.SetIsOnWithoutNotify(Options.reducedMotion);
        largerText?.SetIsOnWithoutNotify(Options.largerText);
        fAuthors(false);
        curentWindow?.Show();
        fReset();
    }

    /// <summary>Marks the chosen face and back designs; a design number the game lacks marks none.</summary>
    public void fReset()
    {
        Mark(face, Options.faceSelected / 4);
        Mark(back, Options.backSelected);
        var shown = Options.fourColours ? fourColourValue : twoColourValue;
        for (int k = 0; k < faceValue.Length && k < shown.Length; k++) faceValue[k].sprite = shown[k];
    }

    static void Mark(GameObject[] markers, int chosen)
    {
        for (int i = 0; i < markers.Length; i++) markers[i].SetActive(i == chosen);
    }

    public void fAuthors(bool value)
    {
        authors?.SetActive(value);
        optionsWindow?.SetActive(!value);
    }

    public void fMusicSlider(float volume) => Options.musicVolume = volume;

    public void fSoundSlider(float volume)
    {
        Options.soundVolume = volume;
        AudioManager.fPlaySound(AudioKey.sound2);
        AudioManager.gate?.fRefresh();
    }

    public void fChanceSlider(float chance) => LevelCash.chanceGetNeededCard = (int)chance;

    public void fSetFullScreen(bool mode)
    {
        AudioManager.fPlaySound(AudioKey.sound1);
        Options.fSetFullScreen(mode);
    }

    public void fSetGameCursor(bool mode)
    {
        AudioManager.fPlaySound(AudioKey.sound1);
        Options.gameCursor = mode;
        Options.fSetCursor();
    }

    public void fSetHelp(bool mode)
    {
        AudioManager.fPlaySound(AudioKey.sound1);
        Options.help = mode;
    }

    public void fSetFourColours(bool mode)
    {
        AudioManager.fPlaySound(AudioKey.sound1);
        Options.fourColours = mode;
        fReset();
    }

    public void fSetReducedMotion(bool mode)
    {
        AudioManager.fPlaySound(AudioKey.sound1);
        Options.reducedMotion = mode;
    }

    public void fSetLargerText(bool mode)
    {
        AudioManager.fPlaySound(AudioKey.sound1);
        Options.largerText = mode;
    }

    public void fSetFace(int numb)
    {
        AudioManager.fPlaySound(AudioKey.sound1);
        Mark(face, numb);
        Options.faceSelected = 4 * numb;
    }

    public void fSetBack(int numb)
    {
        AudioManager.fPlaySound(AudioKey.sound1);
        Mark(back, numb);
        Options.backSelected = numb;
    }
}
