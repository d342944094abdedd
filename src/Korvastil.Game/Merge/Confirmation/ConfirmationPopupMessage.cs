using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.Confirmation;

public sealed class ConfirmationPopupMessage
{
    public ConfirmationPopupType PopupType { get; init; }

    public BoardElement? Element { get; init; }

    public GridPoint Point { get; init; }

    public bool Confirmed { get; init; }
}
