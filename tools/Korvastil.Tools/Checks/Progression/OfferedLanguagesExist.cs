/*
 * Reports each language marked as available whose folder under "text/" lists no files; languages
 * that aren't available may lack their texts.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Progression.Settings;

namespace Korvastil.Tools.Checks.Progression;

public sealed class OfferedLanguagesExist : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from row in content.All<LanguageItemData>()
        where row.Value.IsAvailable && content.Files.List($"text/{row.Value.Code}").Count == 0
        select row.Place.Fault($"There are no texts in the language \"{row.Value.Code}\".");
}
