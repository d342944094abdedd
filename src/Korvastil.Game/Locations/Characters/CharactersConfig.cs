/*
 * Maps character ids to their settings and to the term of their name, so that "wren" gives
 * "Characters/wren".
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvastil.Game.Locations.Characters;

public sealed class CharactersConfig : Asset
{
    public IReadOnlyDictionary<string, CharacterSettings> Characters { get; init; } = new Dictionary<string, CharacterSettings>();

    public static string NameTermOf(string id) => $"Characters/{id}";

    /// <summary>
    /// An unknown id returns false and leaves settings null.
    /// </summary>
    public bool GetCharacter(string id, [NotNullWhen(true)] out CharacterSettings? settings) =>
        Characters.TryGetValue(id, out settings);
}
