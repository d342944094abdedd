using System.Globalization;
using Korvastil.Engine.Device;
using Korvastil.Engine.Text.Localization;
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Privacy;

public sealed class CmpWindowPresenter : Presenter<CmpWindow, CmpWindowIntent>
{
    public const string LINK_PRIVACY = "privacy";
    public const string LINK_TERMS = "terms";

    private const string PARAM_PRIVACY = "PRIVACY";
    private const string PARAM_TERMS = "TERMS";
    private const string LINK_FORMAT = "<link=\"{0}\"><color=#1D86D1><u>{1}</u></color></link>";
    private const string LOG_NO_URL = "[CMP] No URL configured for link: ";

    private ConsentService? _consent;
    private GdprService? _gdpr;
    private LocalizationService? _localization;
    private bool _closing;

    private static string UserId => User.Instance?.UserId ?? "";

    private bool IsSettings => Model.Mode == CmpWindowMode.Settings;

    private IReadOnlyList<ConsentPurposeDefinition> Purposes => _consent?.Purposes ?? PrivacyConfig.DefaultPurposes;

    public void AcceptAll() => DecideAndClose(PrivacyConfig.AllPurposes(Purposes, granted: true));

    public void RejectAll() => DecideAndClose(PrivacyConfig.AllPurposes(Purposes, granted: false));

    public void SaveChoices() => DecideAndClose(View.GetChoices());

    public void OpenOptions() => View.ShowPage(options: true, Model.Mode);

    public void BackToMain() => View.ShowPage(options: false, Model.Mode);

    public void CloseWithoutDecision()
    {
        if (IsSettings)
            CloseAsync(decision: null).Forget();
    }

    public void RequestDataExport()
    {
        _gdpr?.RequestDataExport(UserId);
        ShowRequestStatus();
    }

    public void RequestDataDeletion()
    {
        _gdpr?.RequestDataDeletion(UserId);
        ShowRequestStatus();
    }

    public void OpenLink(string linkId)
    {
        var config = User.Get<ConfigsService>()?.SettingsWindowConfig;
        var url = linkId switch
        {
            LINK_PRIVACY => config?.PrivacyPolicyUrl,
            LINK_TERMS => config?.TermsOfServiceUrl,
            _ => null,
        };
        if (string.IsNullOrEmpty(url))
            Log.Warning(LOG_NO_URL + linkId);
        else
            Links.Open(url);
    }

    protected override void OnInitialize(CmpWindow view)
    {
        _consent = User.Get<ConsentService>();
        _gdpr = User.Get<GdprService>();
        _localization = User.Get<LocalizationService>();
        if (User.Get<EventManager>() is not null)
            Subscriptions.Listen(CustomEventType.LanguageChanged, Localize);

        view.BuildRows(Purposes);
        view.SetRowStates(definition => IsSettings && _consent?.IsGranted(definition.Purpose) == true);
        Localize();
        view.ShowPage(options: IsSettings, Model.Mode);
    }

    // Replaced by another window, or lost with its scene: no button will ever end the wait.
    protected override void OnDispose()
    {
        if (!_closing)
            EndWaitAsync().Forget();
    }

    // A frame later, so that the boot doesn't go on in the middle of a scene's teardown, nor at all when the game quits.
    private async FrameTask EndWaitAsync()
    {
        await Wait.NextFrame();
        _consent?.NotifyWindowClosed();
    }

    private void DecideAndClose(IReadOnlyDictionary<ConsentPurpose, bool> choices) => CloseAsync(choices).Forget();

    // The decision counts once the window is gone, so that whatever waits for it finds the screen free.
    private async FrameTask CloseAsync(IReadOnlyDictionary<ConsentPurpose, bool>? decision)
    {
        if (_closing)
            return;

        _closing = true;
        if (User.Get<WindowManager>() is { } windows)
            await windows.Close(View);

        if (decision is null)
            _consent?.NotifyWindowClosed();
        else
            _consent?.SetExplicitDecision(decision);
    }

    private void ShowRequestStatus() => View.ShowStatus(Translate(CmpLocKeys.REQUEST_SENT, CmpLocKeys.REQUEST_SENT_FALLBACK));

    private void Localize()
    {
        View.SetBody(TextParameters.Apply(Translate(CmpLocKeys.BODY, CmpLocKeys.BODY_FALLBACK), new Dictionary<string, object>
        {
            [PARAM_PRIVACY] = Link(LINK_PRIVACY, CmpLocKeys.PRIVACY_LINK, CmpLocKeys.PRIVACY_LINK_FALLBACK),
            [PARAM_TERMS] = Link(LINK_TERMS, CmpLocKeys.TERMS_LINK, CmpLocKeys.TERMS_LINK_FALLBACK),
        }));
        View.LocalizeRows(Translate);
    }

    private string Link(string id, string term, string fallback) =>
        string.Format(CultureInfo.InvariantCulture, LINK_FORMAT, id, Translate(term, fallback));

    private string Translate(string term, string fallback) =>
        term.Length > 0 && _localization is not null ? _localization.Translate(term, fallback) : fallback;
}
