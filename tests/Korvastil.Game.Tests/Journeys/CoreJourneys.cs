/*
 * Boots, stops and reboots the game through GameDriver to check what outlives a session: saves
 * across restarts, lost focus, failing disks and damaged files, and game time with a good or a bad
 * time server. A test builds a setup from Saves, acts on live services reached through User, then
 * ends the session and boots again. Kill drops what only memory holds, so a value seen after it
 * has come from storage.
 */
using System.Text;
using Korvastil.Engine.Storage;
using Korvastil.Game.Core.BackEnd;
using Korvastil.Game.Core.States;
using Korvastil.Game.Tests.Core;

namespace Korvastil.Game.Tests.Journeys;

public sealed class CoreJourneys
{
    /// <summary>
    /// Resolved at each use, so after a reboot it reads the save of the user then in place.
    /// </summary>
    private static UserSave Player => User.Require<UserSave>();

    [Fact]
    public void An_empty_directory_boots_into_the_game_and_keeps_its_save_and_its_id()
    {
        using var game = GameDriver.Start(Saves.None with { OnDisk = true });
        game.Click("Accept all");
        game.WaitForState<VideoState>();
        var id = Preferences.GetString("user_id");
        Assert.Equal(36, id.Length);
        Assert.True((bool)game.StoredSave()["IsFirstStart"]!);
        Player.AddIcon("copper");

        game.Restart();

        Assert.Equal((id, true), (User.Instance?.UserId, Player.IsIconOwned("copper")));
    }

    /// <summary>
    /// Losing focus stores "owl"; "fox" is set afterwards and regaining focus does not store it, so
    /// the kill loses it.
    /// </summary>
    [Fact]
    public void What_was_done_before_losing_focus_survives_a_kill()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        Player.SelectedAvatarId = "owl";
        game.SetFocus(false);
        Player.SelectedAvatarId = "fox";
        game.SetFocus(true);

        game.Kill();
        game.Boot();

        Assert.Equal("owl", Player.SelectedAvatarId);
    }

    /// <summary>
    /// Each pass breaks the save one disk change later than the pass before, until a save gets
    /// through; the bound of 10 stops a save that never does.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_is_cut_short_at_any_operation_leaves_the_old_one_or_the_new(bool powerCut)
    {
        using var game = GameDriver.Start(Saves.FreePlay.Then(() => Player.SelectedAvatarId = "old") with { OnDisk = true });
        game.Log.Expect("Error pushed save to file: ");
        var outcomes = new List<string>();
        for (var operation = 0; !outcomes.Contains("new") && operation < 10; operation++)
        {
            // Counted from the changes already made on this disk, so operation 0 hits the first
            // change of the coming save.
            var (disk, failing) = (game.Disk, game.Disk.Changes + operation);
            if (powerCut)
                disk.DieAtChange = failing;
            else
                disk.FailWhen = (_, _) => disk.Changes == failing + 1;
            Player.SelectedAvatarId = "new";
            User.Require<SaveManager>().Save();

            game.Kill();
            game.Boot();
            outcomes.Add(Player.SelectedAvatarId);
        }

        // Breaking the first or second change keeps the old save; by the third the new one is
        // already in place.
        Assert.Equal(["old", "old", "new"], outcomes);
    }

    /// <summary>
    /// The first case fails writes only, as a full disk does; the second also fails moves and
    /// deletes, as a read-only one does.
    /// </summary>
    [Theory]
    [InlineData(FileOperation.Write)]
    [InlineData(FileOperation.Write, FileOperation.Move, FileOperation.Delete)]
    public void A_disk_that_fills_up_or_turns_read_only_in_play_leaves_the_last_save_and_play_goes_on(params FileOperation[] failing)
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((2, 2, "leather_glove"), (2, 3, "leather_glove")));
        game.Log.Expect("Error pushed save to file: ");
        Player.SelectedAvatarId = "owl";
        game.SetFocus(false);
        var saved = game.Files.ReadText("data");

        game.Disk.FailWhen = (operation, _) => failing.Contains(operation);
        game.SetFocus(true);
        game.DragCell(2, 2, 2, 3);
        Player.SelectedAvatarId = "fox";
        game.SetFocus(false);
        game.SetFocus(true);

        Assert.NotEqual("leather_glove", game.ItemAt(2, 3));
        Assert.Equal(saved, game.Files.ReadText("data"));
        // Until now "fox" lives only in memory, so the disk must work again before Restart can
        // store it.
        game.Disk.FailWhen = null;
        game.Restart();
        Assert.Equal("fox", Player.SelectedAvatarId);
    }

    [Fact]
    public void Each_damaged_save_starts_a_new_game_and_is_kept_beside_it()
    {
        // Built without Start, so the stored text can be read and replaced before the first boot.
        using var game = new GameDriver(Saves.FreePlay.Then(() => Player.SelectedAvatarId = "owl"));
        var whole = game.Files.ReadText("data");
        string[] damaged = [whole[..(whole.Length / 2)], "", "\u0001\u0002 not a save"];
        game.Log.Expect("[Save] The stored save is damaged");

        foreach (var text in damaged)
        {
            game.Files.Write("data", Encoding.UTF8.GetBytes(text));
            game.Boot();
            game.WaitForState<VideoState>();
            Assert.NotEqual("owl", Player.SelectedAvatarId);
            game.Quit();
        }

        Assert.Equal(damaged, game.DamagedCopies());
    }

    [Fact]
    public void A_time_server_that_is_a_day_ahead_moves_game_time()
    {
        var tomorrow = Saves.FreePlay.StartTime.AddDays(1);
        // With three dollar signs only triple braces interpolate, so the JSON braces stay literal.
        using var server = new TimeServer($$$"""{"resolved":true,"unixMs":{{{tomorrow.ToUnixTimeMilliseconds()}}},"geo":{"latitude":49.5}}""");
        using var game = GameDriver.Start(server.Reached(Saves.FreePlay));
        var backEnd = User.Require<BackEndService>();

        TimeServer.AwaitReply(game, () => backEnd.IsTimeTrusted);

        // Up to 5 seconds may pass between the reply and this check.
        Assert.InRange(TimeService.UtcNowUnixSeconds - tomorrow.ToUnixTimeSeconds(), 0, 5);
        Assert.Equal("49.5", backEnd.GetGeo(GeoField.Latitude));
    }

    [Theory]
    [InlineData(null, "TimeoutException")]
    [InlineData("<html>", "JsonReaderException")]
    [InlineData("""{"resolved":false,"unixMs":5}""", "server response not resolved")]
    [InlineData("""{"resolved":true}""", "unixMs")]
    public void A_time_server_that_hangs_or_talks_nonsense_leaves_play_on_the_device_clock(string? reply, string reason)
    {
        using var server = new TimeServer(reply);
        using var game = GameDriver.Start(server.Reached(Saves.FreePlay));

        for (var sync = 1; sync <= 2; sync++)
        {
            // A null reply means the server never answers, so the clock has to move on before the
            // timeout can be logged.
            if (reply is null)
                game.StepFor(10);
            TimeServer.AwaitReply(game, () => Failures() >= sync);
            Assert.True(Failures() >= sync);
            // A minute later the next attempt is due; the second pass needs a second warning,
            // which shows that failure does not end the syncing.
            game.StepFor(60);
        }

        Assert.Equal(game.Clock.GetUtcNow().UtcDateTime, TimeService.UtcNow);
        int Failures() => game.Log.Warnings.Count(line => line.StartsWith("[BackEnd][UNTRUSTED SOURCE]") && line.Contains(reason));
    }
}
