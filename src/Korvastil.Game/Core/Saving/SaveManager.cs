using Korvastil.Game.Analytics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Core.Saving;

/// <summary>
/// The only way to the saved state. Values are read from and written to the document in memory, which reaches storage at
/// <see cref="Save"/>: on pause, lost focus and quit, between states, and after purchases and claims.
/// </summary>
public sealed class SaveManager : Component
{
    private const string DUPLICATE_INSTANCE_LOG = "[Save] Duplicate SaveManager ignored: ";
    private const string FIRST_START_KEY = "IsFirstStart";

    private SaveStorage? _storage;
    private bool _isOpen;
    private bool _isSaving;
    private bool _writesBlocked;
    private bool _sparesStoredRecords;
    private string? _lastReadKey;

    /// <summary>True once every participant has loaded its record.</summary>
    public static bool IsLoaded => Shared.IsLoaded;

    /// <summary>The records that each start loads and each save writes, in their order.</summary>
    internal static IReadOnlyList<ISave> Participants => Shared.SaveableManagers;

    public SaveSettings? Settings { get; private set; }

    /// <summary>A new player's balances.</summary>
    public CurrencyBundle StartCurrencyBundle => field ??= Assets.Load<CurrencyBundle>(CurrencyBundle.StartBundlePath);

    private static Statics Shared => App.State<Statics>();

    private bool IsActiveInstance => Shared.ActiveInstance == this;

    /// <summary>The document, read from storage at the first use if that comes before this component wakes.</summary>
    private SaveInternal Document
    {
        get
        {
            Open();
            return SaveInternal.Instance;
        }
    }

    /// <summary>The type's default when the key is absent. A value that isn't a <typeparamref name="T"/> throws.</summary>
    public T? GetValue<T>(string key)
    {
        _lastReadKey = key;
        return Document.GetValue<T>(key);
    }

    /// <summary>
    /// As <see cref="GetValue{T}"/>, but a damaged record reads as absent once it is logged and given up: for a record outside
    /// any participant's load, or one that the participant can do without.
    /// </summary>
    public T? GetValueOrAbsent<T>(string key) => ReadOrDiscard(key, () => Document.GetValue<T>(key));

    public void SetValue<T>(string key, T value)
    {
        DiscardDamagedParents(key);
        if (!_sparesStoredRecords || !Document.HasPath(key))
            Document.SetValue(key, value);
    }

    /// <summary>Reads a record that is stored as JSON inside a text. A damaged one reads as absent.</summary>
    public T? GetSerializableValue<T>(string key) where T : class =>
        ReadOrDiscard(key, () => Document.GetValue<string>(key) is { Length: > 0 } text ? SaveJson.Deserialize<T>(text) : null);

    public void SetSerializableValue<T>(string key, T value) => SetValue(key, SaveJson.Serialize(value));

    /// <summary>Gives up a record that can't be read, after keeping a copy of the stored save.</summary>
    public void Discard(string? key)
    {
        _storage?.KeepCopy();
        if (key is not null)
            Document.Remove(key);
    }

    public bool IsFirstStart() => !GetValueOrAbsent<bool>(FIRST_START_KEY) && !Document.HasPath(UserSave.SaveTag);

    public void SetFirstStart() => SetValue(FIRST_START_KEY, true);

    public void Load() => _storage?.Read();

    /// <summary>Collects every participant's record and stores the document. If one throws, the last whole save stays.</summary>
    public void Save() => TrySave();

    /// <summary>As <see cref="Save"/>; false when the save was skipped or could not be written.</summary>
    public bool TrySave()
    {
        Open();
        if (_storage is null || _isSaving || _writesBlocked || !IsActiveInstance || !IsLoaded)
            return false;

        _isSaving = true;
        try
        {
            foreach (var participant in Shared.SaveableManagers)
                participant.Save();
            return _storage.Write();
        }
        finally
        {
            _isSaving = false;
        }
    }

    public string CaptureSnapshot()
    {
        Save();
        return Document.ToJsonString();
    }

    /// <summary>Stores another document for the next start. Nothing more is saved in this run.</summary>
    public void ReplaceSave(string json)
    {
        Document.SetJson(json);
        _writesBlocked = true;
        _storage?.Replace();
    }

    /// <summary>Deletes the stored save. Nothing more is saved in this run.</summary>
    public void ResetSave()
    {
        _writesBlocked = true;
        if (_storage is null)
            return;
        _storage.Clear();
        if (User.TryGet<AnalyticsService>(out var analytics))
            analytics.ResetAnalyticsCache();
        else
            AnalyticsCache.DeleteFromPlayerPrefs();
        Log.Info("[Save] Reset complete. Restart the app to reinitialize with defaults.");
    }

    protected override void OnWake() => Open();

    protected override void OnStart()
    {
        if (!IsActiveInstance)
            return;
        Shared.IsLoaded = false;
        Shared.SaveableManagers = SaveParticipants.InOrder();
        if (IsFirstStart())
        {
            SetFirstStart();
            foreach (var participant in Shared.SaveableManagers)
                RunOrRecover(participant, () => WriteDefaults(participant));
        }

        foreach (var participant in Shared.SaveableManagers)
            RunOrRecover(participant, participant.Load);
        Shared.IsLoaded = true;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
            Save();
    }

    protected override void OnAppQuit() => Save();

    protected override void OnDestroy()
    {
        if (IsActiveInstance)
            Shared.ActiveInstance = null;
    }

    private static void WriteDefaults(ISave participant)
    {
        participant.SetupDefaults();
        participant.Save();
    }

    private void Open()
    {
        if (_isOpen)
            return;
        _isOpen = true;
        if (Shared.ActiveInstance is not null)
        {
            Log.Info(DUPLICATE_INSTANCE_LOG + Node.Scene?.Name);
            return;
        }

        Shared.ActiveInstance = this;
        Settings = Assets.Find<SaveSettings>("SaveSettings");
        _storage = Settings is null ? null : new SaveStorage(Settings, SaveInternal.Instance);
        Load();
    }

    // The record that a participant was reading when it failed is given up, and its others are kept. When that doesn't help, the
    // fault lies in one of those, and they all go.
    private void RunOrRecover(ISave participant, Action step)
    {
        var discarded = new HashSet<string?>();
        while (!TryRun(participant, step))
        {
            if (!discarded.Add(_lastReadKey))
            {
                TryRun(participant, () => LoadDefaults(participant, spareStoredRecords: false));
                return;
            }

            Discard(_lastReadKey);
            step = () => LoadDefaults(participant, spareStoredRecords: true);
        }
    }

    private void LoadDefaults(ISave participant, bool spareStoredRecords)
    {
        _sparesStoredRecords = spareStoredRecords;
        try
        {
            WriteDefaults(participant);
        }
        finally
        {
            _sparesStoredRecords = false;
        }

        participant.Load();
    }

    private bool TryRun(ISave participant, Action step)
    {
        _lastReadKey = null;
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"[Save] {participant.GetType().Name} failed to load and starts from its defaults: {exception}");
            return false;
        }
    }

    // A key with dots, such as an offer's, lies inside objects. Anything else in their place would fail every save.
    private void DiscardDamagedParents(string key)
    {
        for (var dot = key.IndexOf('.'); dot > 0; dot = key.IndexOf('.', dot + 1))
            GetValueOrAbsent<JObject>(key[..dot]);
    }

    private T? ReadOrDiscard<T>(string key, Func<T?> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is InvalidOperationException or JsonException)
        {
            Log.Error($"[Save] Record '{key}' is damaged and is read as absent: {exception.Message}");
            Discard(key);
            return default;
        }
    }

    private sealed class Statics
    {
        public bool IsLoaded { get; set; }
        public SaveManager? ActiveInstance { get; set; }
        public IReadOnlyList<ISave> SaveableManagers { get; set; } = [];
    }
}
