namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>Which commands of a list to paint: those whose flag is the one wanted, or all when there are no flags.</summary>
internal readonly ref struct Selection(ReadOnlySpan<bool> flags, bool wanted)
{
    private readonly ReadOnlySpan<bool> _flags = flags;
    private readonly bool _wanted = wanted;

    public static Selection All => default;

    public bool Includes(int index) => _flags.IsEmpty || _flags[index] == _wanted;
}
