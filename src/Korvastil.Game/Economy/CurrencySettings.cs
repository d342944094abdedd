namespace Korvastil.Game.Economy;

/// <summary>A price. Content writes it as <c>["Ruby", 5]</c>.</summary>
public readonly record struct CurrencySettings(CurrencyType CurrencyType, int Amount);
