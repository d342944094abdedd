/*
 * Fills a window from the event that its intent carries. ApplyIntent first reports the intent as
 * shown, on which EventWindows sets the event's new status, and only then looks up the status for
 * the headline.
 */
namespace Korvastil.Game.Events.Announcements;

/// <summary>Says that an event is coming, has begun or is over.</summary>
public sealed class EventWindow : BaseWindow, IWindowWithIntent
{
    private EventConfig? _config;

    public required Label Title { get; init; }

    public required Image Picture { get; init; }

    public required Label Headline { get; init; }

    public required Button CloseButton { get; init; }

    public override string Id => _config?.Name ?? "UninitializedEventWindow";

    public void ApplyIntent(IWindowIntent intent)
    {
        if (intent is not EventWindowIntent announced)
            return;
        _config = announced.Config;
        // Must stay ahead of the headline: an event that goes from Teased to Active as the window
        // opens would otherwise still be announced as teased.
        announced.Shown();
        Title.Localized(_config.NameTerm);
        Picture.Sprite = _config.Banner;
        Headline.Localized(HeadlineOf(User.Require<EventCenter>().GetStatus(_config.Name)));
    }

    protected override void OnWake() => CloseButton.Clicked += CloseWindow;

    private static string HeadlineOf(EventStatus status) => status switch
    {
        EventStatus.Teased => "EventCenter/Status/Teased",
        EventStatus.Active => "EventCenter/Status/Active",
        _ => "EventCenter/Status/Ended",
    };
}
