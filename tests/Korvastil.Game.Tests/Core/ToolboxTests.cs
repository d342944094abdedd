/*
 * Covers small helpers for numbers and text, groups of conditions, and chains of commands. The
 * helpers are called directly, without starting a game. Leaf and Command are test doubles that
 * record whether the group or the chain reached them.
 */
using Korvastil.Game.Core.Commands;
using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Core.Tools;

namespace Korvastil.Game.Tests.Core;

public sealed class ToolboxTests
{
    /// <summary>
    /// 1050 gives 1.0k and not 1.1k, while a round 1000 has no decimal. int.MinValue has no
    /// positive counterpart in int, so taking its absolute value there would overflow.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1050, "1.0k")]
    [InlineData(-2500, "-2.5k")]
    [InlineData(int.MinValue, "-2147483.6k")]
    public void Thousands_are_shortened(int number, string expected) => Assert.Equal(expected, MathHelper.IntToKString(number, ".", "k"));

    [Fact]
    public void Numbers_are_read_leniently()
    {
        // Reading stops at the first character that doesn't fit, so "12ab3" gives 12. Leading
        // space is skipped, but a plus sign gives 0.
        Assert.Equal((12u, -12, 0), (MathHelper.StringToUint("12ab3"), MathHelper.StringToInt(" -12ab"), MathHelper.StringToInt("+5")));
        // A comma counts as the decimal point. Text with an exponent gives 0 as a whole, not the 1
        // it begins with.
        Assert.Equal([1.5f, -2, 0, 0, 0], new[] { "1,5", "-2", "1e3", "+5", "NaN" }.Select(MathHelper.StringToFloat));
        // Groups are counted from the right, so the first may be shorter.
        Assert.Equal([1, 234, 567], MathHelper.SplitAndConvertToIntegers("1234567", 3));
        Assert.Equal("two_words", StringUtils.ToSnakeCase(" Two  Words "));
    }

    /// <param name="children">1 holds, 0 doesn't, and - is an empty entry.</param>
    [Theory]
    [InlineData(CombineMode.Any, "", true, 0)]
    [InlineData(CombineMode.Any, "-011", true, 2)]
    [InlineData(CombineMode.Any, "--", false, 0)]
    [InlineData(CombineMode.All, "1-1", false, 1)]
    [InlineData((CombineMode)7, "0", true, 0)]
    public void A_condition_group_stops_at_the_deciding_child(CombineMode mode, string children, bool holds, int evaluated)
    {
        // A dash becomes a null entry. Any skips it: "-011" evaluates 0, then 1, and stops, which
        // makes two. All fails on it: "1-1" evaluates one leaf and never reaches the last.
        var leaves = children.Select(child => child == '-' ? null : new Leaf(child == '1')).ToArray();

        Assert.Equal(holds, new ConditionGroup { Mode = mode, Children = leaves }.Evaluate());
        Assert.Equal(evaluated, leaves.Count(leaf => leaf is { WasEvaluated: true }));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_chain_of_commands_finishes_once_after_its_last(bool atOnce, int startedAtFirst)
    {
        var (chain, finishes) = (new ChainCommandManager(), 0);
        Command[] commands = [new(), new(), new()];
        Array.ForEach(commands, chain.Add);
        chain.Finished += _ => finishes++;

        (atOnce ? chain.RunSimultaneously : (Action)chain.Run)();
        Assert.Equal(startedAtFirst, commands.Count(command => command.IsStarted));
        foreach (var command in commands)
        {
            // Checked before each finish: the chain must not have reported its end yet, and in a
            // sequential run the previous finish must have started this command.
            Assert.Equal((0, true), (finishes, command.IsStarted));
            command.Finish();
        }

        Assert.Equal((1, false), (finishes, chain.Executing));
    }

    private sealed class Leaf(bool holds) : ConditionNode
    {
        public bool WasEvaluated { get; private set; }

        /// <summary>
        /// The assignment yields true, so the evaluation is recorded even when the leaf doesn't
        /// hold.
        /// </summary>
        public override bool Evaluate() => (WasEvaluated = true) && holds;
    }

    private sealed class Command : IChainCommand
    {
        public event Action<IChainCommand>? Finished;

        public bool IsStarted { get; private set; }

        public void Execute() => IsStarted = true;

        public FrameTask ExecuteAsync() => FrameTask.Completed;

        /// <summary>
        /// Raised by hand, so the test decides when a command ends.
        /// </summary>
        public void Finish() => Finished?.Invoke(this);
    }
}
