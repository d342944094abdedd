using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Merge.Elements;

/// <summary>What belongs to an item's view rather than to the item: selection, taps and whether it is in motion.</summary>
public interface IBoardElementModel
{
    /// <summary>A flight or a slide owns the view.</summary>
    bool IsBusy { get; set; }

    bool IsLocked { get; set; }

    bool Selected { get; }

    /// <summary>The taps since it was selected, the selecting one included.</summary>
    int ClicksCount { get; set; }

    GridPoint Point { get; set; }

    void SetSelected(bool value);
}

public class BoardElementModel : Model, IBoardElementModel
{
    public bool Selected { get; private set; }

    public bool IsBusy { get; set; }

    public bool IsLocked { get; set; }

    public bool IsBlocked { get; set; }

    public int ClicksCount { get; set; }

    public GridPoint Point { get; set; }

    public void SetSelected(bool value)
    {
        if (Selected == value)
            return;
        Selected = value;
        if (value)
            BoardRequests.Select(Point);
        else
            ClicksCount = 0;
    }
}

public sealed class BoardElementGeneratorModel : BoardElementModel;
