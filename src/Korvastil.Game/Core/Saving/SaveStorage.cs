using Korvastil.Engine.Device;
using Korvastil.Engine.Storage;
using Newtonsoft.Json;

namespace Korvastil.Game.Core.Saving;

/// <summary>Moves the document to and from the back-end that the settings choose, and sets damaged saves aside.</summary>
internal sealed class SaveStorage(SaveSettings settings, SaveInternal document)
{
    private const string FileName = "data";

    private bool _hasKeptCopy;
    private bool _mustNotOverwrite;

    /// <summary>The stored file as it was read: the game may save before it meets a record that can't be read.</summary>
    private byte[]? _storedBytes;

    private bool UsesFile => settings.PlaceOfSafe is PlaceOfSafe.FileSystem or PlaceOfSafe.FileSystemAndServer;

    /// <summary>A save that can't be read is set aside, and the document starts empty.</summary>
    public void Read()
    {
        if (UsesFile ? TryReadFile() : TryReadLeaves())
            return;
        document.SetJson(null);
        _mustNotOverwrite = !TryKeep(UsesFile ? MoveFile : CopyLeaves);
    }

    /// <summary>False when the document is known not to have been stored.</summary>
    public bool Write()
    {
        if (_mustNotOverwrite)
        {
            Log.Warning("[Save] Not saving: it would overwrite a damaged save of which there is no copy.");
            return false;
        }
        if (UsesFile)
        {
            var text = document.ToJsonString();
            return FileInOutController.SaveFile(FileName, text, settings.IsZipForFileAndServer, settings.HashType);
        }
        PlayerPrefsInOutController.PushToPlayerPrefs(document, settings.KeyForPlayerPrefs);
        return true;
    }

    /// <summary>Stores the document in place of whatever is stored, with no moment at which there is no save.</summary>
    public void Replace()
    {
        _mustNotOverwrite = false;
        if (!UsesFile)
            DeleteLeaves();
        Write();
    }

    public void Clear()
    {
        if (UsesFile)
        {
            DataFiles.Delete(FileName);
            return;
        }
        DeleteLeaves();
        Preferences.Save();
    }

    /// <summary>Keeps the stored save as it is, once in a run, before a record that can't be read is given up.</summary>
    public void KeepCopy()
    {
        if (!_hasKeptCopy)
            _hasKeptCopy = TryKeep(UsesFile ? CopyFile : CopyLeaves);
    }

    private static void MoveFile(string copy) => DataFiles.Move(FileName, copy);

    private void CopyFile(string copy) => DataFiles.WriteBytes(copy, _storedBytes ?? DataFiles.ReadBytes(FileName));

    private static string UnusedCopyName()
    {
        var stem = FormattableString.Invariant($"{FileName}.damaged-{DeviceClock.UtcNow:yyyyMMdd-HHmmss}");
        var name = stem;
        for (var number = 2; DataFiles.Exists(name); number++)
            name = $"{stem}-{number}";
        return name;
    }

    private bool TryReadFile()
    {
        if (FileInOutController.ReadFileAsText(FileName, settings.IsZipForFileAndServer, settings.HashType) is not { } text)
            return false;
        _storedBytes = DataFiles.ReadBytes(FileName);
        return TryParse(() => document.SetJson(text.Length > 0 ? text : throw new JsonException("The file is empty.")));
    }

    private bool TryReadLeaves() => TryParse(() => PlayerPrefsInOutController.LoadFromPlayerPrefs(document, settings.KeyForPlayerPrefs));

    private static bool TryParse(Action parse)
    {
        try
        {
            parse();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"[Save] The stored save is damaged: {exception.Message}");
            return false;
        }
    }

    private bool TryKeep(Action<string> keepAs)
    {
        try
        {
            if (UsesFile && !DataFiles.Exists(FileName))
                return true;
            var copy = UnusedCopyName();
            keepAs(copy);
            Log.Warning($"[Save] The damaged save is kept as '{copy}'.");
            return true;
        }
        catch (IOException exception)
        {
            Log.Error($"[Save] The damaged save could not be kept: {exception.Message}");
            return false;
        }
    }

    private void CopyLeaves(string copy)
    {
        var paths = PlayerPrefsInOutController.StoredPaths(settings.KeyForPlayerPrefs).Distinct();
        DataFiles.WriteText(copy, SaveJson.Serialize(paths.ToDictionary(path => path, path => Preferences.GetString(path))));
    }

    private void DeleteLeaves()
    {
        foreach (var path in PlayerPrefsInOutController.StoredPaths(settings.KeyForPlayerPrefs))
            Preferences.DeleteKey(path);
        Preferences.DeleteKey(settings.KeyForPlayerPrefs);
    }
}
