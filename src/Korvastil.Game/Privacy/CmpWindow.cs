using Korvastil.Game.Core.Presentation;
using Korvastil.Game.UI.Common;

namespace Korvastil.Game.Privacy;

/// <summary>The game's own consent window: a main page that asks, and an options page with a switch for each purpose.</summary>
public sealed class CmpWindow : BaseWindow, IView, IWindowWithIntent
{
    private const string WINDOW_ID = "Cmp";
    private const int STANDALONE_SORTING_ORDER = 1000;

    private readonly List<(ConsentPurposeDefinition Definition, ToggleRowView Row)> _rows = [];
    private readonly CmpWindowPresenter _presenter = new();
    private readonly List<Action> _unsubscribe = [];

    public override string Id => WINDOW_ID;

    /// <summary>Dims the screen when the window has no parent, and so no window layer to do that.</summary>
    public required Node StandaloneBackdrop { get; init; }

    public required LocalizedLabel Title { get; init; }
    public required Button CloseButton { get; init; }
    public required Node MainPage { get; init; }
    public required Node OptionsPage { get; init; }
    public required Label BodyText { get; init; }
    public required TextLinkHandler BodyLinks { get; init; }
    public required Button AcceptAllButton { get; init; }
    public required Button RejectAllButton { get; init; }
    public required Button ManageButton { get; init; }
    public required Node RowsContainer { get; init; }
    public required Func<ConsentPurpose, ToggleRowView> RowPrefab { get; init; }
    public required Button SaveButton { get; init; }
    public required Button OptionsAcceptAllButton { get; init; }
    public required Button BackButton { get; init; }
    public required Node DataRightsGroup { get; init; }
    public required Button RequestDataButton { get; init; }
    public required Button DeleteDataButton { get; init; }
    public required Label StatusText { get; init; }

    public void ApplyIntent(IWindowIntent intent)
    {
        if (intent is not CmpWindowIntent model)
            return;

        SetupStandalone();
        Initialize();
        _presenter.Initialize(this, model);
    }

    public void Initialize()
    {
        Handle(AcceptAllButton, OnAcceptAllClicked);
        Handle(OptionsAcceptAllButton, OnAcceptAllClicked);
        Handle(RejectAllButton, OnRejectAllClicked);
        Handle(ManageButton, OnManageClicked);
        Handle(SaveButton, OnSaveClicked);
        Handle(BackButton, OnBackClicked);
        Handle(CloseButton, OnCloseClicked);
        Handle(RequestDataButton, OnRequestDataClicked);
        Handle(DeleteDataButton, OnDeleteDataClicked);
        BodyLinks.LinkClicked += OnLinkClicked;
        _unsubscribe.Add(() => BodyLinks.LinkClicked -= OnLinkClicked);
    }

    public void OnAcceptAllClicked() => _presenter.AcceptAll();

    public void OnRejectAllClicked() => _presenter.RejectAll();

    public void OnManageClicked() => _presenter.OpenOptions();

    public void OnSaveClicked() => _presenter.SaveChoices();

    public void OnBackClicked() => _presenter.BackToMain();

    public void OnCloseClicked() => _presenter.CloseWithoutDecision();

    public void OnRequestDataClicked() => _presenter.RequestDataExport();

    public void OnDeleteDataClicked() => _presenter.RequestDataDeletion();

    public void OnLinkClicked(string linkId) => _presenter.OpenLink(linkId);

    public void ShowPage(bool options, CmpWindowMode mode)
    {
        MainPage.Active = !options;
        OptionsPage.Active = options;
        if (options)
            Title.SetTerm(CmpLocKeys.OPTIONS_TITLE, CmpLocKeys.OPTIONS_TITLE_FALLBACK);
        else
            Title.SetTerm(CmpLocKeys.TITLE, CmpLocKeys.TITLE_FALLBACK);

        var isSettings = mode == CmpWindowMode.Settings;
        CloseButton.Node.Active = isSettings;
        BackButton.Node.Active = !isSettings;
        DataRightsGroup.Active = isSettings;
        StatusText.Node.Active = false;
    }

    public void BuildRows(IEnumerable<ConsentPurposeDefinition> purposes)
    {
        foreach (var (_, row) in _rows)
            row.Node.Destroy();
        _rows.Clear();

        foreach (var definition in purposes)
        {
            var row = RowPrefab(definition.Purpose);
            RowsContainer.Add(row.Node.Named(definition.Purpose.ToString()));
            row.Node.SiblingIndex = _rows.Count;
            _rows.Add((definition, row));
        }
    }

    /// <param name="translate">From a term and its fallback to a text.</param>
    public void LocalizeRows(Func<string, string, string> translate)
    {
        foreach (var (definition, row) in _rows)
        {
            row.SetTexts(
                translate(definition.LabelTerm, definition.LabelFallback),
                translate(definition.DescriptionTerm, definition.DescriptionFallback));
        }
    }

    public void SetRowStates(Func<ConsentPurposeDefinition, bool> isOn)
    {
        foreach (var (definition, row) in _rows)
            row.SetState(isOn(definition), locked: definition.AlwaysOn);
    }

    public Dictionary<ConsentPurpose, bool> GetChoices()
    {
        var choices = new Dictionary<ConsentPurpose, bool>();
        foreach (var (definition, row) in _rows)
            choices[definition.Purpose] = row.IsOn;
        return choices;
    }

    public void SetBody(string text) => BodyText.Text = text;

    /// <summary>Shows the text in place of the data-rights buttons.</summary>
    public void ShowStatus(string text)
    {
        DataRightsGroup.Active = false;
        StatusText.Text = text;
        StatusText.Node.Active = true;
    }

    protected override void OnDestroy()
    {
        foreach (var unsubscribe in _unsubscribe)
            unsubscribe();
        _unsubscribe.Clear();
        _presenter.Dispose();
    }

    private void Handle(Button button, Action handler)
    {
        button.Clicked += handler;
        _unsubscribe.Add(() => button.Clicked -= handler);
    }

    private void SetupStandalone()
    {
        StandaloneBackdrop.Active = Node.Parent is null;
        if (StandaloneBackdrop.Active)
        {
            Node.With(
                new CanvasScaler { ReferenceSize = Kit.Frame },
                new Canvas { Mode = CanvasMode.Overlay, SortingOrder = STANDALONE_SORTING_ORDER });
        }
    }
}
