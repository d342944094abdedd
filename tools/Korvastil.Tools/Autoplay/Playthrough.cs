using Korvastil.Game.Core;
using Korvastil.Game.Core.Configs;
using Korvastil.Game.Merge;
using Korvastil.Game.Progression.Levels;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay;

/// <summary>The figures of a story played to its end.</summary>
public sealed record Playthrough
{
    public string Pace { get; init; } = "bot";

    public double GameDays { get; init; }

    public int Sittings { get; init; }

    public TimeSpan Played { get; init; }

    /// <summary>Presses of the pointer, those that begin a drag included.</summary>
    public int Taps { get; init; }

    public int OrdersServed { get; init; }

    public int Level { get; init; }

    /// <summary>The longest stretch of a sitting with nothing to do.</summary>
    public TimeSpan LongestWait { get; init; }

    /// <summary>Until the energy first ran out, or the whole story if it never did.</summary>
    public TimeSpan FirstSittingPlayed { get; init; }

    public TimeSpan FirstLocationPlayed { get; init; }

    /// <summary>More than one means that the energy ran out there.</summary>
    public int FirstLocationSittings { get; init; }

    /// <summary>Sold or thrown away to make room.</summary>
    public int ItemsSold { get; init; }

    /// <summary>The locations played, in story order.</summary>
    public IReadOnlyList<LocationFigures> Locations { get; init; } = [];

    /// <summary>The items that the player has not discovered, apart from sticker packs, which never reach the board.</summary>
    public required IReadOnlyList<string> NeverMet { get; init; }

    public IEnumerable<string> ToLines() => new FormattableString[]
    {
        $"pace={Pace}",
        $"game_days={GameDays:0.0}",
        $"taps={Taps}",
        $"orders_served={OrdersServed}",
        $"level={Level}",
        $"longest_wait_seconds={LongestWait.TotalSeconds:0}",
        $"sittings={Sittings}",
        $"minutes_played={Played.TotalMinutes:0}",
        $"first_sitting_minutes={FirstSittingPlayed.TotalMinutes:0}",
        $"first_location_minutes={FirstLocationPlayed.TotalMinutes:0}",
        $"first_location_sittings={FirstLocationSittings}",
        $"items_sold={ItemsSold}",
        $"never_met={string.Join(',', NeverMet)}",
    }.Concat(Locations.SelectMany(location => location.ToLines())).Select(FormattableString.Invariant);

    internal static Playthrough Of(GameDriver game, Timesheet time, int ordersServed, int itemsSold, Pace pace) => new()
    {
        Pace = pace.Name,
        GameDays = time.Elapsed.TotalDays,
        Sittings = time.Sittings,
        Played = time.Played,
        Taps = game.PressCount,
        OrdersServed = ordersServed,
        Level = User.Require<LevelService>().CurrentLevel,
        LongestWait = time.LongestWait,
        FirstSittingPlayed = time.FirstSittingPlayed,
        FirstLocationPlayed = time.FirstLocationPlayed,
        FirstLocationSittings = time.FirstLocationSittings,
        ItemsSold = itemsSold,
        Locations =
        [
            .. from played in time.PlayedIn
               select new LocationFigures(
                   played.Key, played.Value, time.LongestShortStripIn.GetValueOrDefault(played.Key),
                   Story.LargestPriceSteps.GetValueOrDefault(played.Key, 1)),
        ],
        NeverMet =
        [
            .. from item in User.Require<ConfigsService>().MainBoardLevelConfig.GetMergeElementConfigs()
               where !User.Require<MergeService>().IsElementDiscovered(item)
                   && !item.ID.StartsWith("StickersPack", StringComparison.Ordinal)
               select item.ID,
        ],
    };
}

/// <summary>The figures of one location, by its number in the story.</summary>
/// <param name="LongestShortStrip">
/// The longest play on the board with fewer than two orders on view once the lessons are over; the scripted orders still open
/// then count as any other.
/// </param>
/// <param name="LargestPriceStep">How many times the price of the task before it its dearest step asks, at most.</param>
public sealed record LocationFigures(int Number, TimeSpan Played, TimeSpan LongestShortStrip, double LargestPriceStep)
{
    public IEnumerable<FormattableString> ToLines() =>
    [
        $"location_{Number}_minutes={Played.TotalMinutes:0.0}",
        $"location_{Number}_longest_short_strip_seconds={LongestShortStrip.TotalSeconds:0}",
        $"location_{Number}_largest_price_step={LargestPriceStep:0.00}",
    ];
}
