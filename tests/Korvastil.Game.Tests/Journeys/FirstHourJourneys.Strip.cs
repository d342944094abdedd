/*
 * Checks portraits in dialogues and the scrolling strip of order cards by reading positions off
 * the running game. The dialogue test takes its cases from the content files through
 * PairedDialogues and clicks through each talk line by line, comparing the speaker's portrait with
 * the others. The two strip tests script six orders, scroll to the end and make the last one
 * ready, which must bring its card back to the top; one then resizes the screen, the other locks
 * the strip in mid-glide.
 */
using Korvastil.Game.Locations;
using Korvastil.Game.Locations.Dialogues;
using Korvastil.Game.Orders.Cards;
using Korvastil.Game.Tests.Orders;
using Korvastil.Game.Tutorials;
using Korvastil.Tools;
using static Korvastil.Game.Locations.Dialogues.DialogueLine;

namespace Korvastil.Game.Tests.Journeys;

public sealed partial class FirstHourJourneys
{
    /// <summary>Every dialogue of the story in which a line is said from an inner slot, beside the outer one of its side.</summary>
    public static TheoryData<string, int, int> PairedDialogues()
    {
        var data = new TheoryData<string, int, int>();
        // The cases come from the content itself, so a new dialogue that uses an inner slot is
        // tested without being listed. The slot names are searched for with their quotes, as whole
        // JSON strings.
        var dialogues = Directory.EnumerateFiles(Path.Combine(Repository.Root, "content", "data", "Locations"), "*.json", SearchOption.AllDirectories)
            .Where(file => Path.GetDirectoryName(file)!.EndsWith("Dialogues", StringComparison.Ordinal))
            .Where(file => File.ReadAllText(file) is var text && (text.Contains("\"Left2\"") || text.Contains("\"Right2\"")))
            .Select(Path.GetFileNameWithoutExtension)
            .Order();
        foreach (var dialogue in dialogues)
            data.Add(dialogue!, 1600, 900);
        // One dialogue is repeated at the narrow and the wide screen; the rest run at 1600x900
        // only.
        data.Add("yard_bench_talk", 1024, 768);
        data.Add("yard_bench_talk", 2160, 900);
        return data;
    }

    [Theory]
    [MemberData(nameof(PairedDialogues))]
    public void A_speaker_beside_another_on_its_side_is_in_front_and_uncovered(string dialogue, int width, int height)
    {
        // The dialogue's file name doubles as the name of the quest to start at.
        using var game = GameDriver.Start(
            (Saves.FreePlay with { ScreenSize = new Vector2Int(width, height) }).AtQuest(dialogue).Holding(CurrencyType.Coin, 2000));
        var talk = game.ActiveQuest().Dialogue!;
        var controller = User.Require<DialogueController>();
        var panel = game.Find<DialoguePanel>(_ => controller.IsActive);
        var paired = 0;
        // Each turn examines one line and then clicks, which moves the talk on; the loop ends when
        // the panel closes.
        while (User.Require<MetaUI>().CheckUIOpen(panel.Name))
        {
            var line = game.WaitForLine();
            game.RunFor(0.5);
            var speaker = controller.GetSpeakerPosition();
            // A slot counts as shown only when the image bearing its name is active and has a
            // sprite.
            var shown = Enum.GetValues<SpeakerPosition>()
                .Select(slot => (Slot: slot, Image: line.Node.GetAllInChildren<Image>().Find(image => image.Name == slot.ToString())))
                .Where(portrait => portrait.Image is { Node.IsActive: true, Sprite: not null })
                .ToDictionary(portrait => portrait.Slot, portrait => portrait.Image!.Node);
            // The count includes the speaker, so more than one means that somebody else stands on
            // the same side.
            if (shown.TryGetValue(speaker, out var front) && shown.Keys.Count(slot => slot.IsRight() == speaker.IsRight()) > 1)
            {
                if (paired++ == 0)
                    game.Screenshot($"dialogues/pair-{dialogue}-{width}x{height}");
                // Once a pair is found, portraits on the opposite side are checked too.
                foreach (var (slot, other) in shown.Where(portrait => portrait.Key != speaker))
                {
                    // Siblings are drawn in index order, so the speaker needs the higher index to
                    // be in front.
                    Assert.True(other.SiblingIndex < front.SiblingIndex, $"{slot} is drawn over {speaker} in {line.GetText()}");
                    Assert.False(other.ScreenRect.Overlaps(front.ScreenRect), $"{slot} overlaps {speaker} in {line.GetText()}");
                }
            }

            // The answer that leads to a line said from an inner slot, where there is one.
            var answer = Math.Max(0, controller.GetChoices().ToList().FindIndex(
                choice => talk.GetAllNextLines(choice).Any(next => !next.Position.IsOuter())));
            // FindIndex gives -1 when no answer leads to an inner slot, and Math.Max turns that
            // into the first answer. A line without choice buttons is passed with the next button.
            game.Click(line.ChoicesBlock.GetAllInChildren<Button>() is [_, ..] buttons ? buttons[answer] : panel.ButtonNext);
        }
        // Keeps the test from passing when no pair was ever compared.
        Assert.True(paired > 0, $"{dialogue} has no line said beside another portrait");
    }

    [Fact]
    public void A_ready_card_comes_into_view_when_it_becomes_ready_and_after_a_resize_and_the_strip_shows_where_more_lie()
    {
        // Six orders with room for six on the board put every card in the strip at once. The last,
        // card f, is the one that a single bun makes ready.
        using var game = GameDriver.Start(OrderSetups.Scripted("pike", "tea_cup", "pike pike", "tea_cup tea_cup", "pike tea_cup", "bun")
            .Tuned("OrdersConfig", "{ DefaultMaxOrdersOnBoard: 6, BoardLimits: [] }"));
        var strip = game.Find<OrdersCardsManager>().OrdersScrollRect;
        var cues = strip.Node.Require<StripCues>();
        // A function and not a value, because the viewport's rectangle changes with each resize.
        var view = () => strip.Viewport.ScreenRect;
        void ScrollToEnd()
        {
            for (var turn = 0; turn < 30; turn++)
                game.Scroll(view().Center, -1);
        }
        void SeesReady(string when)
        {
            game.RunFor(0.5);
            var ready = game.CardOf("f").Node.ScreenRect;
            // Y is the lower edge and Top the upper; one unit of slack at either end allows for
            // rounding.
            Assert.True(ready.Y >= view().Y - 1 && ready.Top <= view().Top + 1, $"the ready card is out of view {when}");
            // The ready card must also have become the first, with the strip at its top: nothing
            // above, more below.
            Assert.Equal(("f", false, true), (game.Cards[0].Name, cues.Above.IsActive, cues.Below.IsActive));
        }

        Assert.Equal(6, game.Cards.Count);
        Assert.Equal((false, true), (cues.Above.IsActive, cues.Below.IsActive));
        ScrollToEnd();
        game.RunFor(0.5);
        Assert.Equal((true, false), (cues.Above.IsActive, cues.Below.IsActive));
        game.Screenshot("orders/strip-scrolled");

        game.Place("bun", 3, 3);
        SeesReady("once it is ready");

        foreach (var (width, height) in new[] { (1024, 768), (2160, 900), (1600, 900) })
        {
            // Starts each resize from the far end, so the card is in view afterwards only if the
            // strip went back to it.
            ScrollToEnd();
            game.Resize(width, height);
            SeesReady($"after a resize to {width}x{height}");
            game.Screenshot($"orders/strip-ready-{width}x{height}");
        }
    }

    [Fact]
    public void A_lesson_that_locks_the_strip_while_it_glides_back_to_a_ready_card_finds_it_at_rest()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("pike", "tea_cup", "pike pike", "tea_cup tea_cup", "pike tea_cup", "bun")
            .Tuned("OrdersConfig", "{ DefaultMaxOrdersOnBoard: 6, BoardLimits: [] }"));
        var strip = game.Find<OrdersCardsManager>().OrdersScrollRect;
        for (var turn = 0; turn < 30; turn++)
            game.Scroll(strip.Viewport.ScreenRect.Center, -1);
        game.RunFor(0.5);
        var bottom = strip.VerticalNormalizedPosition;
        // The position is 1 at the top and falls towards 0, so this makes sure there is a way to
        // glide back.
        Assert.True(bottom < 0.5f, $"the strip is at {bottom} and not near its end");

        game.Place("bun", 3, 3);
        // Steps until the strip first moves, for one second of frames at most.
        for (var frame = 0; frame < GameDriver.FramesPerSecond && strip.VerticalNormalizedPosition <= bottom; frame++)
            game.Step();
        // Strictly between the two ends: the glide has begun and has not arrived, which is the
        // moment the lock must hit.
        Assert.InRange(strip.VerticalNormalizedPosition, bottom + 0.001f, 0.999f);

        Bus.Send(CustomEventType.TutorialLock, new TutorialLockMessage { Locked = true });
        // Read with no frame after the lock. It can equal the reading half a second later only if
        // the lock put the card at its resting place at once.
        var ready = game.CardOf("f").Node.ScreenRect;
        game.RunFor(0.5);
        Assert.Equal((1f, ready), (strip.VerticalNormalizedPosition, game.CardOf("f").Node.ScreenRect));
    }
}
