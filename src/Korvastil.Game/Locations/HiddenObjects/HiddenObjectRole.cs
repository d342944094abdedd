namespace Korvastil.Game.Locations.HiddenObjects;

public enum HiddenObjectRole
{
    Regular,

    /// <summary>The thing that the story came for.</summary>
    Target,
}
