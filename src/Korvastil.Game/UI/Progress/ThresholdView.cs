namespace Korvastil.Game.UI.Progress;

/// <summary>A milestone marker on a progress bar.</summary>
public abstract class ThresholdView : Component
{
    public Node RectTransform => Node;

    public int ThresholdIndex { get; private set; }

    public void SetThresholdIndex(int index) => ThresholdIndex = index;

    public abstract void SetUnlocked(bool unlocked);
}
