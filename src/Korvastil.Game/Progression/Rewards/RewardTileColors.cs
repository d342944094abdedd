namespace Korvastil.Game.Progression.Rewards;

/// <summary>Colours a reward tile by its place in the row, so that neighbours differ.</summary>
public sealed class RewardTileColors : Component
{
    private static readonly string[] Tiles = ["kit/tile-blue", "kit/tile-purple", "kit/tile-gold", "kit/tile-green"];

    public required Image Tile { get; init; }

    protected override void OnWake() => Tile.Sprite = Sprite.Load(Tiles[Node.SiblingIndex % Tiles.Length]);
}
