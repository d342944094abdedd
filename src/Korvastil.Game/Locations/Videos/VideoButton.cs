namespace Korvastil.Game.Locations.Videos;

/// <summary>Marks a button of the video scene; it adds no behaviour.</summary>
public sealed class VideoButton : Component;
