namespace Korvastil.Game.Orders.Cards;

/// <summary>
/// Which card of a strip last asked whether it may serve from the stash. The answer doesn't name its order, and a popup that
/// is replaced by another window gives none.
/// </summary>
public sealed class StashQuestion
{
    public OrderCardPresenter? Asker { get; set; }
}
