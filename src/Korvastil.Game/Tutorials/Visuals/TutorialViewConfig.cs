namespace Korvastil.Game.Tutorials.Visuals;

/// <summary>The templates of the overlay's parts. Those that may be missing are then drawn plainly in code.</summary>
[RootAsset(ResourcesPath)]
public sealed class TutorialViewConfig : Asset
{
    public const string ResourcesPath = "Tutorial/TutorialViewConfig";

    public Template<TutorialShadow>? ShadowPrefab { get; init; }

    public required Template<TutorialArrow> ArrowPrefab { get; init; }

    public Template<TutorialHand>? HandPrefab { get; init; }

    public required Template<TutorialBubble> BubblePrefab { get; init; }

    public Template<TutorialSlidingHand>? SlidingHandPrefab { get; init; }
}
