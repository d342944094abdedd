using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Locations.Zones;

/// <summary>A quest icon as it looks when the player can pay, and when they can't.</summary>
public sealed record QuestIconSprites(QuestIcon Icon, Sprite Active, Sprite Inactive);
