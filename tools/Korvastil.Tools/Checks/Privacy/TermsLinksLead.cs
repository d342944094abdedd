using System.Text.RegularExpressions;
using Korvastil.Engine.Assets;
using Korvastil.Game.Privacy.Terms;

namespace Korvastil.Tools.Checks.Privacy;

/// <summary>
/// In every language the terms strip links to both of its popups, and each other link is a web or mail address: the panel
/// opens any id that names no popup as an address.
/// </summary>
public sealed partial class TermsLinksLead : IContentRule
{
    private static readonly string[] Popups = [TermsLayout.TermsPopup, TermsLayout.PrivacyPopup];

    [GeneratedRegex("<link=(?<id>[^>]*)>", RegexOptions.IgnoreCase)]
    private static partial Regex LinkTag { get; }

    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        foreach (var table in content.Languages)
        {
            if (!table.Entries.TryGetValue(TermsLayout.TextTerm, out var entry))
                continue;

            var ids = LinkTag.Matches(entry.Text).Select(link => link.Groups["id"].Value.Trim('"')).ToList();
            foreach (var id in ids.Where(id => !Popups.Contains(id) && !IsAddress(id)))
                yield return entry.Place.Fault($"The link \"{id}\" names no popup and is no address.");
            foreach (var popup in Popups.Except(ids))
                yield return entry.Place.Fault($"Nothing links to the popup \"{popup}\".");
        }
    }

    private static bool IsAddress(string id) =>
        Uri.TryCreate(id, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http" or "mailto";
}
