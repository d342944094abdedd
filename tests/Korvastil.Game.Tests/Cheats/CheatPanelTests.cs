/*
 * Checks the cheat panel from the player's side: opening and closing it, its rows, and the
 * controls in them. Cheats are registered on the static CheatPanel, the driver clicks and types in
 * a running game, and Rows reads the visible labels back for comparison. As the registry is
 * static, the constructor empties it before each test adds its own cheats.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Cheats;

namespace Korvastil.Game.Tests.Cheats;

public sealed class CheatPanelTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game has started by the time
    /// the panel is cleared, and cheats registered during the start are removed too.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(Saves.FreePlay);

    public CheatPanelTests() => CheatPanel.Clear();

    /// <summary>
    /// Null-safe, as there may be no active screen; that counts as closed.
    /// </summary>
    private static bool IsOpen => CheatPanel.ActiveScreen?.IsVisible == true;

    private static string[] Rows => [.. CheatPanel.ActiveScreen!.Content.GetAllInChildren<Label>().Select(label => label.Text)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_quick_presses_inside_the_zone_count_even_while_the_game_is_paused()
    {
        CheatPanel.Settings.Corner = ScreenCorner.BottomRight;
        CheatPanel.Settings.ZoneFraction = 0.25f;
        CheatPanel.Settings.PauseGameWhileOpen = true;
        Time.Scale = 0.5f;
        CheatPanel.Open();
        // Opening an open panel must not take the paused 0 for the scale to restore. The last
        // assertion expects 0.5 again.
        CheatPanel.Open();
        Assert.Equal(0, Time.Scale);

        // This point lies on the zone's border, which still counts. One unit up is outside, as the
        // last of the missed taps show.
        var edge = new Vector2(1200, 225);
        Tap(edge, 4);
        // The pause makes the first four presses too old. If they counted, the next four would
        // already close the panel.
        _game.StepFor(1.6);
        Tap(edge, 4);
        Tap(edge + Vector2.UnitY, 3);
        Assert.True(IsOpen);

        // The fifth recent press inside the zone closes the panel; the three outside neither count
        // nor undo the four before them.
        Tap(edge, 1);
        Assert.Equal((false, 0.5f), (IsOpen, Time.Scale));
    }

    [Fact]
    public void Rows_are_grouped_in_the_order_they_came_and_follow_the_registry_at_once()
    {
        CheatPanel.AddButton("slots", "Save", null);
        CheatPanel.AddButton("one", null);
        CheatPanel.Open();
        // Added while the panel is open and without a step in between. No group, "General" and an
        // empty group all end up under GENERAL.
        CheatPanel.AddButton("General", "two", null);
        CheatPanel.AddEditableButton("slots", "first", "a", _ => { }, (_, _) => { }, _ => { });
        CheatPanel.AddButton("", "three", null);
        Assert.Equal(["SLOTS", "Save", "first", "Rename", "Delete", "GENERAL", "one", "two", "three"], Rows);

        // Only the editable rows of the group go; the plain Save button keeps its place and
        // heading.
        CheatPanel.RemoveEditableButtons("slots");
        Assert.Equal(["SLOTS", "Save", "GENERAL", "one", "two", "three"], Rows);
    }

    [Fact]
    public void A_long_list_scrolls_to_its_last_row()
    {
        var used = 0;
        // Each pass of foreach has its own number for the lambda to capture, so used tells which
        // button really ran.
        foreach (var number in Enumerable.Range(1, 30))
            CheatPanel.AddButton($"Cheat {number}", () => used = number);
        CheatPanel.Open();

        _game.UseCheat("Cheat 30");

        Assert.Equal(30, used);
    }

    [Fact]
    public void A_slot_is_renamed_in_place_and_deleted_only_by_two_taps_in_a_row()
    {
        List<string> calls = [];
        CheatPanel.AddEditableButton(
            null, "first", "a", calls.Add, (key, name) => calls.Add($"{key}={name}"), key => calls.Add($"-{key}"));
        CheatPanel.Open();

        _game.UseCheat("Delete");
        // Using another row takes back the pending delete. The next Delete has to ask again, and
        // only "Sure?" carries it out.
        _game.UseCheat("first");
        _game.UseCheat("Delete");
        _game.UseCheat("Sure?");
        _game.UseCheat("Rename");
        // Confirming an unchanged name makes no call.
        _game.Tap(Key.Enter);
        _game.UseCheat("Rename");
        _game.Type("second");
        _game.Tap(Key.Enter);
        _game.UseCheat("Rename");
        _game.Type("dropped");
        // Opening the panel again abandons the rename in progress, so "dropped" never reaches the
        // callback.
        CheatPanel.Open();
        _game.Step(2);

        Assert.Equal(["a", "-a", "a=second"], calls);
    }

    [Fact]
    public void Fields_toggles_and_lists_drive_their_cheats_and_refresh_the_live_rows()
    {
        var (count, item, isFree) = (1, (string?)null, false);
        // This entry yields four labels: the heading, its name, Rename and Delete. Rows[4..] skips
        // them.
        CheatPanel.AddEditableButton(null, "2026-03-04 10-00-00", "a", _ => { }, (_, _) => { }, _ => { });
        CheatPanel.AddToggle("Free", () => isFree, on => isFree = on);
        CheatPanel.AddNumberField(null, "Count", () => count, value => count = Math.Min(value, 99));
        CheatPanel.AddDropdown(null, "Item", () => ["pie", "tea"], id => id.ToUpperInvariant(), () => item, id => item = id);
        CheatPanel.AddValueField(null, "Cost", () => item is null ? null : $"{count * 2}");
        CheatPanel.AddWarning(null, () => count > 50 ? "There is not enough energy for so many of these items." : "");
        CheatPanel.Open();
        // A null value is shown as a dash, and a warning with an empty text adds no label.
        Assert.Equal(["[  ]  Free", "Count", "1", "Item", "-", "▼", "Cost", "-"], Rows[4..]);

        _game.UseCheat("[  ]  Free");
        _game.UseCheat("1");
        // A lone minus is not a number yet, so the setter isn't called and count stays 1.
        _game.Type("-");
        Assert.Equal(1, count);
        _game.Tap(Key.Backspace);
        _game.Type("500");
        _game.UseCheat("▼");
        _game.Screenshot("cheats/rows");
        _game.UseCheat("TEA");

        // The setter caps 500 at 99, and the field shows the value read back. Cost follows as 99 *
        // 2 = 198, and 99 is above 50, so the warning becomes the last row.
        Assert.Equal(["[X]  Free", "Count", "99", "Item", "TEA", "▼", "Cost", "198"], Rows[4..^1]);
        Assert.StartsWith("There is not enough", Rows[^1]);
    }

    [Fact]
    public void Failing_cheats_are_logged_and_leave_the_panel_working()
    {
        var uses = 0;
        _game.Log.Expect("broken getter");
        _game.Log.Expect("broken cheat");
        CheatPanel.AddToggle("Odd", () => throw new InvalidOperationException("broken getter"), null);
        // The message raises uses before the exception is thrown, so the 1 in the last row proves
        // that rows are refreshed after a failed cheat too.
        CheatPanel.AddButton("Fail", () => throw new InvalidOperationException($"broken cheat {++uses}"));
        CheatPanel.AddValueField(null, "Uses", () => $"{uses}");
        CheatPanel.Open();

        _game.UseCheat("Fail");

        // A toggle whose getter throws is drawn as switched off and doesn't keep the rows after it
        // from appearing.
        Assert.Equal(["GENERAL", "[  ]  Odd", "Fail", "Uses", "1"], Rows);
    }

    private void Tap(Vector2 point, int times)
    {
        for (var i = 0; i < times; i++)
            _game.Click(point);
    }
}
