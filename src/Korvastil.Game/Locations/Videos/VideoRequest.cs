namespace Korvastil.Game.Locations.Videos;

/// <param name="ReturnState">The type of the game state to enter afterwards.</param>
public sealed record VideoRequest(string VideoId, Type ReturnState);
