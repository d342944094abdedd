namespace Korvastil.Game.Progression.Rewards;

/// <summary>Colours a reward tile by its place in the row, so that neighbours differ.</summary>
public sealed class RewardTileColors : Component
{
    private static readonly string[] Tiles = ["kit/tile-blue", "kit/tile-purple", "kit/tile-gold", "kit/tile-green"];

    /// <summary>The tile; the image on this node unless given.</summary>
    public Image? Tile { get; init; }

    protected override void OnWake() =>
        (Tile ?? Node.Require<Image>()).Sprite = Sprite.Load(Tiles[Node.SiblingIndex % Tiles.Length]);
}
