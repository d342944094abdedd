/*
 * Keeps whole saves as files whose names carry all that the panel shows: a time stamp, then
 * optionally a separator and the tester's name. Saving, renaming and deleting change the files
 * first and then rebuild the panel's rows from the folder, so no list of slots is held in memory.
 * Loading replaces the current save and quits the app.
 */
using System.Globalization;
using Korvastil.Engine.Device;
using Korvastil.Engine.Storage;

namespace Korvastil.Game.Cheats;

/// <summary>Whole saves kept as files, each named by the time it was taken and then by the tester.</summary>
internal static class SaveSlotCheats
{
    private const string SAVE_SLOTS_CATEGORY = "Save Slots";
    private const string SAVE_STATE_LABEL = "Save State";
    private const string SLOTS_FOLDER = "SaveSlots";
    private const string SLOT_EXTENSION = ".json";
    private const string SLOT_SEARCH_PATTERN = "*.json";
    private const string SLOT_STAMP_FORMAT = "yyyyMMdd_HHmmss_fff";
    private const string SLOT_LABEL_FORMAT = "dd.MM HH:mm:ss";
    private const string SLOT_NAME_SEPARATOR = "__";
    private const char SLOT_NAME_INVALID_CHAR_REPLACEMENT = '_';

    public static void Register()
    {
        // Added before the folder is read, so saving stays available when an IOException keeps the
        // rows from being built.
        CheatPanel.AddButton(SAVE_SLOTS_CATEGORY, SAVE_STATE_LABEL, SaveSlot);
        try
        {
            RebuildRows();
        }
        catch (IOException exception)
        {
            Log.Exception(exception);
        }
    }

    private static string PathOf(string name) => $"{SLOTS_FOLDER}/{name}{SLOT_EXTENSION}";

    /// <summary>
    /// Undoes PathOf by cutting off the folder with its slash and the extension, so the path must
    /// have exactly that shape: SaveSlots/a.json gives a.
    /// </summary>
    private static string NameOf(string path) => path[(SLOTS_FOLDER.Length + 1)..^SLOT_EXTENSION.Length];

    /// <summary>Null for a stray file that is no slot.</summary>
    private static string? LabelOf(string path)
    {
        var name = NameOf(path);
        // The format is as long as the stamp it writes: 19 characters, or 21 with the separator.
        // Whatever follows those 21 is the label, while a bare stamp is shown as a date.
        var prefixLength = SLOT_STAMP_FORMAT.Length + SLOT_NAME_SEPARATOR.Length;
        if (name.Length > prefixLength)
            return name[prefixLength..];
        return DateTime.TryParseExact(name, SLOT_STAMP_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time.ToString(SLOT_LABEL_FORMAT, CultureInfo.InvariantCulture)
            : null;
    }

    private static IEnumerable<string> SlotsOldestFirst() =>
        DataFiles.List(SLOTS_FOLDER, SLOT_SEARCH_PATTERN).Where(path => LabelOf(path) is not null);

    private static void RebuildRows()
    {
        CheatPanel.RemoveEditableButtons(SAVE_SLOTS_CATEGORY);
        foreach (var path in SlotsOldestFirst().Reverse())
            CheatPanel.AddEditableButton(SAVE_SLOTS_CATEGORY, LabelOf(path) ?? path, path, LoadSlot, RenameSlot, DeleteSlot);
    }

    private static void SaveSlot()
    {
        var saves = User.Require<SaveManager>();
        var path = PathOf(DeviceClock.Now.ToString(SLOT_STAMP_FORMAT, CultureInfo.InvariantCulture));
        FileInOutController.SaveFile(path, saves.CaptureSnapshot(), isZip: false, HashType.NONE);
        // Runs after the new file is written, so the new slot counts towards the limit: with a
        // limit of 3 and 4 slots on disk, one is deleted.
        foreach (var oldest in SlotsOldestFirst().SkipLast((saves.Settings ?? new SaveSettings()).MaxSaveSlots))
            DataFiles.Delete(oldest);
        RebuildRows();
    }

    private static void LoadSlot(string path)
    {
        var json = DataFiles.ReadText(path);

        // An empty file would pass for an empty save. This throws for it too, and the panel logs that.
        SaveJson.ParseObject(json);
        User.Require<SaveManager>().ReplaceSave(json);
        App.RequestQuit();
    }

    private static void RenameSlot(string path, string name)
    {
        // Only the stamp is carried over, so a new name replaces the earlier one, and an empty
        // name brings back the date label.
        var stamp = NameOf(path)[..SLOT_STAMP_FORMAT.Length];
        var cleaned = string.Concat(name.Select(character =>
            RelativePath.IsAllowedInName(character) ? character : SLOT_NAME_INVALID_CHAR_REPLACEMENT)).Trim();
        var renamed = PathOf(cleaned.Length > 0 ? stamp + SLOT_NAME_SEPARATOR + cleaned : stamp);
        if (renamed == path)
            return;
        DataFiles.Move(path, renamed);
        RebuildRows();
    }

    private static void DeleteSlot(string path)
    {
        DataFiles.Delete(path);
        RebuildRows();
    }
}
