using System.Globalization;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Rewards;

/// <summary>A correction to the size at which one picture is shown.</summary>
public sealed record IconScale(Sprite Sprite, float Scale);

/// <summary>A reward of the rewards window. Whatever margin its picture has, what is drawn comes out at one size.</summary>
public sealed class RewardScreenItem : BasicReward
{
    private Vector2? _iconRestPosition;

    public Label? Counter { get; init; }

    /// <summary>What lies under the counter, and is shown and hidden with it.</summary>
    public Node? CounterPlate { get; init; }

    public string CounterFormat { get; init; } = "x{0}";

    public IReadOnlyList<GameAnimationControllerBase> Loops { get; init; } = [];

    public bool FitsVisibleArea { get; init; } = true;

    /// <summary>The longer side of the picture's visible part.</summary>
    public float VisibleSize { get; init; } = 210;

    public IReadOnlyList<IconScale> IconScales { get; init; } = [];

    public override void Init(RewardModel reward)
    {
        base.Init(reward);
        Icon.Enabled = Icon.Sprite is not null;
        FitVisibleArea();
        if (Counter is null)
            return;
        Counter.Node.Active = RewardScreenRules.ShowsCounter(reward);
        CounterPlate?.Active = Counter.Node.Active;
        Counter.Text = string.Format(CultureInfo.InvariantCulture, CounterFormat, reward.Amount);
    }

    public void PlayLoops()
    {
        foreach (var loop in Loops)
            loop.PlayAsync(GameAnimationState.Idle).Forget();
    }

    private void FitVisibleArea()
    {
        var restPosition = _iconRestPosition ??= IconRect.AnchoredPosition;
        if (!FitsVisibleArea || Icon.Sprite is not { } picture || IconRect.AnchorMin != IconRect.AnchorMax)
            return;
        var outline = picture.CreateOutlineMesh().Vertices.ConvertAll(vertex => vertex.Position * picture.PixelsPerUnit);
        if (outline.Count == 0)
            return;

        var visible = Rect.FromCorners(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var longer = MathF.Max(visible.Width, visible.Height);
        if (longer <= 0)
            return;
        var factor = VisibleSize / longer * GetIconScale(picture);
        var offset = visible.Center - picture.Bounds.Center * picture.PixelsPerUnit;
        Icon.Fit = ImageFit.Stretch;
        IconRect.Size = picture.Size * factor;
        IconRect.AnchoredPosition = restPosition - offset * factor;
    }

    private float GetIconScale(Sprite picture) => IconScales.FirstOrDefault(entry => entry.Sprite == picture)?.Scale ?? 1;
}
