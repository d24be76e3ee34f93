using System.Collections;
using Thornvale.Frontend;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>The profile screen of the main menu: a button per profile slot, the add button, the
/// window where a new profile's name is typed, and the delete confirmation. When the menu starts it
/// makes sure that a profile exists and is loaded into the game.</summary>
public sealed class Profiler_GUI : Behaviour, IProfileScreen
{
    /// <summary>The longest name the name window takes; a slot button shows it whole.</summary>
    public const int maxNameLength = 20;

    public UiWindow? profileWindow;
    public UiWindow? editNameWindow;
    public InputField? editNameField;
    public UiWindow? sureDeleteWindow;
    public Text? sureDeleteText;
    public Button[] profileNameButton = System.Array.Empty<Button>();
    public Text[] profileNameText = System.Array.Empty<Text>();
    public Image[] profileBorder = System.Array.Empty<Image>();
    public Sprite? select, normal;
    public GUI_ButtonState? buttonEditNameOk;
    public GUI_ButtonState? buttonEditNameCancel;

    /// <summary>The note shown once a name has as many letters as a profile holds.</summary>
    public GameObject? nameTooLongText;
    public GUI_ButtonState? buttonAddProfile;
    public GameObject? noFreeNameText;

    /// <summary>Characters a name may not hold: the slot labels read "&lt;" and "&gt;" as colour tags.</summary>
    public char[] banedSymbols = { '<', '>' };

    /// <summary>Told when the selected profile has been loaded into the game (the menu greets it by name).</summary>
    public event Action? profileLoaded;

    protected override void Start()
    {
        for (int i = 0; i < profileNameButton.Length && i < profileBorder.Length; i++)
            profileBorder[i] = profileNameButton[i].gameObject.GetComponent<Image>()!;
        if (ProfilerSystems.fGetProfileCount() <= 0) ProfilerCreator.fCreateProfile(Localizator.fGetText("title_txt_hello_default_name"));
        LoadAllData();
        fSetProfileButtons();
    }

    void LoadAllData()
    {
        ProfilerLoader.fLoadAllData();
        profileLoaded?.Invoke();
    }

    public void fShowProfileWindow(bool active)
    {
        if (active)
        {
            fSetProfileButtons();
            profileWindow?.Show();
            fSetProfileAddButtonState();
            return;
        }
        profileWindow?.Close();
        LoadAllData();
        ProfilerSaver.fSaveFile();
    }

    /// <summary>Selects a slot's profile. While another scene is on its way in, a pick is not taken:
    /// the profile would be loaded only when this window closes, and the new scene would go on with
    /// the old profile's values under the new name.</summary>
    public void fSelectProfile(int i)
    {
        if ((uint)i >= (uint)profileNameText.Length || SceneSystem.isChanging) return;
        ProfilerSystems.fSetSelectProfile(profileNameText[i].text);
        fMarkSelectProfile();
    }

    public void fShowEditNameWindow(bool active)
    {
        if (active)
        {
            // with no profile left there is nothing to go back to: the window offers only OK
            buttonEditNameCancel?.gameObject.SetActive(ProfilerSystems.fHasProfiles());
            editNameWindow?.LayOutRow();
            editNameWindow?.Show();
            StartCoroutine(NameSequence());
            return;
        }
        // with no profile selected (none exists) the window stays, so that one is made
        if (ProfilerData.selectProfile.Length == 0) return;
        LoadAllData();
        fSetProfileAddButtonState();
        editNameWindow?.Close();
    }

    IEnumerator NameSequence()
    {
        if (editNameField == null) yield break;
        editNameField.text = "";
        Focus.Select(editNameField);
        editNameField.ActivateInputField();
        yield return null;
        editNameField.text = Localizator.fGetText("title_txt_hello_default_name");
        fSetEditNameOkButtonState();
        editNameField.caretPosition = editNameField.text.Length;
    }

    /// <summary>Cuts the typed name at its first banned character and lets OK through only for a
    /// name that is not taken and that a profile can hold.</summary>
    public void fSetEditNameOkButtonState()
    {
        if (editNameField == null) return;
        string text = editNameField.text;
        int cut = text.IndexOfAny(banedSymbols);
        if (cut >= 0)
        {
            text = text[..cut];
            editNameField.text = text;
        }
        bool ok = Accepted(text);
        SetOk(ok);
        // an empty field leaves the note as it was
        if (ok || !string.IsNullOrWhiteSpace(text)) noFreeNameText?.SetActive(!ok && ProfilerSystems.fIsExsistProfile(text));
        // the field takes no more letters past the limit: the player is told why, where the other note is not
        nameTooLongText?.SetActive(text.Length >= maxNameLength && noFreeNameText is not { activeSelf: true });
    }

    /// <summary>A name OK lets through: not blank, not taken, free of banned characters, and one
    /// the file can keep as typed and a slot can show whole (no control characters, at most
    /// <see cref="maxNameLength"/> long).</summary>
    bool Accepted(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Length > maxNameLength || name.IndexOfAny(banedSymbols) >= 0) return false;
        if (ProfileName.Storable(name) != name || name.Any(char.IsControl)) return false;
        return !ProfilerSystems.fIsExsistProfile(name);
    }

    void SetOk(bool enabled)
    {
        if (buttonEditNameOk != null) buttonEditNameOk.enabled = enabled;
    }

    public void fCreate()
    {
        // the OK button is off for such names; a press that still arrives writes nothing
        if (editNameField == null || !Accepted(editNameField.text)) return;
        ProfilerCreator.fCreateProfile(editNameField.text);
        fSetProfileButtons();
        fShowEditNameWindow(false);
    }

    public void fShowDeleteWindow(bool active)
    {
        if (!active) fSetProfileAddButtonState();
        if (active) sureDeleteWindow?.Show();
        else sureDeleteWindow?.Close();
        if (sureDeleteText != null) sureDeleteText.text = Localizator.fGetRegexText("profiles_dlg_delete", "%s", ProfilerData.selectProfile);
    }

    public void fDelete()
    {
        ProfilerSystems.fDeleteCurrentProfile();
        ProfilerSystems.fSetSelectProfile();
        if (!ProfilerSystems.fHasProfiles()) fShowEditNameWindow(true);
        fSetProfileButtons();
        fShowDeleteWindow(false);
        ProfilerSaver.fSaveFile();
    }

    public void fSetProfileButtons()
    {
        var names = new string[profileNameText.Length];
        ProfilerSystems.fSetProfileNames(names);
        for (int i = 0; i < profileNameText.Length; i++)
        {
            bool used = names[i] != null;
            if (i < profileNameButton.Length) profileNameButton[i].gameObject.SetActive(used);
            profileNameText[i].text = names[i] ?? "";
        }
        fMarkSelectProfile();
    }

    public void fMarkSelectProfile()
    {
        for (int i = 0; i < profileNameText.Length && i < profileBorder.Length; i++)
            if (profileBorder[i] != null) profileBorder[i].sprite = profileNameText[i].text == ProfilerData.selectProfile ? select : normal;
    }

    public void fSetProfileAddButtonState()
    {
        if (buttonAddProfile != null) buttonAddProfile.enabled = ProfilerSystems.fGetProfileCount() < profileNameButton.Length;
    }
}
