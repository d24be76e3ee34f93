using System.Collections;
using Thornvale.Engine;
using Thornvale.Frontend;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>The profile screen of the main menu: a button per profile slot, the add button, the
/// window where a new profile's name is typed, and the delete confirmation. When the menu starts it
/// makes sure that a profile exists and is loaded into the game.</summary>
public sealed class Profiler_GUI : Behaviour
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

    public void fSelectProfile(int i)
    {
        if ((uint)i >= (uint)profileNameText.Length) return;
        ProfilerSystems.fSetSelectProfile(profileNameText[i].text);
        fMarkSelectProfile();
    }

    public void fShowEditNameWindow(bool active)
    {
        if (active)
        {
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
        bool blank = string.IsNullOrWhiteSpace(text);
        if (blank || ProfilerSystems.fIsExsistProfile(text) || !Acceptable(text))
        {
            SetOk(false);
            if (!blank) noFreeNameText?.SetActive(ProfilerSystems.fIsExsistProfile(text));
            return;
        }
        SetOk(true);
        noFreeNameText?.SetActive(false);
    }

    /// <summary>A name the file can keep as typed and a slot can show: no control characters and not
    /// longer than <see cref="maxNameLength"/>.</summary>
    public static bool Acceptable(string name)
    {
        if (name.Length > maxNameLength || ProfileName.Storable(name) != name) return false;
        foreach (char c in name)
            if (char.IsControl(c)) return false;
        return true;
    }

    void SetOk(bool enabled)
    {
        if (buttonEditNameOk != null) buttonEditNameOk.enabled = enabled;
    }

    public void fCreate()
    {
        if (editNameField == null) return;
        string name = editNameField.text;
        // the OK button is off for such names; a press that still arrives writes nothing
        if (string.IsNullOrWhiteSpace(name) || ProfilerSystems.fIsExsistProfile(name) || !Acceptable(name) || name.IndexOfAny(banedSymbols) >= 0) return;
        ProfilerCreator.fCreateProfile(name);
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
