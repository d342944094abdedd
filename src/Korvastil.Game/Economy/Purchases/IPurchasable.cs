namespace Korvastil.Game.Economy.Purchases;

/// <summary>Anything that can be handed to the bank to be bought.</summary>
public interface IPurchasable
{
    string ProductId { get; }

    PriceType PriceType { get; }

    int PriceAmount { get; }
}
