using Korvastil.Engine.Storage;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay.Monkey;

/// <summary>
/// Saves from early in the story, from its middle and from after its end, made by the autoplayer. They are played once in a
/// process, on a seed of their own, so that every run starts from the same ones.
/// </summary>
public static class StageSaves
{
    private const long Seed = 1;

    /// <summary>Quests done by the early save: past the first lessons, with most of the game still locked.</summary>
    private const int EarlyQuests = 3;

    private static readonly Lazy<IReadOnlyList<StageSave>> Made = new(Make);

    /// <summary>Early, middle and late, in that order.</summary>
    public static IReadOnlyList<StageSave> All => Made.Value;

    public static StageSave Late => All[^1];

    private static IReadOnlyList<StageSave> Make()
    {
        using var game = GameDriver.Start(Saves.None with { Seed = Seed });
        var player = new Autoplayer(game);
        var half = Story.QuestCount / 2;
        player.PlayUntil(() => Story.QuestsDone >= EarlyQuests);
        var early = Keep(game, "early");
        player.PlayUntil(() => Story.QuestsDone >= half);
        var middle = Keep(game, "middle");
        player.PlayStory();
        var late = Keep(game, "late");
        game.Quit();
        return [early, middle, late];
    }

    private static StageSave Keep(GameDriver game, string name)
    {
        game.Restart();
        game.Quit();
        var save = new StageSave(name, ((MemoryFileSystem)game.Files).Copy(), game.Clock.GetUtcNow());
        game.Boot();
        return save;
    }
}
