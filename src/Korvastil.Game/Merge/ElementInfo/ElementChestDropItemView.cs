/*
 * Shows a possible chest drop and its chance.
 */
using System.Globalization;

namespace Korvastil.Game.Merge.ElementInfo;

public sealed class ElementChestDropItemView : DiscoverableItemView
{
    public required Label ChanceLabel { get; init; }

    /// <param name="chance">In per cent.</param>
    public void Setup(Sprite icon, float chance, bool discovered, bool isSelected)
    {
        Show(icon, discovered, isSelected);
        // 12.34 becomes "12.3%", with a point in any culture; undiscovered items leave the label
        // unchanged.
        if (discovered)
            ChanceLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{chance:F1}%");
    }
}
