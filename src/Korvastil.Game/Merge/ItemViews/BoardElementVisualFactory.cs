/*
 * Turns a board element into a ready presenter with its view and icon. The element's type picks
 * the presenter class here and the view's template in the settings; a type missing from either
 * ends in the same exception.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.ItemViews;

public sealed class BoardElementVisualFactory(MergeVisualSettings settings)
{
    /// <summary>Its view is not in the scene yet. It ends with <see cref="IBoardElementPresenter.Remove"/>.</summary>
    public IBoardElementPresenter CreateBoardElement(BoardElement element) => element.Type switch
    {
        ElementType.Regular => Present(new BoardElementPresenter(), element),
        ElementType.Generator or ElementType.VariantChest => Present(new BoardElementGeneratorPresenter(), element),
        _ => throw UnknownType(element),
    };

    private static ArgumentException UnknownType(BoardElement element) => new($"Unknown item type: {element.Type}");

    private T Present<T>(T presenter, BoardElement element) where T : IBoardElementPresenter, IPresenter
    {
        var view = settings.GetMergeElementView(element.Type)?.Create() ?? throw UnknownType(element);
        var icon = BoardElementIcon.Create(element.MergeElementConfig.ElementIcon);
        view.ElementContainer.Add(icon.Node);
        // Behind whatever else the container holds, so the icon does not cover it.
        icon.Node.MoveToBack();
        // Must precede Update, which locks the view: the tint is skipped while no icon is set.
        view.SetElementIcon(icon);

        presenter.Initialize(view);
        presenter.Update(element);
        view.Initialize();
        return presenter;
    }
}
