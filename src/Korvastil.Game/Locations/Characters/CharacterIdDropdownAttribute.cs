namespace Korvastil.Game.Locations.Characters;

/// <summary>Marks a member that holds an id of <see cref="CharactersConfig"/>, for editing tools. The game ignores it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class CharacterIdDropdownAttribute : Attribute;
