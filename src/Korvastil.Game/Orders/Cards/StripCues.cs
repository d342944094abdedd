namespace Korvastil.Game.Orders.Cards;

/// <summary>Sits on the strip's view and shows a cue at each edge beyond which a card lies, wholly or in part.</summary>
public sealed class StripCues : Component
{
    /// <summary>Less than this out of view is taken as rounding.</summary>
    private const float Tolerance = 1;

    public required ScrollView View { get; init; }

    public required Node Above { get; init; }

    public required Node Below { get; init; }

    protected override void OnLateUpdate()
    {
        var (first, last) = ((Node?)null, (Node?)null);
        foreach (var card in View.Content.Children)
        {
            if (card.Active)
                (first, last) = (first ?? card, card);
        }

        var view = View.Viewport.WorldRect;
        Show(Above, first is not null && first.WorldRect.Top > view.Top + Tolerance);
        Show(Below, last is not null && last.WorldRect.Y < view.Y - Tolerance);
    }

    private static void Show(Node cue, bool isShown)
    {
        if (cue.Active != isShown)
            cue.Active = isShown;
    }
}
