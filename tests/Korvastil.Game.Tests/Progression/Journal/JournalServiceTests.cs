/*
 * Completes quests on JournalService directly and checks which milestone rewards are paid, in what
 * order and with which messages. The shipped chapter is patched first, so that several milestones
 * hang on one quest. Balances are read before the first quest and compared after the last.
 */
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Progression.Journal;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Progression.Journal;

public sealed class JournalServiceTests
{
    [Fact]
    public void Every_milestone_of_a_quest_of_this_location_pays_in_order_and_the_journal_is_told_once()
    {
        var content = ContentFiles.Shipped.Patch("data/Progression/Journal/InnYard.json", chapter =>
        {
            var milestones = (JArray)chapter.SelectToken("Sections[0].Milestones")!;
            // Only the rewards are replaced; the milestone keeps its own quest.
            milestones[0]["Rewards"] = Milestone(1, "Energy", 15)["Rewards"];
            milestones.Add(Milestone(1, "Ruby", 2));
            // Names the same quest in location 2. It must not pay, which is why the coins are
            // expected unchanged.
            milestones.Add(Milestone(2, "Coin", 100));
        });
        using var game = GameDriver.Start(Saves.FreePlay with { Content = content });
        var journal = User.Require<JournalService>();
        var (energy, rubies, coins) =
            (game.Balance(CurrencyType.Energy), game.Balance(CurrencyType.Ruby), game.Balance(CurrencyType.Coin));
        using var listening = new Subscriptions();
        List<string> heard = [];
        listening.Listen<ResourceFlyMessage>(CustomEventType.ResourceFlyToHud, flight => heard.Add($"{flight.Currency}"));
        listening.Listen(CustomEventType.JournalChanged, () => heard.Add("journal"));

        // No milestone hangs on this quest, so there is no flight, no journal message and no
        // marker.
        journal.OnQuestCompleted(Quest.CreateRuntimeQuest("yard_gate"));
        Assert.Empty(heard);
        Assert.False(journal.IsMarkerVisible);

        journal.OnQuestCompleted(Quest.CreateRuntimeQuest("yard_brambles"));
        // Both flights come before the single journal message: 15 energy from the replaced
        // rewards, then 2 rubies from the added milestone.
        Assert.Equal(["Energy", "Ruby", "journal"], heard);
        Assert.Equal(
            (energy + 15, rubies + 2, coins),
            (game.Balance(CurrencyType.Energy), game.Balance(CurrencyType.Ruby), game.Balance(CurrencyType.Coin)));
        Assert.True(journal.IsMarkerVisible);
    }

    /// <summary>
    /// The quest name is the same for each call, so only the location separates a milestone that
    /// pays from one that doesn't.
    /// </summary>
    private static JObject Milestone(int location, string currency, int amount) => new()
    {
        ["Quest"] = new JObject { ["Location"] = location, ["Quest"] = "yard_brambles" },
        ["AfterQuests"] = 4,
        ["Rewards"] = new JObject { ["Rewards"] = new JArray { new JArray("Currency", currency, amount) } },
    };
}
