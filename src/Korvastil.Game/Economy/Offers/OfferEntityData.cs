using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers;

public enum OfferPlacement
{
    BankTab = 0,
    Popup = 1,
}

/// <summary>An offer, and how a view may present it.</summary>
public sealed class OfferEntityData
{
    /// <summary>Its class chooses the strategy, and its product id names the offer.</summary>
    public StoreProduct? OfferProductConfig { get; init; }

    public bool IsPoolBound { get; init; }

    public OfferPlacement Placement { get; init; }

    public BankTabType TabType { get; init; }

    public Sprite? TabIcon { get; init; }

    public Template<BankBaseContentController>? ContentPrefab { get; init; }

    public Template<BankBaseItemView>? ContentItemPrefab { get; init; }

    public bool HasHUDIcon { get; init; }

    public Sprite? HUDIconSprite { get; init; }

    public bool IsBankOffer => Placement == OfferPlacement.BankTab;
}
