/*
 * Asks for the bank window on a given tab and carries the reason for opening it. Without arguments
 * it names no tab, and the presenter then selects the first one.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Economy.Bank;

public sealed class BankModel(BankTabType tabType, string openReason) : Model, IWindowIntent
{
    public const string ManualReason = "manual";
    public const string AutoReason = "auto";

    public BankModel() : this(BankTabType.None, ManualReason)
    {
    }

    public WindowType Target => WindowType.Bank;

    public BankTabType TabType { get; } = tabType;

    /// <summary>For analytics.</summary>
    public string OpenReason { get; } = openReason;
}
