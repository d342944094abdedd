/*
 * Plays the sticker album feature through a GameDriver, from winning a pack to the album, its
 * pages, the joker and the duplicate shop. A pack is won into the board's pool, tapped open and
 * read, and its follow-up windows are then left in the order they appear. Saves decide what is
 * already unlocked, which fixes whether a pack brings new stickers or duplicates. Expected energy,
 * tokens and rubies are computed from the stickers drawn or the album's data, since the draw
 * itself may vary.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Events.Stickers;
using Korvastil.Game.Events.Stickers.Opening;
using Korvastil.Game.Events.Stickers.Shop;
using Korvastil.Game.Hud;
using Korvastil.Game.Progression.Levels;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Journeys;

public sealed class StickerJourneys
{
    private const CurrencyType Token = CurrencyType.StickersDuplicateToken;
    private const CurrencyType Joker = CurrencyType.StickersJoker;

    private static GameSetup InTown => Saves.FreePlay.AtQuest("yard_beds");

    /// <summary>
    /// Collects label texts from the whole subtree as plain text, so checks can look for a caption
    /// without knowing which label holds it.
    /// </summary>
    private static string[] Labels(Node root) => [.. root.GetAllInChildren<Label>().Select(label => label.PlainText)];

    /// <summary>
    /// Saves at the town quest do not open on the board, so the state has to be reached before a
    /// pack can be tapped in the pool.
    /// </summary>
    private static void GoToBoard(GameDriver game)
    {
        game.Click(game.HudItem(HUDPanelItemType.ChangeStateToMerge));
        game.WaitForState<MergeState>();
    }

    [Fact]
    public void A_pack_from_the_pool_shows_its_stickers_their_energy_and_the_completed_page_and_the_album_keeps_them()
    {
        // The royal pack's third card always has three stars, and the only such sticker of the inn is the one that is missing.
        var content = ContentFiles.Shipped.Patch("data/Events/Stickers/Pools/ThreeStar.json", pool =>
            pool["Stickers"] = new JArray(pool["Stickers"]![0]!));
        using var game = GameDriver.Start(
            InTown.WithStickers(sticker => sticker.Rarity < StickerRarity.ThreeStar) with { Content = content });
        GoToBoard(game);
        // Read before the pack is won, as baselines for the sums below.
        var (energy, before) = (game.Balance(CurrencyType.Energy), game.StickerCount);

        game.WinPack("StickersPack3");
        game.TapPool();
        var pack = game.WaitForWindow<StickersOpenPackWindow>();
        // Pressing close while the pack is still opening must not dismiss it, which is why the
        // same window instance is expected afterwards.
        game.Click(pack.ButtonClose);
        Assert.Same(pack, game.WatchPackOpen());
        Assert.Equal(5, pack.Previews.Children.Count);
        Assert.Empty(game.CellsOf("StickersPack3"));
        // Only new stickers pay energy. The list is built at once, so it keeps describing this
        // pack.
        var won = game.Stickers.LastOpenPack.Stickers.Where(entry => entry.IsNew).Select(entry => entry.Sticker).ToList();
        var wonEnergy = won.Sum(sticker => sticker.NewStickerAmount);
        game.Leave(pack);

        var summary = game.WaitForWindow<StickersNewStickerEnergyWindow>();
        Assert.Equal((won.Count, wonEnergy.ToText()), (summary.Previews.Children.Count, summary.EnergyCount.Text));
        game.Leave(summary);
        var completed = game.WaitForWindow<StickersPageCompletedWindow>();
        Assert.Equal(["The Inn", "6/6"], Labels(completed.PagePreview));
        game.Leave(completed);
        game.WaitForNoWindow();
        // The 50 on top of the stickers' own energy arrives along with the completed page. Checked
        // only once no window is left, so that both payments are in.
        Assert.Equal(energy + wonEnergy + 50, game.Balance(CurrencyType.Energy));

        game.Restart();
        var album = game.OpenAlbum();
        Assert.Contains($"{before + won.Count}/24", Labels(album.Rewards));
        Assert.All(game.OpenPage("inn").StickersOnPage, view => Assert.True(view.IsUnlocked));
    }

    [Fact]
    public void Duplicates_pay_tokens_which_buy_a_pack_that_opens_above_the_shop()
    {
        using var game = GameDriver.Start(InTown.WithStickers(_ => true));
        GoToBoard(game);
        game.WinPack("StickersPack2");
        game.TapPool();
        var pack = game.WatchPackOpen();
        // A duplicate pays 100 times its rarity value plus one, so the values 0, 1 and 2 give 100,
        // 200 and 300. With the whole album owned, the full pack is duplicates, and no follow-up
        // window may appear.
        var tokens = game.Stickers.LastOpenPack.Stickers.Sum(entry => 100 * ((int)entry.Sticker.Rarity + 1));
        Assert.Equal((tokens, tokens.ToText()), (game.Balance(Token), pack.TokensCounter.Text));
        Assert.Empty(game.ReadPack());

        // 850 covers the 800 pack and nothing else in the shop, so exactly one button is active.
        // The purchase leaves 50, to which the bought pack adds its own duplicates.
        game.SetBalance(Token, 850);
        var album = game.OpenAlbum();
        game.Click(album.ButtonShop);
        var shop = game.WaitForWindow<StickersDuplicateShopWindow>();
        var backdrop = shop.Node.Children[0];
        Assert.Equal("StackBackdrop", backdrop.Name);
        // The integer 3 means decimal places here, whereas a float in this position would be a
        // tolerance.
        Assert.Equal(0.94f, backdrop.Require<Image>().Color.A, 3);
        Assert.Equal([800], shop.Items.Where(view => view.Button.Interactable).Select(view => view.Item!.Price));
        game.Click(shop.Items[0].Button);
        Assert.Empty(game.ReadPack());

        // The pack opened on top and the shop stayed beneath it, so the same instance must come
        // back with its counter, and the album's, already updated.
        Assert.Same(shop, game.WaitForWindow<StickersDuplicateShopWindow>());
        var left = 50 + game.Stickers.LastOpenPack.Stickers.Sum(entry => 100 * ((int)entry.Sticker.Rarity + 1));
        Assert.Equal((left.ToText(), left.ToText()), (shop.TokensText.Text, album.TextShop.Text));
        Assert.DoesNotContain(shop.Items, view => view.Button.Interactable);
    }

    [Fact]
    public void A_joker_unlocks_the_locked_sticker_that_it_is_dropped_on_and_no_other()
    {
        // Two stickers are missing, so the 24-sticker album starts at 22. The one joker should
        // bring it to 23.
        using var game = GameDriver.Start(InTown.WithStickers(sticker => sticker.Name is not ("cat" or "odo")).Holding(Joker, 1));
        var album = game.OpenAlbum();
        var page = game.OpenPage("inn");
        var home = page.JokerButton.Node.AnchoredPosition;

        // This sticker is already unlocked, so the joker must not be spent and its button must
        // return to where it was.
        game.DropJokerOn("kettle");
        Assert.Equal((1, home), (game.Balance(Joker), page.JokerButton.Node.AnchoredPosition));
        game.DropJokerOn("cat");
        game.Leave(game.WaitForWindow<StickersNewStickerEnergyWindow>());
        game.Leave(game.WaitForWindow<StickersPageCompletedWindow>());
        Assert.Equal((true, "6/6", "0"), (game.Sticker("cat").IsUnlocked, page.TextProgress.Text, page.JokerButton.Text.Text));

        game.Click(page.ButtonNextPage);
        Assert.False(page.JokerButton.Button.Interactable);
        // The page stays open while the balance changes, so the button has to react to the change
        // and not only to the page being shown.
        game.SetBalance(Joker, 1);
        Assert.True(page.JokerButton.Button.Interactable);
        game.Click(page.ButtonClose);
        Assert.Contains("23/24", Labels(album.Rewards));
    }

    [Fact]
    public void Opening_packs_completes_the_album_and_every_page_and_milestone_pays_once()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var (album, rubies) = (game.Stickers.Album!, game.Balance(CurrencyType.Ruby));
        // Combines page and milestone rewards, so the expected ruby total follows the album's data
        // instead of a fixed number.
        var prizes = album.Pages.Select(page => page.Rewards).Concat(album.Rewards.Select(milestone => milestone.Reward));
        var rubyPrize = prizes.SelectMany(prize => prize.Rewards).Where(each => each.ID == "Ruby").Sum(each => each.Amount);

        List<string> followUps = [];
        for (var opened = 0; game.StickerCount < album.StickersCount; opened++)
        {
            // Draws can repeat, so the number of packs is not known ahead. This bound turns an
            // album that never fills into a failure instead of an endless loop.
            Assert.InRange(opened, 0, 60);
            // Cycles through the three packs: counts 0, 1, 2, 3 open packs 1, 2, 3, 1.
            Open($"StickersPack{opened % 3 + 1}");
        }
        // One more pack after the album is complete. Its windows are counted too, so a page or
        // milestone paid a second time would break the totals.
        Open("StickersPack3");

        Assert.Equal(album.Count, followUps.Count(id => id == nameof(StickersPageCompletedWindow)));
        Assert.Equal((rubies + rubyPrize, 1), (game.Balance(CurrencyType.Ruby), game.Balance(Joker)));
        // The milestones' items came while a pack was being taken off the same pool.
        Assert.Equal(["rainbow_gem", "StickersPack2"], game.Board.PoolItems.Select(item => item.ID));

        // Reads the pack to its end before returning, so that the next one can be tapped, and
        // records the follow-up windows by name.
        void Open(string pack)
        {
            game.WinPack(pack);
            game.TapPool();
            followUps.AddRange(game.ReadPack());
        }
    }

    [Fact]
    public void A_levels_pack_opens_even_when_the_board_is_full()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        // No cell is left free. The first tap must still open the pack, as it needs no cell, while
        // the second finds the chest with nowhere to go and it stays in the pool.
        game.FillBoard("bun");
        User.Require<LevelService>().GetRewardsForLevel(5)!.ApplyReward("test");

        game.TapPool();
        game.ReadPack();
        game.TapPool();

        Assert.InRange(game.StickerCount, 1, 3);
        Assert.Equal("timed_chest", game.Board.PoolItems.Single().ID);
    }

    [Fact]
    public void A_change_of_language_reaches_the_open_page_and_its_popup()
    {
        using var game = GameDriver.Start(InTown);
        var album = game.OpenAlbum();
        var page = game.OpenPage("inn");
        game.Click(game.Sticker("kettle").Button);

        // Album, page and popup are already open, and the same references are read after one
        // frame, so the texts must update in place.
        User.Require<LocalizationService>().SetLanguage("uk");
        game.Step();

        Assert.Equal(("Альбом наліпок", "Заїзд"), (album.TextTitle.Text, page.PageTitle.Text));
        Assert.Equal("Чайник співає", page.StickerPopup.Text.Text);
    }

    /// <summary>
    /// Asserts no layout itself: it walks through the windows and leaves screenshots in which the
    /// fit can be seen. A step that fails to open its window still stops it.
    /// </summary>
    [Theory]
    [InlineData("en", 1600, 900)]
    [InlineData("uk", 1024, 768)]
    public void Every_window_fits_its_texts(string language, int width, int height)
    {
        var setup = InTown.InLanguage(language).Holding(Token, 1700).Holding(Joker, 2)
            .WithStickers(sticker => sticker.Rarity < StickerRarity.ThreeStar);
        using var game = GameDriver.Start(setup with { ScreenSize = new Vector2Int(width, height) });
        var album = game.OpenAlbum();
        Shoot("album");

        var page = game.OpenPage("pellin");
        game.Click(page.RewardsInfo.Button!);
        Shoot("page");
        game.Click(page.ButtonPopup);
        Shoot("description");
        game.Click(page.PopupCloseButton);
        game.Click(game.Sticker("eleven-buns").Button);
        Shoot("locked-sticker");
        game.Click(page.StickerPopup.Button);
        game.Click(page.PageSwitcherRoot.Children[0]);
        // Completing a page takes the missing sticker, so the page is switched first. The energy
        // window comes before the completion window and has to be left to reach it.
        game.DropJokerOn("copper-kettle");
        game.Leave(game.WaitForWindow<StickersNewStickerEnergyWindow>());
        Shoot("page-completed");
        game.Leave(game.WaitForWindow<StickersPageCompletedWindow>());
        game.Click(page.ButtonClose);

        game.Click(album.ButtonShop);
        Shoot("shop");
        // Raised after the shop was photographed, so that the third offer can be bought whatever
        // the shot's balance allowed.
        game.SetBalance(Token, 2500);
        game.Click(game.WaitForWindow<StickersDuplicateShopWindow>().Items[2].Button);
        var pack = game.WatchPackOpen();
        Shoot("pack");
        game.Leave(pack);
        Shoot("energy");

        void Shoot(string name)
        {
            // Lets opening animations finish before the picture is taken. The name holds the
            // language but not the size, so two sizes in one language would share a file name.
            game.RunFor(0.6);
            game.Screenshot($"stickers/{name}-{language}");
        }
    }
}
