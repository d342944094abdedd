/*
 * Builds windows from the Kit parts inside a running game and checks how they behave on screen.
 * One test lays out many parts together, takes a screenshot and works a button by pointer. The
 * other opens a real window with a long title, then compares how title ribbons size themselves in
 * narrower dialogs.
 */
using Korvastil.Game.Merge.ElementInfo;
using Korvastil.Game.UI.Common;

namespace Korvastil.Game.Tests.UI;

public sealed class KitTests
{
    [Fact]
    public void Every_part_holds_its_text_and_a_button_dips_while_it_is_held()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var tabs = new ToggleGroup();
        // The calls nest as the nodes do, and As(out ...) hands out a part from the middle of the
        // expression so that its state can be set below.
        var window = Kit.WindowRoot(Kit.Dialog(Kit.Title().Showing("The Copper Kettle"), 2300, 1160, Kit.Column(34,
            Kit.Row(30, Kit.Tab(tabs, "Rubies").As(out var tab), Kit.Tab(tabs, "Chests"), Kit.Switch().As(out var on), Kit.Switch(),
                Kit.Pill("icons/coin", out _, out var coins), Kit.NamePlate(Kit.Outlined(46).Showing("Wren"))),
            Kit.Row(40, Kit.RewardTile(out var prize, out var amount), Kit.Card(420, 280).Holding(Kit.Inset(160, 160), Kit.Marker()),
                Kit.Tooltip(360, 160, out _).Holding(Kit.Text().Showing("No water, no tea.").Stretched(28)),
                Kit.SpeechBubble(400, 200, out _).Holding(Kit.Heading().Showing("Привіт!").Stretched(40)), Kit.Tick(), Kit.Lock(), Kit.Arrow()),
            Kit.Row(30, Kit.ProgressBar().As(out var bar).Holding(Kit.Number(40).Showing("24 / 80").Stretched()),
                Kit.IconButton("icons/settings"), Kit.PictureButton("kit/info"), Kit.Badge("kit/pill-blue", Kit.Number(40).Showing("1:42"), 200)),
            Kit.Row(30, Kit.Button("Collect").As(out var collect), Kit.Button("Later", ButtonKind.Neutral).As(out var later),
                Kit.Button("Remove", ButtonKind.Warning), Kit.PriceButton(out _, out var price, Kit.Number().Showing("Buy"))))
            .Stretched()).WithCloseButton(out _));
        (tab.IsOn, on.IsOn, later.Interactable, bar.Value) = (true, true, false, 0.3f);
        (coins.Text, amount.Text, price.Text, prize.Sprite) = ("1280", "+200", "16", Sprite.Load("icons/coins-pile"));
        WindowsLayerContainer.Get(WindowLayer.Overlay)!.Node.Add(window);
        var clicks = 0;
        collect.Clicked += () => clicks++;

        // Press and release use this one point, since a click needs both on the same button.
        var point = game.Reach(collect);
        game.Screenshot("kit/parts");
        game.Press(point);
        // Gives the dip time to settle at 0.95 before it is read, as the wait after the release
        // does for the way back.
        game.RunFor(0.2);
        Assert.Equal(("kit/button-go-pressed", 0.95f), (collect.Node.Require<Image>().Sprite?.Name, collect.Node.Scale.X));
        game.Release(point);
        game.RunFor(0.2);

        Assert.Equal(("kit/button-go", 1f, 1), (collect.Node.Require<Image>().Sprite?.Name, collect.Node.Scale.X, clicks));
        // The button was made non-interactable above, so the driver must refuse to click it.
        Assert.Throws<JourneyException>(() => game.Click(later));
    }

    [Theory]
    [InlineData("timed_chest", 1)]
    [InlineData("rainbow_gem", 1)]
    public void A_long_title_widens_its_ribbon_up_to_the_close_button_and_only_then_shrinks(string item, int level)
    {
        // The small screen and the Ukrainian texts make the title long enough to need more than
        // the ribbon's usual 1040.
        using var game = GameDriver.Start(Saves.FreePlay.InLanguage("uk") with { ScreenSize = new Vector2Int(1024, 768) });
        var config = User.Require<ConfigsService>().GetMergeElementConfig(item);
        User.Require<WindowManager>().Open(new ElementInfoWindowModel { Config = config });
        var window = game.WaitForWindow<ElementInfoWindow>();
        var ribbon = window.TitleText.Node.Parent!;
        Assert.StartsWith($"{Texts.Of($"Core/{item}")} ", window.TitleText.Text);
        Assert.EndsWith($" {level}", window.TitleText.Text);
        // Equal sizes mean the text was not shrunk, so the extra length went into the ribbon. Its
        // range starts one above 1040 and stops 200 short of the dialog's width, clear of the
        // close button.
        Assert.Equal(window.TitleText.FontSize, window.TitleText.ShownFontSize);
        Assert.InRange(ribbon.Size.X, 1041, ribbon.Parent!.Size.X - 200);
        // The border is the part of the sprite that does not stretch.
        Assert.True(ribbon.Require<Image>().Sprite!.Border.Left >= 300, "the ribbon's ends keep their shape as it widens");

        var narrow = Kit.WindowRoot(Kit.Dialog(Kit.Title().Showing("Note"), 1200, 600).WithCloseButton(out _));
        var crowded = Kit.Dialog(Kit.Title().Showing(window.TitleText.Text), 1200, 600);
        WindowsLayerContainer.Get(WindowLayer.Overlay)!.Node.Add(narrow, crowded);
        // Lets the new dialogs be laid out before their sizes are read.
        game.RunFor(0.1);
        // The arc component sits on the title's label, so that node's parent is the ribbon.
        var (shortTitle, longTitle) = (narrow.GetInChildren<TMPArcText>()!.Node.Parent!, crowded.GetInChildren<TMPArcText>()!.Node);
        Assert.Equal(1040, shortTitle.Size.X);
        // In a dialog 1200 wide the ribbon stays at 1040 even for the long title, so here the font
        // has to give way until the text fits.
        Assert.Equal(1040, longTitle.Parent!.Size.X);
        Assert.True(longTitle.Require<Label>().ShownFontSize < window.TitleText.FontSize);
        Assert.True(longTitle.Require<Label>().Fits);
    }
}
