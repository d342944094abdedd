namespace Korvastil.Engine.Assets;

/// <summary>Content could not be loaded. The message lists every fault found, one a line.</summary>
public sealed class ContentException(params IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<ContentFault> Faults { get; } = faults;
}
