/*
 * Opens one window over another and checks that the upper one reads as on top while the game
 * behind stays visible. StackedWindows lists the cases, OpenOneOverAnother reaches each pair by
 * clicking as a player would and returns its two nodes, and the test then measures two things on
 * them: where the ribbons lie and how much the full-screen dark images dim. The names in
 * StackedWindows are matched as strings in the test and in the switch, so they must agree.
 */
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.TestPurchases;
using Korvastil.Game.Events.Center;
using Korvastil.Game.Events.Stickers.Opening;
using Korvastil.Game.Events.Stickers.Shop;
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Counters;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.Progression.Settings;

namespace Korvastil.Game.Tests.Journeys;

public sealed partial class FirstHourJourneys
{
    /// <summary>How dark, at least, the window under another must be where their ribbons overlap.</summary>
    private const float LeastDimmingUnderOverlap = 0.6f;

    /// <summary>A screen dimmed darker than this is all but black.</summary>
    private const float MostDarkness = 0.95f;

    /// <summary>Each pair in English at every shape of window, and in Ukrainian, whose titles are longer, at the narrowest.</summary>
    public static TheoryData<string, string, int, int> StackedWindows
    {
        get
        {
            // Six pairs with three English sizes and one Ukrainian each make 24 cases.
            var data = new TheoryData<string, string, int, int>();
            foreach (var pair in new[] { "journal help", "language", "test purchase", "rewards", "swap shop", "pack over swap shop" })
            {
                foreach (var (width, height) in new[] { (1600, 900), (1024, 768), (2160, 900) })
                    data.Add(pair, "en", width, height);
                data.Add(pair, "uk", 1024, 768);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(StackedWindows))]
    public void A_window_over_another_reads_as_on_top_and_the_game_beyond_is_not_blacked_out(
        string pair, string language, int width, int height)
    {
        // These three pairs need a save that stands at a later quest; the others open from the
        // plain free-play save.
        var setup = pair is "journal help" or "swap shop" or "pack over swap shop" ? Saves.FreePlay.AtQuest("yard_beds") : Saves.FreePlay;
        using var game = GameDriver.Start(setup.InLanguage(language) with { ScreenSize = new Vector2Int(width, height) });
        var (lower, top) = OpenOneOverAnother(game, pair);
        game.RunFor(1);
        game.Screenshot($"first-hour/stacked-{pair.Replace(' ', '-')}-{language}-{width}x{height}");

        var shadow = WindowsShadow.Get(WindowLayer.Overlay)!.Node.Require<Image>();
        var dimmings = FullScreenDimmings();
        // Layers multiply the light they let through: two of 0.5 leave 0.25, a darkness of 0.75.
        // The overlay layer's own shadow is left out for the lower window and counted only for the
        // game beyond both.
        var overLower = 1 - dimmings.Where(dimming => dimming.Key != shadow).Aggregate(1f, (through, dimming) => through * (1 - dimming.Value));
        var beyond = 1 - dimmings.Values.Aggregate(1f, (through, darkness) => through * (1 - darkness));
        // The upper window can be a child of the lower, as the journal's help popup is, so its
        // ribbon is excluded when looking for the lower one.
        var (lowerRibbon, topRibbon) = (Ribbon(lower, except: top), Ribbon(top));

        // Ribbons that do not overlap pass however little the lower one is dimmed.
        Assert.True(
            !topRibbon.Overlaps(lowerRibbon) || overLower >= LeastDimmingUnderOverlap,
            $"The ribbon on top, from y {topRibbon.Y:0} to {topRibbon.Top:0}, overlaps the one under it, from y {lowerRibbon.Y:0} to "
            + $"{lowerRibbon.Top:0}, which is dimmed by only {overLower:0.00}.");
        // The game beyond must be at least as dark as under a usual single window, less 0.01 for
        // rounding, and not darker than the upper limit.
        Assert.InRange(beyond, ShowWindowRequest.UsualShadowOpacity - 0.01f, MostDarkness);
    }

    private static (Node Lower, Node Top) OpenOneOverAnother(GameDriver game, string pair)
    {
        switch (pair)
        {
            case "journal help":
                var journal = game.OpenJournal();
                game.Click(journal.HelpButton);
                // The popup belongs to the journal, so there is no second window to wait for.
                return (journal.Node, journal.HelpPopup);
            case "language":
                var settings = game.OpenSettings();
                game.Click(settings.LanguageButton);
                return (settings.Node, game.WaitForWindow<LanguageSettingsWindow>().Node);
            case "test purchase":
                game.Click(game.Find<HUDPanelItemRuby>().ButtonItem);
                var bank = game.WaitForWindow<BankWindow>();
                game.Click(game.BankCard("com.korvastil_rubies1").BuyButton);
                return (bank.Node, game.Find<TestPurchaseSheet>().Node);
            case "rewards":
                // The day's parcel of the daily bonus is handed over as the event centre opens.
                game.Click(game.HudItem(HUDPanelItemType.EventCenterButton));
                var rewards = game.WaitForWindow<RewardsWindow>();
                return (game.Find<EventCenterWindow>().Node, rewards.Node);
            case "swap shop":
                var album = game.OpenAlbum();
                game.Click(album.ButtonShop);
                return (album.Node, game.WaitForWindow<StickersDuplicateShopWindow>().Node);
            // Takes any name not matched above, so a new pair without a case of its own would
            // silently run this one.
            default:
                // A pack bought in the shop opens over it: three windows, each over the one before.
                game.SetBalance(CurrencyType.StickersDuplicateToken, 800);
                game.Click(game.OpenAlbum().ButtonShop);
                var shop = game.WaitForWindow<StickersDuplicateShopWindow>();
                game.Click(shop.Items[0].Button);
                // The album lies beneath both and is not returned; the pair measured is the shop
                // and the pack.
                return (shop.Node, game.WaitForWindow<StickersOpenPackWindow>().Node);
        }
    }

    /// <summary>The plain dark images that cover the whole screen, each with how dark it makes what lies under it.</summary>
    private static Dictionary<Image, float> FullScreenDimmings()
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // An image counts when it has no sprite, no colour channel reaches 0.25 and its rectangle
        // contains the whole screen. Its darkness is its own alpha times that of its opacity
        // groups, so 0.8 within a group at 0.5 gives 0.4; 0.01 or less is dropped.
        return Scene.FindAll<Image>()
            .Where(image => image is { Enabled: true, Sprite: null } && MathF.Max(image.Color.R, MathF.Max(image.Color.G, image.Color.B)) < 0.25f)
            .Where(image => image.Node.ScreenRect.Intersect(screen) == screen)
            .Select(image => (image, darkness: image.Color.A * OpacityGroup.AlphaOf(image.Node)))
            .Where(dimming => dimming.darkness > 0.01f)
            .ToDictionary(dimming => dimming.image, dimming => dimming.darkness);
    }

    /// <summary>
    /// Single throws on none as well as on several, so each window must have exactly one image
    /// named ribbon outside the excluded node.
    /// </summary>
    private static Rect Ribbon(Node window, Node? except = null) => window.GetAllInChildren<Image>()
        .Single(image => image.Node.Name == "ribbon" && (except is null || !IsWithin(image.Node, except)))
        .Node.ScreenRect;

    private static bool IsWithin(Node node, Node ancestor)
    {
        // The walk starts at the node itself, so a node counts as within itself; it ends at the
        // root, which has no parent.
        for (var each = node; each is not null; each = each.Parent)
        {
            if (each == ancestor)
                return true;
        }
        return false;
    }
}
