/*
 * Lists the languages on offer and applies the one the player picks. The rows report a pick over
 * the bus; OnLanguageSelected hands its code to the localization service, then updates the rows
 * kept in _items.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Progression.Settings;

public sealed class LanguageSettingsPresenter : Presenter<LanguageSettingsWindow, Model>
{
    private const string ANALYTICS_ID = "language";

    private readonly List<LanguageItem> _items = [];
    private readonly SettingsWindowConfig _config = User.Require<ConfigsService>().SettingsWindowConfig;
    private readonly LocalizationService _localizationService = User.Require<LocalizationService>();

    protected override void OnInitialize(LanguageSettingsWindow view)
    {
        Subscriptions.Listen<SettingsLanguageSelectedMessage>(CustomEventType.SettingsLanguageSelected, OnLanguageSelected);
        BuildLanguageItems();
        AnalyticsEventWindowShow.Send(ANALYTICS_ID, AnalyticsEventWindowShow.REASON_MANUAL);
    }

    protected override void OnDispose()
    {
        AnalyticsEventWindowClose.Send(ANALYTICS_ID, AnalyticsEventWindowClose.REASON_MANUAL);
        _items.Clear();
    }

    private void BuildLanguageItems()
    {
        // If the current language isn't available, it gets no row, and no row starts out selected.
        foreach (var language in _config.Languages.Where(language => language.IsAvailable))
        {
            var item = _config.LanguageItemPrefab.Create(View.LanguagesContainer);
            item.Init(language, View.LanguagesToggleGroup, language.Code == _localizationService.CurrentLanguageCode);
            _items.Add(item);
        }
    }

    private void OnLanguageSelected(SettingsLanguageSelectedMessage message)
    {
        var language = message.Language;
        // Picking the language in use ends here, so it is neither set again nor reported.
        if (language.Code == _localizationService.CurrentLanguageCode)
            return;
        _localizationService.SetLanguage(language.Code);
        // Rows are matched by reference, which works because the message carries the same data
        // object that Init gave the row. The tap itself changed only the toggle; SetSelected also
        // moves the highlight.
        foreach (var item in _items)
            item.SetSelected(item.Data == language);
        AnalyticsService.TrySend(new AnalyticsEventButton(ANALYTICS_ID, language.Code));
    }
}
