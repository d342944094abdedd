/*
 * Checks which profile icons can be worn, what a stored choice is worth and how default nicknames
 * are built. Each test gets its own game, started by the field and ended in Dispose. The service
 * is looked up again on each use, so it can still be read after a restart.
 */
using Korvastil.Game.Progression.Profile;

namespace Korvastil.Game.Tests.Progression;

public sealed class PlayerProfileServiceTests : IDisposable
{
    private const PlayerProfileItemType Avatar = PlayerProfileItemType.Avatar;

    private readonly GameDriver _game = GameDriver.Start(Saves.FreePlay);

    private static PlayerProfileService Profile => User.Require<PlayerProfileService>();

    private static PlayerProfileConfig Catalogue => User.Require<ConfigsService>().PlayerProfileConfig;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_icon_can_be_worn_once_it_is_granted_and_stays_on_after_a_restart()
    {
        // The owl isn't granted yet, so this choice is ignored and the fox stays on.
        Profile.SelectIcon(Catalogue.GetItem("avatar_owl"));
        Profile.GrantIcon("avatar_cat");
        // An id missing from the catalogue only logs a warning. Neither grant marks an icon as
        // new, whereas the owl's reward below does.
        Profile.GrantIcon("avatar_emu");
        Assert.Equal(("avatar_fox", false), (Profile.GetSelectedIconId(Avatar), Profile.HasNewIcons(Avatar)));
        Assert.Contains("[PlayerProfileService] Unknown profile element Id: 'avatar_emu'", _game.Log.Warnings);

        new RewardModel(RewardType.ProfileIcon, "avatar_owl", 1).ApplyReward("test");
        Profile.SelectIcon(Catalogue.GetItem("avatar_owl"));
        _game.Restart();
        Assert.Equal(("avatar_owl", true), (Profile.GetSelectedIconId(Avatar), Profile.HasNewIcons(Avatar)));
    }

    /// <summary>
    /// Three ways to be unwearable: a frame in the avatar's place, an avatar that isn't granted,
    /// and an id in the wrong letter case. Reading falls back to the default without overwriting
    /// the record.
    /// </summary>
    [Theory]
    [InlineData("frame_oak")]
    [InlineData("avatar_owl")]
    [InlineData("AVATAR_CAT")]
    public void A_stored_choice_that_cant_be_worn_gives_the_default_and_is_kept(string stored)
    {
        User.Require<UserSave>().SelectedAvatarId = stored;

        Assert.Equal(("avatar_fox", stored), (Profile.GetSelectedIconId(Avatar), User.Require<UserSave>().SelectedAvatarId));
    }

    /// <summary>
    /// The last 11 characters of the id are used; a shorter id is taken whole.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef", "Player_56789abcdef")]
    [InlineData("abc", "Player_abc")]
    public void The_default_nickname_ends_as_the_id_does(string id, string expected) =>
        Assert.Equal(expected, Catalogue.CreateDefaultNickName(id));
}
