namespace Korvastil.Game.UI.Flights;

public static class FlightPaths
{
    /// <summary>The point of the root's world over a point seen through a camera or, with none, on an overlay.</summary>
    public static Vector2 WorldPointOver(this Node root, Vector2 position, Camera? camera) =>
        root.ScreenToWorld(camera?.WorldToScreen(position) ?? position);

    /// <summary>Moves to a point of the world. Only x follows the trajectory, which bends the path.</summary>
    public static Tween TweenBentPath(this Node icon, Vector2 target, Curve trajectory, float duration)
    {
        var start = icon.WorldPosition;
        return Tween.Value(icon, 0, 1, duration, t =>
            icon.WorldPosition = start + (target - start) * new Vector2(Maths.Clamp01(trajectory.Evaluate(t)), Maths.Clamp01(t)));
    }
}
