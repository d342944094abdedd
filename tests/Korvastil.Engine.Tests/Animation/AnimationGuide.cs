/*
 * Cuts the JSON blocks out of the guide and lays one over the shipped content as the asset at
 * Path. Blocks are found by position, so the guide's first must stay the skeleton and its second
 * the animator.
 */
using System.Text.RegularExpressions;
using Korvastil.Engine.Assets;

namespace Korvastil.Engine.Tests.Animation;

/// <summary>The examples of docs/animations.md are the tests' fixtures, which keeps them true.</summary>
internal static partial class AnimationGuide
{
    public const string Path = "animations/example";

    public static string Skeleton => Example(0);

    public static string Animator => Example(1);

    public static TestApp AppWith(string json) => new(host => host with { Content = host.Content.With(Path + ".json", json) });

    private static string Example(int index) =>
        JsonBlock().Matches(File.ReadAllText($"{ContentFiles.ShippedDirectory}/../docs/animations.md"))[index].Groups[1].Value;

    /// <summary>
    /// The lazy match ends each block at its own closing fence.
    /// </summary>
    [GeneratedRegex("```json(.*?)```", RegexOptions.Singleline)]
    private static partial Regex JsonBlock();
}
