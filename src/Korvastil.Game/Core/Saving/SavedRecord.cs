namespace Korvastil.Game.Core.Saving;

/// <summary>A save participant that is one record under one key, with a new record as its default.</summary>
public abstract class SavedRecord<TData>(string key) : IInitializable, ISave where TData : class, new()
{
    private SaveManager? _saveManager;

    /// <summary>Replaced by every load, so don't keep it.</summary>
    protected TData Data { get; set; } = new();

    /// <summary>
    /// True once the record has been set to its defaults, or a load found none: on a first start, and when the stored one was
    /// missing or couldn't be read. Then nothing stored tells what it held.
    /// </summary>
    public bool BeganAfresh { get; private set; }

    public virtual void Initialize() => _saveManager = User.Get<SaveManager>();

    public virtual void SetupDefaults()
    {
        Data = new TData();
        BeganAfresh = true;
    }

    public virtual void Save() => _saveManager?.SetValue(key, Data);

    public virtual void Load()
    {
        var stored = _saveManager?.GetValue<TData>(key);
        BeganAfresh |= stored is null;
        Data = stored ?? new TData();
    }
}
