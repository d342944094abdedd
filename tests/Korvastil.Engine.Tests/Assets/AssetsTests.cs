/*
 * Checks how JSON content becomes typed assets: conversion of members, links between files,
 * sharing of instances and the faults reported for bad files. Items is an immutable-looking base
 * set that tests extend or patch, and Start opens an app on the result and registers the one
 * template the shop refers to. Loading goes through the static Load, LoadAll and Find, so an app
 * must be open around them. The private classes at the end are the content types; their member
 * types decide which conversions are exercised.
 */
using Korvastil.Engine.Animation;
using Korvastil.Engine.Assets;
using Korvastil.Engine.Drawing;
using static Korvastil.Engine.Assets.Assets;

namespace Korvastil.Engine.Tests.Assets;

public sealed class AssetsTests
{
    /// <summary>
    /// "bun" and "pie" point at each other, which gives the tests a cycle to load. "cake" lies a
    /// folder deeper and names a type, so it tells * from ** and Item from Gift.
    /// </summary>
    private static readonly ContentFiles Items = ContentFiles.Empty
        .With("data/Items/bun.json", """{ "Price": 2, "Next": "Items/pie" }""")
        .With("data/Items/pie.json", """{ "Price": 5, "Next": "Items/bun" }""")
        .With("data/Items/Rare/cake.json", """{ "type": "gift", "Price": 9, "Ribbon": "#FF000080" }""")
        .With("art/icons/coin.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""");

    /// <summary>
    /// The caller owns the returned app and must dispose it before another game is started.
    /// </summary>
    private static TestApp Start(ContentFiles content)
    {
        var app = new TestApp(host => host with { Content = content });
        Templates.Add("Stall", () => new Node("Stall").With(new OpacityGroup()));
        return app;
    }

    [Fact]
    public void Every_kind_of_member_is_read()
    {
        using var app = Start(Items.With("data/Shop.json", """
            {
              // Comments are allowed.
              "Stock": ["Items/pie", "Items/Rare/*", { "Name": "crumb", "Price": 0 }],
              "All": "Items/**",
              "Icon": "icons/coin",
              "Stall": "Stall",
              "Place": [1.5, -2],
              "Area": [1, 2, 3, 4],
              "Day": "Friday",
              "Pause": "00:01:30",
              "Limit": null,
              "Ease": [[0, 0, 2, 2], [1, 1]],
              "Offers": { "Monday": [[3], { "Count": 4, "Note": "big" }] },
              "Levels": { "7": "2026-01-02T03:04:05Z" },
              "Tags": ["a", "b"],
              "Rule": { "type": "all", "Rules": [{ "type": "level", "Least": 3 }] }
            }
            """));

        var shop = Load<Shop>("Shop");

        // A pattern inside an array is expanded in place, between the entries around it, and an
        // object there makes an asset that has no file of its own.
        Assert.Equal(["pie", "cake", "crumb"], shop.Stock.Select(item => item.Name));
        // Unlike *, ** goes into subfolders. "cake" comes first because the whole names are
        // compared by character code, and the capital in "Items/Rare" sorts before the small
        // letter in "Items/bun".
        Assert.Equal(["cake", "bun", "pie"], shop.All.Select(item => item.Name));
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), Assert.IsType<Gift>(shop.All[0]).Ribbon);
        Assert.Equal("icons/coin", shop.Icon?.Name);
        // A template is a recipe, not a shared node, so two calls must give two objects.
        Assert.NotSame(shop.Stall?.Create(), shop.Stall?.Create());
        Assert.Equal((new Vector2(1.5f, -2), new Rect(1, 2, 3, 4)), (shop.Place, shop.Area));
        // Limit starts at 1 in the class, so null here shows that an explicit null in the file is
        // written rather than skipped.
        Assert.Equal((DayOfWeek.Friday, TimeSpan.FromSeconds(90), null), (shop.Day, shop.Pause, shop.Limit));
        Assert.Equal(new CurveKey(0, 0, 2, 2), shop.Ease?.Keys[0]);
        // An array fills the parameters by position and an object by name; the Note left out of
        // the first offer takes its default.
        Assert.Equal([new Offer(3), new Offer(4, "big")], shop.Offers[DayOfWeek.Monday]);
        // The text looks like a date and must arrive unchanged, without being parsed and written
        // out again.
        Assert.Equal("2026-01-02T03:04:05Z", shop.Levels[7]);
        Assert.True(shop.Tags.SetEquals(["a", "b"]));
        Assert.Equal(new LevelRule(3), Assert.Single(Assert.IsType<AllRule>(shop.Rule).Rules));
    }

    [Fact]
    public void An_asset_is_one_instance_in_a_game_even_in_a_cycle_and_its_hook_sees_it_whole()
    {
        Item bun;
        using (Start(Items))
        {
            // Loading "bun" pulls in "pie", which needs "bun" again. Each hook must see the
            // other's price, 5 and 2, so the hooks may run only after both have been filled, and
            // one entry in each list shows that they ran once.
            bun = Load<Item>("Items/bun");
            var pie = Load<Item>("Items/pie");

            Assert.Equal([bun, pie], LoadAll<Item>("Items/*"));
            Assert.Same(bun, pie.Next);
            Assert.Equal([5], bun.NextPricesSeen);
            Assert.Equal([2], pie.NextPricesSeen);
            // Names are case-sensitive, and Find answers null where nothing matches.
            Assert.Null(Find<Item>("Items/Bun"));
        }

        // A new game loads afresh, so the patched price is seen. The last block then finds 2
        // again, which shows that Patch left Items as it was and that no instance passes from one
        // game to the next.
        using (Start(Items.Patch("data/Items/bun.json", json => json["Price"] = 3)))
            Assert.Equal(3, Load<Item>("Items/bun").Price);
        using (Start(Items))
            Assert.Equal((2, false), (Load<Item>("Items/bun").Price, Load<Item>("Items/bun") == bun));
    }

    /// <summary>
    /// Rows with a path before the message fail at a member; the last three fail while the text is
    /// read and have none. Enum members take names only, so "5" is refused as well as 5. A price of
    /// -1 is thrown by the item's own hook and still reported at the place in the shop that holds
    /// it.
    /// </summary>
    [Theory]
    [InlineData("""{ "stock": [] }""", "stock: Shop has no member \"stock\"")]
    [InlineData("""{ "Name": "Other" }""", "Name: An asset is named by its file")]
    [InlineData("""{ "Stock": [{}] }""", "Stock[0]: The required member \"Price\" is missing")]
    [InlineData("""{ "Stock": [{ "Price": 1.5 }] }""", "Stock[0].Price: Expected a whole number")]
    [InlineData("""{ "Stock": [{ "Price": -1 }] }""", "Stock[0]: A price is never negative")]
    [InlineData("""{ "Stock": ["Items/tart"] }""", "Stock[0]: There is no asset \"Items/tart\"")]
    [InlineData("""{ "Stock": ["Shop"] }""", "Stock[0]: \"Shop\" is of type Shop, not Item")]
    [InlineData("""{ "Stock": [null] }""", "Stock[0]: This may not be null")]
    [InlineData("""{ "Stock": "Itmes/*" }""", "Stock: There is no asset in")]
    [InlineData("""{ "Limit": 99999999999 }""", "Limit: Value was either too large")]
    [InlineData("""{ "Icon": "icons/gem" }""", "Icon: There is no file art/icons/gem.svg")]
    [InlineData("""{ "Stall": "Booth" }""", "Stall: There is no template \"Booth\"")]
    [InlineData("""{ "Place": [1] }""", "Place: Expected [")]
    [InlineData("""{ "Day": 5 }""", "Day: Expected one of Sunday")]
    [InlineData("""{ "Day": "5" }""", "Day: Expected one of Sunday")]
    [InlineData("""{ "Offers": { "Someday": [] } }""", "Offers.Someday: Expected one of Sunday")]
    [InlineData("""{ "Offers": { "Monday": [{}] } }""", "Offers.Monday[0]: The required member \"Count\"")]
    [InlineData("""{ "Rule": {} }""", "Rule: IRule needs a \"type\": one of ")]
    [InlineData("""{ "Rule": { "type": "System.Object" } }""", "Rule.type: Expected one of ")]
    [InlineData("""{ "Limit": 1, "Limit": 2 }""", "Property with the name 'Limit' already exists")]
    [InlineData("{} {}", "Additional text")]
    [InlineData("", "Error reading")]
    public void A_fault_names_its_file_and_path(string json, string expected)
    {
        using var app = Start(Items.With("data/Shop.json", json));

        // Single matters as much as the text: one mistake must not bring further faults in its
        // wake.
        var fault = Assert.Single(Assert.Throws<ContentException>(() => Load<Shop>("Shop")).Faults);

        Assert.StartsWith($"data/Shop.json: {expected}", fault.ToString());
    }

    [Fact]
    public void One_load_reports_the_faults_of_all_files_and_keeps_nothing_broken()
    {
        using var app = Start(Items
            .With("data/Shop.json", """{ "Day": "Never", "All": "Items/*", "Limit": true }""")
            .With("data/Items/pie.json", """{ "Prize": 5 }"""));

        var faults = Assert.Throws<ContentException>(() => Load<Shop>("Shop")).Faults;

        // "pie" has two faults, a missing Price, reported with an empty path, and the unknown
        // Prize. They are sorted because the order of reporting is not part of the rule.
        Assert.Equal(
            ["data/Items/pie.json ", "data/Items/pie.json Prize", "data/Shop.json Day", "data/Shop.json Limit"],
            faults.Select(fault => $"{fault.File} {fault.JsonPath}").Order(StringComparer.Ordinal));
        // The file of "bun" is sound, but it links to the broken "pie", so it must not be left
        // loadable after the failed load.
        Assert.Throws<ContentException>(() => Load<Item>("Items/bun"));
    }

    [ContentType("gift", typeof(Gift))]
    private class Item : Asset
    {
        public required int Price { get; init; }
        public Item? Next { get; init; }
        public List<int?> NextPricesSeen { get; } = [];

        /// <summary>
        /// Records the neighbour's price at the moment of the call, or null without a neighbour. A
        /// negative own price throws instead, which the loader turns into a content fault.
        /// </summary>
        protected internal override void OnLoaded() =>
            NextPricesSeen.Add(Price >= 0 ? Next?.Price : throw new InvalidDataException("A price is never negative."));
    }

    private sealed class Gift : Item
    {
        public Color Ribbon { get; init; }
    }

    /// <summary>
    /// The defaults let a test file name just the members it is about. Several are declared as
    /// read-only interfaces, so the loader has to choose a concrete collection for them.
    /// </summary>
    private sealed class Shop : Asset
    {
        public IReadOnlyList<Item> Stock { get; init; } = [];
        public Item[] All { get; init; } = [];
        public Sprite? Icon { get; init; }
        public Template<OpacityGroup>? Stall { get; init; }
        public Vector2 Place { get; init; }
        public Rect Area { get; init; }
        public DayOfWeek Day { get; init; }
        public TimeSpan Pause { get; init; }
        public int? Limit { get; init; } = 1;
        public Curve? Ease { get; init; }
        public IReadOnlyDictionary<DayOfWeek, List<Offer>> Offers { get; init; } = new Dictionary<DayOfWeek, List<Offer>>();
        public Dictionary<int, string> Levels { get; init; } = [];
        public IReadOnlySet<string> Tags { get; init; } = new HashSet<string>();
        public IRule? Rule { get; init; }
    }

    private readonly record struct Offer(int Count, string Note = "plain");

    /// <summary>
    /// The names given here are the values that "type" accepts; a .NET type name such as
    /// "System.Object" is refused.
    /// </summary>
    [ContentType("all", typeof(AllRule))]
    [ContentType("level", typeof(LevelRule))]
    private interface IRule;

    private sealed record AllRule(IReadOnlyList<IRule> Rules) : IRule;

    private sealed record LevelRule(int Least) : IRule;
}
