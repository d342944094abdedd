namespace Korvastil.Game.Privacy.Terms;

[RootAsset(Path)]
public sealed class TOSConfig : Asset
{
    public const string Path = "Privacy/TOSConfig";

    /// <summary>Change it with the terms' texts, and every player is asked again.</summary>
    public int Version { get; init; } = 1;
}
