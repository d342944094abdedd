/*
 * Checks buttons, toggles and sliders through simulated pointer input on areas placed under Root.
 * Each test builds its controls, clicks, presses or moves at screen positions, and compares the
 * controls' values and the events they raised. The input helpers come from the base class, and the
 * expected numbers follow from where the areas lie.
 */
using Korvastil.Engine.Controls;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;
using Korvastil.Engine.Layout;
using Korvastil.Engine.Tests.Input;

namespace Korvastil.Engine.Tests.Controls;

public sealed class ControlTests : InputTestBase
{
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_button_always_stops_a_click_but_only_reacts_when_interactable(bool own, bool group, int expectedClicks)
    {
        var (button, behind) = (new Button { Interactable = own }, new Button());
        var clicks = 0;
        button.Clicked += () => clicks++;
        // The window is added later and covers this button, so a click reaching it means the front
        // button let it pass, which it may not do even when disabled.
        behind.Clicked += () => Assert.Fail("The click went through.");
        Root.Add(Area("behind", 0, 0).With(behind));
        Root.Add(Area("window", 0, 0).With(new OpacityGroup { Interactable = group }).Add(Area("button", 0, 0).With(button)));

        Click(50, 50);

        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(expectedClicks == 1, Focus.Current == button);
    }

    [Fact]
    public void The_tint_follows_the_state_and_keeps_a_colour_that_the_game_sets()
    {
        var (face, green) = (new Blank(), new Color(0, 1, 0));
        var button = new Button { TintTarget = face, PressedTint = new Color(0.5f, 0.5f, 0.5f) };
        var states = new List<ControlState>();
        button.StateChanged += states.Add;
        button.Clicked += () => face.Color = green;
        Root.Add(Area("button", 0, 0).With(face, button));

        // The click reports Pressed and Normal, and its handler makes the face green. The next
        // press multiplies that green by the tint, giving (0, 0.5, 0), so the game's colour is the
        // base and is not overwritten.
        Click(50, 50);
        Press(50, 50);
        Assert.Equal(new Color(0, 0.5f, 0), face.Color);
        // Switching the node off in mid-press ends the press: the state returns to Normal and the
        // untinted green comes back.
        button.Node.Active = false;
        Assert.Equal(green, face.Color);
        button.Interactable = false;

        Assert.Equal(
            [ControlState.Pressed, ControlState.Normal, ControlState.Pressed, ControlState.Normal, ControlState.Disabled],
            states);
    }

    [Fact]
    public void A_lone_toggle_flips_and_a_group_keeps_one_on()
    {
        var (group, mark) = (new ToggleGroup(), new Node());
        var changes = new List<string>();
        Toggle[] toggles = [new() { OnMark = mark }, new() { Group = group }, new() { Group = group }];
        foreach (var (index, toggle) in toggles.Index())
        {
            Root.Add(Area("toggle", index * 100, 0).With(toggle));
            toggle.ValueChanged += isOn => changes.Add($"{index} {isOn}");
        }
        // The group starts with toggle 1 on, and as nothing is notified, no entry for it appears
        // in the list.
        toggles[1].SetIsOnWithoutNotify(true);
        Assert.False(mark.Active);

        // The lone toggle goes on, off and on. Clicking toggle 1, which is already on, changes
        // nothing; clicking toggle 2 first turns 1 off, then 2 on, and the second click there is
        // again without effect.
        foreach (var x in new[] { 50, 50, 50, 150, 250, 250 })
            Click(x, 50);

        Assert.Equal(["0 True", "0 False", "0 True", "1 False", "2 True"], changes);
        Assert.True(mark.Active);
    }

    [Fact]
    public void A_slider_follows_the_pointer_unless_it_is_a_progress_bar()
    {
        var fill = new Node().Stretched();
        var slider = new Slider { Fill = fill };
        Root.Add(Area("slider", 100, 0, 200).With(slider).Add(fill));
        Assert.False(fill.Active);

        // The track runs from 100 to 300, so 150 is a quarter of the way and the fill is 50 of 200
        // wide.
        Press(150, 50);
        Assert.Equal((0.25f, 50), (slider.Value, fill.Size.X));
        // The pointer leaves the slider on both axes while held; the drag goes on and the value
        // stops at 1.
        Move(900, 500);
        Release();
        slider.Interactable = false;
        Click(150, 50);

        Assert.Equal((1, 200), (slider.Value, fill.Size.X));
        // Unlike a disabled button, a slider that is not interactable lets the pointer through to
        // what lies behind.
        Assert.Null(HitTest.Top(new Vector2(150, 50)));
    }
}
