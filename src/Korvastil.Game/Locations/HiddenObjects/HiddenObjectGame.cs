/*
 * Runs a hidden object search in which a queue of items feeds a limited number of slots. OnWake
 * gathers the items and OnEnable starts a run, which resets them, fills the queue and deals to the
 * slots. A click counts only for an item that a slot lists; FindAsync then plays the find, deals
 * the next item to that slot and closes the zoom once none remain. The hint button is refreshed
 * whenever the candidates may have changed.
 */
using Korvastil.Engine.Device;
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Locations.Zooms;

namespace Korvastil.Game.Locations.HiddenObjects;

/// <summary>The search for the items below a zoom. Every opening starts a fresh run, and the last find closes the zoom.</summary>
public sealed class HiddenObjectGame : Component
{
    public const string TITLE_TERM = "Title";

    private const string ITEM_PARAM = "ITEM";
    private const string NO_ITEMS_ERROR = "HiddenObjectGame '{0}': no HiddenObjectItem under the zoom.";
    private const string NO_PREFIX_ERROR = "HiddenObjectGame '{0}': term prefix is empty.";
    private const string NO_STYLE_ERROR = "HiddenObjectGame '{0}': no style for role {1}.";

    private readonly Queue<HiddenObjectItem> _queue = [];
    private List<HiddenObjectItem> _items = [];
    /// <summary>
    /// Items not yet clicked, both listed and queued. With 5 items and 3 slots it starts at 5,
    /// while 2 wait in the queue.
    /// </summary>
    private int _remaining;
    /// <summary>
    /// Number of the current run, by which a find that was awaiting its animation notices a
    /// restart.
    /// </summary>
    private int _run;

    public required string TermPrefix { get; init; }
    public bool ShuffleItems { get; init; }
    public required LocalizedLabel Title { get; init; }
    public IReadOnlyList<HiddenObjectSlotView> Slots { get; init; } = [];
    public required HiddenObjectHintButton HintButton { get; init; }
    public IReadOnlyList<HiddenObjectRoleStyle> RoleStyles { get; init; } = [];

    private Zoom Zoom => Node.Require<Zoom>();

    public void StartRun()
    {
        // A missing item or prefix is only logged, and the run goes on.
        if (_items.Count == 0)
            Log.Error(string.Format(NO_ITEMS_ERROR, Name));
        if (TermPrefix.Length == 0)
            Log.Error(string.Format(NO_PREFIX_ERROR, Name));
        Zoom.SetCloseOnTouch(false);
        Title.SetTerm(GetTerm(TITLE_TERM), GetTerm(TITLE_TERM));

        List<HiddenObjectItem> order = [.. _items];
        if (ShuffleItems)
            order.Shuffle();
        _queue.Clear();
        foreach (var item in order)
        {
            item.ResetState();
            _queue.Enqueue(item);
        }

        _remaining = order.Count;
        _run++;
        foreach (var slot in Slots)
            ShowNext(slot);
        HintButton.ResetCooldown();
        RefreshHint();
    }

    /// <summary>
    /// With a prefix of "cellar/shelf", the key "Key" gives "cellar/shelf/Key".
    /// </summary>
    public string GetTerm(string key) => $"{TermPrefix}/{key}";

    public string GetItemTerm(HiddenObjectItem item) => GetTerm(item.Term);

    protected override void OnWake()
    {
        // Inactive items are included because a found item deactivates its node, and a new run
        // must reset it all the same.
        _items = Node.GetAllInChildren<HiddenObjectItem>(includeInactive: true);
        foreach (var item in _items)
            item.Clicked += OnItemClicked;
        HintButton.Clicked += OnHintClicked;
    }

    protected override void OnEnable() => StartRun();

    private HiddenObjectRoleStyle? GetStyle(HiddenObjectRole role)
    {
        var style = RoleStyles.FirstOrDefault(candidate => candidate.Role == role);
        if (style is null)
            Log.Error(string.Format(NO_STYLE_ERROR, Name, role));
        return style;
    }

    private void ShowNext(HiddenObjectSlotView slot)
    {
        // Once the queue is empty the slot is cleared, so slots run out one by one towards the
        // end.
        if (_queue.TryDequeue(out var item))
            slot.Show(item, GetItemTerm(item), GetStyle(item.Role)?.PanelColor ?? Color.White);
        else
            slot.Show(null, "", Color.White);
    }

    /// <summary>
    /// Only listed items qualify, and each can be hinted once per run, since ResetState is what
    /// clears IsHinted. Empty slots drop out through OfType.
    /// </summary>
    private List<HiddenObjectItem> CollectHintCandidates() =>
        [.. Slots.Select(slot => slot.Item).OfType<HiddenObjectItem>().Where(item => !item.IsFound && !item.IsHinted)];

    private void RefreshHint() => HintButton.SetHasHints(CollectHintCandidates().Count > 0);

    private void OnHintClicked()
    {
        if (CollectHintCandidates() is { Count: > 0 } candidates)
            candidates[Rng.Game.Range(0, candidates.Count)].ShowHint();
        RefreshHint();
    }

    private void OnItemClicked(HiddenObjectItem item)
    {
        // The slot keeps listing an item until its animation ends, so IsFound is what stops a
        // second click from counting it twice.
        if (!item.IsFound && Slots.FirstOrDefault(slot => slot.Item == item) is { } listing)
            FindAsync(item, listing).Forget();
    }

    private async FrameTask FindAsync(HiddenObjectItem item, HiddenObjectSlotView slot)
    {
        var run = _run;
        // Counted at the click rather than after the animations, so finds that overlap are all
        // included.
        _remaining--;
        ShowFoundText(item);
        await FrameTask.WhenAll(item.PlayFoundAsync(), slot.PlayFoundAsync());

        // A zoom closed and opened again during the find has dealt its slots afresh.
        if (!this.Exists() || run != _run)
            return;

        ShowNext(slot);
        RefreshHint();
        if (_remaining == 0)
            Zoom.Close();
    }

    private void ShowFoundText(HiddenObjectItem item)
    {
        // Praise needs a style with a text and a main camera; without them the find goes on
        // silently.
        if (GetStyle(item.Role) is not { FoundText: { } praise } style || Camera.Main is not { } camera)
            return;
        praise.Node.ScreenPosition = camera.WorldToScreen(item.Center);
        praise.PlayAsync(style.FoundTerm, new Dictionary<string, object> { [ITEM_PARAM] = Texts.Of(GetItemTerm(item)) }).Forget();
    }
}
