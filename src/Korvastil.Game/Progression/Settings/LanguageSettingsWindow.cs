/*
 * Holds the controls of the language window and ties a LanguageSettingsPresenter to its lifetime.
 * ApplyIntent does the whole setup, whatever the intent holds: Initialize creates the presenter,
 * which is then given the window and fills the list.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Progression.Settings;

public sealed class LanguageSettingsWindow : BaseWindow, IView, IWindowWithIntent
{
    private LanguageSettingsPresenter? _presenter;

    public required Button CloseButton { get; init; }
    public required Node LanguagesContainer { get; init; }
    public required ToggleGroup LanguagesToggleGroup { get; init; }

    public override string Id => "LanguageSettings";

    public void Initialize()
    {
        _presenter = new LanguageSettingsPresenter();
        CloseButton.Clicked += CloseWindow;
    }

    public void ApplyIntent(IWindowIntent intent)
    {
        Initialize();
        _presenter?.Initialize(this);
    }

    protected override void OnDestroy() => _presenter?.Dispose();
}
