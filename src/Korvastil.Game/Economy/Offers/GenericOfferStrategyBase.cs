using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers;

/// <summary>A strategy with its offer's configuration, saved record and active flag.</summary>
public abstract class GenericOfferStrategyBase<TConfig, TSave>(OfferEntityData entityData) : OfferStrategyBase
    where TConfig : StoreProduct
    where TSave : OfferSaveData, new()
{
    private bool _isLoaded;

    public override OfferEntityData EntityData => entityData;

    public override bool IsActive => Activated;

    public TConfig Config { get; } = entityData.OfferProductConfig as TConfig
        ?? throw new ArgumentException($"The offer is not a {typeof(TConfig).Name}.", nameof(entityData));

    protected TSave SaveData { get; private set; } = new();

    /// <summary>Set directly only while loading; <see cref="SetActivated"/> also announces the change.</summary>
    protected bool Activated { get; set; }

    // Dots in the id nest the record in the document.
    private string SaveKey => $"offers_{Config.ProductId}";

    public override void OnSavesLoad()
    {
        SaveData = User.Require<SaveManager>().GetValue<TSave>(SaveKey) ?? new TSave();
        _isLoaded = true;
        OnAfterSavesLoad();
    }

    public override void Save()
    {
        if (_isLoaded)
            User.Require<SaveManager>().SetValue(SaveKey, SaveData);
    }

    protected virtual void OnAfterSavesLoad()
    {
    }

    protected void SetActivated(bool active)
    {
        if (Activated == active)
            return;
        Activated = active;
        TriggerStateChange();
    }
}
