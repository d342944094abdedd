/*
 * Sorts the four portrait slots by screen side and by outer or inner place, which decides
 * alignment and slide timing.
 */
using static Korvastil.Game.Locations.Dialogues.DialogueLine;

namespace Korvastil.Game.Locations.Dialogues;

public static class SpeakerPositions
{
    public static bool IsRight(this SpeakerPosition position) => position is SpeakerPosition.Right1 or SpeakerPosition.Right2;

    public static bool IsOuter(this SpeakerPosition position) => position is SpeakerPosition.Left1 or SpeakerPosition.Right1;
}
