/*
 * Builds the three windows of the profile screen and hands their parts to one Profiler_GUI
 * component, which all their buttons call. Build adds that component to the given owner and passes
 * it to one method for each window. The windows never refer to each other directly: the list opens
 * the name window and the delete question by calling the component, which holds all three. Each
 * window's cancel action is the same call as its closing button.
 */
using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Profile;
using Thornvale.Services;

namespace Thornvale.Content.Menu;

/// <summary>The profile screen's three windows: the list of profiles with its add and delete
/// buttons, the window where a new profile's name is typed, and the question before a delete.</summary>
public static class ProfileWindows
{
    /// <summary>The number of profile slots, and so the most profiles there can be.</summary>
    public const int slots = 5;

    /// <summary>
    /// Distance from one slot to the next; the button itself is 6 shorter, which leaves the gap
    /// between slots.
    /// </summary>
    const float slotHeight = 58f;

    /// <summary>
    /// All three windows are filled in before the component is returned, because a button in the
    /// list can lead to either of the others.
    /// </summary>
    public static Profiler_GUI Build(GameObject owner)
    {
        var gui = owner.AddComponent<Profiler_GUI>();
        ProfileList(gui);
        NameWindow(gui);
        DeleteWindow(gui);
        return gui;
    }

    static void ProfileList(Profiler_GUI gui)
    {
        // The height follows the slot count: 240 for everything else plus 5 times 58 gives 530.
        var window = WindowBuilder.Create("ProfileWindow", Localizator.fGetText("profiles_txt_title"), "", new Vector2(640f, 240f + slots * slotHeight));
        gui.profileWindow = window;
        window.cancel = () => gui.fShowProfileWindow(false);
        var content = window.content!;
        // Positions count from the content's centre, so half its height is the upper edge from
        // which the caption and slots hang down.
        float top = content.sizeDelta.Y / 2f;
        MenuControls.Caption(content, "Choose", Localizator.fGetText("profiles_txt_choose"), new Vector2(0f, top - 6f), new Vector2(480f, 34f), 22f, TextAnchor.MiddleCenter);
        gui.profileNameButton = new Button[slots];
        gui.profileNameText = new Text[slots];
        gui.profileBorder = new Image[slots];
        // The two plaque pictures are made once for all slots; each slot starts with the normal
        // one.
        gui.select = ControlArt.Plaque(true);
        gui.normal = ControlArt.Plaque(false);
        for (int i = 0; i < slots; i++)
        {
            // Copied for the click handler, since the loop variable has moved on to the slot count
            // by the time anyone clicks.
            int slot = i;
            // Slot 0 is centred 52 below the upper edge and slot 4 is 284 below it.
            var rt = UiBuilder.Rect(content, "Slot" + i, new Vector2(0f, top - 52f - i * slotHeight), new Vector2(440f, slotHeight - 6f));
            var plaque = rt.gameObject.AddComponent<Image>();
            plaque.sprite = gui.normal;
            plaque.sliced = true;
            var button = rt.gameObject.AddComponent<Button>();
            button.onClick += () => gui.fSelectProfile(slot);
            var name = MenuControls.Caption(rt, "Name", "", new Vector2(0f, 1f), new Vector2(360f, 40f), 24f, TextAnchor.MiddleCenter);
            // Caption makes its text bold, so this has to come after it.
            name.bold = false;
            gui.profileNameButton[i] = button;
            gui.profileNameText[i] = name;
        }
        gui.buttonAddProfile = window.AddButton(Localizator.fGetText("profiles_btn_add"), () => gui.fShowEditNameWindow(true), width: 170f);
        // Opens the question only; the deletion itself hangs on the yes button of the delete
        // window.
        window.AddButton(Localizator.fGetText("profiles_btn_delete"), () => gui.fShowDeleteWindow(true), width: 170f);
        window.AddButton(Localizator.fGetText("profiles_btn_done"), () => gui.fShowProfileWindow(false), ButtonStyle.Primary, 170f);
    }

    static void NameWindow(Profiler_GUI gui)
    {
        var window = WindowBuilder.Create("NameWindow", Localizator.fGetText("name_txt_title"), "", new Vector2(620f, 400f));
        gui.editNameWindow = window;
        window.cancel = () => gui.fShowEditNameWindow(false);
        var content = window.content!;
        MenuControls.Caption(content, "Prompt", Localizator.fGetText("name_txt_prompt"), new Vector2(0f, 46f), new Vector2(520f, 34f), 22f, TextAnchor.MiddleCenter);

        var box = UiBuilder.Picture(content, "NameField", ControlArt.Field(), new Vector2(0f, -2f), new Vector2(440f, 58f), sliced: true);
        box.raycastTarget = true;
        // Added before the typed text so that it lies behind the letters, and hidden until there
        // is a selection to mark.
        var selection = UiBuilder.Picture(box.transform, "Selection", Check.PlainPictures.RoundedRect, Vector2.Zero, new Vector2(10f, 30f), sliced: true);
        selection.color = MenuControls.selection;
        selection.gameObject.SetActive(false);
        var typed = UiBuilder.Label(box.transform, "Text", "", Vector2.Zero, new Vector2(400f, 44f), 26f, TextAnchor.MiddleCenter);
        typed.color = MenuControls.ink;
        typed.wrap = false;
        // a long name of wide letters shrinks to stay inside the field's border
        typed.minFontSize = 14f;
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = typed;
        field.selectionBox = (RectTransform)selection.transform;
        // The too-long message below quotes the same constant, so the limit and the number the
        // player reads cannot drift apart.
        field.characterLimit = Profiler_GUI.maxNameLength;
        // Every edit has the component set the OK button's state again.
        field.onValueChanged += _ => gui.fSetEditNameOkButtonState();
        // Submitting from the keyboard calls fCreate directly, without going through the OK
        // button.
        field.onSubmit += _ => gui.fCreate();
        gui.editNameField = field;

        // This note and the too-long one occupy the same place and both start hidden; showing them
        // together would print one over the other.
        var taken = UiBuilder.Label(content, "NameTaken", Localizator.fGetText("name_txt_taken"), new Vector2(0f, -50f), new Vector2(520f, 32f), 20f, TextAnchor.MiddleCenter, bold: true);
        taken.color = MenuControls.note;
        taken.wrap = false;
        taken.minFontSize = 12f;
        taken.gameObject.SetActive(false);
        gui.noFreeNameText = taken.gameObject;
        var tooLong = UiBuilder.Label(content, "NameTooLong", Localizator.fGetRegexText("name_txt_too_long", "%s", Profiler_GUI.maxNameLength.ToString(Localizator.culture)),
            new Vector2(0f, -50f), new Vector2(520f, 32f), 20f, TextAnchor.MiddleCenter, bold: true);
        tooLong.color = MenuControls.note;
        tooLong.wrap = false;
        tooLong.minFontSize = 12f;
        tooLong.gameObject.SetActive(false);
        gui.nameTooLongText = tooLong.gameObject;

        // Both buttons are handed to the component, unlike those of the delete window, which it
        // does not need to reach.
        gui.buttonEditNameCancel = window.AddButton(Localizator.fGetText("name_btn_cancel"), () => gui.fShowEditNameWindow(false));
        gui.buttonEditNameOk = window.AddButton(Localizator.fGetText("name_btn_ok"), gui.fCreate, ButtonStyle.Primary);
        // the typing field, not the OK button, has the keyboard when the window opens
        window.scope!.firstSelected = field;
    }

    static void DeleteWindow(Profiler_GUI gui)
    {
        var window = WindowBuilder.Create("DeleteWindow", Localizator.fGetText("profiles_dlg_delete_title"), "", new Vector2(600f, 330f));
        gui.sureDeleteWindow = window;
        // The window is created with an empty message, and its text is passed on so the component
        // can write the question.
        gui.sureDeleteText = window.text;
        window.cancel = () => gui.fShowDeleteWindow(false);
        // Added without the primary style, which belongs to the button that keeps the profile.
        window.AddButton(Localizator.fGetText("profiles_btn_delete_yes"), gui.fDelete);
        // keeping the profile is what Enter does
        window.AddButton(Localizator.fGetText("profiles_btn_delete_no"), () => gui.fShowDeleteWindow(false), ButtonStyle.Primary);
    }
}
