/*
 * Replaces the stored list of completed tutorial steps while the game is down, then restarts it to
 * see which entries survive the load.
 */
using Korvastil.Game.Tutorials;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Tutorials;

public sealed class TutorialSaveTests
{
    private static TutorialManager Manager => User.Require<TutorialManager>();

    /// <summary>
    /// The outer position picks the key, Core first and Meta second. In the second case 2.5, -3 and
    /// the text in Meta's place make three warnings; a repeated 0, a null list and numbers written
    /// as strings make none.
    /// </summary>
    [Theory]
    [InlineData("[[0, \"x\", 4], [2]]", true, true, 1)]
    [InlineData("[[0, 2.5, -3, 4], \"meta\", [1]]", true, false, 3)]
    [InlineData("[[0, 4, 0], null, [1]]", true, false, 0)]
    [InlineData("[[\"0\", \"4\"], [\"2\", \"-2\"]]", true, true, 1)]
    [InlineData("{ \"Core\": [0] }", false, false, 1)]
    public void A_damaged_completed_step_costs_only_itself(string stored, bool core, bool meta, int warnings)
    {
        using var game = GameDriver.Start(Saves.FreePlay.Then(() => User.Require<TutorialSave>().TutorialsEnabled = true));
        game.Quit();
        game.EditSave(save => save["tutorial"]!["Completed"] = JToken.Parse(stored));
        game.Restart();

        Assert.Equal(
            (core, core, meta, false),
            (Manager.IsCompleted(TutorialKey.Core, 0), Manager.IsCompleted(TutorialKey.Core, 4),
                Manager.IsCompleted(TutorialKey.Meta, 2), Manager.IsCompleted(TutorialKey.Room, 0)));
        Assert.Equal(warnings, game.Log.Warnings.Count(warning => warning.Contains("damaged completed step")));

        // A step completed after the damaged load must reach the next save together with the
        // entries that survived.
        Manager.CompleteImmediately(TutorialKey.Room, 2);
        game.Restart();
        Assert.True(Manager.IsCompleted(TutorialKey.Room, 2) && Manager.IsCompleted(TutorialKey.Core, 0) == core);
    }
}
