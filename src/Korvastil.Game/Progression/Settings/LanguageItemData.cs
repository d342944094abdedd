namespace Korvastil.Game.Progression.Settings;

/// <summary>A row of the language window.</summary>
public sealed class LanguageItemData
{
    public required string Code { get; init; }

    /// <summary>The language's name in that language.</summary>
    public required string NativeName { get; init; }

    public bool IsAvailable { get; init; } = true;
}
