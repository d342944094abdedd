namespace Korvastil.Tools.Autoplay;

/// <summary>
/// How long the player takes over a move, and how sure their hand is. The bot looks, decides and never slips; a person
/// stops to look around now and then, reads slowly, and sometimes taps or drags the wrong thing. A person's pace draws
/// on luck of its own, seeded, so that a seed plays the same on every run.
/// </summary>
public sealed class Pace
{
    /// <summary>One move in this many goes wrong, at a person's pace.</summary>
    private const int SlipEvery = 20;

    /// <summary>One move in this many follows a look around the screen.</summary>
    private const int LookAroundEvery = 12;

    private readonly Random? _luck;

    private Pace(string name, Random? luck) => (Name, _luck) = (name, luck);

    public static IReadOnlyList<string> Names { get; } = ["bot", "person"];

    public static Pace Bot => new(Names[0], null);

    public string Name { get; }

    public static Pace Person(long seed) => new(Names[1], new Random(unchecked((int)(seed * 2_654_435_761L))));

    /// <summary>The pace of that name, or none.</summary>
    public static Pace? Named(string name, long seed) =>
        name == Names[0] ? Bot : name == Names[1] ? Person(seed) : null;

    /// <summary>Between one look at the screen and the next.</summary>
    public double SecondsToThink() => _luck is null ? 1.5
        : Between(2.5, 6) + (_luck.Next(LookAroundEvery) == 0 ? Between(8, 20) : 0);

    /// <summary>For one line of a dialogue.</summary>
    public double SecondsToRead() => _luck is null ? 2 : Between(3, 5);

    /// <summary>Whether the next move on the board goes wrong.</summary>
    public bool Slips() => _luck is not null && _luck.Next(SlipEvery) == 0;

    /// <summary>One of <paramref name="count"/> things, by the pace's luck; the first for the bot.</summary>
    public int Pick(int count) => _luck?.Next(count) ?? 0;

    private double Between(double least, double most) => least + (_luck!.NextDouble() * (most - least));
}
