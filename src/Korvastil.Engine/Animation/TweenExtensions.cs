/*
 * Builds tweens that read a property of a node or component when they begin and write a new value
 * to it at each step. Most hand a getter and a setter to the factories of Tween; those with their
 * own arithmetic make a ValueTween. Making one already enters it in the app's TweenRunner, so it
 * plays without a further call. Nothing stops an older tween of the same property: both write, and
 * of two that the runner drives, the later made has the last word in each frame.
 */
using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Animation;

/// <summary>The common tweens. Each is owned by the node or component it is called on.</summary>
public static class TweenExtensions
{
    /// <summary>Kills the tweens and sequences that this very object owns; a node's components own theirs.</summary>
    public static void KillTweens(this SceneObject owner, bool complete = false) =>
        App.State<TweenRunner>().KillOwnedBy(owner, complete);

    /// <summary>
    /// A duration of zero or less still waits for the tween's first advance, which then writes the
    /// target in one step.
    /// </summary>
    public static Tween TweenAlpha(this OpacityGroup group, float to, float duration) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, duration);

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, duration);

    /// <summary>
    /// The start colour is read once, after any delay, so a colour set while the tween runs is
    /// overwritten at its next step.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(graphic, () => graphic.Color, color => graphic.Color = color, to, duration);

    extension(Node node)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(node, () => node.AnchoredPosition, position => node.AnchoredPosition = position, to, duration);

        // Each step takes the current position and replaces only X, so something else can move Y
        // meanwhile. From X 10 to 30, an eased progress of 0.5 writes 20 and leaves Y as it is.
        public Tween TweenAnchoredX(float to, float duration) => Tween.To(
            node, () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition.WithX(x), to, duration);

        public Tween TweenAnchoredY(float to, float duration) => Tween.To(
            node, () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition.WithY(y), to, duration);

        public Tween TweenLocalPosition(Vector2 to, float duration) =>
            Tween.To(node, () => node.LocalPosition, position => node.LocalPosition = position, to, duration);

        public Tween TweenLocalX(float to, float duration) =>
            Tween.To(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition.WithX(x), to, duration);

        // Can run beside a tween of local X, but not beside TweenJump, which writes both axes.
        public Tween TweenLocalY(float to, float duration) =>
            Tween.To(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y), to, duration);

        // Both ends are world points, so a parent that moves meanwhile doesn't shift the path.
        public Tween TweenWorldPosition(Vector2 to, float duration) =>
            Tween.To(node, () => node.WorldPosition, position => node.WorldPosition = position, to, duration);

        /// <summary>Moves by <paramref name="offset"/> from wherever it is when the tween begins.</summary>
        public Tween TweenWorldPositionBy(Vector2 offset, float duration) => new ValueTween<Vector2>(
            node, duration, () => node.WorldPosition, (from, t) => node.WorldPosition = from + offset * t);

        public Tween TweenSizeDelta(Vector2 to, float duration) =>
            Tween.To(node, () => node.SizeDelta, size => node.SizeDelta = size, to, duration);

        // A punch that begins midway, say at 1.5 on the way from 1 to 2, and outlasts this tween
        // leaves the scale at 1.5, because it returns to the value it read.
        public Tween TweenScale(Vector2 to, float duration) =>
            Tween.To(node, () => node.Scale, scale => node.Scale = scale, to, duration);

        // Both axes get the same target, so uneven scales even out: (1, 2) tweened to 3 passes (2,
        // 2.5) at half progress.
        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector2(to), duration);

        /// <summary>Turns to an angle the shortest way round.</summary>
        public Tween TweenRotation(float degrees, float duration) => new ValueTween<float>(
            node, duration, () => node.Rotation,
            (from, t) => node.Rotation = from + MathF.IEEERemainder(degrees - from, 360) * t);

        /// <summary>Turns by an angle, which may be more than a full turn.</summary>
        public Tween TweenRotationBy(float degrees, float duration) =>
            new ValueTween<float>(node, duration, () => node.Rotation, (from, t) => node.Rotation = from + degrees * t);

        /// <summary>Moves to a local position on an arc that rises <paramref name="height"/> above the straight way.</summary>
        public Tween TweenJump(Vector2 to, float height, float duration) => new ValueTween<Vector2>(
                node, duration, () => node.LocalPosition,
                (from, t) => node.LocalPosition = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t)))
            .WithEase(Ease.Linear);

        /// <inheritdoc cref="Tween.Punch"/>
        public Tween TweenPunchScale(float punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(node, () => node.Scale, scale => node.Scale = scale, new Vector2(punch), duration, vibrato, elasticity);

        /// <inheritdoc cref="Tween.Shake"/>
        public Tween TweenShake(Vector2 strength, float duration, int vibrato = 10, float randomness = 90) => Tween.Shake(
            node, () => node.AnchoredPosition, point => node.AnchoredPosition = point, strength, duration, vibrato, randomness);
    }
}
