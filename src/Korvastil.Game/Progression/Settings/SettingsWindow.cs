/*
 * Holds the controls of the settings window and passes input on to a SettingsWindowPresenter,
 * which in turn sets what is shown through the Set methods and ShowTab. ApplyIntent first has
 * Initialize create the presenter and subscribe the controls, then initializes the presenter,
 * which loads the current state. The three mute toggles are on when a setting is off, so values
 * are inverted on their way in and out, and the presenter deals only in "enabled".
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Progression.Settings;

public sealed class SettingsWindow : BaseWindow, IView, IWindowWithIntent
{
    private SettingsWindowPresenter? _presenter;

    public required Button CloseButton { get; init; }
    public required SettingsTabToggle SettingsTab { get; init; }
    public required SettingsTabToggle SocialTab { get; init; }
    public required SettingsTabToggle CreditsTab { get; init; }
    public required Toggle MusicMutedToggle { get; init; }
    public required Toggle SoundMutedToggle { get; init; }
    public required Toggle HapticMutedToggle { get; init; }
    public required Button LanguageButton { get; init; }
    public required Button SupportButton { get; init; }
    public required Button FaqButton { get; init; }
    public required Label PlayerIdText { get; init; }
    public required Label VersionText { get; init; }
    public required Button CopyIdButton { get; init; }
    public required Node CopyIdPopupPivot { get; init; }
    public required Button JoinCommunityButton { get; init; }
    public required Button TermsOfServiceButton { get; init; }
    public required Button PrivacyPolicyButton { get; init; }
    /// <summary>
    /// The one control that may be missing, which is why Initialize subscribes to it with a null
    /// check.
    /// </summary>
    public Button? PrivacySettingsButton { get; init; }

    public override string Id => "Settings";

    public Vector2 CopyIdPopupScreenPosition => CopyIdPopupPivot.ScreenPosition;

    /// <summary>
    /// Pairs each tab with its control for the loops below. The enum is written with its namespace
    /// because the property SettingsTab hides it inside this class.
    /// </summary>
    private (SettingsTab Tab, SettingsTabToggle View)[] Tabs =>
    [
        (Settings.SettingsTab.Settings, SettingsTab),
        (Settings.SettingsTab.Social, SocialTab),
        (Settings.SettingsTab.Credits, CreditsTab),
    ];

    public void Initialize()
    {
        // The local is never null, so the handlers below can use it without the checks that the
        // field needs.
        var presenter = _presenter = new SettingsWindowPresenter();
        CloseButton.Clicked += CloseWindow;
        // Turning the toggle on gives muted = true and so calls SetMusicEnabled(false).
        MusicMutedToggle.ValueChanged += muted => presenter.SetMusicEnabled(!muted);
        SoundMutedToggle.ValueChanged += muted => presenter.SetSoundEnabled(!muted);
        HapticMutedToggle.ValueChanged += muted => presenter.SetHapticEnabled(!muted);
        LanguageButton.Clicked += presenter.OpenLanguageSettings;
        SupportButton.Clicked += presenter.ContactSupport;
        FaqButton.Clicked += presenter.OpenFaq;
        CopyIdButton.Clicked += presenter.CopyPlayerId;
        JoinCommunityButton.Clicked += presenter.OpenCommunity;
        TermsOfServiceButton.Clicked += presenter.OpenTermsOfService;
        PrivacyPolicyButton.Clicked += presenter.OpenPrivacyPolicy;
        PrivacySettingsButton?.Clicked += presenter.OpenPrivacySettings;
        // A change of tabs can raise this for the tab being left as well. OpenTabIfSelected drops
        // that one and passes on only the tab turned on.
        foreach (var (tab, view) in Tabs)
            view.Toggle.ValueChanged += isOn => OpenTabIfSelected(tab, isOn);
    }

    public void ApplyIntent(IWindowIntent intent)
    {
        // The handlers are already in place when the presenter loads its state, so that state must
        // be set without notifying.
        Initialize();
        _presenter?.Initialize(this);
    }

    public void ShowTab(SettingsTab shown)
    {
        // Goes through all tabs, so that the ones not shown are switched off by the same call.
        foreach (var (tab, view) in Tabs)
            view.SetActiveState(tab == shown);
    }

    /// <summary>
    /// With notification, merely opening the window would call the presenter's SetMusicEnabled,
    /// which sets the volume to 0 or 1 and reports a tap that nobody made.
    /// </summary>
    public void SetMusicEnabled(bool enabled) => MusicMutedToggle.SetIsOnWithoutNotify(!enabled);

    public void SetSoundEnabled(bool enabled) => SoundMutedToggle.SetIsOnWithoutNotify(!enabled);

    public void SetHapticEnabled(bool enabled) => HapticMutedToggle.SetIsOnWithoutNotify(!enabled);

    public void SetPlayerIdText(string text) => PlayerIdText.Text = text;

    public void SetVersionText(string text) => VersionText.Text = text;

    protected override void OnDestroy() => _presenter?.Dispose();

    private void OpenTabIfSelected(SettingsTab tab, bool isOn)
    {
        if (isOn)
            _presenter?.OpenTab(tab);
    }
}
