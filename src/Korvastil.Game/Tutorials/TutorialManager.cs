using Korvastil.Game.Analytics;
using Korvastil.Game.Tutorials.Visuals;

namespace Korvastil.Game.Tutorials;

/// <summary>Shows one tutorial step at a time, and records it when it ends. It knows nothing of what a step is about.</summary>
public sealed class TutorialManager : IInitializable
{
    private const float HideActiveTime = 0.15f;

    private TutorialSave? _save;
    private TutorialCatalog? _catalog;
    private TutorialViewConfig? _viewConfig;
    private TutorialOverlay? _overlay;

    public static TutorialManager? Instance => User.TryGet<TutorialManager>(out var manager) ? manager : null;

    /// <summary>The step that is being shown and has not been dismissed.</summary>
    public TutorialRef? ActiveStep { get; private set; }

    public bool IsAnyActive => ActiveStep is not null;

    public bool IsHudBlocked { get; private set; }

    public void Initialize()
    {
        _save = User.Get<TutorialSave>();
        _catalog = Assets.Find<TutorialCatalog>(TutorialCatalog.ResourcesPath);
        _viewConfig = Assets.Find<TutorialViewConfig>(TutorialViewConfig.ResourcesPath);
        if (_catalog is null)
        {
            Log.Warning($"[Tutorial] No catalog at Resources/{TutorialCatalog.ResourcesPath}. " +
                        "Tutorials triggered by key+id will not resolve.");
        }
        EnsureOverlay();
    }

    /// <summary>Returns whether the step is now shown: it isn't while another is active, or once it is completed.</summary>
    /// <param name="holeOverride">In canvas units; target points that were sent before take precedence.</param>
    /// <param name="onComplete">Runs after the fade, and only when a tap ended the step.</param>
    public bool Show(TutorialSettings? settings, Vector2? holeOverride = null, Action? onComplete = null) =>
        !IsAnyActive && Present(settings, holeOverride, onComplete);

    /// <inheritdoc cref="Show(TutorialSettings, Vector2?, Action)"/>
    public bool Show(TutorialKey key, int id, Vector2? holeOverride = null, Action? onComplete = null)
    {
        if (_catalog is null)
            return false;
        if (_catalog.Find(key, id) is { } settings)
            return Show(settings, holeOverride, onComplete);
        Log.Warning($"[Tutorial] No settings for {key}/{id} in catalog.");
        return false;
    }

    /// <summary>Completes the active step, whose own callback is dropped, and shows this one without a fade.</summary>
    public bool Replace(TutorialSettings? settings, Action? onComplete = null) => Present(settings, null, onComplete);

    /// <summary>Shows the pending steps one after the other. One that can't be shown at its turn is skipped.</summary>
    public void ShowSequence(IReadOnlyList<TutorialSettings?>? steps, Action? onAllComplete = null) =>
        ShowFrom(steps ?? [], 0, onAllComplete);

    public void ShowSequence(TutorialSequence? sequence, Action? onAllComplete = null) =>
        ShowSequence(sequence?.Steps, onAllComplete);

    /// <summary>Ends the active step without its tap, and so without its callback.</summary>
    public void HideActive(bool markComplete) => Dismiss(HideActiveTime, null, markComplete);

    /// <summary>For a step whose target has moved on the screen.</summary>
    public void RefreshTargets() => _overlay?.RefreshTargets();

    public void CompleteImmediately(TutorialKey key, int id) => _save?.Complete(key, id);

    public bool IsCompleted(TutorialKey key, int id) => _save?.IsCompleted(key, id) ?? false;

    public void ResetAll() => _save?.ResetAll();

    /// <summary>Confines touches to a rectangle of the screen, until it is lifted or a step is shown.</summary>
    public void ShowInputGuard(Rect boardScreenRect) => EnsureOverlay()?.ShowGuard(boardScreenRect);

    public void HideInputGuard() => _overlay?.HideGuard();

    public void SetHudBlocked(bool blocked)
    {
        IsHudBlocked = blocked;
        Bus.Send(CustomEventType.TutorialHudInteractable, new TutorialHudInteractableMessage { Interactable = !blocked });
    }

    public void SendStepShowAnalytics(TutorialKey key, int id)
    {
        if (!TutorialLogKeys.TryGetLogKey(key, id, out var logKey))
            return;
        if (!User.TryGet<AnalyticsService>(out var analytics))
        {
            Log.Warning("[Tutorial] AnalyticsService not found — skipping tutorial_step_show event.");
            return;
        }

        analytics.Send(new AnalyticsEventTutorialStepShow(
            logKey, analytics.Cache.GetTotalPlayTimeSeconds(), analytics.Cache.GetCalendarTimeSinceInstallSeconds()));
    }

    private bool Present(TutorialSettings? settings, Vector2? holeOverride, Action? onComplete)
    {
        if (settings is null || IsCompleted(settings.Place, settings.Id) || EnsureOverlay() is not { } overlay)
            return false;
        var isReplacing = IsAnyActive;
        CompleteActive();
        ActiveStep = new TutorialRef(settings.Place, settings.Id);
        SendStepShowAnalytics(settings.Place, settings.Id);
        overlay.Show(settings, holeOverride, () => Dismiss(settings.HideTime, onComplete, markComplete: true), isReplacing);
        return true;
    }

    private void ShowFrom(IReadOnlyList<TutorialSettings?> steps, int index, Action? onAllComplete)
    {
        for (var i = index; i < steps.Count; i++)
        {
            var next = i + 1;
            if (Show(steps[i], onComplete: () => ShowFrom(steps, next, onAllComplete)))
                return;
        }
        onAllComplete?.Invoke();
    }

    private void Dismiss(float hideTime, Action? onComplete, bool markComplete)
    {
        if (!IsAnyActive)
            return;
        if (markComplete)
            CompleteActive();
        ActiveStep = null;
        if (_overlay.Exists())
            _overlay.Hide(hideTime, onComplete);
        else
            onComplete?.Invoke();
    }

    private void CompleteActive()
    {
        if (ActiveStep is { } step)
            CompleteImmediately(step.Key, step.Id);
    }

    private TutorialOverlay? EnsureOverlay() => _overlay = _overlay.OrNull() ?? TutorialViewFactory.Create(_viewConfig);
}
