/*
 * Counts a label from one whole number to another. SetValue stores both ends, PlayAsync tweens
 * between them, and each step goes through ShowValue, which writes the digits and the suffix into
 * one reused buffer.
 */
using System.Globalization;

namespace Korvastil.Game.UI.Animations;

/// <summary>Rolls the number in a label, without building a string for each value.</summary>
public sealed class CountAnimationController : GameAnimationControllerBase, IOneShotAnimation
{
    /// <summary>
    /// The length of the longest int, -2147483648, with its sign.
    /// </summary>
    private const int MAX_DIGITS = 11;

    private readonly TweenSlot _tweener = new();
    private char[] _chars = new char[MAX_DIGITS];
    private string _suffix = "";
    private int _startValue;
    private int _targetValue;
    private int _shownValue;

    public required Label Text { get; init; }
    public float Duration { get; init; } = 0.7f;
    public Ease Ease { get; init; } = Ease.OutCubic;

    /// <summary>It appears with the next value that is shown.</summary>
    public void SetSuffix(string suffix)
    {
        _suffix = suffix;
        // Grows only when needed, and always leaves room for the longest number before the suffix.
        if (_chars.Length < suffix.Length + MAX_DIGITS)
            _chars = new char[suffix.Length + MAX_DIGITS];
    }

    /// <summary>Sets up the next count and shows its start.</summary>
    public void SetValue(int startValue, int targetValue)
    {
        _startValue = startValue;
        _targetValue = targetValue;
        ShowValue(startValue);
    }

    public FrameTask PlayAsync()
    {
        _tweener.Kill();
        // The tween reads its start from the shown value, so a replay has to set it back first.
        ShowValue(_startValue);
        return AwaitTween(_tweener.Set(Tween.ToInt(this, () => _shownValue, ShowValue, _targetValue, Duration).WithEase(Ease)));
    }

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) => PlayAsync();

    public override void Stop()
    {
        // A count that is cut short jumps to its end.
        if (_tweener.Kill())
            ShowValue(_targetValue);
    }

    protected override void OnDestroy() => _tweener.Kill();

    private void ShowValue(int value)
    {
        _shownValue = value;
        value.TryFormat(_chars, out var length, provider: CultureInfo.InvariantCulture);
        // The suffix follows the last digit: 42 fills two places, so "%" goes to index 2 and three
        // characters are shown.
        _suffix.CopyTo(_chars.AsSpan(length));
        Text.SetText(_chars.AsSpan(0, length + _suffix.Length));
    }
}
