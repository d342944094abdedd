using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.Confirmation;

public sealed class SpecItemConfirmationPopupModel : ConfirmationPopupModel
{
    /// <summary>The special item that is being used.</summary>
    public BoardElement? ToolElement { get; init; }

    /// <summary>What the target will become.</summary>
    public MergeElementConfig? ResultConfig { get; init; }
}
