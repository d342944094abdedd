/*
 * Runs each popup from request to removal. Show finds the layer's canvas, cancels the running
 * popup of the same type, has that type's strategy create and fill a new one, places it and starts
 * its lifecycle: fade in, wait, fade out, destroy. The running popups are tracked by type through
 * their cancellation sources, and cancelling one destroys its node. Initialize must run before
 * Show, which needs the config.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Korvastil.Game.UI.Popups.Strategies;

namespace Korvastil.Game.UI.Popups;

/// <summary>Shows small bubbles that point at a place and fade by themselves, at most one of each type at a time.</summary>
public sealed class PopupService : IInitializable
{
    private const string LAYER_CANVAS_NOT_FOUND_ERROR = "PopupService: {0} layer container with Canvas not found.";

    private readonly PopupStrategyRegistry _strategies = new();
    /// <summary>
    /// A cached canvas is used only while it is neither destroyed nor inactive; otherwise, or after
    /// a failed search, the layer is looked up again.
    /// </summary>
    private readonly Dictionary<WindowLayer, Canvas?> _layerCanvases = [];
    /// <summary>
    /// RunLifecycle adds, removes and disposes of these sources; RemoveActive only takes one out
    /// and cancels it.
    /// </summary>
    private readonly Dictionary<PopupType, CancellationTokenSource> _activeLifecycles = [];
    private PopupConfig? _config;

    private PopupConfig Config => _config ?? throw new InvalidOperationException("The popup service is not initialised.");

    public void Initialize() => _config = User.Require<ConfigsService>().PopupConfig;

    public void Show(PopupRequest request)
    {
        // Checked before the old popup is removed, so a request for a missing layer leaves the
        // current one up.
        if (!TryResolveLayerCanvas(request.Layer, out var canvas))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, LAYER_CANVAS_NOT_FOUND_ERROR, request.Layer));
            return;
        }

        RemoveActive(request.Type);
        var strategy = _strategies.Get(request.Type) ?? throw new NotSupportedException($"There is no {request.Type} popup.");
        // The content is filled before Configure, which rebuilds the layout and needs the final
        // size to keep the bubble inside the canvas.
        var content = strategy.CreateContent(Config, canvas.Node, request.Data);
        content.Configure(
            request.Direction,
            canvas.Node.ScreenToLocal(request.ScreenPosition),
            request.OffsetOverride ?? Config.DefaultOffset,
            Config.ScreenEdgePadding,
            Config.CornerEdgePadding);
        RunLifecycle(content, request.Type, request.DurationOverride ?? Config.DefaultDuration).Forget();
    }

    /// <summary>For a dialog that opens where a bubble may still be up, and would otherwise lie under it.</summary>
    public void RemoveAll()
    {
        foreach (var type in Enum.GetValues<PopupType>())
            RemoveActive(type);
    }

    private static async FrameTask PlayLifecycleAsync(BasePopup content, float duration, CancellationToken token)
    {
        // The token goes to each stage, so a cancellation ends the sequence wherever it is. The
        // duration covers only the wait between the two fades.
        await content.ShowAsync().WithCancellation(token);
        await Wait.Seconds(duration, token);
        await content.HideAsync().WithCancellation(token);
    }

    private bool TryResolveLayerCanvas(WindowLayer layer, [NotNullWhen(true)] out Canvas? canvas)
    {
        canvas = _layerCanvases.GetValueOrDefault(layer);
        if (canvas is not { IsDestroyed: false, Node.IsActive: true })
            canvas = _layerCanvases[layer] = WindowsLayerContainer.Get(layer)?.Node.Get<Canvas>();
        return canvas is not null;
    }

    private void RemoveActive(PopupType type)
    {
        // Does nothing when no popup of the type is running.
        if (_activeLifecycles.Remove(type, out var lifecycle))
            lifecycle.Cancel();
    }

    private async FrameTask RunLifecycle(BasePopup content, PopupType type, float duration)
    {
        // Linked to the content's lifetime, so the sequence also stops when that token is
        // cancelled, not just through RemoveActive.
        using var lifecycle = _activeLifecycles[type] = CancellationTokenSource.CreateLinkedTokenSource(content.Lifetime);
        // Cancel runs this callback at once, so a replaced popup disappears without fading out.
        lifecycle.Token.Register(content.Node.Destroy);
        try
        {
            await PlayLifecycleAsync(content, duration, lifecycle.Token);
        }
        finally
        {
            // By now the entry may belong to a newer popup.
            if (_activeLifecycles.GetValueOrDefault(type) == lifecycle)
                _activeLifecycles.Remove(type);
            // Covers a normal end or a failure, where no cancellation has destroyed the node.
            content.Node.Destroy();
        }
    }
}
