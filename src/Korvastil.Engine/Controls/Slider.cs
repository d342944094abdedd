using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;

namespace Korvastil.Engine.Controls;

/// <summary>A fraction shown from left to right. While not interactable it is a progress bar and lets pointers pass.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    /// <summary>From 0 to 1; anything else is held to that.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetValueWithoutNotify(value);
            if (_value != previous)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>Anchored from its parent's left edge to the value, and hidden at 0.</summary>
    public Node? Fill { get; init; }

    /// <summary>Anchored at the value, across its parent.</summary>
    public Node? Handle { get; init; }

    public override bool CatchesInput => Interactable;

    public void SetValueWithoutNotify(float value)
    {
        _value = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        MoveTo(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    protected override void OnWake() => Show();

    private void MoveTo(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent ?? Node;
        if (IsInteractable)
            Value = Maths.InverseLerp(track.Rect.X, track.Rect.Right, track.ScreenToLocal(pointer.Position).X);
    }

    private void Show()
    {
        if (Fill is not null)
        {
            Fill.AnchorMin = Fill.AnchorMin.WithX(0);
            Fill.AnchorMax = Fill.AnchorMax.WithX(_value);
            Fill.Active = _value > 0;
        }
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin.WithX(_value);
            Handle.AnchorMax = Handle.AnchorMax.WithX(_value);
        }
    }
}
