/*
 * Shows an event's emblem and name on a button, and passes itself to OnClick when pressed. Init
 * sets the event, and SetActive switches between the plain and the selected look.
 */
namespace Korvastil.Game.Events.Center;

/// <summary>An event's entry in the event centre's list.</summary>
public sealed class EventCenterItemSmall : Component
{
    public event Action<EventCenterItemSmall>? OnClick;

    public required Button Button { get; init; }

    public required Image Emblem { get; init; }

    public required Label NameText { get; init; }

    public required Label NameSelected { get; init; }

    public required Node BackgroundActive { get; init; }

    public EventConfig? EventConfig { get; private set; }

    public void Init(EventConfig eventConfig)
    {
        EventConfig = eventConfig;
        Emblem.Sprite = eventConfig.Icon;
        ApplyName();
    }

    /// <summary>Shows it as the selected one, or not.</summary>
    public void SetActive(bool active)
    {
        // The selected entry takes no clicks, so it can't be chosen again while its page is open.
        Button.Interactable = !active;
        NameSelected.Node.Active = active;
        BackgroundActive.Active = active;
    }

    protected override void OnWake()
    {
        Button.Clicked += () => OnClick?.Invoke(this);
        this.Listen(CustomEventType.LanguageChanged, ApplyName);
    }

    private void ApplyName()
    {
        // Does nothing before Init, as the language may change earlier. Both labels get the text,
        // because SetActive only shows or hides the selected one and doesn't fill it.
        if (EventConfig?.NameTerm is { } term)
            NameText.Text = NameSelected.Text = Texts.Of(term, term);
    }
}
