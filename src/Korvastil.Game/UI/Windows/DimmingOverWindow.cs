namespace Korvastil.Game.UI.Windows;

/// <summary>
/// Marks an image that dims an open window under something shown above it: a stacked window's backdrop, or the dimming
/// under a dialog inside a window. The screen beyond that window is under the layer shadow already, and the shadow gives
/// way to these, so that two dimmings don't multiply into black.
/// </summary>
public sealed class DimmingOverWindow : Component
{
    public required Image Image { get; init; }

    /// <summary>How dark it makes what lies under it, now: its colour's alpha, faded with whatever holds it.</summary>
    public float Darkness => Image.Enabled ? Image.Color.A * OpacityGroup.AlphaOf(Node) : 0;

    /// <summary>What the dimmings that are shown let through, all together, and the darkest of them.</summary>
    public static (float LetThrough, float Darkest) Measure()
    {
        var (through, darkest) = (1f, 0f);
        foreach (var dimming in Shown)
        {
            var darkness = dimming.Darkness;
            through *= 1 - darkness;
            darkest = MathF.Max(darkest, darkness);
        }
        return (through, darkest);
    }

    private static List<DimmingOverWindow> Shown => App.State<ShownDimmings>().List;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    private sealed class ShownDimmings
    {
        public List<DimmingOverWindow> List { get; } = [];
    }
}
