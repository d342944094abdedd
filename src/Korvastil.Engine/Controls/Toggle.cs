using Korvastil.Engine.Input;

namespace Korvastil.Engine.Controls;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    private bool _isOn;

    /// <summary>Raised for each change, by the player or through <see cref="IsOn"/>.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Active exactly while the toggle is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>Active exactly while the toggle is off.</summary>
    public Node? OffMark { get; init; }

    /// <summary>A toggle that is on when it joins switches the others off, without notice.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Release(this);
            field = value;
            if (_isOn)
                value?.Select(this, notify: false);
        }
    }

    /// <summary>Raises no <see cref="ValueChanged"/>, here or in the rest of the group.</summary>
    public void SetIsOnWithoutNotify(bool isOn) => Set(isOn, notify: false);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(_isOn && Group is not null))
            IsOn = !_isOn;
    }

    internal void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;
        _isOn = isOn;
        ShowMarks();
        if (isOn)
            Group?.Select(this, notify);
        else
            Group?.Release(this);
        if (notify)
            ValueChanged?.Invoke(isOn);
    }

    protected override void OnWake() => ShowMarks();

    private void ShowMarks()
    {
        OnMark?.Active = _isOn;
        OffMark?.Active = !_isOn;
    }
}
