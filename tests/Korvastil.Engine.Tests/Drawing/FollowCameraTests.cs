/*
 * Steps a camera that follows a node and checks its position after a jump, during the lag, on
 * arrival and once the target is gone.
 */
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Tests.Drawing;

public sealed class FollowCameraTests
{
    [Fact]
    public void The_camera_jumps_to_its_target_then_lags_on_each_axis_by_its_own_damping()
    {
        using var app = new TestApp();
        var target = Scene.Persistent.Add(new Node().At(10, 10));
        var rig = Scene.Persistent.Add(new Node().With(new Camera { OrthographicSize = 5 }))
            .Attach(new FollowCamera { Target = target, Damping = new Vector2(0, 1) });
        app.Step();
        Assert.Equal(new Vector2(10, 10), rig.Node.WorldPosition);

        // A damping of 0 brings X there at once. Y, with one second, covers about 7 hundredths of
        // the way in the first frame, from 10 to some 10.7.
        target.WorldPosition = new Vector2(20, 20);
        app.Step();
        Assert.Equal(20, rig.Node.WorldPosition.X);
        Assert.InRange(rig.Node.WorldPosition.Y, 10.5f, 19);

        // In its damping time an axis covers all but a hundredth of the way, and close enough it lands.
        app.Step(59);
        Assert.Equal(19.9f, rig.Node.WorldPosition.Y, 0.01f);
        app.Step(120);
        Assert.Equal(new Vector2(20, 20), rig.Node.WorldPosition);

        // Without a target the camera stays where it was.
        target.Destroy();
        app.Step(2);
        Assert.Equal(new Vector2(20, 20), rig.Node.WorldPosition);
    }
}
