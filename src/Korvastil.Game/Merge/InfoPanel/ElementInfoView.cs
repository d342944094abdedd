/*
 * Keeps the card in step with the selection by sending each change through Show, which stores the
 * element and redraws the name line, button and preview. Selecting, deselecting and removal
 * replace the stored element, while a language change or an opened generator redraws the same one.
 * A null element gives the default text.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.ElementInfo;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.InfoPanel;

/// <summary>The info panel's card. It is always shown; its name line opens the selected item's info window.</summary>
public sealed class ElementInfoView : HUDElement
{
    private const string LEVEL_TEXT_TERM = "UI/Level_short";
    private const string DEFAULT_TEXT_TERM = "UI/ElementInfoDefaultText";

    private BoardElement? _selectedElement;

    public required Label NameLabel { get; init; }

    public required Button InfoButton { get; init; }

    public required ElementPreview Preview { get; init; }

    /// <summary>Six hexadecimal digits.</summary>
    public string LevelColor { get; init; } = "34B7EF";

    public override HUDPanelItemType ItemType => HUDPanelItemType.ItemInfo;

    /// <summary>
    /// Serves as the handler for a selection reset too, so a call from elsewhere also empties the
    /// card.
    /// </summary>
    public override void UpdateView() => Show(null);

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen<MergeElementSelectedMessage>(CustomEventType.SelectElement, OnSelect);
        Subscriptions.Listen(CustomEventType.ResetElementSelection, UpdateView);
        Subscriptions.Listen<BoardStateChangedMessage>(CustomEventType.BoardStateChanged, OnBoardStateChanged);
        Subscriptions.Listen(CustomEventType.LanguageChanged, () => Show(_selectedElement));
        // The message isn't compared with the selection: a redraw for another generator sets the
        // same picture, which doesn't set off the punch.
        Subscriptions.Listen<GeneratorCommonMessage>(CustomEventType.GeneratorOpened, _ => Show(_selectedElement));
        InfoButton.BindOnce(OpenInfoWindow);
    }

    /// <summary>
    /// Without a model the element is null, and the card falls back to its default text.
    /// </summary>
    private void OnSelect(MergeElementSelectedMessage message) =>
        Show(User.Require<MergeService>().Model?.ElementAt(message.Point));

    private void OnBoardStateChanged(BoardStateChangedMessage change)
    {
        if (change.ChangeType == BoardStateChangeType.Removed && change.Point == _selectedElement?.LogicPosition)
            Show(null);
    }

    private void Show(BoardElement? element)
    {
        _selectedElement = element;
        // Off while nothing is selected, so that a press can't open the window with a null config.
        InfoButton.Interactable = element is not null;
        NameLabel.Text = element is null ? Texts.Of(DEFAULT_TEXT_TERM) : NameLine(element);
        Preview.Show(element);
    }

    private string NameLine(BoardElement element) =>
        $"<color=#{LevelColor}>(i)</color> {Texts.Of(element.MergeElementConfig.NameTerm)} {Texts.Of(LEVEL_TEXT_TERM)} "
        + $"<color=#{LevelColor}>{element.Level}</color>";

    private void OpenInfoWindow() =>
        User.Require<WindowManager>().Open(new ElementInfoWindowModel { Config = _selectedElement?.MergeElementConfig });
}
