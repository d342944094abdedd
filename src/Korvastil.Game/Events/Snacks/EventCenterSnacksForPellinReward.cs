/*
 * Pairs a stage's sprites with its icons in order, leaving icons without a sprite as they were,
 * and shows the claim mark for the Claimed state alone.
 */
namespace Korvastil.Game.Events.Snacks;

/// <summary>One stage of the main track.</summary>
public sealed class EventCenterSnacksForPellinReward : Component
{
    public enum State
    {
        Locked,
        Available,
        Claimed,
    }

    public required IReadOnlyList<Image> Icons { get; init; }

    public required Node ClaimMark { get; init; }

    public void Init(IEnumerable<Sprite?> sprites, State state)
    {
        foreach (var (icon, sprite) in Icons.Zip(sprites))
            icon.Sprite = sprite;
        ClaimMark.Active = state == State.Claimed;
    }
}
