namespace Korvastil.Game.Locations.Videos;

public static class VideoSceneLayout
{
    public static IEnumerable<Node> Create() => [Kit.Camera(), WindowLayersLayout.Create()];
}
