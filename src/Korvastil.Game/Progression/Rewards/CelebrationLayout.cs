/*
 * Builds the celebration node from two particle emitters and returns the controller that fires one
 * of them. The sparkles start by themselves when enabled, while the confetti is handed to the
 * controller and waits to be played. Each call creates new nodes and emitters; only the two curves
 * are shared between calls.
 */
using Korvastil.Engine.Animation.Particles;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Rewards;

/// <summary>The effects around a window that hands out a prize.</summary>
public static class CelebrationLayout
{
    /// <summary>
    /// Full strength for the first three quarters of a life, then down to nothing: a piece that
    /// lives 2 seconds starts to fade at 1.5.
    /// </summary>
    private static readonly Curve FadeOut = new(new(0, 1), new(0.75f, 1), new(1, 0));
    /// <summary>
    /// Starts and ends at zero size, so that sparkles neither pop in nor vanish abruptly.
    /// </summary>
    private static readonly Curve Twinkle = new(new(0, 0), new(0.5f, 1), new(1, 0));

    /// <summary>A burst of confetti when it is played, among sparkles that never stop.</summary>
    public static ParticleBurstAnimationController Confetti()
    {
        var confetti = new ParticleEmitter
        {
            Sprite = Sprite.Load("kit/confetti"),
            StartLifetime = new FloatRange(2, 3.2f),
            StartSize = new FloatRange(30, 50),
            StartSpeed = new FloatRange(500, 1500),
            StartAngle = new FloatRange(-10, 190),
            StartRotation = new FloatRange(0, 360),
            Spin = new FloatRange(-300, 300),
            StartColors = [Palette.Gold, Palette.Red, Palette.Teal, Palette.Green, Palette.Purple, Palette.Blue],
            Gravity = new Vector2(0, -260),
            SpeedOverLife = new Curve(new(0, 1), new(0.4f, 0.1f), new(1, 0)),
            AlphaOverLife = FadeOut,
        };
        var sparkles = new ParticleEmitter
        {
            Sprite = Sprite.Load("kit/sparkle"),
            PlayOnEnable = true,
            Rate = 20,
            StartLifetime = new FloatRange(1, 1.6f),
            StartSize = new FloatRange(36, 84),
            StartColors = [Palette.Paper, Palette.Gold],
            SizeOverLife = Twinkle,
        };
        // Only the confetti is given to the controller, so its count of 70 does not touch the
        // sparkles.
        return new Node("Celebration")
            .Add(new Node("Sparkles").Sized(2000, 1200).With(sparkles), new Node("Confetti").Sized(1100, 500).With(confetti))
            .Attach(new ParticleBurstAnimationController { System = confetti, Count = 70 });
    }
}
