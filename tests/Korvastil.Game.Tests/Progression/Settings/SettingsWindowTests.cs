/*
 * Plays the settings through a running game: clicks go to the window's controls and the results
 * are read from the services and the rows. One test follows the music toggle into SoundManager.
 * The other starts the game on a patched language list, since the content has to be in place
 * before the start, and then compares the language service, the marks on the rows and the events
 * sent.
 */
using Korvastil.Game.Progression.Settings;
using Korvastil.Game.UI.Audio;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Progression.Settings;

public sealed class SettingsWindowTests
{
    [Fact]
    public void A_quiet_volume_counts_as_on_and_coming_back_on_is_full_volume()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var sound = User.Require<SoundManager>();
        sound.SetVolume(Sound.Group.music, 0.3f);
        var music = game.OpenSettings().MusicMutedToggle;
        // The toggle stands for muted, so a volume of 0.3 leaves it off. Unmuting below sets 1 and
        // does not bring 0.3 back.
        Assert.False(music.IsOn);

        game.Click(music);
        Assert.Equal(0, sound.GetVolume(Sound.Group.music));
        game.Click(music);
        Assert.Equal(1, sound.GetVolume(Sound.Group.music));
    }

    [Fact]
    public void Only_offered_rows_are_listed_and_only_a_new_choice_switches_the_language()
    {
        // No row for the current language, one language twice, and a row that is not offered.
        var content = ContentFiles.Shipped.Patch("data/Progression/SettingsWindowConfig.json", settings => settings["Languages"] =
            JArray.Parse("""
                [
                  { "Code": "uk", "NativeName": "Українська" },
                  { "Code": "en", "NativeName": "English", "IsAvailable": false },
                  { "Code": "uk", "NativeName": "Українська (2)" }
                ]
                """));
        using var game = GameDriver.Start(Saves.FreePlay with { Content = content });
        game.Click(game.OpenSettings().LanguageButton);
        game.WaitForWindow<LanguageSettingsWindow>();
        var items = Scene.FindAll<LanguageItem>();
        Assert.Equal(["Українська", "Українська (2)"], items.Select(item => item.Label.PlainText));
        Assert.DoesNotContain(items, item => item.SelectedArea.Active);

        // The second row switches to "uk" and takes the mark. The first row has the same code, so
        // its click moves no mark and sends no second event.
        game.Click(items[1]);
        game.Click(items[0]);

        Assert.Equal("uk", User.Require<LocalizationService>().CurrentLanguageCode);
        Assert.Equal([false, true], items.Select(item => item.SelectedArea.Active));
        Assert.Equal(
            ["uk"],
            game.SentEvents()
                .Where(sent => sent.Name == "button" && (string?)sent.Parameters["button"] == "language")
                .Select(sent => (string?)sent.Parameters["param"]));
    }
}
