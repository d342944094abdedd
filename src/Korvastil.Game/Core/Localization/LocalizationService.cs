/*
 * Translates terms and passes on changes of language: Languages raises Changed, and this service
 * turns that into a LanguageChanged event.
 */
using Korvastil.Engine.Text.Localization;

namespace Korvastil.Game.Core.Localization;

public sealed class LocalizationService : IInitializable
{
    private EventManager? _eventManager;

    public string CurrentLanguageCode => Languages.Current.Code;

    public void Initialize()
    {
        // Looked up once. If there is no EventManager at this point, later language changes are
        // not dispatched.
        _eventManager = User.Get<EventManager>();
        Languages.Changed += OnLocalize;
    }

    public void SetLanguage(string languageCode) => Languages.Select(languageCode);

    /// <summary>A term with no translation shows itself.</summary>
    public string Translate(string term) => Translate(term, term);

    /// <summary>
    /// Only a null from Find brings in the fallback; an empty translation is returned as it is.
    /// </summary>
    public string Translate(string term, string fallback) => Languages.Find(term) ?? fallback;

    /// <summary>Fills the <c>{[NAME]}</c> placeholders, in the fallback too.</summary>
    public string Translate(string term, string fallback, IReadOnlyDictionary<string, object> parameters) =>
        TextParameters.Apply(Translate(term, fallback), parameters);

    private void OnLocalize() => _eventManager?.DispatchEvent(CustomEventType.LanguageChanged);
}
