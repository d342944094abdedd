namespace Korvastil.Game.Economy.Bank;

/// <summary>The card of a pack that costs real money.</summary>
public sealed class BankStoreItemView : BankBaseItemView;
