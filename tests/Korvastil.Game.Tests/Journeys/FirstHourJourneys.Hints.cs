/*
 * Plays the opening lessons through a GameDriver and checks which hint is shown, when it goes and
 * where its bubble lies. The two coin tests start from AtTheDoor, change the balance through the
 * bank or directly, and follow ShownStep together with the completed flag that IsDone reads. The
 * board test alternates lessons, quests and orders, and hands each shown step to its local Look,
 * which measures the bubble against the item panel and the order cards. The game must be started
 * before Lessons or IsDone is used, as both go through User.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.TestPurchases;
using Korvastil.Game.Hud.Counters;
using Korvastil.Game.Merge.InfoPanel;
using Korvastil.Game.Tutorials;
using Korvastil.Game.Tutorials.Visuals;
using static Korvastil.Game.Tutorials.CoreTutorialIds;
using static Korvastil.Game.Tutorials.MetaTutorialIds;

namespace Korvastil.Game.Tests.Journeys;

// What the lessons say, where they say it, and for how long.
public sealed partial class FirstHourJourneys
{
    /// <summary>
    /// Compared with game.ShownStep by value; the key is part of it, since a step is identified by
    /// its key and its number together.
    /// </summary>
    private static readonly TutorialRef ShortOfCoins = new(TutorialKey.Meta, (int)LocationQuest6);

    /// <summary>
    /// Looked up at each use and not kept in a field, so no manager is held across a
    /// game.Restart().
    /// </summary>
    private static TutorialManager Lessons => User.Require<TutorialManager>();

    /// <summary>At the inn's door, which costs more than the player has, with the lessons on.</summary>
    private static GameSetup AtTheDoor(int coins, string language, int width, int height) =>
        Saves.FreePlay.AtQuest("yard_door").InLanguage(language)
            .Holding(CurrencyType.Coin, coins)
            .Holding(CurrencyType.Ruby, 0)
            .Then(() => User.Require<TutorialSave>().TutorialsEnabled = true)
            with { ScreenSize = new Vector2Int(width, height) };

    [Theory]
    [InlineData("en", 1600, 900)]
    [InlineData("uk", 1024, 768)]
    public void The_hint_to_earn_coins_goes_once_the_player_has_bought_enough_in_the_bank(string language, int width, int height)
    {
        // Ten coins have to stay below the door's price, or the hint awaited below would not come.
        using var game = GameDriver.Start(AtTheDoor(coins: 10, language, width, height));
        var folder = $"first-hour/short-of-coins/{language}-{width}x{height}";
        game.WaitUntil(() => game.ShownStep == ShortOfCoins);
        game.RunFor(0.5);
        var hint = Texts.Of("Lessons/LocationQuest6");
        Assert.True(game.Shows(hint));
        game.Screenshot($"{folder}/1-short");

        // Rubies from a test purchase are no coins: the hint stays.
        game.Click(game.Find<HUDPanelItemRuby>().ButtonItem);
        var bank = game.WaitForWindow<BankWindow>();
        game.Click(game.BankCard("com.korvastil_rubies1").BuyButton);
        game.Click(game.Find<TestPurchaseSheet>().BuyButton);
        game.WaitUntil(() => game.Balance(CurrencyType.Ruby) > 0);
        game.RunFor(1);
        // The rubies have arrived and a second has passed, so a hint that ended on just any
        // purchase would be gone by now.
        Assert.Equal(ShortOfCoins, game.ShownStep);

        game.Click(bank.TabsContainer.Children[0]);
        game.Click(game.BankCard("daily_coins").BuyButton);
        game.WaitUntil(() => game.ShownStep is null);
        // The bank is closed before the search for the hint's text, so that the search and the
        // screenshot are of the bare game.
        game.DismissWindows();
        game.RunFor(1);
        game.Screenshot($"{folder}/2-bought");
        Assert.False(game.Shows(hint));
        Assert.True(IsDone(LocationQuest6));
        // Ties the end of the hint to its condition: the balance now covers the price of the
        // active quest.
        Assert.True(game.Balance(CurrencyType.Coin) >= game.ActiveQuest().ActionPriceCount);

        // Completion has to outlast a restart. Nothing can be awaited when a hint should not come,
        // so the game runs for two seconds before the check.
        game.Restart();
        game.ActiveQuest();
        game.RunFor(2);
        Assert.Null(game.ShownStep);
    }

    [Fact]
    public void The_hint_to_earn_coins_waits_for_a_player_who_can_pay_and_comes_once_they_cannot()
    {
        // The two balances in this test must lie on either side of the door's price: 100 pays for
        // it, 10 does not.
        using var game = GameDriver.Start(AtTheDoor(coins: 100, "en", 1600, 900));
        game.ActiveQuest();
        game.RunFor(2);
        Assert.Null(game.ShownStep);
        // The lesson has to be still pending here, and not quietly completed, or it could not come
        // after the restart.
        Assert.False(IsDone(LocationQuest6));

        game.SetBalance(CurrencyType.Coin, 10);
        game.Restart();
        game.WaitUntil(() => game.ShownStep == ShortOfCoins);
    }

    [Theory]
    [InlineData(2160, 900, "en")]
    [InlineData(1600, 900, "uk")]
    [InlineData(1024, 768, "uk")]
    public void Every_board_lesson_speaks_clear_of_the_item_panel_and_the_orders(int width, int height, string language)
    {
        // Seeding with the width keeps each case repeatable while giving the three sizes different
        // seeds.
        var setup = Saves.None with { ScreenSize = new Vector2Int(width, height), Seed = width };
        using var game = GameDriver.Start(language == "en" ? setup : setup.InLanguage(language));
        var folder = $"first-hour/bubbles/{language}-{width}x{height}";
        // A set, so a step that is handed to Look more than once still counts once in the total.
        HashSet<TutorialRef> looked = [];

        // The order matters from here on: each stretch ends with a named lesson completed, and the
        // quests or orders after it bring the game to where the next stretch begins.
        game.FollowLessonsUntil(() => IsDone(LocationPoi1), Look);
        game.PlayQuests(last: "yard_brambles_talk");
        game.FollowLessonsUntil(() => IsDone(LocationQuest6), Look);
        game.ServeEveryOrder();
        game.FollowLessonsUntil(() => IsDone(QuestTutorialReturn2), Look);
        game.PlayQuestsThenReturn(last: "yard_door_talk");
        game.FollowLessonsUntil(() => IsDone(PoolGeneratorCollect), Look);
        game.ServeEveryOrder();
        game.FollowLessonsUntil(() => IsDone(QuestTutorialReturn3), Look);
        game.PlayQuestsThenReturn(last: "yard_sign_talk");
        game.FollowLessonsUntil(() => IsDone(ChestHint), Look);

        // Every lesson of the board but the last return, whose batch of orders comes later.
        Assert.Equal(24, looked.Count);

        void Look(TutorialRef step)
        {
            // Steps shown outside the board are neither counted nor measured.
            if (!User.Require<StateMachineScene>().IsInState<MergeState>())
                return;
            // Counted before the bubble is examined, so a step without a visible bubble is still
            // one of the 24.
            looked.Add(step);
            // The number is padded to five digits, 70 becoming 00070, so that the files of one key
            // sort in step order.
            game.Screenshot($"{folder}/{step.Key}-{step.Id:D5}");
            var overlay = game.Find<TutorialOverlay>();
            if (!overlay.Bubble.Node.IsActive)
                return;
            var bubble = overlay.Bubble.Root.ScreenRect;
            var panel = game.Find<ElementInfoView>().Node.ScreenRect;
            Assert.False(bubble.Overlaps(panel), $"At {width}x{height}, the bubble of {step} at {bubble} covers the item panel at {panel}.");
            foreach (var card in game.Cards)
                Assert.False(
                    bubble.Overlaps(card.Node.ScreenRect),
                    $"At {width}x{height}, the bubble of {step} at {bubble} covers the order {card.Name} at {card.Node.ScreenRect}.");
        }
    }

    /// <summary>
    /// The enum of the argument picks the overload and with it the key, so equal numbers in the two
    /// enums are not confused.
    /// </summary>
    private static bool IsDone(CoreTutorialIds id) => Lessons.IsCompleted(TutorialKey.Core, (int)id);

    private static bool IsDone(MetaTutorialIds id) => Lessons.IsCompleted(TutorialKey.Meta, (int)id);
}
