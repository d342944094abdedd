/*
 * Plays a long seeded random session to look for faults, and checks the comparison that tells
 * which saved values went missing over a restart. The soak must also have restarted at least once,
 * so a run without faults cannot pass by never reloading a save. The comparison takes the stored
 * JSON first and the loaded JSON second, and gives one line of text for each loss.
 */
using Korvastil.Tools.Autoplay.Monkey;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Journeys;

public sealed class MonkeyJourneys
{
    [Fact]
    public void Random_play_on_an_early_a_middle_and_a_late_save_finds_no_fault()
    {
        // 1200 steps at 400 a stage make three stages, one for each save named by the test.
        var soak = new MonkeySoak(seed: 7, stageSteps: 400);

        soak.Run(steps: 1200);

        var first = soak.Faults.FirstOrDefault();
        Assert.True(first is null, $"{soak.Faults.Count} faults, the first at step {first?.Step} on the {first?.Stage} save: {first?.What}");
        Assert.NotEqual(0, soak.Restarts);
    }

    /// <summary>
    /// Higher numbers and new keys are no loss. The board is JSON inside a string and is compared
    /// by its contents, so the path runs on to .board.cells[0].id. The bank's stock and an offer's
    /// Completed flag may vanish without a loss, but an entry of offers_purchased may not.
    /// </summary>
    [Theory]
    [InlineData("""{"economic":{"Coin":5}}""", """{"economic":{"Coin":9},"pool":["gift"]}""", "")]
    [InlineData("""{"economic":{"Coin":5}}""", """{"economic":{"Coin":4}}""", ".economic.Coin: 5 became 4")]
    [InlineData("""{"user":{"Name":"Wren"}}""", """{"user":{}}""", ".user.Name: \"Wren\" became nothing")]
    [InlineData("""{"pool":["gift","gift"]}""", """{"pool":["gift","coin"]}""", ".pool lost \"gift\"")]
    [InlineData("""{"board":"{\"cells\":[{\"id\":\"pie\"}]}"}""", """{"board":"{\"cells\":[{\"id\":\"bun\"}]}"}""",
        ".board.cells[0].id: \"pie\" became \"bun\"")]
    [InlineData("""{"bank":{"Stock":["pie"]},"offers_tea":{"Completed":true}}""", """{"bank":{"Stock":[]},"offers_tea":{}}""", "")]
    [InlineData("""{"offers_purchased":["tea"]}""", """{"offers_purchased":[]}""", ".offers_purchased lost \"tea\"")]
    public void A_restart_may_add_but_whatever_it_takes_away_is_a_loss(string stored, string loaded, string loss)
    {
        var losses = SaveLosses.Between(JObject.Parse(stored), JObject.Parse(loaded));

        Assert.Equal(loss.Length == 0 ? [] : [loss], losses);
    }
}
