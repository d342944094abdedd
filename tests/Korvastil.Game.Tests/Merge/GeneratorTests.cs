/*
 * Checks how a generator recharges, opens, prices a skip and picks its items, by building it from
 * a saved record and a small config. Its stock is 4 and a full charge takes 3600 seconds, so one
 * drop comes back every 900. Time away is set through start times in the record, and
 * UpdateGenerator turns it into drops. The game runs only to supply configs and the clock, and
 * xUnit makes a new one for each case.
 */
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Tests.Merge;

public sealed class GeneratorTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.FreePlay);

    private static long Now => TimeService.UtcNowUnixSeconds;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In the first row 2000 seconds give two drops with 200 to spare, so the next is due in 700.
    /// An empty generator gathers drops in ChargedCount until all 4 are there, hence 800 + 900 +
    /// 900 = 2600 in the third row. One with stock left gets them at once. A start time in the
    /// future counts as no time away.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2000, 0, 3, 700, 700)]
    [InlineData(1, 0, 2000, 3, 0, 700, 0)]
    [InlineData(0, 0, 1000, 0, 1, 800, 2600)]
    [InlineData(0, 1, 2700, 4, 0, 0, 0)]
    [InlineData(2, 0, 1_000_000_000, 4, 0, 0, 0)]
    [InlineData(2, 0, -5000, 2, 0, 900, 0)]
    public void Time_away_recharges_it_and_is_counted_once(
        int available, int collected, int away, int thenAvailable, int thenCollected, float nextDropIn, float usableIn)
    {
        var generator = Generator(
            new() { AvailableToDrop = available, ChargedCount = collected, StartChargingTime = Now - away });
        generator.UpdateGenerator();

        Assert.Equal(
            (thenAvailable, thenCollected, nextDropIn, usableIn),
            (generator.AvailableToDrop, generator.ChargedCount, generator.RemainChargeTime, generator.MinDropChargeTime.Value));
        Assert.Equal(thenAvailable < 4, generator.Charging);
    }

    /// <summary>
    /// Half of the 3600 seconds left costs half of the 10 rubies. With the clock set back by 5000
    /// the wait is 3600, not 8600.
    /// </summary>
    [Theory]
    [InlineData(1800, 1800, 5)]
    [InlineData(4000, 0, 0)]
    [InlineData(-5000, 3600, 10)]
    public void Time_away_shortens_an_opening_and_a_clock_set_back_never_lengthens_it(int away, float left, int skipCost)
    {
        var generator = Generator(new() { StartOpeningTime = Now - away }, needsOpening: true);
        generator.UpdateGenerator();

        Assert.Equal((left, skipCost), (generator.RemainingTime.Value, generator.GetSkipOpenDynamicCost()));
        Assert.Equal((left > 0, left == 0), (generator.IsOpening, generator.IsOpened));
    }

    [Fact]
    public void An_emptied_generator_gives_nothing_until_its_whole_stock_is_back()
    {
        var generator = Generator(new() { AvailableToDrop = 1 });
        Assert.True(generator.TryGenerate());
        Assert.Equal((3600, 10), (generator.MinDropChargeTime.Value, generator.GetSkipChargeDynamicCost()));

        // 1900 seconds are two drops and 100 over, which leaves 800 to the next. The fourth is due
        // after 1700 of 3600 seconds, so the skip now costs 5.
        generator.TrySkipChargingTime(1900);
        Assert.Equal((0, 2, 800), (generator.AvailableToDrop, generator.ChargedCount, generator.RemainChargeTime));
        Assert.Equal(5, generator.GetSkipChargeDynamicCost());

        // The two missing drops complete the stock, which moves over as a whole and ends the
        // charging.
        generator.ChargeGenerator(2, 0);
        Assert.Equal((4, false), (generator.AvailableToDrop, generator.Charging));
    }

    [Fact]
    public void A_lucky_item_comes_by_the_promised_tap_at_the_latest()
    {
        var generator = Generator(new());
        // The query is lazy, so the taps happen while the assertion reads it. At a weight of 0.1
        // against 1,000,000 chance hardly ever picks the bun, so taps 60 and 120 come from the
        // promise.
        var luckyTaps = Enumerable.Range(1, 130).Where(_ => generator.GetCandidateToGenerate()!.Element.ID == "bun");

        Assert.Equal([60, 120], luckyTaps);
    }

    private static GeneratorBoardElement Generator(BoardElementData record, bool needsOpening = false)
    {
        var configs = User.Require<ConfigsService>();
        var (common, lucky) = (configs.GetMergeElementConfig("wheat_ear")!, configs.GetMergeElementConfig("bun")!);
        var config = new MergeElementConfig
        {
            Type = ElementType.Generator,
            CommonSettings = common.CommonSettings,
            GeneratorSettings = new ElementGeneratorSettings
            {
                DropCount = 4,
                ChargeTime = 60,
                IsUnlimited = true,
                NeedOpen = needsOpening,
                OpenTime = 60,
                SkipOpenCostSettings = new CurrencySettings(CurrencyType.Ruby, 10),
                SkipChargeCostSettings = new CurrencySettings(CurrencyType.Ruby, 10),
                GenerateItems = [new(common, 1_000_000), new(lucky, 0.1f)],
            },
        };
        return GeneratorBoardElement.Create(config, null, record);
    }
}
