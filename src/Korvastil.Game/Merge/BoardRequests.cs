using Korvastil.Game.Hud.Flights;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge;

/// <summary>Shorthand for the messages by which the board is changed.</summary>
public static class BoardRequests
{
    /// <summary>Places the item without a flight.</summary>
    public static void Create(BoardElement element, GridPoint to) =>
        Bus.Send(CustomEventType.CreateElement, new CreateElementMessage { ToPoint = to, NewElement = element });

    public static void Remove(GridPoint point) =>
        Bus.Send(CustomEventType.RemoveElement, new RemoveMergeElementMessage { RemoveAtPoint = point });

    /// <summary>Sends a dragged item back to its cell.</summary>
    public static void ResetPosition(GridPoint from) =>
        Bus.Send(CustomEventType.ResetElementPosition, new ResetMergeElementPositionMessage { FromPoint = from });

    public static void Select(GridPoint point) =>
        Bus.Send(CustomEventType.SelectElement, new MergeElementSelectedMessage { Point = point });

    public static void TellOf(this GeneratorBoardElement generator, CustomEventType id) =>
        Bus.Send(id, new GeneratorCommonMessage { GeneratorPoint = generator.LogicPosition });

    /// <summary>Has the currency's icons fly from a cell to its counter.</summary>
    public static void FlyToHud(this BoardModel board, CurrencyType currency, GridPoint from)
    {
        if (board.CellAt(from) is null)
            return;
        Bus.Send(CustomEventType.ResourceFlyToHud, new ResourceFlyMessage
        {
            Currency = currency,
            SourceWorldPosition = board.GetPosition(from),
            SourceCamera = board.Camera,
        });
    }
}
