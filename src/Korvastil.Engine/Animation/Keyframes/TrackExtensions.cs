/*
 * Reads a track of numbers, vectors or colours at a given time by handing BlendAt that type's own
 * Lerp.
 */
namespace Korvastil.Engine.Animation.Keyframes;

public static class TrackExtensions
{
    public static float At(this Track<float> track, float time) => track.BlendAt(time, float.Lerp);

    public static Vector2 At(this Track<Vector2> track, float time) => track.BlendAt(time, Vector2.Lerp);

    public static Color At(this Track<Color> track, float time) => track.BlendAt(time, Color.Lerp);
}
