/*
 * Shows one item: Present fills the title, picture and tip, then leaves the rest to the presenter
 * that ElementInfoPresenterFactory picks. Closing runs through CloseWindow, which may send a hint
 * for the item that Present remembered.
 */
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Hints;

namespace Korvastil.Game.Merge.ElementInfo;

/// <summary>Explains one item: its chain, where it comes from, or what comes out of it.</summary>
public sealed class ElementInfoWindow : PresentedWindow<ElementInfoWindowModel>
{
    private const string LEVEL_TEXT_TERM = "UI/Level_short_colorless";

    /// <summary>
    /// Kept from the model because CloseWindow takes no arguments; null means that no hint follows.
    /// </summary>
    private MergeElementConfig? _hintItem;

    public override string Id => "ElementInfoWindow";

    public required Node ContentContainer { get; init; }

    public required Label TitleText { get; init; }

    public required Image Portrait { get; init; }

    public required Label TipText { get; init; }

    public override void CloseWindow() => CloseAndHintAsync().Forget();

    protected override IDisposable Present(ElementInfoWindowModel model)
    {
        var item = model.Config ?? throw new ArgumentException("The info window needs an item.", nameof(model));
        _hintItem = model.HintItem;
        CloseButton.Clicked += CloseWindow;
        Portrait.Sprite = item.ElementIcon;
        TipText.Localized(ElementTips.TermOf(item));
        SetTitle(item);
        // The title is joined from several texts and set as plain text, so it has to be put
        // together again in the new language.
        this.Listen(CustomEventType.LanguageChanged, () => SetTitle(item));
        return ElementInfoPresenterFactory.Create(item).Presenting(this, model);
    }

    private void SetTitle(MergeElementConfig item)
    {
        var name = Texts.Of(MergeElementConfig.DEFAULT_TERM_PREFIX + item.ID);
        var level = User.Require<ConfigsService>().MainBoardLevelConfig.GetLevel(item);
        TitleText.Text = $"{name} {Texts.Of(LEVEL_TEXT_TERM)} {level}";
    }

    private async FrameTask CloseAndHintAsync()
    {
        // Awaited first, so the hint goes out only after the window has closed; if closing throws,
        // no hint is sent.
        await User.Require<WindowManager>().Close(this);
        if (_hintItem is not null)
            Bus.Send(CustomEventType.ShowGeneratorHint, new ShowGeneratorHintMessage { Item = _hintItem });
    }
}
