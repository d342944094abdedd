using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.ElementInfo;

/// <summary>Opens the window that tells about an item and its chain.</summary>
public sealed class ElementInfoWindowModel : Model, IWindowIntent
{
    public WindowType Target => WindowType.ElementProgressScheme;

    public MergeElementConfig? Config { get; init; }

    /// <summary>The item to hint at once the window has closed.</summary>
    public MergeElementConfig? HintItem { get; init; }
}
