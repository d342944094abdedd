namespace Korvastil.Game.Tutorials.Visuals;

public static class TutorialViewFactory
{
    public const int SortingOrder = 32000;

    private const float ReferenceMatchWidthOrHeight = 0;

    /// <summary>Builds the overlay, hidden and kept across scenes. Without a config it logs an error and gives null.</summary>
    public static TutorialOverlay? Create(TutorialViewConfig? config)
    {
        if (config is null)
        {
            Log.Error($"[Tutorial] No view config at {TutorialViewConfig.ResourcesPath}. No step can be shown.");
            return null;
        }

        var root = new Node("[TutorialOverlay]").With(new CanvasScaler
        {
            Mode = CanvasScaleMode.Match,
            ReferenceSize = TutorialOverlay.ReferenceResolution,
            MatchWeight = ReferenceMatchWidthOrHeight,
        });

        // The parts are made in the order in which they are drawn.
        var overlay = root.Attach(new TutorialOverlay
        {
            Canvas = root.Attach(new Canvas { SortingOrder = SortingOrder }),
            Group = root.Attach(new OpacityGroup { Alpha = 0 }),
            Shadow = (config.ShadowPrefab?.Create(root) ?? TutorialShadow.CreateFallback(root)).Stretched(),
            Arrow = config.ArrowPrefab.Create(root),
            Hand = config.HandPrefab?.Create(root) ?? TutorialHand.CreateFallback(root),
            Bubble = config.BubblePrefab.Create(root),
            SlidingHand = config.SlidingHandPrefab?.Create(root) ?? TutorialSlidingHand.CreateFallback(root),
            Blocker = TutorialGfx.NewImage("TapBlocker", Color.Clear, root, catchesInput: true).Node
                .Stretched().Attach(new TutorialInputBlocker()),
        });

        // It wakes here, so that it hears the bus while it is hidden.
        root.KeepAcrossScenes();
        return overlay.Inactive();
    }
}
