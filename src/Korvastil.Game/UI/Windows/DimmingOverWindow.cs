namespace Korvastil.Game.UI.Windows;

/// <summary>
/// Marks an image that dims an open window under something shown above it: a stacked window's backdrop, or the dimming
/// under a dialog inside a window. Each lies over the layer shadow and over the dimmings shown before it, so the game beyond
/// the windows is under all of them; they give way, from the bottom, until it is only as dark as the darkest one asked for.
/// The one on top always keeps its full strength.
/// </summary>
public sealed class DimmingOverWindow : Component
{
    private float? _fullAlpha;

    public required Image Image { get; init; }

    /// <summary>
    /// Has the dimmings that are shown give way, over a layer shadow that is <paramref name="shadowDarkness"/> dark, and
    /// returns how dark the shadow may stay.
    /// </summary>
    public static float GiveWay(float shadowDarkness)
    {
        var shown = Shown;
        var darkest = shadowDarkness;
        foreach (var dimming in shown)
            darkest = MathF.Max(darkest, dimming.AskedDarkness);

        // The light that still reaches the game beyond the windows, going down from the top.
        var light = 1f;
        for (var index = shown.Count - 1; index >= 0; index--)
        {
            var dimming = shown[index];
            var asked = dimming.AskedDarkness;
            var darkness = MathF.Min(asked, Still(light));
            dimming.Keep(asked > 0 ? darkness / asked : 1);
            light *= 1 - darkness;
        }
        return MathF.Min(shadowDarkness, Still(light));

        // How much darker what lies below must make it to be as dark as the darkest.
        float Still(float through) => through > 0 ? Maths.Clamp01(1 - (1 - darkest) / through) : 0;
    }

    private static List<DimmingOverWindow> Shown => App.State<ShownDimmings>().List;

    /// <summary>How dark it was asked to make what lies under it, now: its full alpha, faded with whatever holds it.</summary>
    private float AskedDarkness => Image.Enabled ? FullAlpha * OpacityGroup.AlphaOf(Node) : 0;

    private float FullAlpha => _fullAlpha ??= Image.Color.A;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable()
    {
        Shown.Remove(this);
        Keep(1);
    }

    private void Keep(float share)
    {
        var alpha = FullAlpha * share;
        if (!Maths.Approximately(alpha, Image.Color.A))
            Image.Color = Image.Color.WithAlpha(alpha);
    }

    private sealed class ShownDimmings
    {
        public List<DimmingOverWindow> List { get; } = [];
    }
}
