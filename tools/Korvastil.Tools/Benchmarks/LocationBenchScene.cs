/*
 * Times the yard while a held pointer drags it sideways. Begin opens the zone and presses at Grip,
 * and Act then moves that same pointer, so it only drags once Begin has run.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Economy;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Benchmarks;

/// <summary>The inn yard at its widest, panned to and fro by a held pointer.</summary>
internal sealed class LocationBenchScene : IBenchScene
{
    private const float Reach = 600;
    private const int FramesPerSweep = 240;

    private static readonly Vector2 Grip = new(800, 700);

    public string Name => "location";

    public GameSetup Setup => Saves.FreePlay.AtQuest("yard_leave").Holding(CurrencyType.Coin, 1000);

    public void Begin(GameDriver game)
    {
        game.OpenZone();
        game.RunFor(1);
        game.Press(Grip);
    }

    /// <summary>
    /// The offset follows a sine: 0 at frame 0, 600 at frame 60, 0 again at 120 and -600 at 180.
    /// </summary>
    public void Act(GameDriver game, int frame) =>
        InputQueue.MoveMouse(Grip + new Vector2(Reach * MathF.Sin(MathF.Tau * frame / FramesPerSweep), 0));
}
