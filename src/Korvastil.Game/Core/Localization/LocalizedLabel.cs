/*
 * Puts the translation of a term on the label of its own node. While the component is enabled it
 * repeats this at every language change. OnEnable and OnDisable pair the subscription, and SetTerm
 * and Refresh can also redraw at other times.
 */
namespace Korvastil.Game.Core.Localization;

/// <summary>Keeps the label on its node showing a term in the current language.</summary>
public sealed class LocalizedLabel : Component
{
    private const string PLAIN_FORMAT = "{0}";

    private EventManager? _eventManager;

    public LocalizedLabel(string term = "", string fallback = "") => (Term, Fallback) = (term, fallback);

    public string Term { get; private set; }

    public string Fallback { get; private set; }

    /// <summary>The translation takes the place of {0}.</summary>
    public string Format { get; init; } = PLAIN_FORMAT;

    public void SetTerm(string term, string fallback)
    {
        (Term, Fallback) = (term, fallback);
        Refresh();
    }

    public void Refresh()
    {
        // An empty term or an unregistered service gives the fallback alone.
        var text = Term.Length > 0 && User.TryGet<LocalizationService>(out var service) ? service.Translate(Term, Fallback) : Fallback;
        // This is a plain replacement, so other braces in the format stay as they are: "{0}:" with
        // "Level" gives "Level:".
        Node.Require<Label>().Text = Format.Length > 0 ? Format.Replace(PLAIN_FORMAT, text, StringComparison.Ordinal) : text;
    }

    protected override void OnEnable()
    {
        if (User.TryGet(out _eventManager))
            _eventManager.AddEventListeners(CustomEventType.LanguageChanged, Refresh);
        Refresh();
    }

    protected override void OnDisable()
    {
        _eventManager?.RemoveEventListeners(CustomEventType.LanguageChanged, Refresh);
        _eventManager = null;
    }
}
