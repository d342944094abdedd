/*
 * Checks that the first canvas on a node decides whether its subtree is drawn. Disabling one works
 * at once, while a destroyed one gives way after a step, and with none left the canvas above draws
 * the subtree.
 */
using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Tests.Drawing;

public sealed class NestedCanvasTests : DrawingTestBase
{
    [Fact]
    public void The_first_canvas_on_a_node_decides_and_the_next_takes_over_when_it_goes()
    {
        var (hiding, showing) = (new Canvas { Enabled = false }, new Canvas());
        Root.Add(Box(0, 0, 200, 100, hiding, showing).Add(Box(0, 0, 20, 10, Picture("halves"))));
        Assert.Equal("000", ColorsAt((5, 5)));

        hiding.Destroy();
        Game.Step();
        Assert.Equal("F00", ColorsAt((5, 5)));

        showing.Enabled = false;
        Assert.Equal("000", ColorsAt((5, 5)));
        showing.Destroy();
        Game.Step();
        Assert.Equal("F00", ColorsAt((5, 5)));
    }
}
