/*
 * Reports each file under the data folder, at any depth, whose path is not in the set that loading
 * visited.
 */
using Korvastil.Engine.Assets;

namespace Korvastil.Tools.Checks;

public sealed class EveryDataFileIsLoaded : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from file in content.Files.List("data", withSubfolders: true)
        where !content.VisitedFiles.Contains(file)
        select new ContentFault(file, "", "Nothing loads this file: no asset refers to it, and no [RootAsset] names it.");
}
