/*
 * Breaks the terms link of the privacy text in two languages, runs the whole content check over
 * the patched files and searches the joined faults for the expected messages.
 */
using Korvastil.Tools.Checks;

namespace Korvastil.Game.Tests.Checks;

public sealed class PrivacyRuleTests
{
    [Fact]
    public void A_terms_link_that_leads_nowhere_is_reported()
    {
        var files = ContentFiles.Shipped
            .Patch("text/uk/privacy.json", table => table["UI/TOS/Text"] = ((string)table["UI/TOS/Text"]!)
                .Replace("<link=\"terms\">", "<link=\"term\">"))
            .Patch("text/en/privacy.json", table => table["UI/TOS/Text"] = ((string)table["UI/TOS/Text"]!)
                .Replace("<link=\"terms\">", "<link=\"https://korvastil.example.org/terms\">"));

        var faults = string.Join('\n', ContentCheck.OfGame(files).Run());

        Assert.Contains("uk/privacy.json", faults);
        Assert.Contains("The link \"term\" names no popup and is no address.", faults);
        Assert.Contains("Nothing links to the popup \"terms\".", faults);
        // An address is accepted as a target, so the English link raises no fault of its own.
        Assert.DoesNotContain("example.org", faults);
    }
}
