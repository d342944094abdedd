/*
 * Checks the sticker event from its saved record up to opening packs in a running game. The draw
 * tests build small packs and pools from shipped stickers, so that the outcome is fixed, and read
 * the result from LastOpenPack. The tests of the event being off patch the album's dates out of
 * the shipped content. The rest check the shipped dates, refused purchases and the joker's
 * distance to a sticker.
 */
using Korvastil.Game.Events;
using Korvastil.Game.Events.Stickers;
using Korvastil.Game.Events.Stickers.Album;
using Korvastil.Game.Events.Stickers.Opening;
using Korvastil.Game.Events.Stickers.Packs;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Events;

public sealed class StickersTests
{
    private static StickerConfig Sticker(string name) => Assets.Load<StickerConfig>($"Events/Stickers/Pages/inn/{name}");

    private static StickersPoolConfig Pool(params string[] names) =>
        new() { Stickers = [.. names.Select(name => new StickersPoolConfig.StickerInfo(Sticker(name)))] };

    /// <summary>
    /// Each card gets exactly one possible rarity, which leaves the choice of sticker to the pools
    /// alone.
    /// </summary>
    private static StickersPackConfig Pack(StickerRarity[] cards, params StickersPoolConfig[] pools) =>
        new() { Cards = [.. cards.Select(rarity => new StickersPackConfig.PackSticker([new(rarity)]))], Pools = pools };

    /// <summary>
    /// Returns the names in the order drawn; LastOpenPack is replaced by the next opening, so read
    /// it before opening another pack.
    /// </summary>
    private static string[] Open(GameDriver game, StickersPackConfig pack)
    {
        game.Stickers.OpenPack(pack, stacked: false);
        return [.. game.Stickers.LastOpenPack.Stickers.Select(entry => entry.Sticker.Name)];
    }

    /// <summary>
    /// Replaces only the Dates of the shipped album; "[]" leaves the event with no window at all.
    /// </summary>
    private static GameSetup WithAlbumDates(string dates) => Saves.FreePlay with
    {
        Content = ContentFiles.Shipped.Patch("data/Events/StickerAlbum.json", json => json["Dates"] = JToken.Parse(dates)),
    };

    [Fact]
    public void A_record_in_any_order_is_read_whole_and_written_in_ordinal_order()
    {
        // The names are stored out of ordinal order, where capitals come before small letters.
        // Lookup must find all four anyway, since a search that trusted the stored order could
        // miss some.
        var data = SaveJson.Deserialize<StickersData>(
            """{"_id":"old","_unlockedStickers":["apple","Banana","cherry","Date"],"_pityProtection":null}""")!;

        Assert.All(["apple", "Banana", "cherry", "Date"], name => Assert.True(data.IsUnlocked(name)));
        data.Unlock("Elder");
        // Unlocking a name twice keeps one entry. The null pity list grows up to the rarity's
        // index, which for ThreeStar gives [0,0,1].
        data.Unlock("apple");
        data.AddPityProtection(StickerRarity.ThreeStar);
        Assert.Equal(
            """{"_id":"old","_unlockedStickers":["Banana","Date","Elder","apple","cherry"],"_pityProtection":[0,0,1]}""",
            SaveJson.Serialize(data));

        // A different id starts a new collection: the stickers are cleared, but the pity counts
        // carry over.
        Assert.True(data.CheckId("new"));
        Assert.Equal("""{"_id":"new","_unlockedStickers":[],"_pityProtection":[0,0,1]}""", SaveJson.Serialize(data));
    }

    [Fact]
    public void Each_card_sees_the_ones_before_it_and_one_without_a_pool_ends_the_pack()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        StickerRarity[] cards = [.. Enumerable.Repeat(StickerRarity.OneStar, 3), StickerRarity.TwoStar, StickerRarity.OneStar];

        // The first card takes kettle, the second finds it owned and moves on to cat, and the
        // third repeats cat. Neither pool serves the TwoStar card, so the pack stops there and the
        // last OneStar card is not drawn.
        Assert.Equal(["kettle", "cat", "cat"], Open(game, Pack(cards, Pool("kettle"), Pool("cat"))));
        Assert.Equal([true, true, false], game.Stickers.LastOpenPack.Stickers.Select(entry => entry.IsNew));
        // The single duplicate, the second cat, pays the 100 tokens.
        Assert.Equal(100, game.Balance(CurrencyType.StickersDuplicateToken));
    }

    [Fact]
    public void Pity_forces_a_new_sticker_after_a_run_of_duplicates_and_then_ends()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithStickers(sticker => sticker.Name == "kettle"));
        var threshold = game.Stickers.PityProtection[0];
        // The zero passed for cat and breakfast keeps them out of ordinary draws, so only pity can
        // bring them out.
        var pool = new StickersPoolConfig
        {
            Stickers = [new(Sticker("kettle")), new(Sticker("cat"), 0), new(Sticker("breakfast"), 0)],
        };

        // A new array holds the enum's zero value in each place, matching the threshold read at
        // index 0. Two cards beyond the threshold show both the forced draw and what follows it.
        var drawn = Open(game, Pack(new StickerRarity[threshold + 2], pool));

        // The forced cat ends the run, so the next card is an ordinary kettle although breakfast
        // is still missing.
        Assert.Equal([.. Enumerable.Repeat("kettle", threshold), "cat", "kettle"], drawn);
    }

    [Fact]
    public void A_pack_taken_before_the_first_check_opens_on_the_saved_record()
    {
        // Off its dates the event is never checked, though its status may still say that it is on.
        using var game = GameDriver.Start(WithAlbumDates("[]").WithStickers(sticker => sticker.Name == "eleven-buns"));
        // The service does not exist yet, so taking the pack has to create it from the saved
        // record.
        Assert.False(User.TryGet<Stickers>(out _));
        User.Require<EventCenter>().SetStatus("StickerAlbum", EventStatus.Active);

        Assert.True(Stickers.TryTakePoolItem(User.Require<ConfigsService>().GetMergeElementConfig("StickersPack1")));

        game.WatchPackOpen();
        // One sticker was unlocked at the start, so 2 to 4 means the pack added between one and
        // three new ones.
        Assert.InRange(game.StickerCount, 2, 4);
        // The earlier sticker must survive, or the pack was opened on a blank record that replaced
        // the saved one.
        Assert.True(User.Require<SaveManager>().GetSerializableValue<StickersData>("stickersData")!.IsUnlocked("eleven-buns"));
    }

    [Fact]
    public void While_the_event_is_off_a_pack_is_dropped_and_the_album_closes_itself()
    {
        using var game = GameDriver.Start(WithAlbumDates("[]"));
        game.WinPack("StickersPack1");
        game.TapPool();

        // The pack leaves the pool even though nothing is opened; the warning is the only trace of
        // it.
        Assert.Empty(game.Board.PoolItems);
        Assert.Contains(
            "Sticker pack StickersPack1 taken from the merge pool while StickerAlbum is not active - dropped", game.Log.Warnings);
        game.Log.Expect("is not registered");
        User.Require<WindowManager>().Open(WindowType.StickersAlbumWindow);
        game.WaitForNoWindow();
    }

    [Fact]
    public void The_album_is_on_at_every_turn_of_a_month()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var config = Assets.Load<EventConfig>("Events/StickerAlbum");
        // 2028 is a leap year, so the turns include February 29 to March 1. Taking off one tick
        // tests the last instant of the previous month, and for January that of the previous year.
        var turns = Enumerable.Range(1, 12).Select(month => new DateTime(2028, month, 1, 0, 0, 0, DateTimeKind.Utc));

        Assert.All(turns, turn => Assert.True(config.ShouldBeActive(turn) && config.ShouldBeActive(turn.AddTicks(-1))));
    }

    [Fact]
    public void Without_funds_nothing_is_spent_or_opened_and_a_held_pack_opens_once()
    {
        using var game = GameDriver.Start(Saves.FreePlay.Holding(CurrencyType.StickersCommonPack, 1));
        var stickers = game.Stickers;

        Assert.False(stickers.TryBuy(stickers.Album!.DuplicateShop!.Items[0]));
        Assert.False(stickers.TryUnlockWithJoker(Sticker("cat")));
        // Both refusals must come back without opening any window.
        Assert.False(User.Require<WindowManager>().IsAnyOpen);
        Assert.True(stickers.TryOpenPack(CurrencyType.StickersCommonPack));
        // The only pack was spent by the first opening, so the second attempt fails.
        Assert.False(stickers.TryOpenPack(CurrencyType.StickersCommonPack));
        Assert.Equal([nameof(StickersNewStickerEnergyWindow)], game.ReadPack());
    }

    /// <summary>
    /// The rectangle spans 0 to 10 by 0 to 20. A point inside is at distance 0; (13, 24) is 3 past
    /// one side and 4 past the other, which gives 5.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(-100, 5, 100)]
    [InlineData(13, 24, 5)]
    public void The_jokers_distance_is_to_the_nearest_point_of_a_sticker(float x, float y, float distance) =>
        Assert.Equal(distance, StickerJokerButton.DistanceToRect(new Vector2(x, y), new Rect(0, 0, 10, 20)));
}
