using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.Confirmation;

public sealed class ConfirmationPopupMessage
{
    public ConfirmationPopupType PopupType { get; init; }

    public BoardElement? Element { get; init; }

    public GridPoint Point { get; init; }

    public bool Confirmed { get; init; }

    /// <summary>Set once the board has made the sale, for the listeners that come after it.</summary>
    public bool IsSold { get; set; }
}
