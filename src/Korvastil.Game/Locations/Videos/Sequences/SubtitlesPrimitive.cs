namespace Korvastil.Game.Locations.Videos.Sequences;

/// <summary>Fades texts in one after another, and out together. Times are seconds from <see cref="Show"/>.</summary>
public sealed class SubtitlesPrimitive : Component
{
    public required IReadOnlyList<Label> TextMeshes { get; init; }

    public float FadeInDuration { get; init; } = 0.1f;

    public float FadeOutDuration { get; init; } = 0.1f;

    public float DelayIn { get; init; } = 0.1f;

    /// <summary>Counted from <see cref="DelayIn"/>. A text that is not fully shown by then fades out once it is.</summary>
    public float DelayOut { get; init; } = 1;

    /// <summary>Between one text's appearance and the next one's.</summary>
    public float SplitDelayShow { get; init; } = 0.3f;

    public void Show()
    {
        foreach (var (index, text) in TextMeshes.Index())
        {
            text.KillTweens();
            text.Alpha = 0;
            var fadeIn = DelayIn + index * SplitDelayShow;
            var fadeOut = MathF.Max(DelayIn + DelayOut, fadeIn + FadeInDuration);
            Tween.Sequence(text)
                .Insert(fadeIn, text.TweenAlpha(1, FadeInDuration))
                .Insert(fadeOut, text.TweenAlpha(0, FadeOutDuration));
        }
    }
}
