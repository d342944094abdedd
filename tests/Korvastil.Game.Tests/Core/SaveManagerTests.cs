/*
 * Boots the game through a GameDriver with saves that are whole, tampered with, damaged or
 * unreadable, and checks what survives and what becomes of the stored "data" file. The damage
 * tests build a driver without booting it, edit the stored save, register the log text they expect
 * and only then boot, because the load happens during the boot. Later assertions read either the
 * running game through User or the stored file through the driver. Player is looked up at each
 * use, so it follows the game across a restart.
 */
using System.Text;
using Korvastil.Engine.Storage;
using Korvastil.Game.Core.States;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Core;

public sealed class SaveManagerTests
{
    private static UserSave Player => User.Require<UserSave>();

    [Theory]
    [InlineData("PlayerPrefs", false, "SHA256")]
    [InlineData("FileSystem", true, "SHA256")]
    [InlineData("FileSystemAndServer", true, "NONE")]
    public void Every_back_end_brings_the_whole_game_back(string place, bool packed, string hash)
    {
        using var game = GameDriver.Start(Stored(place, packed, hash));
        Player.SelectedAvatarId = "owl";
        Player.AddIcon("copper");
        game.SetBalance(CurrencyType.Ruby, 777);

        game.Restart();

        Assert.Equal(("owl", true, 777), (Player.SelectedAvatarId, Player.IsIconOwned("copper"), game.Balance(CurrencyType.Ruby)));
        Assert.True(User.Require<StateMachineScene>().IsInState<MergeState>());
        // PlayerPrefs keeps the save out of the file system, so there a "data" file must be
        // absent; the other two places must leave one.
        Assert.Equal(place != "PlayerPrefs", game.Files.Exists("data"));
    }

    [Fact]
    public void A_packed_save_with_a_wrong_digest_is_set_aside()
    {
        using var game = new GameDriver(Stored("FileSystem", packed: true, "SHA256"));
        // A SHA256 digest in hex takes 64 characters. Only those are replaced and the payload from
        // index 64 on stays as it was, so the load can fail on nothing but the hash.
        var tampered = new string('0', 64) + game.Files.ReadText("data")[64..];
        game.Files.Write("data", Encoding.UTF8.GetBytes(tampered));
        game.Log.Expect("Error reading file: Data integrity check failed: hash mismatch");

        game.Boot();

        // The copy must hold the whole tampered text, so that the player's data can still be
        // recovered from it.
        Assert.Equal([tampered], game.DamagedCopies());
    }

    /// <summary>
    /// The rows damage a record in different ways: a wrong type for one member, a string whose text
    /// isn't valid JSON, or an array or number where the record should be. The save around it stays
    /// valid JSON each time, so only that record can fail to load.
    /// </summary>
    [Theory]
    [InlineData("user", """{"Xp":"lots"}""")]
    [InlineData("MetaQuests", "\"{not json\"")]
    [InlineData("Sound", "\"{not json\"")]
    [InlineData("EventCenter", "\"[1]\"")]
    [InlineData("Location", "[1]")]
    [InlineData("offers_endless_energy", "[1]")]
    [InlineData("offers_com", "7")]
    [InlineData("board_Main_main", "[1]")]
    public void A_damaged_record_costs_only_itself_and_the_save_is_kept(string key, string json)
    {
        using var game = new GameDriver(Saves.FreePlay);
        game.EditSave(save =>
        {
            // These two records are the healthy neighbours that must come through both starts
            // unchanged. They are written before the damaged key.
            save["offers_purchased"] = new JArray("paid");
            save["inventory"] = new JObject { ["InventorySize"] = 11 };
            save[key] = JToken.Parse(json);
        });
        game.Log.Expect("[Save]");

        game.Boot();
        Assert.False(User.Require<LocationProgressService>().IsQuestCompleted(1, "any"));
        game.Restart();

        Assert.True(User.Require<StateMachineScene>().IsInState<MergeState>());
        // One copy is allowed although the game starts twice. The record is compared as JSON, so
        // the formatting of the copy doesn't matter.
        Assert.True(JToken.DeepEquals(JToken.Parse(json), JObject.Parse(Assert.Single(game.DamagedCopies()))[key]));
        // A second error would mean that the restart met the same damage again instead of loading
        // a repaired save.
        Assert.Single(game.Log.Errors);
        var stored = game.StoredSave();
        Assert.Equal("paid", (string?)stored.SelectToken("offers_purchased[0]"));
        Assert.Equal(11, (int?)stored.SelectToken("inventory.InventorySize"));
    }

    [Fact]
    public void Damaged_analytics_counters_start_again_and_the_save_is_kept()
    {
        using var game = new GameDriver(Saves.FreePlay);
        // The value is a JSON string whose text can't be parsed. Unlike the damaged records above,
        // this one has no log message registered for it.
        game.EditSave(save => save["AnalyticsPersistent"] = "{not json");
        var damaged = game.Files.ReadText("data");

        game.Boot();

        Assert.Equal([damaged], game.DamagedCopies());
    }

    // The game saves as it starts, with the energy that came back while it was away, and reads the location's record only
    // as the location opens.
    [Fact]
    public void A_record_found_damaged_after_a_save_keeps_the_save_as_it_was_stored()
    {
        using var game = new GameDriver(Saves.FreePlay.AtQuest("yard_well").Holding(CurrencyType.Energy, 10));
        game.EditSave(save => save["Location"] = new JArray(1));
        var damaged = game.Files.ReadText("data");
        game.Log.Expect("[Save]");
        game.ShiftClock(TimeSpan.FromMinutes(10));

        game.Boot();

        // Proves that the game had already written over the stored save before the damage was
        // found. Without this the next assertion would pass even if the copy were taken from the
        // current file.
        Assert.NotEqual(damaged, game.Files.ReadText("data"));
        Assert.Equal([damaged], game.DamagedCopies());
    }

    [Fact]
    public void A_member_that_is_stored_as_null_keeps_its_default()
    {
        using var game = new GameDriver(Saves.FreePlay);
        game.EditSave(save =>
        {
            // Xp shows that the rest of the record is still read. The null icon list must fall
            // back to its default, or the ownership check below would have no list to search.
            save["user"] = JToken.Parse("""{"Xp":3,"UserIconsIds":null}""");
            save["EventCenter"] = """{"_events":null}""";
        });

        game.Boot();

        Assert.Equal((3, false), (Player.Xp, Player.IsIconOwned("copper")));
    }

    [Fact]
    public void Nothing_is_saved_before_the_load_and_an_early_value_outlives_it()
    {
        // The avatar is put into the stored save here, so finding "owl" later proves that the load
        // took place.
        using var game = new GameDriver(Saves.FreePlay.Then(() => Player.SelectedAvatarId = "owl"));
        var stored = game.Files.ReadText("data");
        game.Launch();
        User.Require<SaveManager>().SetValue("early", 1);
        // A save at this point would write a game that hasn't loaded yet over the player's
        // progress, so the call must leave the file as it is.
        User.Require<SaveManager>().Save();
        Assert.Equal(stored, game.Files.ReadText("data"));

        game.Step();

        // The value set before the load must be merged with the loaded save: neither may wipe out
        // the other.
        Assert.Equal((1, "owl"), (User.Require<SaveManager>().GetValue<int>("early"), Player.SelectedAvatarId));
    }

    [Fact]
    public void A_save_that_can_be_neither_read_nor_set_aside_is_never_overwritten()
    {
        using var game = new GameDriver(Saves.FreePlay with
        {
            Host = host => host with { Files = new FaultyFileSystem(host.Files) { FailWhen = FailsOnceSaved(host.Files) } },
        });
        var stored = game.Files.ReadText("data");
        game.Log.Expect("made to fail");

        game.Boot();
        // Quitting also stores the game, so it is a second chance to overwrite the save and has to
        // be covered as well.
        game.Quit();

        Assert.Equal(stored, game.Files.ReadText("data"));

        static Func<FileOperation, string, bool> FailsOnceSaved(IFileSystem files)
        {
            // Evaluated once, when the file system is wrapped. A host made while no save exists
            // works normally, which lets the starting save be written; one made afterwards can
            // neither read "data" nor touch a path that starts with "data.damaged".
            var isSaved = files.Exists("data");
            return (operation, path) => isSaved && (path.StartsWith("data.damaged") || (operation, path) is (FileOperation.Read, "data"));
        }
    }

    [Fact]
    public void A_replaced_save_is_what_the_next_start_loads()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        Player.SelectedAvatarId = "owl";
        var snapshot = User.Require<SaveManager>().CaptureSnapshot();
        // Makes the running game differ from the snapshot. If the restart stored the live state
        // over the replaced save, "fox" would come back.
        Player.SelectedAvatarId = "fox";

        User.Require<SaveManager>().ReplaceSave(snapshot);
        game.Restart();

        Assert.Equal("owl", Player.SelectedAvatarId);
    }

    /// <summary>
    /// Changes three settings in the shipped SaveSettings.json and leaves the rest of the free play
    /// setup alone, so each row differs only in how the save is stored.
    /// </summary>
    private static GameSetup Stored(string place, bool packed, string hash) => Saves.FreePlay with
    {
        Content = ContentFiles.Shipped.Patch("data/SaveSettings.json", settings =>
            (settings["PlaceOfSafe"], settings["IsZipForFileAndServer"], settings["HashType"]) = (place, packed, hash)),
    };
}
