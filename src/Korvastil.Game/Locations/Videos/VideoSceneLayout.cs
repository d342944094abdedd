using Korvastil.Game.Privacy.Terms;

namespace Korvastil.Game.Locations.Videos;

public static class VideoSceneLayout
{
    public static IEnumerable<Node> Create() => [Kit.Camera(), TermsLayout.Create(), WindowLayersLayout.Create()];
}
