using System.Text.RegularExpressions;

namespace Thornvale.Services;

/// <summary>What the player is told when a save cannot be used: what is wrong and what the game does
/// about it, in the player's language from the string tables. "%1", "%2" in a text stand for the
/// values, put in as they stand. Before the language's table is read (a tool, a test) the packaged
/// English one speaks.</summary>
public static class Notices
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public Dictionary<string, string>? english;
    }

    static Record live => Hosted<Record>.value;

    static Dictionary<string, string>? english { get => live.english; set => live.english = value; }

    public static string SaveUnreadable(string file, string problem) => Text("notice_txt_save_unreadable", file, problem);

    public static string SaveMissing(string file) => Text("notice_txt_save_missing", file);

    public static string KeptAside(string keptAs, string folder) => Text("notice_txt_kept_aside", keptAs, folder);

    public static string NotMovedAside(string folder) => Text("notice_txt_not_moved_aside", folder);

    public static string restoredFromBackup => Text("notice_txt_restored");

    public static string BackupUnreadable(string problem) => Text("notice_txt_backup_unreadable", problem);

    public static string newSaveStarted => Text("notice_txt_new_save");

    public static string noBackup => Text("notice_txt_no_backup");

    public static string SaveFailed(string file, string reason) => Text("notice_txt_save_failed", file, reason);

    public static string NotMovedAsideError(string file, string reason) => Text("notice_txt_not_moved_aside_error", file, reason);

    // why a save cannot be read; each completes "could not be read: ..."
    public static string folderInPlace => Text("notice_txt_folder_in_place");
    public static string empty => Text("notice_txt_empty");
    public static string notText => Text("notice_txt_not_text");

    public static string TooLong(long bytes) => Text("notice_txt_too_long", bytes.ToString(Localizator.culture));

    public static string NotOpened(string reason) => Text("notice_txt_not_opened", reason);

    public static string Damaged(string detail) => Text("notice_txt_damaged", detail);

    public static string NotOurs(string? top) => Text("notice_txt_not_ours", top ?? "");

    public static string PartMissing(string profile) => Text("notice_txt_part_missing", profile);

    // what start-up says when a save has lost something that no backup holds, and the rest of it is used
    public static string PartLost(string file, string profile) => Text("notice_txt_part_lost", file, profile);

    public static string restKept => Text("notice_txt_rest_kept");

    /// <summary>The text of <paramref name="key"/> with each "%n" replaced by the n-th value, in one
    /// pass, so that a value holding "%2" itself is never filled in again.</summary>
    static string Text(string key, params string[] values)
    {
        string text = Localizator.text.Count > 0 ? Localizator.fGetText(key) : English(key);
        return Regex.Replace(text, "%([1-9])", m =>
        {
            int n = m.Groups[1].Value[0] - '1';
            return n < values.Length ? values[n] : m.Value;
        }, RegexOptions.None, TimeSpan.FromSeconds(1));
    }

    static string English(string key)
    {
        english ??= StringTable.Packaged("en", out _) ?? new Dictionary<string, string>();
        return english.TryGetValue(key, out var t) ? t : Localizator.missing;
    }
}
