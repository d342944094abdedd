/*
 * Puts wrong values into three shipped progression files and expects a single run of the whole
 * content check to name them. The edits are chained, so the check sees them together and one must
 * not hide the fault of another. Faults are matched by fragments of their text, in no fixed order.
 */
using Korvastil.Tools.Checks;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Checks;

public sealed class ProgressionRulesTests
{
    [Fact]
    public void Gifts_pages_and_languages_that_cannot_work_are_reported()
    {
        var files = ContentFiles.Shipped
            .Patch("data/Progression/StarterBonusConfig.json", gifts =>
            {
                Set(gifts, "Steps[1].XpQuestsToUnlock", 5);
                Set(gifts, "Steps[2].Quest.Quest", "yard_well");
            })
            .Patch("data/Progression/Journal/InnYard.json", chapter =>
            {
                Set(chapter, "Sections[0].Id", "prologue");
                Set(chapter, "Sections[1].Quests[0].Quest", "yard_moat");
                Set(chapter, "Sections[2].Milestones[0].AfterQuests", 1);
            })
            .Patch("data/Progression/SettingsWindowConfig.json", settings =>
            {
                Set(settings, "Languages[1].Code", "xx");
                // The three contacts fail differently: an address without a scheme, a scheme that
                // is not for the web, and a mail address with a query added.
                Set(settings, "FaqUrl", "korvastil.example.org/faq");
                Set(settings, "CommunityUrl", "javascript:alert(1)");
                Set(settings, "SupportEmail", "support@example.org?cc=someone@example.org");
            });

        var faults = string.Join("\n", ContentCheck.OfGame(files).Run());

        string[] expected =
        [
            "takes 3 quests that give experience, not 5",
            "no quest yard_well (location 1) after",
            "Journal/inn-yard/prologue/Story",
            "no quest yard_moat",
            "yard_bench (location 1) is not number 1",
            "language \"xx\"",
            "FaqUrl \"korvastil.example.org/faq\" is no web address",
            "CommunityUrl \"javascript:alert(1)\" is no web address",
            "SupportEmail \"support@example.org?cc=someone@example.org\" is no bare mail address",
        ];
        Assert.All(expected, fault => Assert.Contains(fault, faults));
    }

    /// <summary>
    /// The path must already exist: SelectToken gives null otherwise, and Replace only swaps a
    /// token inside its parent.
    /// </summary>
    private static void Set(JToken root, string path, JToken value) => root.SelectToken(path)!.Replace(value);
}
