namespace Korvastil.Game.Core;

/// <summary>A value that tells its subscribers when it really changes.</summary>
public sealed class Bindable<T>
{
    private T _value = default!;

    public event Action<T>? ChangedToEvent;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            _value = value;
            ChangedToEvent?.Invoke(value);
        }
    }

    /// <summary>Subscribes, and calls the handler at once with the present value.</summary>
    public void Subscribe(Action<T>? onChanged)
    {
        ChangedToEvent += onChanged;
        onChanged?.Invoke(_value);
    }

    public void UnSubscribe(Action<T>? onChanged) => ChangedToEvent -= onChanged;
}
