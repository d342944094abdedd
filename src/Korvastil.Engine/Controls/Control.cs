using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;

namespace Korvastil.Engine.Controls;

public enum ControlState
{
    Normal,
    Pressed,
    Disabled,
}

/// <summary>Something to press. It catches pointers in its node's rectangle, also while it doesn't react.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IFocusable, IHitArea
{
    private PointerEvent? _pressedBy;
    private Color _plainColor;
    private Color? _tintedColor;

    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    /// <summary>True when it is running and neither its own flag nor an opacity group around it says no.</summary>
    public bool IsInteractable => Interactable && IsRunning && GroupsAllowInput(Node);

    /// <summary>How it should look. Opacity groups have no say, so a closing window's buttons don't turn grey.</summary>
    public ControlState State { get; private set; }

    /// <summary>A graphic whose colour is multiplied by the state's tint. Its alpha is left alone.</summary>
    public Graphic? TintTarget { get; init; }

    public Color PressedTint { get; init; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint { get; init; } = new(0.6f, 0.6f, 0.6f);

    public virtual bool CatchesInput => true;

    bool IFocusable.CanTakeFocus => IsInteractable;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
            SetPressedBy(pointer);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (pointer == _pressedBy)
            SetPressedBy(null);
    }

    protected override void OnEnable() => ApplyTint();

    protected override void OnDisable() => SetPressedBy(null);

    private static bool GroupsAllowInput(Node? node) =>
        node is null || (node.Get<OpacityGroup>() is not { Enabled: true, Interactable: false } && GroupsAllowInput(node.Parent));

    private void SetPressedBy(PointerEvent? pointer)
    {
        _pressedBy = pointer;
        UpdateState();
    }

    private void UpdateState()
    {
        var state = !Interactable ? ControlState.Disabled : _pressedBy is null ? ControlState.Normal : ControlState.Pressed;
        if (state == State)
            return;
        State = state;
        ApplyTint();
        StateChanged?.Invoke(state);
    }

    private void ApplyTint()
    {
        if (TintTarget is not { } target)
            return;
        // A colour that isn't the one left here was set by the game, and is the new plain one.
        if (target.Color.WithAlpha(1) != _tintedColor)
            _plainColor = target.Color;
        var tint = State switch
        {
            ControlState.Pressed => PressedTint,
            ControlState.Disabled => DisabledTint,
            _ => Color.White,
        };
        target.Color = (_plainColor * tint).WithAlpha(target.Alpha);
        _tintedColor = target.Color.WithAlpha(1);
    }
}
