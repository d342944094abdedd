namespace Korvastil.Game.UI.Common;

/// <summary>One row of a list of switches. It can be locked in the on state.</summary>
public sealed class ToggleRowView : Component
{
    private const float LOCKED_ALPHA = 0.6f;

    /// <summary>Raised only when the player flips the toggle.</summary>
    public event Action<bool>? ValueChanged;

    public required Toggle Toggle { get; init; }
    public required Label Label { get; init; }
    public Label? Description { get; init; }

    /// <summary>Shown while the toggle is on.</summary>
    public Node? SelectedState { get; init; }

    /// <summary>Dimmed while the row is locked.</summary>
    public OpacityGroup? CheckGroup { get; init; }

    public bool IsOn => Toggle.IsOn;

    public bool IsLocked { get; private set; }

    public void SetTexts(string label, string? description)
    {
        Label.Text = label;
        Description?.Text = description;
        Description?.Node.Active = !string.IsNullOrEmpty(description);
    }

    public void SetState(bool isOn, bool locked)
    {
        IsLocked = locked;
        Toggle.Interactable = !locked;
        Toggle.SetIsOnWithoutNotify(isOn || locked);
        CheckGroup?.Alpha = locked ? LOCKED_ALPHA : 1;
        RefreshVisual();
    }

    public void SetIsOn(bool isOn)
    {
        if (IsLocked)
            return;
        Toggle.SetIsOnWithoutNotify(isOn);
        RefreshVisual();
    }

    protected override void OnWake()
    {
        Toggle.ValueChanged += OnToggled;
        RefreshVisual();
    }

    protected override void OnDestroy() => Toggle.ValueChanged -= OnToggled;

    private void OnToggled(bool isOn)
    {
        RefreshVisual();
        ValueChanged?.Invoke(isOn);
    }

    private void RefreshVisual() => SelectedState?.Active = Toggle.IsOn;
}
