using Korvastil.Tools.Autoplay;

namespace Korvastil.Game.Tests.Journeys;

public sealed class PlaythroughJourneys
{
    [Fact]
    public void A_new_player_reaches_the_end_of_the_story_at_the_intended_pace()
    {
        using var game = GameDriver.Start(Saves.None);

        var playthrough = new Autoplayer(game).PlayStory();

        Assert.Equal(1, playthrough.FirstLocationSittings);
        Assert.InRange(playthrough.Sittings, 9, 18);
        Assert.InRange(playthrough.Level, 10, int.MaxValue);
    }
}
