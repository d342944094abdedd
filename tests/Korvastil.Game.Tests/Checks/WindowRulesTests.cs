/*
 * Checks that windows and popups which cannot open are reported. The theory patches a shipped
 * config and runs the whole content check. The size test builds its content in memory instead and
 * calls the one rule directly, with templates that hold a Plain window.
 */
using Korvastil.Tools.Checks;
using Korvastil.Tools.Checks.UI;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Checks;

public sealed class WindowRulesTests
{
    private const string Windows = "data/Windows/WindowsConfig.json";
    private const string Popups = "data/UI/PopupConfig.json";

    /// <summary>
    /// A builder fills one class of popup, so a prefab of another class is a fault even when its
    /// template exists.
    /// </summary>
    [Theory]
    [InlineData(Windows, "AnimationConfig.DefaultAnimation", "\"Instant\"", "windows can only fade")]
    [InlineData(Windows, "WindowsList.Windows.Settings", "\"Popups/TextPopup\"", "Settings: the template \"Popups/TextPopup\" has no window")]
    [InlineData(Popups, "Prefabs.Text", "\"Popups/IconTextListPopup\"", "is a IconTextListPopup, but its builder fills a MessagePopup")]
    [InlineData(Popups, "Prefabs.IconText", "\"Popups/TextPopup\"", "its builder fills a IconTextPopup")]
    public void A_window_or_popup_that_cannot_open_is_reported(string file, string path, string json, string expected)
    {
        var files = ContentFiles.Shipped.Patch(file, root => root.SelectToken(path)!.Replace(JToken.Parse(json)));

        Assert.Contains(ContentCheck.OfGame(files).Run(), fault => fault.ToString().Contains(expected));
    }

    [Fact]
    public void A_window_that_does_not_fill_the_screen_is_reported()
    {
        // The templates differ in their root: Settings has the kit's window root and must pass,
        // while Journal is a box of 800 by 600.
        var windows = new Dictionary<WindowType, Template>
        {
            [WindowType.Settings] = new("Whole", () => Kit.WindowRoot().With(new Plain())),
            [WindowType.Journal] = new("Boxed", () => new Node("Window").Sized(800, 600).With(new Plain())),
        };
        var config = new WindowsConfig { AnimationConfig = new WindowAnimationConfig(), WindowsList = new WindowsList { Windows = windows } };
        // The rule gets the config from Values, so no file is loaded, and the place gives the
        // fault a file to name.
        var content = new LoadedContent
        {
            Files = ContentFiles.Empty,
            Sources = new Dictionary<string, string>(),
            Languages = [],
            VisitedFiles = new HashSet<string>(),
            Values = [new ContentValue(config, new ContentPlace("data/Windows/WindowsConfig.json", new JObject()), false)],
        };

        // Single also proves that Settings raised no fault.
        var fault = Assert.Single(new WindowsAndPopupsCanOpen().Check(content));
        Assert.Contains("Journal: the template \"Boxed\" must fill the screen", fault.ToString());
    }

    private sealed class Plain : BaseWindow
    {
        public override string Id => nameof(Plain);
    }
}
