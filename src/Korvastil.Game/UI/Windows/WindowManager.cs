using Korvastil.Game.Core.States;

namespace Korvastil.Game.UI.Windows;

/// <summary>
/// Opens and closes the modal windows. A window is on the stack from before its show animation until its hide animation has
/// ended; requests that must wait for a free screen are in the queue.
/// </summary>
public sealed class WindowManager : IWindowManager
{
    private readonly IWindowAnimationRegistry _animations;
    private readonly WindowAnimationConfig _animationConfig;
    private readonly WindowsList _windowsList;
    private readonly List<Entry> _stack = [];
    private readonly Queue<ShowWindowRequest> _queue = [];

    public WindowManager()
    {
        var config = Assets.Load<WindowsConfig>(WindowsConfig.Path);
        _animationConfig = config.AnimationConfig;
        _windowsList = config.WindowsList;
        _animations = new WindowAnimationRegistry([new FadeAnimation(_animationConfig)]);
    }

    /// <summary>True while a window is open or waiting.</summary>
    public bool IsAnyOpen => _stack.Count > 0 || _queue.Count > 0;

    public IWindow? Top => _stack is [.., var top] ? top.Window : null;

    public bool IsOpen<T>() where T : IWindow => _stack.Exists(static entry => entry.Window is T);

    public bool IsQueued(WindowType type) => _queue.Any(request => request.Intent.Target == type);

    /// <summary>Starts showing a window with the usual request, without waiting for it.</summary>
    public void Open(IWindowIntent intent, WindowQueueMode mode = WindowQueueMode.Overlay) =>
        Show(new ShowWindowRequest(intent, mode)).Forget();

    /// <inheritdoc cref="Open(IWindowIntent, WindowQueueMode)"/>
    public void Open(WindowType type, WindowQueueMode mode = WindowQueueMode.Overlay) => Open(new DefaultWindowIntent(type), mode);

    public async FrameTask Show(ShowWindowRequest request)
    {
        if (Top is not null && request.QueueMode == WindowQueueMode.Queue)
        {
            _queue.Enqueue(request);
            return;
        }

        if (request.QueueMode != WindowQueueMode.Stack)
            await CloseTop();
        if (!_windowsList.Windows.TryGetValue(request.Intent.Target, out var template))
        {
            Log.Error($"Window {request.Intent.Target} not found.");
            return;
        }

        var animation = _animations.Get(request.AnimationOverride ?? _animationConfig.DefaultAnimation);
        var entry = Create(template, request.Intent);
        var isFirstOfLayer = CountInLayer(entry.Window.Layer) == 0;
        if (!isFirstOfLayer)
            AddStackBackdrop(entry.Node, request);
        _stack.Add(entry);
        entry.Node.Lifetime.Register(() => OnDestroyed(entry));

        if (isFirstOfLayer && WindowsShadow.Get(entry.Window.Layer) is { } shadow)
            await shadow.PlayShowAsync(request.ShadowOpacity, _animationConfig.FadeDuration, request.BlockOthers);
        if (!entry.IsClosing && !entry.IsLost)
            await entry.Window.ShowAsync(animation);
    }

    /// <summary>Closes the top window, then drops the queue or, with the screen free, opens the oldest request in it.</summary>
    public FrameTask Close(bool clearQueue) => Close(_stack.LastOrDefault(), clearQueue);

    /// <summary>Closes this very window, wherever it is in the stack.</summary>
    public FrameTask Close(IWindow window) =>
        _stack.Find(entry => entry.Window == window) is { } open ? Close(open, clearQueue: false) : FrameTask.Completed;

    public FrameTask CloseCurrent() => Close(clearQueue: false);

    private static void AddStackBackdrop(Node window, ShowWindowRequest request)
    {
        var dimming = new Image { Color = Color.Black.WithAlpha(request.ShadowOpacity), CatchesInput = request.BlockOthers };
        var backdrop = new Node("StackBackdrop").Stretched().With(dimming, new DimmingOverWindow { Image = dimming });
        window.Add(backdrop);
        backdrop.MoveToBack();
    }

    private static Wait UntilNextSceneIsUp() =>
        Wait.Until(() => !User.TryGet<StateMachineScene>(out var machine) || !machine.IsTransitioning);

    private static Entry Create(Template template, IWindowIntent intent)
    {
        var node = template.CreateNode();
        var window = node.Require<IWindow>();
        if (WindowsLayerContainer.Get(window.Layer) is { } container)
            container.Node.Add(node);
        else
            Scene.Active.Add(node);

        try
        {
            (window as IWindowWithIntent)?.ApplyIntent(intent);
        }
        catch
        {
            // It never reaches the stack, so nothing could close it.
            node.Destroy();
            throw;
        }

        node.Active = false;
        return new Entry(window, node);
    }

    private int CountInLayer(WindowLayer layer) => _stack.Count(entry => entry.Window.Layer == layer);

    private FrameTask CloseTop() => _stack is [.., var top] ? CloseOnce(top) : FrameTask.Completed;

    private async FrameTask Close(Entry? entry, bool clearQueue)
    {
        if (entry is not null)
            await CloseOnce(entry);
        if (clearQueue)
            _queue.Clear();
        else
            await ShowQueued();
    }

    private FrameTask ShowQueued() => _stack.Count == 0 && _queue.TryDequeue(out var request) ? Show(request) : FrameTask.Completed;

    // Whoever comes while a window is closing waits for that same close.
    private FrameTask CloseOnce(Entry entry)
    {
        if (!entry.IsClosing)
        {
            entry.IsClosing = true;
            Hide(entry).Forget();
        }
        return entry.Closed.Task;
    }

    private async FrameTask Hide(Entry entry)
    {
        try
        {
            await entry.Window.HideAsync(_animations.Get(_animationConfig.DefaultAnimation));
        }
        finally
        {
            _stack.Remove(entry);
            var layer = entry.Window.Layer;
            if (!entry.IsLost && CountInLayer(layer) == 0 && WindowsShadow.Get(layer) is { } shadow)
                await shadow.PlayHideAsync(_animationConfig.FadeDuration, blockRaycasts: false);
            if (!entry.IsLost)
            {
                entry.Node.Destroy();
                entry.Closed.TrySetResult();
            }
        }
    }

    private void OnDestroyed(Entry entry)
    {
        _stack.Remove(entry);
        if (!entry.Closed.Task.IsCompleted)
            RecoverFromLoss(entry).Forget();
    }

    // The window went with its scene, so whatever waits for it must go on in the next one.
    private async FrameTask RecoverFromLoss(Entry entry)
    {
        await UntilNextSceneIsUp();
        if (CountInLayer(entry.Window.Layer) == 0)
            WindowsShadow.Get(entry.Window.Layer)?.PlayHideAsync(_animationConfig.FadeDuration, blockRaycasts: false).Forget();
        entry.Closed.TrySetResult();
        await ShowQueued();
    }

    private sealed class Entry(IWindow window, Node node)
    {
        public IWindow Window => window;
        public Node Node => node;
        public FrameTaskSource Closed { get; } = new();
        public bool IsClosing { get; set; }

        /// <summary>Destroyed by someone else, or about to be with its scene.</summary>
        public bool IsLost => node.Scene is not { IsLoaded: true };
    }
}
