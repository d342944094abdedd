/*
 * Loads the preferences on first use, holds them in memory and writes them out whole on a save.
 * Set and Delete swap in a new map and mark it unsaved; Save then writes it at once or leaves it
 * in _waiting for a single background writer, as the host chooses. _gate guards _waiting and
 * _writer, whereas _values is used without a lock and is never touched by the writer. A failed
 * write is parked in _failure until ReportFailure logs it.
 */
using System.Collections.Immutable;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Engine.Storage;

/// <summary>
/// The values behind <see cref="Preferences"/>, kept as one JSON file. They are an immutable map, so a save hands the
/// writer a snapshot without copying anything.
/// </summary>
internal sealed class KeyValueStore : IDisposable
{
    public const string FileName = "preferences.json";
    public const string DamagedFileName = "preferences.damaged.json";

    private readonly IFileSystem _files = App.Current.Host.Files;
    private readonly Lock _gate = new();
    private ImmutableDictionary<string, object>? _values;
    /// <summary>
    /// The newest snapshot that the writer has not taken yet. A later save overwrites it, so saves
    /// made during a slow write collapse into one.
    /// </summary>
    private ImmutableDictionary<string, object>? _waiting;
    private Task? _writer;
    private IOException? _failure;
    private volatile bool _unsaved;
    private bool _readOnly;

    private ImmutableDictionary<string, object> Values => _values ??= Load();

    public object? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, object value) => Change(Values.SetItem(key, value));

    public void Delete(string key) => Change(Values.Remove(key));

    public void Save()
    {
        if (!_unsaved || _readOnly)
            return;

        // Cleared before the write, because a failing Write sets it again; clearing it afterwards
        // would lose the retry.
        _unsaved = false;
        if (!App.Current.Host.SavePreferencesInBackground)
        {
            Write(Values);
            ReportFailure();
            return;
        }

        lock (_gate)
        {
            _waiting = Values;
            _writer ??= Task.Run(WriteWaiting);
        }
    }

    /// <summary>Logs what went wrong on the writer's thread, which cannot reach the game's log itself.</summary>
    public void ReportFailure()
    {
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            Log.Error($"Preferences could not be saved: {failure.Message}");
    }

    /// <summary>Blocks until every save asked for so far has been written or has failed.</summary>
    public void WaitForWrites()
    {
        Task? writer;
        lock (_gate)
        {
            writer = _writer;
        }

        // Waits outside the lock, which the writer needs in TakeWaiting before it can finish.
        writer?.Wait();
        ReportFailure();
    }

    public void Dispose() => WaitForWrites();

    private void Change(ImmutableDictionary<string, object> values)
    {
        // SetItem and Remove return the same map when nothing changes, so storing an equal value
        // causes no write.
        if (values != _values)
        {
            _values = values;
            _unsaved = true;
        }
    }

    private void WriteWaiting()
    {
        while (TakeWaiting() is { } values)
            Write(values);
    }

    private ImmutableDictionary<string, object>? TakeWaiting()
    {
        lock (_gate)
        {
            var values = _waiting;
            _waiting = null;
            // Forgetting the writer under the lock that found nothing waiting means that a
            // concurrent Save either hands over its snapshot in time or starts a new task.
            if (values is null)
                _writer = null;

            return values;
        }
    }

    private void Write(ImmutableDictionary<string, object> values)
    {
        var json = new JObject(
            values.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => new JProperty(pair.Key, pair.Value)));
        try
        {
            _files.Replace(FileName, Encoding.UTF8.GetBytes(json.ToString()));
        }
        catch (IOException failure)
        {
            _unsaved = true;
            Volatile.Write(ref _failure, failure);
        }
    }

    private ImmutableDictionary<string, object> Load()
    {
        try
        {
            return _files.Exists(FileName) ? Parse(_files.ReadText(FileName)) : [];
        }
        catch (Exception failure) when (failure is IOException or JsonException or OverflowException)
        {
            Log.Error($"Preferences could not be read and start empty: {failure.Message}");
            SetDamagedFileAside();
            return [];
        }
    }

    private static ImmutableDictionary<string, object> Parse(string text)
    {
        // With date parsing on, a string that looks like a date would become a date value and be
        // refused below.
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        // A number outside the int range, such as 3000000000, overflows the checked cast, and Load
        // then treats the whole file as damaged.
        return JObject.Load(reader).Properties().ToImmutableDictionary(entry => entry.Name, object (entry) => entry.Value switch
        {
            JValue { Value: string value } => value,
            JValue { Value: long value } => checked((int)value),
            _ => throw new JsonException($"\"{entry.Name}\" is neither a string nor an integer."),
        });
    }

    private void SetDamagedFileAside()
    {
        try
        {
            _files.Move(FileName, DamagedFileName);
        }
        catch (IOException failure)
        {
            _readOnly = true;
            Log.Error($"Preferences will not be saved in this run, to spare the file that could not be read: {failure.Message}");
        }
    }
}
