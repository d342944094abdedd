/*
 * Presents regular items with the base presenter's behaviour, adding nothing.
 */
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.ItemViews;

public sealed class BoardElementPresenter : BoardElementPresenterBase<BoardElementView, BoardElementModel>;
