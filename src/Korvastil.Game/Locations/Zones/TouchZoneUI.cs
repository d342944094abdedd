/*
 * Shows the state of a zone's quest and turns clicks into activations of the zone. Refresh redraws
 * everything when the indicator is enabled, the quest changes or the language changes, while a
 * change of balance redraws only the icon. A click passes three checks before it reaches
 * Zone.Activate, whose event TouchZonesController answers with the payment. Nothing is paid or
 * decided about the quest here.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Zooms;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Locations.Zones;

/// <summary>The indicator of the touch zone on or above its node: the quest's icon, price and description.</summary>
public sealed class TouchZoneUI : Component, IPointerClickHandler
{
    private const string LOG_LOCKED_BY_UI = "Touch zone {0} indicator locked by UI";
    private const string LOG_LOCKED_BY_ZOOM = "Touch zone {0} locked by zoom";
    private const string LOG_PRESSED = "Touch zone {0} indicator pressed";
    private const string LOG_DRAGGED = "Touch zone {0} press ignored: pointer was dragged";

    private readonly Subscriptions _subscriptions = new();

    public required Image ZoneIcon { get; init; }
    public IReadOnlyList<QuestIconSprites> Icons { get; init; } = [];
    public required Node PricePanel { get; init; }
    public required Image PriceCurrencyIcon { get; init; }
    public required Label ZonePrice { get; init; }
    public required Node DescriptionPanel { get; init; }
    public required Label DescriptionText { get; init; }
    public required FloatingTextAnimationController InsufficientCoinsText { get; init; }

    /// <summary>
    /// The spend flight in TouchZonesController aims at this point.
    /// </summary>
    public Vector2 FlightTargetPosition => ZoneIcon.Node.WorldPosition;

    /// <summary>
    /// Looked up on first use and then kept, so the indicator has to be in its final place in the
    /// tree before it is enabled.
    /// </summary>
    private TouchZone Zone =>
        field ??= Node.GetInParents<TouchZone>() ?? throw new InvalidOperationException($"{this} is in no touch zone.");

    public void OnPointerClick(PointerEvent pointer)
    {
        // The first condition that holds names the refusal, and null means the click counts. A
        // pointer that moved exactly DragThreshold between press and release still counts as a
        // click.
        var refusal =
            Vector2.Distance(pointer.PressPosition, pointer.Position) > PointerEvent.DragThreshold ? LOG_DRAGGED
            : User.Require<MetaUI>().IsUIOpen() ? LOG_LOCKED_BY_UI
            : User.TryGet<ZoomController>(out var zooms) && zooms.IsAnyZoomVisible() ? LOG_LOCKED_BY_ZOOM
            : null;
        Log.Info(string.Format(refusal ?? LOG_PRESSED, Zone.Name));
        if (refusal is null)
            Zone.Activate();
    }

    protected override void OnEnable()
    {
        // The quest may have been set while the indicator was off and not listening, so it catches
        // up before it subscribes.
        Refresh();
        Zone.OnQuestSet += Refresh;
        _subscriptions.Listen<CurrencyMessageData>(CustomEventType.ChangeCurrency, OnCurrencyChanged);
        _subscriptions.Listen(CustomEventType.LanguageChanged, Refresh);
    }

    protected override void OnDisable()
    {
        Zone.OnQuestSet -= Refresh;
        // OnEnable listens through this same object again, so it has to stay usable after Dispose.
        _subscriptions.Dispose();
    }

    /// <summary>
    /// A blank short description gives an empty text, which makes Refresh hide the plate. Without a
    /// Quests service the location name is passed as empty.
    /// </summary>
    private static string DescriptionOf(Quest quest) => string.IsNullOrWhiteSpace(quest.ShortDescription)
        ? ""
        : Texts.Of(quest.DescriptionTerm(User.Get<Quests>()?.GetLocationName() ?? ""));

    private void Refresh()
    {
        // Without a quest both panels go, but the medallion keeps its last sprite.
        if (Zone.Quest is not { } quest)
        {
            PricePanel.Active = DescriptionPanel.Active = false;
            return;
        }

        PricePanel.Active = !quest.IsFree;
        if (!quest.IsFree)
        {
            ZonePrice.Text = quest.ActionPriceCount.ToText();
            PriceCurrencyIcon.Sprite = User.Require<ConfigsService>().CurrencyInfo.GetIcon(quest.ActionPriceCurrency);
        }
        DescriptionText.Text = DescriptionOf(quest);
        // Judged by the finished text and not by the quest, so a term that resolves to blank also
        // hides the plate.
        DescriptionPanel.Active = !string.IsNullOrWhiteSpace(DescriptionText.Text);
        RefreshIcon(quest);
    }

    private void RefreshIcon(Quest quest)
    {
        // With None, or an icon that has no entry in Icons, the present sprite stays.
        if (quest.Icon != QuestIcon.None && Icons.FirstOrDefault(entry => entry.Icon == quest.Icon) is { } sprites)
            ZoneIcon.Sprite = TouchZone.IsAffordable(quest) ? sprites.Active : sprites.Inactive;
    }

    private void OnCurrencyChanged(CurrencyMessageData change)
    {
        // Only the quest's own currency can change whether it is affordable, and only the icon
        // depends on that.
        if (Zone.Quest is { } quest && quest.ActionPriceCurrency == change.Currency)
            RefreshIcon(quest);
    }
}
