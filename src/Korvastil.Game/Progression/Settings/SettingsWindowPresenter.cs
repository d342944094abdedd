/*
 * Carries out what the player does in the settings window and reports it to analytics.
 * OnInitialize loads the sound, haptics and tab state into the view; after that, the view calls
 * the public methods as its controls are used. Sound and haptics go straight to their services,
 * while links, mail and further windows are opened from here. The current tab is the only state
 * kept. The player id and version texts are refreshed whenever the language changes.
 */
using Korvastil.Engine.Device;
using Korvastil.Game.Analytics;
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Privacy;
using Korvastil.Game.Progression.Profile;
using Korvastil.Game.UI.Audio;
using Korvastil.Game.UI.Haptics;
using Korvastil.Game.UI.Popups;
using System.Globalization;

namespace Korvastil.Game.Progression.Settings;

public sealed class SettingsWindowPresenter : Presenter<SettingsWindow, Model>
{
    /// <summary>
    /// Names this window in its show, close and button events alike, so they can be matched up.
    /// </summary>
    private const string ANALYTICS_ID = "settings";
    private const string ACTION_TAB_SOCIAL = "tab_social";
    private const string ACTION_TAB_CREDITS = "tab_credits";
    private const string ACTION_MUSIC_ON = "music_on";
    private const string ACTION_MUSIC_OFF = "music_off";
    private const string ACTION_SOUND_ON = "sound_on";
    private const string ACTION_SOUND_OFF = "sound_off";
    private const string ACTION_HAPTIC_ON = "haptics_on";
    private const string ACTION_HAPTIC_OFF = "haptics_off";
    private const string ACTION_LANGUAGE = "language";
    private const string ACTION_SUPPORT = "help";
    private const string ACTION_FAQ = "faq";
    private const string ACTION_COPY_ID = "id_click_copy";
    private const string ACTION_COMMUNITY = "join_community";
    private const string ACTION_TERMS_OF_SERVICE = "tap_tos";
    private const string ACTION_PRIVACY_POLICY = "tap_pp";
    private const string ACTION_PRIVACY_SETTINGS = "tap_privacy_settings";
    private const string TERM_PLAYER_ID = "UI/Settings/PlayerId";
    private const string TERM_VERSION = "UI/Settings/Version";
    private const string TERM_ID_COPIED = "UI/PlayerProfile/IdCopied";
    private const string PARAM_PLAYER_ID = "PLAYER_ID";
    private const string PARAM_VERSION = "VERSION";
    /// <summary>
    /// The name in the brackets is that of PARAM_PLAYER_ID, so the two have to change together. The
    /// same goes for the version below.
    /// </summary>
    private const string PLAYER_ID_FALLBACK = "{[PLAYER_ID]}";
    private const string VERSION_FALLBACK = "{[VERSION]}";
    private const string SUPPORT_MAIL_URL = "mailto:{0}?subject={1}&body={2}";
    /// <summary>
    /// Filled in by BuildSupportMailLink with the player id, app version, device model and
    /// operating system, in that order.
    /// </summary>
    private const string SUPPORT_MAIL_BODY = "\nUserID: {0}\nAppVersion: {1}\nDevice: {2} ({3})\n";

    private readonly SettingsWindowConfig _config = User.Require<ConfigsService>().SettingsWindowConfig;
    private readonly SoundManager _soundManager = User.Require<SoundManager>();
    private readonly HapticService _hapticService = User.Require<HapticService>();
    /// <summary>
    /// Has to agree with the tab that the view shows, since OpenTab ignores a request for this one.
    /// OnInitialize makes them agree at the start.
    /// </summary>
    private SettingsTab _currentTab = SettingsTab.Settings;

    private static string PlayerId => User.Require<PlayerProfileService>().GetUserID();

    public void OpenTab(SettingsTab tab)
    {
        // A tap on the open tab is neither shown again nor reported.
        if (tab == _currentTab)
            return;
        _currentTab = tab;
        View.ShowTab(tab);
        // Going back to the first tab isn't reported. The choice below knows only two other tabs,
        // so a new one needs its own action here.
        if (tab != SettingsTab.Settings)
            Report(tab == SettingsTab.Social ? ACTION_TAB_SOCIAL : ACTION_TAB_CREDITS);
    }

    public void SetMusicEnabled(bool enabled)
    {
        // Goes through the group's volume: the switch has no stored value of its own and is read
        // back from there by IsGroupEnabled.
        SetGroupEnabled(Sound.Group.music, enabled);
        Report(enabled ? ACTION_MUSIC_ON : ACTION_MUSIC_OFF);
    }

    public void SetSoundEnabled(bool enabled)
    {
        SetGroupEnabled(Sound.Group.sound, enabled);
        Report(enabled ? ACTION_SOUND_ON : ACTION_SOUND_OFF);
    }

    public void SetHapticEnabled(bool enabled)
    {
        _hapticService.HapticOn = enabled;
        Report(enabled ? ACTION_HAPTIC_ON : ACTION_HAPTIC_OFF);
    }

    public void OpenLanguageSettings()
    {
        Report(ACTION_LANGUAGE);
        User.Require<WindowManager>().Open(WindowType.LanguageSettings, WindowQueueMode.Stack);
    }

    public void ContactSupport() => OpenLink(ACTION_SUPPORT, BuildSupportMailLink());

    public void OpenFaq() => OpenLink(ACTION_FAQ, _config.FaqUrl);

    public void OpenCommunity() => OpenLink(ACTION_COMMUNITY, _config.CommunityUrl);

    public void OpenTermsOfService() => OpenLink(ACTION_TERMS_OF_SERVICE, _config.TermsOfServiceUrl);

    public void OpenPrivacyPolicy() => OpenLink(ACTION_PRIVACY_POLICY, _config.PrivacyPolicyUrl);

    public void OpenPrivacySettings()
    {
        // The tap is reported even if there is no consent service, in which case nothing opens.
        Report(ACTION_PRIVACY_SETTINGS);
        if (User.TryGet<ConsentService>(out var consent))
            consent.OpenPrivacySettingsAsync().Forget();
    }

    public void CopyPlayerId()
    {
        Report(ACTION_COPY_ID);
        Clipboard.Text = PlayerId;
        // Shown at the copy button and on this window's layer, with the direction and distance
        // taken from the config.
        User.Require<PopupService>().Show(new PopupRequest(
            new TextPopupData(Texts.Of(TERM_ID_COPIED)),
            _config.IdCopiedPopupDirection,
            View.CopyIdPopupScreenPosition,
            OffsetOverride: _config.IdCopiedPopupOffset,
            Layer: View.Layer));
    }

    protected override void OnInitialize(SettingsWindow view)
    {
        // The language window can be opened from this one, so the language may change while these
        // texts are on screen.
        Subscriptions.Listen(CustomEventType.LanguageChanged, RefreshLocalizedTexts);
        view.SetMusicEnabled(IsGroupEnabled(Sound.Group.music));
        view.SetSoundEnabled(IsGroupEnabled(Sound.Group.sound));
        view.SetHapticEnabled(_hapticService.HapticOn);
        RefreshLocalizedTexts();
        // Activates one page and switches off the others, which the layout has built side by side.
        view.ShowTab(_currentTab);
        AnalyticsEventWindowShow.Send(ANALYTICS_ID, AnalyticsEventWindowShow.REASON_MANUAL);
    }

    protected override void OnDispose() => AnalyticsEventWindowClose.Send(ANALYTICS_ID, AnalyticsEventWindowClose.REASON_MANUAL);

    private static void Report(string action) => AnalyticsService.TrySend(new AnalyticsEventButton(ANALYTICS_ID, action));

    private static void OpenLink(string action, string link)
    {
        // Reported first, as opening a link may take the player out of the game.
        Report(action);
        Links.Open(link);
    }

    private string BuildSupportMailLink()
    {
        var device = DeviceInfo.Current;
        // The body is put together before it is escaped, so that the values filled in are escaped
        // along with the text around them.
        var body = string.Format(
            CultureInfo.InvariantCulture, SUPPORT_MAIL_BODY, PlayerId, device.AppVersion, device.Model, device.OperatingSystem);
        // Subject and body are escaped because they stand in the link's query: a line break
        // becomes %0A and an & becomes %26, which would otherwise start a new parameter.
        return string.Format(
            CultureInfo.InvariantCulture,
            SUPPORT_MAIL_URL,
            _config.SupportEmail,
            Uri.EscapeDataString(_config.SupportEmailSubject),
            Uri.EscapeDataString(body));
    }

    /// <summary>
    /// Any volume above 0 counts as on, so a group at 0.3 shows as enabled.
    /// </summary>
    private bool IsGroupEnabled(Sound.Group group) => _soundManager.GetVolume(group) > 0;

    /// <summary>
    /// Switching on sets full volume. A level of 0.3 from before isn't remembered, so off and on
    /// again gives 1.
    /// </summary>
    private void SetGroupEnabled(Sound.Group group, bool enabled) => _soundManager.SetVolume(group, enabled ? 1 : 0);

    /// <summary>
    /// These two labels have no localized term in the layout, as their texts contain values. They
    /// are filled here, at the start and after each change of language. Both texts get the same
    /// parameters, and each term uses the one it names.
    /// </summary>
    private void RefreshLocalizedTexts()
    {
        (string, object)[] parameters = [(PARAM_PLAYER_ID, PlayerId), (PARAM_VERSION, DeviceInfo.Current.AppVersion)];
        View.SetPlayerIdText(Texts.Of(TERM_PLAYER_ID, PLAYER_ID_FALLBACK, parameters));
        View.SetVersionText(Texts.Of(TERM_VERSION, VERSION_FALLBACK, parameters));
    }
}
