namespace Korvastil.Game.Core.Saving;

/// <summary>A save participant that is one record under one key, with a new record as its default.</summary>
public abstract class SavedRecord<TData>(string key) : IInitializable, ISave where TData : class, new()
{
    private SaveManager? _saveManager;

    /// <summary>Replaced by every load, so don't keep it.</summary>
    protected TData Data { get; set; } = new();

    public virtual void Initialize() => _saveManager = User.Get<SaveManager>();

    public virtual void SetupDefaults() => Data = new TData();

    public virtual void Save() => _saveManager?.SetValue(key, Data);

    public virtual void Load() => Data = _saveManager?.GetValue<TData>(key) ?? new TData();
}
