/*
 * Opens the profile window twice, first closing it untouched and then clicking through avatars and
 * tabs. It compares the saved record, the number of change messages, the ticked cells and the
 * analytics events.
 */
using Korvastil.Game.Progression.Profile;

namespace Korvastil.Game.Tests.Progression.Profile;

public sealed class PlayerProfileWindowTests
{
    [Fact]
    public void A_choice_is_kept_across_tabs_and_a_window_closed_untouched_changes_nothing_but_is_announced_once()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var record = User.Require<UserSave>();
        using var listening = new Subscriptions();
        var announced = 0;
        listening.Listen(CustomEventType.PlayerProfileChanged, () => announced++);

        var profile = game.OpenProfile();
        game.Click(profile.CloseButton);
        game.WaitUntil(() => profile.IsDestroyed);
        // Closing still sends one message, but the ids stay empty: the default icon being shown
        // isn't written down as the player's choice.
        Assert.Equal((1, "", ""), (announced, record.SelectedAvatarId, record.SelectedFrameId));

        profile = game.OpenProfile();
        // The fox is already worn, so this click reports nothing: four clicks below lead to three
        // events.
        game.Click(Cell("avatar_fox"));
        game.Click(Cell("avatar_hare"));
        game.Click(profile.FramesTabButton);
        game.Click(profile.AvatarsTabButton);
        // Frame cells are filtered out, and after the trip to the other tab only the last avatar
        // clicked may carry the tick.
        Assert.Equal(["avatar_hare"], Scene.FindAll<PlayerProfileItem>()
            .Where(cell => cell.Data?.Type == PlayerProfileItemType.Avatar && cell.SelectedCheckmark.Active)
            .Select(cell => cell.Data?.Id));
        Assert.Equal(
            "select_avatar frame avatar",
            string.Join(" ", game.SentEvents()
                .Where(sent => sent.Name == "button" && (string?)sent.Parameters["button"] == "edit_player_profile")
                .Select(sent => sent.Parameters["param"])));

        PlayerProfileItem Cell(string id) => game.Find<PlayerProfileItem>(cell => cell.Data?.Id == id);
    }
}
