namespace Korvastil.Game.Economy.Offers;

/// <summary>The saved record of one offer. Its times are UTC Unix seconds.</summary>
public abstract class OfferSaveData;
