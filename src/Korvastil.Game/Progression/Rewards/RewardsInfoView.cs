/*
 * Init fills the panel with rewards and leaves it hidden. A click shows it and schedules HidePanel
 * after ShowDuration. Every way of hiding goes through HidePanel, which also cancels the scheduled
 * call, so an old timer cannot close a panel opened later.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Rewards;

/// <summary>A button that shows a small panel of rewards for a few seconds.</summary>
public sealed class RewardsInfoView : Component
{
    private readonly List<BasicReward> _elements = [];
    private readonly TweenSlot _pendingHide = new();

    public Button? Button { get; init; }

    public Node? Panel { get; init; }

    public Template<BasicReward>? RewardPrefab { get; init; }

    public float ShowDuration { get; init; } = 3;

    public void Init(RewardsModel? rewards, bool interactable)
    {
        HidePanel();
        // With no rewards the button stays off whatever the caller asks.
        Button?.Interactable = interactable && rewards is { Count: > 0 };
        UpdateElements(rewards?.Rewards ?? []);
    }

    public void ShowPanel()
    {
        Panel?.Active = true;
        _pendingHide.Set(Tween.Call(this, ShowDuration, HidePanel));
    }

    public void HidePanel()
    {
        _pendingHide.Kill();
        Panel?.Active = false;
    }

    protected override void OnWake()
    {
        Button?.Clicked += ShowPanel;
        HidePanel();
    }

    /// <summary>
    /// Keeps the panel from still being open when the component is enabled again.
    /// </summary>
    protected override void OnDisable() => HidePanel();

    private void UpdateElements(IReadOnlyList<RewardModel> rewards)
    {
        if (Panel is null || RewardPrefab is null)
            return;
        // Elements are reused and never removed. After five rewards, a call with two fills the
        // first two and hides the other three.
        while (_elements.Count < rewards.Count)
            _elements.Add(RewardPrefab.Create(Panel));
        foreach (var (index, element) in _elements.Index())
        {
            element.Node.Active = index < rewards.Count;
            if (index < rewards.Count)
                element.Init(rewards[index]);
        }
    }
}
