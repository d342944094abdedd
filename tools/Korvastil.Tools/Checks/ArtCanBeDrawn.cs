using Korvastil.Engine.Assets;
using Korvastil.Engine.Drawing;

namespace Korvastil.Tools.Checks;

/// <summary>Every drawing has a size, sound slices and a body that parses, whether content or a layout names it.</summary>
public sealed class ArtCanBeDrawn : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        Sprite.List(content.Files).AsParallel().AsOrdered().SelectMany(id => FaultsOf(id, content.Files));

    private static IEnumerable<ContentFault> FaultsOf(string id, ContentFiles files)
    {
        try
        {
            Sprite.Load(id, files).Preload();
            return [];
        }
        catch (ContentException failure)
        {
            return failure.Faults;
        }
    }
}
