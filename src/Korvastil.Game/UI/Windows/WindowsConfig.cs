namespace Korvastil.Game.UI.Windows;

[RootAsset(Path)]
public sealed class WindowsConfig : Asset
{
    public const string Path = "Windows/WindowsConfig";

    public required WindowAnimationConfig AnimationConfig { get; init; }

    public required WindowsList WindowsList { get; init; }
}

public sealed class WindowAnimationConfig : Asset
{
    /// <summary>For every hide, and for shows that don't ask for another.</summary>
    public WindowAnimationType DefaultAnimation { get; init; } = WindowAnimationType.Fade;

    /// <summary>Seconds, for the windows and for the shadow under them.</summary>
    public float FadeDuration { get; init; } = 0.25f;
}

public sealed class WindowsList : Asset
{
    public IReadOnlyDictionary<WindowType, Template> Windows { get; init; } = new Dictionary<WindowType, Template>();
}
