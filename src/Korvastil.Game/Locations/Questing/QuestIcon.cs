/*
 * Lists the icons a quest can carry, with None as default.
 */
namespace Korvastil.Game.Locations.Questing;

public enum QuestIcon
{
    None,
    Search,
    Hand,
    Speech,
    Exit,
}
