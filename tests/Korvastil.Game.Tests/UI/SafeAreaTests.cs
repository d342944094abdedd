/*
 * Checks how the safe area of the screen becomes insets, events and a fitted rectangle, and how a
 * JSON file can override the insets for a device. Start supplies that file and a device model and
 * then initializes SafeAreaInfo, which has to happen after the app exists. The tests resize the
 * screen and step a few frames before they look at the result.
 */
using Korvastil.Engine.Device;
using Korvastil.Engine.Tests;
using Korvastil.Game.UI.SafeArea;

namespace Korvastil.Game.Tests.UI;

public sealed class SafeAreaTests
{
    private const string Overrides = """
        { "devices": [
          { "match": [""], "portrait": { "top": 0.5 } },
          { "portrait": { "top": 0.5 } },
          { "match": ["other", "KETTLE"], "portrait": { "left": 0.1, "top": 0.05 } },
          { "match": ["kettle"], "portrait": { "top": 0.5 }, "landscapeLeft": { "top": 0.5 } }
        ] }
        """;

    [Fact]
    public void A_rectangle_follows_the_safe_area_and_events_tell_only_of_changes()
    {
        // The overrides are broken JSON on purpose: this must cost one warning, and the insets
        // must still come from the screen.
        using var app = Start("{");
        var fitted = new Node().With(new SafeAreaRectApplier());
        Scene.Active.Add(Kit.Screen("Screen", 0).Holding(fitted));
        List<string> events = [];
        SafeAreaInfo.InsetsChanged += (_, _) => events.Add("insets");
        SafeAreaInfo.OrientationChanged += (_, orientation) => events.Add($"{orientation}");

        // The safe area sticks out by 5 on the left and right, which must count as 0 and not as
        // negative insets. The top inset is 2340 - (100 + 2100) = 140.
        Screen.Resize(new Vector2Int(1080, 2340), new Rect(-5, 100, 1090, 2100));
        app.Step(3);
        Assert.Equal(new SafeAreaInsets(0, 140, 0, 100), SafeAreaInfo.Insets);
        Assert.Equal((100f, 2200f), (MathF.Round(fitted.ScreenRect.Y), MathF.Round(fitted.ScreenRect.Top)));

        Screen.Resize(Screen.Size, Screen.SafeArea, ScreenOrientation.PortraitUpsideDown);
        app.Step(3);
        app.App.SetPaused(true);
        app.App.SetPaused(false);
        app.Step(3);

        Assert.Equal(["insets", "Portrait", "PortraitUpsideDown"], events);
        Assert.StartsWith("[SafeAreaInfo] Failed to parse SafeAreaNotchOverrides.json: ", Assert.Single(app.Warnings));
    }

    [Fact]
    public void The_first_entry_for_the_device_overrides_the_orientations_that_it_lists()
    {
        using var app = Start(Overrides);
        // The matching entry lists no landscape insets. A later match does, but it must not fill
        // the gap.
        Assert.Equal(default, SafeAreaInfo.Insets);

        Screen.Resize(new Vector2Int(1000, 2000));
        app.Step(3);

        // The third entry matches "Copper kettle 3" regardless of case and gives 0.1 * 1000 = 100
        // on the left and 0.05 * 2000 = 100 at the top. Any of the others would give a top inset
        // of 1000.
        Assert.Equal(new SafeAreaInsets(100, 100, 0, 0), SafeAreaInfo.Insets);
    }

    private static TestApp Start(string overrides)
    {
        var app = new TestApp(host => host with
        {
            Content = host.Content.With("data/SafeAreaNotchOverrides.json", overrides),
            Device = new DeviceInfo { Model = "Copper kettle 3" },
        });
        SafeAreaInfo.Initialize();
        return app;
    }
}
