/*
 * Fills a column with small items for the events on show and keeps a large page per event beside
 * it. ApplyIntent just stores the event asked for, so it takes effect only if it runs before
 * OnStart, which builds the list and selects that event or the first. Select marks the small item
 * and passes its config to ShowPreview, which creates a page on the first visit and shows the kept
 * one after that.
 */
using Korvastil.Game.Core.Tools;

namespace Korvastil.Game.Events.Center;

/// <summary>Lists the visible events beside the page of the selected one. The list is built once, as it opens.</summary>
public sealed class EventCenterWindow : BaseWindow, IWindowWithIntent
{
    private readonly List<EventCenterItemSmall> _items = [];
    private readonly Dictionary<EventConfig, EventCenterItemBig> _eventPreviews = [];
    private EventConfig? _targetEvent;

    public required ScrollView EventsContainer { get; init; }

    public required Node SelectedEventRoot { get; init; }

    public required Template<EventCenterItemSmall> ItemSmallPrefab { get; init; }

    public required Button ButtonClose { get; init; }

    public override string Id => "EventCenterWindow";

    public IReadOnlyList<EventCenterItemSmall> Items => _items;

    public EventCenterItemSmall? SelectedItem { get; private set; }

    private static EventCenter EventCenter => User.Require<EventCenter>();

    public void ApplyIntent(IWindowIntent intent)
    {
        if (intent is EventCenterMainIntent main)
            _targetEvent = main.TargetEvent;
    }

    protected override void OnWake() => ButtonClose.Clicked += CloseWindow;

    protected override void OnStart()
    {
        EventCenter.Check();
        BuildList();
    }

    private void BuildList()
    {
        SelectedEventRoot.DestroyAllChildren();
        EventsContainer.Content.DestroyAllChildren();
        foreach (var config in EventCenter.GetVisibleEvents().Where(each => each.EventShowType != EventConfig.ShowType.Invisible))
        {
            var item = ItemSmallPrefab.Create(EventsContainer.Content).Named(config.Name);
            item.Init(config);
            item.OnClick += Select;
            _items.Add(item);
        }

        // With no event on show nothing is selected, and SelectedItem stays null.
        if (_items.Count > 0)
            Select(_items.Find(item => item.EventConfig == _targetEvent) ?? _items[0]);
    }

    private void Select(EventCenterItemSmall selected)
    {
        SelectedItem = selected;
        foreach (var item in _items)
            item.SetActive(item == selected);
        if (selected.EventConfig is { } config)
            ShowPreview(config, EventCenter.GetPreviewPrefab(config));
    }

    private void ShowPreview(EventConfig config, Template<EventCenterItemBig>? template)
    {
        // Runs ahead of the null check, so the kept pages are updated even when the selected event
        // has no template.
        foreach (var preview in _eventPreviews.Values)
            preview.Node.Active = preview.IsSame(config, template);
        if (template is null)
            return;

        // A kept page is reused while it still matches the event's template; otherwise a new one
        // takes its entry.
        if (!_eventPreviews.TryGetValue(config, out var shown) || !shown.IsSame(config, template))
        {
            shown = _eventPreviews[config] = template.Create(SelectedEventRoot);
            shown.OriginalPrefab = template;
        }
        // Init runs on each selection, also for a reused page, so whatever a page does there
        // happens again.
        shown.Init(config);
    }
}
