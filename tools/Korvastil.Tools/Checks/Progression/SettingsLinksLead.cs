using System.Net.Mail;
using Korvastil.Engine.Assets;
using Korvastil.Game.Progression.Settings;

namespace Korvastil.Tools.Checks.Progression;

/// <summary>
/// The settings' links are web addresses, since the game opens nothing else, and the support address is a bare one: it goes
/// into the mail link as it stands, so a '?' or '&amp;' in it would break the subject and the body.
/// </summary>
public sealed class SettingsLinksLead : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) => content.Faults<SettingsWindowConfig>(ProblemsOf);

    private static IEnumerable<string> ProblemsOf(SettingsWindowConfig config)
    {
        (string Name, string Link)[] links =
        [
            (nameof(config.FaqUrl), config.FaqUrl),
            (nameof(config.CommunityUrl), config.CommunityUrl),
            (nameof(config.TermsOfServiceUrl), config.TermsOfServiceUrl),
            (nameof(config.PrivacyPolicyUrl), config.PrivacyPolicyUrl),
        ];
        foreach (var (name, link) in links.Where(link => !IsWebAddress(link.Link)))
            yield return $"{name} \"{link}\" is no web address.";
        if (!IsBareMailAddress(config.SupportEmail))
            yield return $"{nameof(config.SupportEmail)} \"{config.SupportEmail}\" is no bare mail address.";
    }

    private static bool IsWebAddress(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http";

    private static bool IsBareMailAddress(string address) =>
        MailAddress.TryCreate(address, out var parsed)
        && parsed.Address == address
        && address.All(character => char.IsAsciiLetterOrDigit(character) || character is '@' or '.' or '-' or '_' or '+');
}
