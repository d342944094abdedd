/*
 * Describes the bank's tabs as settings, from which the presenter builds buttons and contents.
 */
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Bank;

public class BankTabData
{
    public required BankTabType TabType { get; init; }

    public Sprite? TabIcon { get; init; }

    [Term]
    public string? TitleTerm { get; init; }

    /// <summary>Without it the window shows no such tab.</summary>
    public Template<BankBaseContentController>? ContentPrefab { get; init; }

    /// <summary>
    /// Without it the tab still appears, but the presenter doesn't populate its content.
    /// </summary>
    public Template<BankBaseItemView>? ContentItemPrefab { get; init; }
}

public sealed class MainTabData : BankTabData
{
    /// <summary>Below 1 the tab never refreshes.</summary>
    public int RefreshIntervalHours { get; init; }

    /// <summary>
    /// Not what the DailyItems tab shows; the service gives that tab its drawn selection instead.
    /// </summary>
    public IReadOnlyList<StoreProduct> Products { get; init; } = [];

    public bool Refreshes => RefreshIntervalHours >= 1;
}
