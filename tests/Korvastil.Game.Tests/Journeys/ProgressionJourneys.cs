/*
 * Plays the parts that reward and personalise progress: level-ups and starter gifts, the journal,
 * the player profile and the settings. Tests begin at a chosen quest with a set balance, act
 * through the interface, and usually restart to see what was kept. Balances are noted beforehand
 * and compared as differences, so a gift paid twice shows up. Objects found in the scene belong to
 * the running session, so they are looked up again after each restart.
 */
using Korvastil.Engine.Device;
using Korvastil.Engine.Input;
using Korvastil.Game.Cheats;
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Buttons;
using Korvastil.Game.Hud.Profile;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Privacy;
using Korvastil.Game.Progression.Journal;
using Korvastil.Game.Progression.Levels;
using Korvastil.Game.Progression.Profile;
using Korvastil.Game.Progression.Settings;
using Korvastil.Game.Progression.StarterBonus;
using Korvastil.Game.UI.Audio;
using Korvastil.Game.UI.Haptics;
using Korvastil.Game.UI.Popups;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Journeys;

public sealed class ProgressionJourneys
{
    /// <summary>
    /// Pairs each language with a screen shape, 16:9 for English and 4:3 for Ukrainian, so each
    /// theory also takes its pictures in both layouts.
    /// </summary>
    public static TheoryData<string, int, int> Screens => new() { { "en", 1600, 900 }, { "uk", 1024, 768 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_gift_follows_the_level_up_and_holds_the_story_until_its_teaser_is_closed(string language, int width, int height)
    {
        using var game = GameDriver.Start(On(language, width, height).AtQuest("yard_well").Holding(CurrencyType.Coin, 100));
        // Four quests from yard_well earn enough for the level-up, and the coins held pay for
        // them.
        for (var quests = 0; quests < 4; quests++)
            game.PlayQuest();
        game.Click(game.WaitForWindow<LevelUpWindow>().CollectButton);
        game.WaitForWindow<StarterBonusWindow>();
        Picture(game, $"gift-{language}");

        // Restarts with the gift still unopened, which must survive. The rubies are read only
        // afterwards, so that the 5 from the gift are the whole difference.
        game.Restart();
        var rubies = game.Balance(CurrencyType.Ruby);
        Assert.False(game.ShowsHudItem(HUDPanelItemType.OpenStarterBonus));
        Assert.Equal(3, game.OpenStarterGift());
        Picture(game, $"gift-opening-{language}");
        game.CollectRewards();
        Assert.Equal(rubies + 5, game.Balance(CurrencyType.Ruby));
        game.WaitForWindow<StarterBonusTeaserWindow>();
        Picture(game, $"teaser-{language}");
        // The story waits: no quest is active while the teaser is open, and yard_door starts only
        // once it is closed.
        Assert.Empty(User.Require<Quests>().GetActiveQuestId());
        Assert.Equal("3", game.CloseTeaser());
        Assert.Equal("yard_door", game.ActiveQuest().Name);
        Picture(game, $"hud-{language}");
        Assert.True(game.ShowsHudItem(HUDPanelItemType.OpenStarterBonus));

        game.Restart();
        // By now the icon leads only to the teaser. The balance below is still just 5 higher, so
        // opening it pays nothing again.
        game.Click(game.HudItem(HUDPanelItemType.OpenStarterBonus));
        Assert.Equal("3", game.CloseTeaser());
        Assert.Equal(rubies + 5, game.Balance(CurrencyType.Ruby));
    }

    [Fact]
    public void Gifts_unlock_in_order_come_one_at_a_time_and_end()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var bonus = User.Require<StarterBonusService>();
        // Completing yard_sign first must not release a gift, because the gifts before its own
        // have not been unlocked.
        bonus.OnQuestCompleted(Quest.CreateRuntimeQuest("yard_sign"));
        Assert.False(bonus.HasPendingBonus);

        // Unlocks every gift at once, so that the loop below can prove that they are still handed
        // out singly.
        foreach (var _ in bonus.Steps)
            bonus.UnlockNextBonus();
        foreach (var step in bonus.Steps)
        {
            game.OpenStarterGift();
            game.CollectRewards();
            if (step.ShowTeaserAfterClaim)
                game.CloseTeaser();
            // The flag must be down before the next gift is shown; one that stayed up would mean
            // the last gift never finished.
            Assert.False(bonus.IsFeedbackPlaying);
            bonus.ShowPendingBonus();
        }

        // With no gift left, asking for a teaser must do nothing, and must not leave the feedback
        // flag raised.
        bonus.ShowTeaser(WindowQueueMode.Overlay);
        Assert.False(bonus.IsIconVisible || bonus.IsFeedbackPlaying);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_milestone_marks_the_journal_a_card_turns_and_a_locked_one_explains_itself(
        string language, int width, int height)
    {
        using var game = GameDriver.Start(On(language, width, height).AtQuest("yard_shutters").Holding(CurrencyType.Coin, 50));
        var energy = game.Balance(CurrencyType.Energy);
        var marker = game.Find<HUDPanelItemJournal>().NewMarker;
        // The first quest does not complete a milestone and the second does, so the marker must
        // change between the two.
        game.PlayQuest();
        Assert.False(marker.Active);
        game.PlayQuest();
        Assert.True(marker.Active);
        Assert.Equal(energy + 10, game.Balance(CurrencyType.Energy));

        game.Restart();
        // The marker found before the restart belongs to the ended session and would no longer
        // follow the game.
        marker = game.Find<HUDPanelItemJournal>().NewMarker;
        Assert.True(marker.Active);
        var journal = game.OpenJournal();
        // Opening the journal counts as having seen the news, so the marker goes off without any
        // further click.
        Assert.False(marker.Active);
        var cards = Scene.FindAll<JournalSectionCardView>();
        Assert.Equal("50%", cards[1].Progress.Percent.Text);
        game.Click(game.Find<JournalMilestoneMarkerView>(milestone => milestone.GiftIcon.Active));
        game.Find<IconTextListPopup>();
        Picture(game, $"journal-{language}");

        game.Click(cards[0].PlayButton);
        game.WaitUntil(() => cards[0].Back.Active);
        // The third card is still locked, so a click brings up an explanation instead of turning
        // it.
        game.Click(cards[2]);
        game.WaitUntil(() => game.Shows(Texts.Of("Journal/UI/SectionLocked")));
        Picture(game, $"journal-story-{language}");
        game.Click(cards[0]);
        game.WaitUntil(() => cards[0].Front.Active);

        game.Click(journal.HelpButton);
        // Opening the help must also close the popup that is still showing, or it would lie over
        // the help page.
        Assert.Empty(Scene.FindAll<BasePopup>());
        Picture(game, $"journal-help-{language}");
        game.Click(journal.HelpCloseButton);
        game.Click(journal.CloseButton);
        game.WaitForNoWindow();
    }

    [Fact]
    public void A_chapters_gift_is_only_previewed_until_it_is_done_and_then_paid_once()
    {
        // The block ends the first game before the second one starts.
        using (var early = GameDriver.Start(Saves.FreePlay.AtQuest("yard_door")))
        {
            early.OpenJournal();
            early.Click(early.Find<JournalChapterIconView>().GiftButton);
            early.Find<IconTextListPopup>();
            // The gift of an unfinished chapter only lists its contents. No reward window may
            // open, so the journal stays on top.
            Assert.IsType<JournalWindow>(User.Require<WindowManager>().Top);
        }

        using var game = GameDriver.Start(Saves.FreePlay.AtQuest("yard_leave"));
        var (journal, rubies) = (User.Require<JournalService>(), game.Balance(CurrencyType.Ruby));
        // Taken before the claim, so this snapshot goes on saying that the gift is unclaimed. It
        // is used below to claim a second time, and the balance must still rise by only 15.
        var unclaimed = journal.BuildProgress().Chapters[0];
        game.OpenJournal();
        Assert.True(journal.IsMarkerVisible);
        Picture(game, "journal-done");
        var gift = game.Find<JournalChapterIconView>().GiftButton;
        game.Click(gift);
        game.CollectRewards();
        journal.ClaimGift(unclaimed, gift.Node);

        Assert.False(gift.Node.Active);
        game.Restart();
        Assert.False(User.Require<JournalService>().IsMarkerVisible);
        Assert.Equal(rubies + 15, game.Balance(CurrencyType.Ruby));
    }

    [Fact]
    public void A_locked_chapter_shows_only_its_number_and_leaving_a_turning_card_puts_it_back()
    {
        const string Chapter = "data/Progression/Journal/InnYard.json";
        // Adds a second chapter to the list; its file is a copy of the first one's under a new
        // name. At yard_door the first chapter is unfinished, so the second is locked.
        var content = ContentFiles.Shipped.Patch("data/Progression/JournalConfig.json", journal =>
            journal["Chapters"] = new JArray("Progression/Journal/InnYard", "Progression/Journal/Next"));
        content = content.With("data/Progression/Journal/Next.json", content.ReadText(Chapter));
        using var game = GameDriver.Start(Saves.FreePlay.AtQuest("yard_door") with { Content = content });
        var page = game.OpenJournal().ChapterPage;
        var icons = Scene.FindAll<JournalChapterIconView>();
        var card = game.Find<JournalSectionCardView>();

        game.Click(card.PlayButton);
        // Chooses the chapter again while its card is still turning. The card must end front side
        // up and at full scale, not stuck halfway through the fold.
        icons[0].Button.Click();
        game.RunFor(0.5);
        Assert.True(card.Front.Active);
        Assert.Equal(Vector2.One, card.Fold.Target.Scale);

        game.Click(icons[1].Button);
        Picture(game, "journal-locked");
        Assert.Equal("Chapter 2", page.Title.Text);
        Assert.Empty(Scene.FindAll<JournalSectionCardView>());
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void An_avatar_a_frame_and_a_name_are_worn_and_kept(string language, int width, int height)
    {
        // The owl is granted while the save is arranged, so it appears as new on both its cell and
        // the tab.
        var setup = On(language, width, height).Then(() => User.Require<PlayerProfileService>().GrantIcon("avatar_owl"));
        using var game = GameDriver.Start(setup);
        var profile = game.OpenProfile();
        Assert.StartsWith("Player_", profile.NamePopup.NameText.Text);
        Assert.Equal(6, Scene.FindAll<PlayerProfileItem>().Count);
        Assert.True(Cell("avatar_owl").NewMarker.Active && profile.AvatarsTabButton.NewMarker.Active);
        game.Click(profile.RewardsButton);
        Picture(game, $"profile-{language}");

        game.Click(Cell("avatar_owl"));
        Assert.False(Cell("avatar_owl").NewMarker.Active || profile.AvatarsTabButton.NewMarker.Active);
        game.Click(profile.FramesTabButton);
        game.Click(Cell("frame_copper"));
        game.Click(profile.EditNameButton);
        // Two spaces and one sign do not make a valid name, so Enter must not confirm and the
        // button stays disabled. The rest is typed after it at the end of the field.
        game.Type("  <");
        game.Tap(Key.Enter);
        Assert.False(profile.NamePopup.ConfirmButton.Interactable);
        game.Click(profile.NamePopup.Input);
        game.Tap(Key.End);
        game.Type("b>Wren</b> of the pass");
        Picture(game, $"profile-name-{language}");
        game.Click(profile.NamePopup.ConfirmButton);
        game.Click(profile.CloseButton);
        game.WaitForNoWindow();
        game.Step(2);
        AssertBadge();

        game.Restart();
        AssertBadge();
        profile = game.OpenProfile();
        // The two leading spaces and the last word are gone, which leaves 18 characters: 11 for
        // the tagged name and 7 for " of the". The tags are part of the plain text, so a name
        // cannot style the label.
        Assert.Equal("<b>Wren</b> of the", profile.NamePopup.NameText.PlainText);
        Assert.False(profile.AvatarsTabButton.NewMarker.Active);

        PlayerProfileItem Cell(string id) => game.Find<PlayerProfileItem>(cell => cell.Data?.Id == id);

        // Reads the badge afresh on each call, because it is used both before and after the
        // restart.
        void AssertBadge()
        {
            var badge = game.Find<HUDUserProfileItem>();
            Assert.Equal(Sprite.Load("profile/avatars/owl"), badge.AvatarIcon.Sprite);
            Assert.Equal(Sprite.Load("profile/frames/copper"), badge.AvatarFrame.Sprite);
        }
    }

    [Fact]
    public void An_icon_that_only_the_cheat_lists_is_not_kept_and_quitting_with_the_profile_open_is_safe()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        // Makes the profile list icons the player does not own. Choosing one may show it, but the
        // selection kept after closing must still be frame_oak.
        CheatPanelExample.ShowAllProfileIcons = true;
        // Eighteen wide letters test the room for the name.
        User.Require<PlayerProfileService>().SetNickName(new string('W', 18));
        var profile = game.OpenProfile();
        game.Click(profile.FramesTabButton);
        game.Click(game.Find<PlayerProfileItem>(cell => cell.Data?.Id == "frame_royal"));
        Picture(game, "profile-frames");
        game.Click(profile.CloseButton);
        // The profile is checked only once its window is really gone, so anything it does on
        // closing has happened.
        game.WaitUntil(() => profile.IsDestroyed);
        Assert.Equal("frame_oak", User.Require<PlayerProfileService>().GetSelectedIconId(PlayerProfileItemType.Frame));

        game.OpenProfile();
        // Nothing is asserted here: the test passes if restarting with the window open does not
        // throw.
        game.Restart();
    }

    [Fact]
    public void The_switches_are_kept_and_every_button_of_the_settings_leads_somewhere()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var settings = game.OpenSettings();
        Button[] links =
            [settings.SupportButton, settings.FaqButton, settings.TermsOfServiceButton, settings.PrivacyPolicyButton];
        // The order of these clicks fixes the order of the opened links and the button events
        // compared below. Adding a control here means extending both lists.
        foreach (var control in Switches(settings).Concat<Control>([.. links, settings.CopyIdButton]))
            game.Click(control);
        Assert.Equal(User.Instance!.UserId, Clipboard.Text);
        game.WaitUntil(() => game.Shows("ID copied"));
        Picture(game, "settings-off");
        game.Click(settings.SocialTab);
        game.Click(settings.JoinCommunityButton);
        game.Click(settings.SettingsTab);
        game.Click(settings.PrivacySettingsButton!);
        game.WaitForWindow<CmpWindow>();

        Assert.StartsWith(
            "mailto:support@example.org?subject=Feedback%20about%20the%20game&body=%0AUserID%3A%20", game.OpenedLinks[0]);
        // The first link is the support mail checked above. For the others only the last part of
        // the address is compared.
        Assert.Equal(["faq", "terms", "privacy", "community"], game.OpenedLinks.Skip(1).Select(Path.GetFileName));
        Assert.Equal(
            "music_off sound_off haptics_off help faq tap_tos tap_pp id_click_copy "
            + "tab_social join_community tap_privacy_settings",
            string.Join(" ", game.SentEvents().Where(sent => sent.Name == "button").Select(sent => sent.Parameters["param"])));

        game.Restart();
        // The switches stand for muted, so on means silent. This is why the volume is 0 and
        // haptics are off.
        Assert.All(Switches(game.OpenSettings()), muted => Assert.True(muted.IsOn));
        Assert.Equal(0, User.Require<SoundManager>().GetVolume(Sound.Group.music));
        Assert.False(User.Require<HapticService>().HapticOn);

        static Toggle[] Switches(SettingsWindow window) =>
            [window.MusicMutedToggle, window.SoundMutedToggle, window.HapticMutedToggle];
    }

    [Fact]
    public void Another_language_changes_every_open_label_at_once_and_is_kept()
    {
        using var game = GameDriver.Start(Saves.FreePlay with { ScreenSize = new Vector2Int(1024, 768) });
        var settings = game.OpenSettings();
        game.Click(settings.LanguageButton);
        var languages = game.WaitForWindow<LanguageSettingsWindow>();
        game.Click("Українська");

        // The texts come from the language window as well as the settings beneath it, so both must
        // change without being reopened.
        Assert.All(["Мова", "Налаштування", "Музика", "ID гравця", "Версія"], text => Assert.True(game.Shows(text), text));
        Assert.Equal([false, true], Scene.FindAll<LanguageItem>().Select(item => item.SelectedArea.Active));
        Picture(game, "language");
        game.Click(languages.CloseButton);
        // Index pairs each tab with its position, which gives the pictures the numbers 0 to 2.
        foreach (var (index, tab) in new[] { settings.CreditsTab, settings.SocialTab, settings.SettingsTab }.Index())
        {
            game.Click(tab);
            Picture(game, $"settings-uk-{index}");
        }

        game.Restart();
        game.OpenSettings();
        Assert.True(game.Shows("Налаштування"));
    }

    /// <summary>
    /// A free-play save in the given language and screen size; callers add a quest or a balance on
    /// top.
    /// </summary>
    private static GameSetup On(string language, int width, int height) =>
        Saves.FreePlay.InLanguage(language) with { ScreenSize = new Vector2Int(width, height) };

    /// <summary>
    /// Lets half a second pass first, so that opening animations do not blur what the picture
    /// shows.
    /// </summary>
    private static void Picture(GameDriver game, string name)
    {
        game.RunFor(0.5);
        game.Screenshot($"progression/{name}");
    }
}
