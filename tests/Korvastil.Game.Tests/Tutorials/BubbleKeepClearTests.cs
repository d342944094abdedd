using Korvastil.Game.Tutorials.Visuals;

namespace Korvastil.Game.Tests.Tutorials;

public sealed class BubbleKeepClearTests
{
    private const float Margin = BubbleKeepClear.Margin;

    private static readonly Vector2 Canvas = new(2868, 1195);

    // A bubble from -550 to 850 across, on a canvas from -1434 to 1434; a panel from its left edge to 1400.
    [Theory]
    [InlineData(900, false, false, null)] // clear as it is
    [InlineData(700, false, false, 700 - Margin - 850)] // over the panel: the nearest move, left of it by the margin
    [InlineData(700, true, false, null)] // that move covers the target, and right of the panel is off the canvas
    [InlineData(700, false, true, 700 - Margin - 850)] // room enough between the strip and the panel
    [InlineData(200, false, true, null)] // no room between the strip and the panel
    public void A_bubble_moves_sideways_just_clear_of_the_panel_and_the_strip(
        float panelLeft, bool targetOnTheWay, bool strip, float? expected)
    {
        var bubble = new Rect(-550, -175, 1400, 350);
        List<Rect> areas = [new Rect(panelLeft, -300, 1400 - panelLeft, 600)];
        if (strip)
            areas.Add(new Rect(-1434, -600, 240, 1000));
        Rect? target = targetOnTheWay ? new Rect(-700, -100, 200, 200) : null;

        Assert.Equal(expected, BubbleKeepClear.Offset(bubble, areas, Canvas, target));
    }

    // A speech from -527 to -287, about 70 above the foot of a canvas 1195 high, and a button 110 high.
    [Theory]
    [InlineData(-200, null)] // the button is above the speech
    [InlineData(-300, 25f)] // room enough: the speech ends just below the button, at -312
    [InlineData(-400, 58.5f)] // too little room: the speech stops just above the canvas's foot at -597.5
    public void A_speech_over_the_rewards_button_goes_below_it_as_far_as_the_canvas_lets_it(float buttonFoot, float? expected)
    {
        var speech = new Rect(-400, -527, 1080, 240);
        var button = new Rect(-200, buttonFoot, 400, 110);

        Assert.Equal(expected, BubbleKeepClear.Drop(speech, button, Canvas));
    }
}
