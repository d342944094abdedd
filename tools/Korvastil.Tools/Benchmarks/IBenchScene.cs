using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Benchmarks;

/// <summary>A busy moment of the game, to be timed.</summary>
internal interface IBenchScene
{
    string Name { get; }

    GameSetup Setup { get; }

    /// <summary>Brings the started game to that moment.</summary>
    void Begin(GameDriver game);

    /// <summary>Queues a frame's input and events, without running the frame.</summary>
    void Act(GameDriver game, int frame);
}
